/*
 * Plays the chart search and the live that starts from it through the screens, with a real server
 * behind them. ChartSearchTests covers tabs, filters, favourites and ids; ChartPlayTests covers
 * downloading a chart, playing it, retrying, losing and refusing a broken one. Each test opens the
 * search with its class's OpenSearch, which first sets the static record the screen starts from.
 * After that it waits for the tabs to wake, the sign that an answer has been dealt with. Expected
 * rows come from the server's store and sent requests from the driver's log.
 */
using Quaverly.Game.Editor.Search;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;

namespace Quaverly.Tests.Editor;

/// <summary>The chart search as a player uses it, against the real server.</summary>
public sealed class ChartSearchTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    /// <summary>
    /// Null until OpenSearch has run, so each test calls that before it touches a tab or a row.
    /// </summary>
    private EditModeSearchController screen = null!;

    public ChartSearchTests() => game.WaitFor(ScreenName.Home);

    public void Dispose() => game.Dispose();

    private List<MakerChart> Published => game.OnServer(player => new MakerCharts(player.Db).Published());

    /// <summary>
    /// A new copy of the list requests so far, in the order sent; the last one is the latest
    /// search.
    /// </summary>
    private List<SentRequest> Lists => [.. game.Requests.Where(request => request.Path == "maker/list")];

    private void OpenSearch(EDITMODE_SEARCH_MAIN_KIND tab = EDITMODE_SEARCH_MAIN_KIND.CONDITION, int id = 0)
    {
        // The record outlives a screen, so tab, sub-kind and id are all set here and nothing from
        // an earlier visit decides the first search.
        var record = ScreenManager.Data<EditModeSearchController.Data>();
        (record.dataKindMain, record.dataKindSub, record.dataId) = (tab, EDITMODE_SEARCH_SUB_KIND.NONE, id);
        game.Open(ScreenName.EditModeSearch);
        screen = game.WaitFor<EditModeSearchController>();
        // Tab 1 wakes once the first search is over. This holds for the starting tabs used here,
        // none of which is tab 1 itself, as an open tab stays untappable.
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearch) && screen.Tabs[1].Interactable);
    }

    private void ChooseTab(EDITMODE_SEARCH_MAIN_KIND tab)
    {
        game.Tap(screen.Tabs[(int)tab]);
        // The open tab is left out because it stays untappable; waiting for it would never end.
        game.WaitUntil(() => screen.Tabs.Where((_, i) => i != (int)tab).All(toggle => toggle.Interactable));
    }

    [Fact]
    public void TheNewestChartsComeFirstAndTheTabsWakeEvenIfTheAnswerCameBeforeTheSlideEnded()
    {
        OpenSearch();
        // Compares the order as well as the ids, since the store already lists the newest first.
        Assert.Equal(Published.Select(chart => chart.Id), screen.ListManager.Children.Select(row => row.GetModel().maker_id));
        // With no category chosen the request carries its kind and nothing else, and Single shows
        // that opening the screen searched once.
        Assert.Equal(["kind"], Lists.Single().Fields.Keys);
        Assert.False(screen.Tabs[0].Interactable);
        Assert.True(game.Sees($"譜面ID : {Published[0].Id}"));
    }

    [Fact]
    public void FavouritingFromAListCountsAndFromTheFavouritesTabTakesTheRowOutAndPutsItBack()
    {
        OpenSearch();
        var row = screen.ListManager.Children[0];
        var before = row.GetModel().favorite_count.Value;
        game.Tap(row.Button);
        var confirm = game.WaitFor<EditModeSearchPlayConfirmController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearchPlayConfirm));
        game.Tap(confirm.ButtonFavorite);
        game.WaitUntil(() => confirm.TextFavorite.Text == "お気に入りを解除");
        // The row in the list behind the pop-up counts up too, without a new search.
        Assert.Equal(before + 1, row.GetModel().favorite_count.Value);
        game.Tap(confirm.ButtonCancel);
        game.WaitForGone(ScreenName.EditModeSearchPlayConfirm);

        ChooseTab(EDITMODE_SEARCH_MAIN_KIND.FAVORITE);
        var favorites = screen.Collection.favoriteCollection;
        Assert.Single(favorites);
        Assert.True(game.Sees("お気に入り登録数 1 / 50"));
        game.Tap(screen.ListManager.Children[0].Button);
        confirm = game.WaitFor<EditModeSearchPlayConfirmController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearchPlayConfirm));
        game.Tap(confirm.ButtonFavorite);
        // The pop-up stays open while its row leaves the list, so the same button can put the
        // chart back.
        game.WaitUntil(() => favorites.Count == 0);
        Assert.True(game.Sees("お気に入り登録数 0 / 50"));
        game.WaitSeconds(1);
        game.Tap(confirm.ButtonFavorite);
        game.WaitUntil(() => favorites.Count == 1);
        // Asks the server, as the list on the screen could be right without the last tap having
        // been stored.
        Assert.Equal(1, game.OnServer(player => new MakerCharts(player.Db).FavoriteTotal(player.Id)));
    }

    /// <summary>A chart that the reply counts at the integers' end is held there when favourited, never wrapped.</summary>
    [Fact]
    public void AFavouriteCountAtTheIntegersEndStaysThere()
    {
        // Lets the real server answer and rewrites just the count in the lists. Favourite requests
        // pass through untouched, so the later tap is a genuine one.
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path != "maker/list")
                return await forward();
            using var reply = await forward();
            var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation))!;
            foreach (var row in envelope["data"]!.AsArray())
                row!["favorite_count"] = int.MaxValue;
            return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(envelope.ToJsonString()) };
        };
        OpenSearch();
        var row = screen.ListManager.Children[0];
        Assert.Equal(int.MaxValue, row.GetModel().favorite_count.Value);
        game.Tap(row.Button);
        var confirm = game.WaitFor<EditModeSearchPlayConfirmController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearchPlayConfirm));
        game.Tap(confirm.ButtonFavorite);
        game.WaitUntil(() => confirm.TextFavorite.Text == "お気に入りを解除");

        // One more than int.MaxValue would wrap to a negative number; the count has to stay where
        // it is.
        Assert.Equal(int.MaxValue, row.GetModel().favorite_count.Value);
        Assert.Equal(EditModeSearchList.FavoriteText(int.MaxValue), row.TextFavorite.Text);
    }

    [Fact]
    public void CategoriesChosenInTheFilterAreSearchedAgainOnComingBackToTheTab()
    {
        OpenSearch();
        game.Tap(screen.Headers[0].SubKindToggles[1]);
        var filter = game.WaitFor<ConditionEditDataSearchFilterController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.ConditionEditDataSearchFilter));
        // Eight toggles, one bit each, and all on at the start: 255.
        Assert.Equal(255, filter.SelectedCategory);
        game.Tap(filter.CategoryToggles[6]);
        // Toggle 6 is worth 64, and 255 - 64 = 191.
        Assert.Equal(191, filter.SelectedCategory);
        game.Tap(filter.ToggleCheckAllCategory1);
        // The first category holds the lowest four bits, 15 together, and 191 - 15 = 176. That is
        // 16 + 32 + 128, bits 4, 5 and 7, so categories 5, 6 and 8 are sent.
        Assert.Equal(176, filter.SelectedCategory);
        Assert.Equal("全てOnにする", filter.ToggleCheckAllCategory1.CaptionLabel.Text);
        game.Tap(filter.ButtonOk);
        game.WaitForGone(ScreenName.ConditionEditDataSearchFilter);
        game.WaitUntil(() => screen.Tabs[1].Interactable);
        string[] chosen = ["5", "6", "8"];
        // The categories come first and the kind, 3, last.
        Assert.Equal([.. chosen, "3"], Lists[^1].Fields.Values);

        ChooseTab(EDITMODE_SEARCH_MAIN_KIND.FAVORITE);
        ChooseTab(EDITMODE_SEARCH_MAIN_KIND.CONDITION);
        // Coming back to the tab sends the request again with the filter's choice still in it.
        Assert.Equal([.. chosen, "3"], Lists[^1].Fields.Values);
        Assert.Equal(Published.Count(chart => chart.Category2 is 5 or 6 or 8), screen.ListManager.Children.Count);
    }

    [Fact]
    public void TheSameSongChosenTwiceSearchesOnceUntilTheTabIsLeft()
    {
        OpenSearch();
        ChooseTab(EDITMODE_SEARCH_MAIN_KIND.MUSIC);
        Assert.Empty(screen.ListManager.Children);
        // A song with at least one published chart, so the count compared below is not zero.
        var song = QuorinMasterData.Tables.music.First(music => Published.Any(chart => chart.MusicId == music.id));
        // Kind 2 is the search by song. Counting requests tells a repeated search from a list that
        // merely looks the same.
        int SongSearches() => Lists.Count(request => request.Fields["kind"] == "2");

        screen.UpdateSelectMusic(song);
        game.WaitUntil(() => screen.Tabs[0].Interactable);
        screen.UpdateSelectMusic(song);
        game.WaitUntil(() => screen.Tabs[0].Interactable);
        // The second choice of the same song sent nothing.
        Assert.Equal(1, SongSearches());
        Assert.Equal(Published.Count(chart => chart.MusicId == song.id), screen.ListManager.Children.Count);

        ChooseTab(EDITMODE_SEARCH_MAIN_KIND.FAVORITE);
        ChooseTab(EDITMODE_SEARCH_MAIN_KIND.MUSIC);
        screen.UpdateSelectMusic(song);
        game.WaitUntil(() => screen.Tabs[0].Interactable);
        // Leaving the tab forgets the song last searched, so the same choice is sent once more.
        Assert.Equal(2, SongSearches());
    }

    [Fact]
    public void AChartIdFindsThatChartAndAPlayersIdTheirCharts()
    {
        var chart = Published[3];
        // Opening with a tab and an id searches at once, with the id already in the input.
        OpenSearch(EDITMODE_SEARCH_MAIN_KIND.USERID, chart.PlayerId);
        Assert.Equal($"{chart.PlayerId}", screen.Headers[4].Input!.Text);
        Assert.Equal(Published.Where(row => row.PlayerId == chart.PlayerId).Select(row => row.Id),
            screen.ListManager.Children.Select(row => row.GetModel().maker_id));

        ChooseTab(EDITMODE_SEARCH_MAIN_KIND.DATAID);
        Assert.Empty(screen.ListManager.Children);
        var sent = game.Requests.Count;
        // Ten digits, but beyond int.MaxValue (2,147,483,647), so it cannot be an id. The
        // unchanged request count shows that it was turned down before anything was sent.
        game.Fill(screen.Headers[3].Input!, "9999999999");
        game.Tap(screen.Headers[3].ButtonSearch!);
        game.WaitForText(EditModeSearchController.NotAnIdMessage);
        Assert.Equal(sent, game.Requests.Count);
        game.WaitSeconds(0.6);
        game.Fill(screen.Headers[3].Input!, $"{chart.Id}");
        game.Tap(screen.Headers[3].ButtonSearch!);
        game.WaitUntil(() => screen.ListManager.Children.Count == 1);
        // The id is also kept in the record, from which the screen starts when it is opened again.
        Assert.Equal(chart.Id, ScreenManager.Data<EditModeSearchController.Data>().dataId);
    }
}

/// <summary>
/// Starts lives from the search and follows them by the requests they send.
/// </summary>
public sealed class ChartPlayTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public ChartPlayTests() => game.WaitFor(ScreenName.Home);

    public void Dispose() => game.Dispose();

    private EditModeSearchController OpenSearch()
    {
        // Resets the static record, so the search opens in its default state whatever an earlier
        // visit left there.
        ScreenManager.Data<EditModeSearchController.Data>().Default();
        game.Open(ScreenName.EditModeSearch);
        var screen = game.WaitFor<EditModeSearchController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearch) && screen.Tabs[1].Interactable);
        return screen;
    }

    [Fact]
    public void ADownloadedChartIsPlayedOnItsSongsFirstStageWithAGuestMadeFromTheFirstCard()
    {
        var screen = OpenSearch();
        var row = screen.ListManager.Children[0].GetModel();
        game.Tap(screen.ListManager.Children[0].Button);
        var confirm = game.WaitFor<EditModeSearchPlayConfirmController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearchPlayConfirm));
        Assert.Contains($"さん (ID:{row.player_id}) の\n「", confirm.TextMessage.Text);
        game.Tap(confirm.ButtonPlay);
        game.WaitFor(ScreenName.LiveStagePlayers, 60);

        var live = ScreenManager.Data<Game.Live.Screens.LiveStagePlayersController.Data>();
        // The stage is the first one of the chart's song, and the chart's id serves as both file
        // number and upload id.
        Assert.Equal(($"stage{row.music_id}_1", "ダウンロードデータ", "", row.maker_id, row.maker_id),
            (live.masterStage.stage_label, live.editData.dataName, live.editData.comboStatus, live.editData.fileNo, live.editData.uploadId));
        Assert.Equal((1, 77, 2, "フレンド名"), (live.friendModel.id, live.friendModel.lv, live.friendModel.title_id, live.friendModel.name));
        Assert.Equal(2, live.friendModel.character_skill_ids.Count);
        Assert.Contains(game.Requests, request => request.Path == "maker/playgame" && request.Fields["maker_id"] == $"{row.maker_id}");
    }

    [Fact]
    public void APausedChartLiveRetriesAtOnceWithTheRetryCallAndALostOneGivesUpBackOnTheSearch()
    {
        var screen = OpenSearch();
        game.Tap(screen.ListManager.Children[0].Button);
        var confirm = game.WaitFor<EditModeSearchPlayConfirmController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearchPlayConfirm));
        game.Tap(confirm.ButtonPlay);
        var live = game.WaitFor<Game.Live.Screens.LiveStagePlayersController>(60);
        game.WaitForSongTime(3000);

        var first = live.LiveStageGame;
        game.Tap(first.ButtonPause);
        game.Tap("リトライ");
        // The restart may use the same screen type, so a different LiveStageGame object is what
        // shows that a new live is running.
        game.WaitUntil(() => game.Screens.GetScreen<Game.Live.Screens.LiveStagePlayersController>() is { } again
            && again.LiveStageGame != first, 60, "the live's restart");
        // A retry from the pause menu goes straight into the new live, without the retry screen.
        Assert.False(game.Shows(ScreenName.LiveRetry));
        game.WaitForSongTime(3000);

        // Every miss from here on costs the last of the life.
        Game.Live.Common.lifePoint = 1;
        var over = game.WaitFor<Game.LiveFlow.GameOver.LiveGameOverController>(60);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.LiveGameOver));
        game.Tap(over.ButtonGameEnd);
        game.WaitFor(ScreenName.EditModeSearch, 60);
        // The finish call is let through the filter so that the test fails if a lost live sends
        // it. The order counts too: play, retry, game over.
        Assert.Equal(["maker/playgame", "maker/retrygame", "maker/gameover"], game.Requests
            .Select(request => request.Path)
            .Where(path => path is "maker/playgame" or "maker/retrygame" or "maker/gameover" or "maker/finishgame"));
    }

    [Theory]
    [InlineData("x_pos", "9")]
    [InlineData("button_color", "0,1,2,")]
    [InlineData("note_effect", "7")]
    public void ABrokenChartIsRefusedBeforeTheLiveAndThePlayerStaysOnTheSearch(string list, string piece)
    {
        var screen = OpenSearch();
        var row = screen.ListManager.Children[0].GetModel();
        game.Arrange(player =>
        {
            var charts = new MakerCharts(player.Db);
            var chart = charts.Find(row.maker_id)!;
            var score = System.Text.Json.Nodes.JsonNode.Parse(chart.Score)!;
            var text = score[list]!.GetValue<string>();
            // Swaps the first piece of a note list, so "3,0," becomes "9,0,". The button colours
            // are replaced whole, which leaves three entries where the lanes need more.
            score[list] = list == "button_color" ? piece : piece + text[text.IndexOf(',')..];
            charts.Replace(chart with { Score = score.ToJsonString() });
        });
        // Starts the play without the confirm pop-up, with the row fetched before the chart was
        // broken, so the broken notes arrive with the download.
        screen.OnClickLivePlay(row);
        game.WaitForText(Game.Editor.Data.EditModeLocalData.BrokenDataMessage);
        // Gives a live that was wrongly started time to show itself before the checks that nothing
        // happened.
        game.WaitSeconds(2);
        Assert.True(game.IsSettledOn(ScreenName.EditModeSearch));
        // The chart is refused after the download and before the play is reported to the server.
        Assert.DoesNotContain(game.Requests, request => request.Path == "maker/playgame");
    }
}
