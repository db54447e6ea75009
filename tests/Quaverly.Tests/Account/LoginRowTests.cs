/*
 * Checks that a login keeps its good rows when hollow or unknown ones are mixed in. The
 * constructor arranges the server's player, each test then sets an interceptor that changes the
 * real server's answer, and ReachHome runs the login through it; afterwards the player model and
 * the story screens are compared with the master data or with the rows first sent.
 * LoginEdits.EditLogin serves the tests that change story lines, while the test of the other lists
 * sets its own interceptor. The network has one Intercept, so a later assignment replaces an
 * earlier one.
 */
using System.Net;
using Quaverly.Game.Events;
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Account;

/// <summary>
/// Logins from the title whose lists hold elements that say nothing, or whose story line names a story that this
/// device's master data lacks, as a faulty server or one newer than the game's data may send. The player has read the
/// main line up to the end of chapter 2.
/// </summary>
public sealed class LoginRowTests : IDisposable
{
    private const int SecondFinale = 909;

    private readonly GameDriver game = new(ScreenName.Title);

    /// <summary>
    /// Marks the main stories read by their order up to that of the second finale, not by their id.
    /// The level, the added song and the cleared stages are set on the server's player as well,
    /// before the login reads them.
    /// </summary>
    public LoginRowTests() => game.Arrange(player =>
    {
        var master = player.Db.Master;
        var finale = master.story.Single(story => story.id == SecondFinale);
        foreach (var story in MainStories(master).Where(story => story.order <= finale.order))
            player.StoryReads.Add(story.id);
        player.Lv = 6;
        player.Stages.AddSong(master.storyReward.First(reward => reward.item_kind == (int)ItemKind.Music).item_id);
        player.Stages.ClearAll();
    });

    public void Dispose() => game.Dispose();

    private static UserModel User => Player.Model;

    /// <param name="hollowLines">Whether the other lines begin with such rows as well.</param>
    [Theory]
    [InlineData("""[{"story_id":909},null,{},{"story_id":null}]""", true)]
    [InlineData("""[{"story_id":909},{"story_id":987654321}]""", false)]
    [InlineData("""[null,{"story_id":909},1,"x",[],{"story_id":987654321},{"story_id":null}]""", true)]
    public void TheStoriesReadStayReadAndEveryChapterOpen(string main, bool hollowLines)
    {
        game.EditLogin(story =>
        {
            // Replaces the whole main line, so the server's own list of read stories is gone and
            // the case's text is all that the game learns of it.
            story["main"] = JsonNode.Parse(main);
            const string Hollow = """[null,{},1,{"story_id":null,"card_id":null,"event_id":null,"lv":null}]""";
            foreach (var line in hollowLines ? ["origin", "card", "event"] : Array.Empty<string>())
            {
                // Row i goes in at place i, so the four hollow rows stand at 0 to 3 and the real
                // ones follow. The clone is needed because a JSON node can have only one parent,
                // and these already belong to the parsed array.
                foreach (var (i, row) in JsonNode.Parse(Hollow)!.AsArray().Index())
                    story[line]!.AsArray().Insert(i, row?.DeepClone());
            }
        });

        game.ReachHome();

        // The case names 909 as the only known story, yet the stories before it are expected as
        // read too: the furthest known one carries those before it.
        var read = User.storyMain.Values.SelectMany(line => line).Where(story => story.isRead);
        Assert.Equal(
            MainStories(QuorinMasterData.Tables).Select(story => story.id).Where(id => id <= SecondFinale),
            read.Select(story => story.masterStory.id));
        Assert.All(User.storyMain, line => Assert.True(line.Value.IsMainChapterOpen(line.Key)));
        Assert.NotEmpty(User.storyCard);
        Assert.NotEmpty(User.storyEvent);

        game.Tap("Button Story");
        game.WaitFor<StoryTopController>();
        game.Tap("Button Main");
        var chapters = game.WaitFor<StoryChaptersController>();
        Assert.Equal([true, true, true], chapters.List.Select(row => row.Get<StoryChapterList>()!.Button.Interactable));

        // The stories screen takes its line and chapter from this shared data, so both are set
        // before it opens. GetAt(1) is the second chapter, for which three rows are expected.
        var data = ScreenManager.Data<StoriesController.Data>();
        (data.storyKind, data.storyChapterKey) = (StoryKind.Main, User.storyMain.GetAt(1).Key);
        game.Open(ScreenName.Stories);
        var stories = game.WaitFor<StoriesController>();
        game.WaitUntil(() => stories.Rows.Count == 3);
        Assert.All(stories.Rows, row => Assert.True(row.Button.Interactable && !row.ImageNew.IsActive));
    }

    /// <summary>
    /// A content update that this device has not had gave the server a furthest story that the device lacks. The
    /// server sends every story read of the line, so the device still knows how far it is read.
    /// </summary>
    [Fact]
    public void AFurthestStoryThatTheDeviceLacksKeepsTheOnesBeforeItRead()
    {
        // The last row is the furthest story, so 909 itself is lost from the answer and only the
        // rows before it remain known. That is why the expected ids end below 909, not at it.
        game.EditLogin(story => story["main"]!.AsArray()[^1]!["story_id"] = 987_654_321);

        game.ReachHome();

        var known = MainStories(QuorinMasterData.Tables).Select(story => story.id).Where(id => id < SecondFinale);
        var read = User.storyMain.Values.SelectMany(line => line).Where(story => story.isRead);
        Assert.Equal(known, read.Select(story => story.masterStory.id));
        // Only the first two chapters are checked, since the story that ended the second is no
        // longer known as read.
        Assert.All(User.storyMain.Take(2), line => Assert.True(line.Value.IsMainChapterOpen(line.Key)));
    }

    /// <summary>
    /// Puts elements that say nothing in front of the arrays of each login stage, then compares
    /// what the game holds with copies taken before the change.
    /// </summary>
    [Fact]
    public void EveryOtherListOfTheLoginKeepsItsRowsAndLeavesOutWhatSaysNothing()
    {
        // These arrays hold bare numbers, so they get an empty object and a text as bad elements
        // instead of rows with null ids.
        string[] numbers = ["live_stage_movie", "event", "event_bonus_item_num", "challenge_ticket"];
        // These lists get bad elements too, but not the object whose ids are null.
        string[] withoutIdRow = ["units", "card_equipments"];
        const string NoRows = """[null, 1, "x", []]""";
        const string HollowRows = """
            [null, 1, "x", [], {"id": null, "card_id": null, "character_id": null, "stage_id": null, "item_id": null}]
            """;
        var sent = new Dictionary<string, JsonArray>();
        var sentMovieItems = "";
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var response = await forward();
            // The prefix matches all the login stages, so sent gathers the arrays of several
            // answers under their names.
            if (!request.Path.StartsWith("account/login", StringComparison.Ordinal))
                return response;

            var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellation))!;
            var data = envelope["data"]!.AsObject();
            foreach (var (name, list) in data.Where(member => member.Value is JsonArray).ToList())
            {
                // Cloned before the insertions, so that the expected values hold just the server's
                // own rows.
                sent[name] = list!.DeepClone().AsArray();
                var hollow = numbers.Contains(name) ? """[null, {}, "x"]"""
                    : withoutIdRow.Contains(name) ? NoRows
                    : HollowRows;
                // The event ids and their two count arrays get the same three elements in front,
                // so what was at place 0 is at 3 in each and the match by place survives.
                foreach (var (i, element) in JsonNode.Parse(hollow)!.AsArray().Index())
                    list!.AsArray().Insert(i, element?.DeepClone());

                // A card of a kind that the master data knows, but without an id of its own.
                if (name == "player_cards" && sent[name].FirstOrDefault() is JsonObject card)
                    list!.AsArray().Add(new JsonObject { ["id"] = null, ["card_id"] = card["card_id"]!.DeepClone() });
            }

            if (data["live_stage_movie_item"] is JsonObject movieItems)
            {
                // Kept as text before two bad members go in: a key that is no number, and a count
                // that is an object.
                sentMovieItems = movieItems.ToJsonString();
                (movieItems["x"], movieItems["7"]) = (1, new JsonObject());
            }

            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };

        game.ReachHome();

        Assert.NotEmpty(sent["player_cards"]);
        // Cards are sorted on both sides, so their order is free; the lists below must also keep
        // the order in which they were sent.
        Assert.Equal(Ids(sent["player_cards"], "id").Order(), Player.playerCards.Select(card => card.id).Order());
        Assert.Equal(Ids(sent["units"], "id"), User.units.Select(unit => unit.id));
        Assert.Equal(Ids(sent["live_stage"], "stage_id"), User.liveStage.Select(record => record.stage_id));
        Assert.Equal(Ids(sent["live_stage_movie"]), User.liveStageMovie.Select(movie => movie.movie_id));
        Assert.Equal(
            JsonNode.Parse(sentMovieItems)!.AsObject().Select(item => (int.Parse(item.Key), item.Value.ToInt())),
            User.liveStageMovieItems.Select(item => (item.item_id, item.num)));
        // Counted against the master table, so a hollow row that became a character of its own
        // would show as one too many.
        Assert.Equal(QuorinMasterData.Tables.character.Count, User.characters.Count);
        var bonuses = Ids(sent["event_bonus_item_num"]).ToList();
        // Zip stops at the shorter list without complaint, so equal lengths are checked before the
        // pairs.
        Assert.Equal(bonuses.Count, sent["event"].Count);
        Assert.All(
            Ids(sent["event"]).Zip(bonuses),
            pair => Assert.Equal(pair.Second, EventModel.GetEventData(pair.First).bonus_ticket));
    }

    /// <summary>
    /// Reads the named member of each row, or the element itself when no member is given, as for
    /// the arrays of bare numbers.
    /// </summary>
    private static IEnumerable<int> Ids(JsonArray rows, string? member = null) =>
        rows.Select(row => (member is null ? row : row![member]).ToInt());

    /// <summary>
    /// A story counts as main when its chapter is listed in storyChapterMain; the result follows
    /// the story order, which the comparisons rely on.
    /// </summary>
    private static IEnumerable<MasterStory> MainStories(MasterDataSet master) => master.story
        .Where(story => master.storyChapterMain.Exists(row => row.story_chapter_id == story.story_chapter_id))
        .OrderBy(story => story.order);
}

internal static class LoginEdits
{
    /// <summary>Lets the real server answer the login, and changes the story lines in the stage that has them.</summary>
    public static void EditLogin(this GameDriver game, Action<JsonObject> editStory) =>
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var response = await forward();
            // Only this stage carries the story lines; other answers pass through unchanged.
            if (request.Path != "account/login2nd")
                return response;

            var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellation))!;
            editStory(envelope["data"]!["story"]!.AsObject());
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };
}
