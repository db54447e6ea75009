/*
 * Calls the search, favourite and download requests through the game's own API managers and
 * compares the outcome with the server's store. LogIn has to come first in each test. Accepted and
 * Refused run a call and check how it ended, while Game.Await is used where the test looks at the
 * result code itself. Answers land in the sub-lists of one shared search collection, which grow
 * until cleared. Game.Requests shows what was really sent.
 */
using Quaverly.Game.Editor.Maker;
using Quaverly.Game.Editor.Search;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.LocalServer;

namespace Quaverly.Tests.Editor;

/// <summary>The catalogue of published charts, searched and favoured through the game's own calls.</summary>
public sealed class ChartSearchServerTests : ServerJourney
{
    private readonly EditModeSearchCollection search = new();

    private EditModeSearchCollectionApiManager Api => search.ApiManager;

    /// <summary>
    /// Read from the server's store at each use, so it is the expected answer, in the expected
    /// order, whatever the sample content holds.
    /// </summary>
    private List<MakerChart> Published => Game.OnServer(player => new MakerCharts(player.Db).Published());

    /// <summary>
    /// The fields of the latest list request, so it has to be read before another list is asked
    /// for.
    /// </summary>
    private IReadOnlyDictionary<string, string> LastList => Game.Requests.Last(request => request.Path == "maker/list").Fields;

    [Fact]
    public void CategoriesGoAsOneFieldEachOrAsCategoryZeroWhenNoneIsChosen()
    {
        LogIn();
        Accepted(Api, api => api.EditModeSearchList(EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.CATEGORY_SETTING, 0));
        Assert.Equal(new Dictionary<string, string> { ["category[0]"] = "0", ["kind"] = "3" }, LastList);
        // Category zero filters nothing, so the whole catalogue comes back.
        Assert.Equal(Published.Count, search.categoryCollection.Count);

        // Without this the next answer would be added behind the full catalogue and the checks
        // below would fail.
        search.categoryCollection.Clear();
        // The choice is a bit mask: 133 is 1 + 4 + 128, bits 0, 2 and 7, which go out as
        // categories 1, 3 and 8.
        Accepted(Api, api => api.EditModeSearchList(EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.CATEGORY_SETTING, 133));
        Assert.Equal(new Dictionary<string, string> { ["category[0]"] = "1", ["category[1]"] = "3", ["category[2]"] = "8", ["kind"] = "3" }, LastList);
        Assert.NotEmpty(search.categoryCollection);
        // Numbers 1 to 4 belong to the first category and 5 to 8 to the second. A chart needs to
        // match in just one of them.
        Assert.All(search.categoryCollection, chart => Assert.True(chart.category_1 is 1 or 3 || chart.category_2 == 8));
        Assert.Equal(Published.Count(chart => chart.Category1 is 1 or 3 || chart.Category2 == 8), search.categoryCollection.Count);
        // The collection itself stays empty, as results go to its sub-lists.
        Assert.Empty(search);
    }

    [Fact]
    public void EachListGoesIntoItsOwnSubListAndAppendsUntilCleared()
    {
        LogIn();
        var song = Published[0].MusicId;
        Accepted(Api, api => api.EditModeSearchList(EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL, 0));
        Accepted(Api, api => api.EditModeSearchList(EDITMODE_SEARCH_MAIN_KIND.MUSIC, EDITMODE_SEARCH_SUB_KIND.NONE, song));
        Assert.Equal(("2", song.ToString()), (LastList["kind"], LastList["music_id"]));
        // The same search a second time, so the song's charts are expected twice over below.
        Accepted(Api, api => api.EditModeSearchList(EDITMODE_SEARCH_MAIN_KIND.MUSIC, EDITMODE_SEARCH_SUB_KIND.NONE, song));

        Assert.Equal(Published.Select(chart => chart.Id), search.newArrivalsCollection.Select(chart => chart.maker_id));
        Assert.All(search.newArrivalsCollection, chart => Assert.Equal(EditModeSearchModel.StatusPublished, chart.status));
        var bySong = Published.Where(chart => chart.MusicId == song).Select(chart => chart.Id).ToList();
        Assert.Equal([.. bySong, .. bySong], search.musicSearchCollection.Select(chart => chart.maker_id));
        Assert.Empty(search.categoryCollection);
    }

    [Fact]
    public void APlayersListShowsOthersOnlyWhatIsPublishedAndABadIdIsSentAsTyped()
    {
        LogIn();
        // An author with an unpublished chart, so that the server has something to leave out.
        var author = Game.OnServer(player => player.Db.Find<int>(
            $"SELECT PlayerId FROM MakerCharts WHERE Status <> {MakerChart.Published} LIMIT 1"));
        Accepted(Api, api => api.EditModePlayerList(author.ToString()));
        var expected = Published.Where(chart => chart.PlayerId == author).Select(chart => chart.Id);
        Assert.Equal(expected, search.userSearchCollection.Select(chart => chart.maker_id));
        Assert.All(search.userSearchCollection, chart => Assert.False(string.IsNullOrEmpty(chart.player_name)));

        // Awaited without Accepted because the call is meant to fail. The text goes out unchanged
        // in both fields, so it is the server that turns it down.
        Game.Await(Api.EditModePlayerList("12ab"));
        var sent = Game.Requests.Last(request => request.Path == "maker/playerlist").Fields;
        Assert.Equal(("12ab", "12ab", false), (sent["user_id"], sent["player_id"], Api.IsOk));
    }

    [Fact]
    public void TheFavouriteTogglesKeepTheirCountAndTheFavouritesList()
    {
        LogIn();
        var chart = Published[0];
        var before = Game.OnServer(player => new MakerCharts(player.Db).FavoriteCount(chart.Id));
        var model = new EditModeSearchModel { maker_id = chart.Id };
        Accepted(model.ApiManager, api => api.EditDataFavorite(chart.Id.ToString()));
        // The model starts with nothing but an id, so both its flag and its count are set through
        // the call.
        Assert.Equal((1, before + 1), (model.favorite, model.favorite_count.Value));

        Accepted(Api, api => api.EditModeSearchList(EDITMODE_SEARCH_MAIN_KIND.FAVORITE, EDITMODE_SEARCH_SUB_KIND.NONE, 0));
        Assert.Equal([chart.Id], search.favoriteCollection.Select(row => row.maker_id));
        Assert.Equal(1, search.favoriteCollection[0].favorite);

        // The same call again takes the favourite out, and the count returns to where it began.
        Accepted(model.ApiManager, api => api.EditDataFavorite(chart.Id.ToString()));
        Assert.Equal((0, before), (model.favorite, model.favorite_count.Value));
    }

    [Fact]
    public void AWithdrawnFavouriteCanBeTakenOutButNotPutBack()
    {
        LogIn();
        var withdrawn = Game.OnServer(player => player.Db.Find<int>(
            $"SELECT Id FROM MakerCharts WHERE Status = {MakerChart.Withdrawn} LIMIT 1"));
        // Put straight into the store, because the request refuses to add a withdrawn chart, as
        // the second half shows.
        Game.Arrange(player => new MakerCharts(player.Db).AddFavorite(player.Id, withdrawn));

        var model = Accepted(new EditModeSearchModel().ApiManager, api => api.EditDataFavorite(withdrawn.ToString()));
        Assert.Equal((withdrawn, 0), (model.maker_id, model.favorite));
        Assert.False(Game.OnServer(player => new MakerCharts(player.Db).IsFavorite(player.Id, withdrawn)));

        // A fresh manager, so the code checked below cannot be left over from the call that
        // succeeded.
        var again = new EditModeSearchModel().ApiManager;
        Game.Await(again.EditDataFavorite(withdrawn.ToString()));
        Assert.Equal(ResultCode.NotFound, again.Code);
        Assert.False(Game.OnServer(player => new MakerCharts(player.Db).IsFavorite(player.Id, withdrawn)));
    }

    [Fact]
    public void FavouritesStopAtTheLimit()
    {
        LogIn();
        var limit = Game.Server.Game.Master.EditModeMaxFavorite();
        var ids = Published.Select(chart => chart.Id).ToList();
        // Fills the favourites to the limit in the store, which leaves a single request to test.
        // The sample content must publish more charts than the limit, or ids[limit] would be out
        // of range.
        Game.Arrange(player =>
        {
            foreach (var id in ids.Take(limit))
                new MakerCharts(player.Db).AddFavorite(player.Id, id);
        });
        var api = new EditModeSearchModel().ApiManager;
        Refused("お気に入り", api, api => api.EditDataFavorite(ids[limit].ToString()));
    }

    [Fact]
    public void ADownloadGivesTheNotesWithoutTheirAdjustmentsAndAnUnknownOrHiddenChartIsRefused()
    {
        LogIn();
        var chart = Published[0];
        var model = Accepted(new EditModeSearchModel().ApiManager, api => api.EditDataDownload(chart.Id.ToString()));
        // Both adjustments arrive as zero, so the maker's own timing is not passed on to the
        // player.
        Assert.Equal((chart.Id, chart.MusicId, 0, 0), (model.maker_id, model.music_score!.music_id, model.music_score.adjust,
            model.music_score.device_adjust));
        // The lists keep their closing comma, the form in which the editor's data holds them.
        Assert.EndsWith(",", model.music_score.time);

        var hidden = Game.OnServer(player => player.Db.Find<int>(
            $"SELECT Id FROM MakerCharts WHERE Status = {MakerChart.Withdrawn} LIMIT 1"));
        // A withdrawn chart and an id that does not exist get the same code and message, so the
        // answer does not tell them apart.
        foreach (var id in new[] { hidden, 999_999 })
        {
            var api = new EditModeSearchModel().ApiManager;
            Game.Await(api.EditDataDownload(id.ToString()));
            Assert.Equal(ResultCode.NotFound, api.Code);
            Assert.Contains("見つかりません", api.Message);
        }
    }
}
