/*
 * Plays stories on the story screen against the local server and checks what is shown, heard,
 * requested and recorded. Each test starts its own game and reaches home. OpenStory goes straight
 * to the story screen through the static screen data, while ReadTheChaptersFirstStory takes the
 * menus and ends on the result screen. ReadToTheEnd only brings the last page to its end; one more
 * tap finishes the story and sends the read. ChangeTheRead has to be in place before that tap,
 * since it alters the reply on its way back.
 */
using System.Text.Json.Nodes;
using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Story;

public sealed class StoryScreenTests
{
    private const string Next = "Button Click Next";

    [Fact]
    public void AFirstReadPlaysEveryPageWithoutACloseButtonAndSendsItsRewardsToThePresentBox()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var story = OpenStory(game, 1001, 0);

        var player = AdvPlayer.Required;
        // A first read can't be cut short, so the close button is hidden.
        Assert.False(player.Parts.ButtonCloseStory.Node.IsActiveInHierarchy);
        ReadToTheEnd(game, player);
        var heard = game.Sounds.Select(sound => sound.SheetName).ToHashSet();
        // These sheets must be among those heard; others may be too.
        Assert.Superset(new HashSet<string> { "se_adv_037", "se_adv_035", "main_401" }, heard);
        Assert.Contains(heard, sheet => sheet.StartsWith("bgm_adv_", StringComparison.Ordinal));
        game.Tap(Next);

        game.WaitUntil(() => game.Requests.Any(request => request.Path == "story/read"));
        game.WaitUntil(() => story.isRead);
        // The status is asked for before the story plays and the read is sent after it, each
        // exactly once.
        Assert.Equal(["story/status", "story/read"], game.Requests.Select(request => request.Path).Where(path => path.StartsWith("story/")));
        // Counted on the server's side, so the reward is known to have been given once and not
        // merely shown.
        Assert.Equal(1, game.OnServer(player => player.Presents.All.Count(present => present.Message == "ストーリー初回報酬")));
    }

    [Fact]
    public void AReadStoryOffersTheCloseButtonAndARereadWinsNothingAndKeepsTheReadOverARestart()
    {
        using var game = new GameDriver();
        game.ReachHome();
        OpenStory(game, 1001, 0);
        ReadToTheEnd(game, AdvPlayer.Required);
        game.Tap(Next);
        game.WaitUntil(() => Player.Model.storyMain[1001][0].isRead);

        // The server holds the read before the restart, so what follows tests that it is kept.
        Assert.Equal([401], game.OnServer(player => player.StoryReads.All));
        using var again = game.Restart();
        again.ReachHome();
        Assert.True(Player.Model.storyMain[1001][0].isRead);
        OpenStory(again, 1001, 0, AdvPlayer.PlayType.WithoutAudio);
        again.WaitSeconds(3);
        // The story is read by now, so it can be closed after a few pages; closing still sends a
        // read.
        again.Tap("Button Close Story");
        again.WaitUntil(() => again.Requests.Any(request => request.Path == "story/read"));
        // Leaves time for the reply to arrive, or the checks for no new reward would pass too
        // early.
        again.WaitSeconds(1);
        Assert.Empty(ScreenManager.Data<StoryResultController.Data>().rewards ?? []);
        // Still the one present from the first read.
        Assert.Equal(1, again.OnServer(player => player.Presents.All.Count(present => present.Message == "ストーリー初回報酬")));
        Assert.DoesNotContain(again.Sounds, sound => sound.Cue.Name == "SE");
    }

    [Fact]
    public void AStoryThatTheServerHoldsBackIsNeitherPlayedNorRecorded()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var record = ScreenManager.Data<StoryController.Data>();
        // The third story of chapter 1002 is one the player has not opened yet. The test sets it
        // directly, past the menus that would refuse it.
        record.storyModel = Player.Model.storyMain[1002][2];
        // The refusal comes out of Open itself as an exception, so the checks below run after the
        // attempt has ended.
        Assert.ThrowsAny<Exception>(() => game.Open(ScreenName.Story));

        Assert.DoesNotContain(game.Requests, request => request.Path == "story/read");
        Assert.Null(AdvPlayer.CrntAdvPageData);
        // The loading screen must come down on a refusal as well, or it would cover the game.
        Assert.False(game.Shows(ScreenName.Loading));
        Assert.Contains(game.LogLines, line => line.Text == "ストーリーID: 909 を読む権限がない");
    }

    [Fact]
    public void AStoryWhoseSceneFailsToLoadSaysSoAndReturnsWithNothingRecorded()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var record = ScreenManager.Data<StoryController.Data>();
        var real = Player.Model.storyMain[1001][0];
        // The id is a real one, so the story gets past the server; only the label leads to no
        // scene, which makes the loading fail.
        record.storyModel = new StoryModel
        {
            masterStory = new MasterStory { id = real.masterStory.id, label = "main_missing" },
            kind = StoryKind.Main,
        };
        game.Open(ScreenName.Story);
        game.WaitForText("ストーリーの読み込みに失敗しました");
        game.WaitFor(ScreenName.Stories);
        // The stories screen can show before the loading screen has gone, so its end is waited for
        // separately.
        game.WaitUntil(() => !game.Shows(ScreenName.Loading), what: "the loading screen to go");
        Assert.False(game.Shows(ScreenName.Story));
        Assert.DoesNotContain(game.Requests, request => request.Path == "story/read");
        // Null rather than empty: no read took place that could have set any rewards.
        Assert.Null(ScreenManager.Data<StoryResultController.Data>().rewards);
    }

    [Fact]
    public void TheBacklogListsTheShownPagesAndTheBackKeyStaysOffUnderIt()
    {
        using var game = new GameDriver();
        game.ReachHome();
        OpenStory(game, 1001, 0);
        // Long enough for the first page to be typed out, so the tap turns to the second page and
        // the backlog holds two.
        game.WaitSeconds(4);
        game.Tap(Next);
        game.WaitSeconds(0.6);
        game.Tap("Button Back Log");
        var backlog = game.WaitFor<StoryBackLogController>();
        game.WaitSeconds(0.5);
        Assert.Equal(2, backlog.ContainerBacklog.Children.Count);

        // The back key must close neither the backlog nor the story beneath it, and must not count
        // as finishing the story.
        game.Back();
        game.WaitSeconds(0.5);
        Assert.True(game.Shows(ScreenName.StoryBackLog));
        Assert.True(game.Shows(ScreenName.Story));
        Assert.DoesNotContain(game.Requests, request => request.Path == "story/read");

        game.Tap("Button Play Voice");
        game.WaitSeconds(0.2);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.StoryBackLog);
    }

    [Fact]
    public void TheStoriesOfAChapterPlayThroughTheConfirmationAndComeBackWithTheRewards()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var result = ReadTheChaptersFirstStory(game);
        Assert.True(game.Shows(ScreenName.Stories));
        Assert.Single(result.ContainerItem.Children);
        Assert.True(Player.Model.storyMain[1001][0].isRead);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.StoryResult);
    }

    /// <summary>
    /// The server has read the story and given its reward, and the reply is no object: the story is read all the same,
    /// and the result shows the story's own reward, which the present box counts.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("\"七\"")]
    public void AReadWhoseReplyIsNoObjectShowsTheStorysOwnRewards(string data)
    {
        using var game = new GameDriver();
        game.ReachHome();
        // Only the envelope's data is replaced, with a bare number or a string; the rest of the
        // reply stays as the server sent it.
        ChangeTheRead(game, envelope => envelope["data"] = JsonNode.Parse(data));
        // Taken before the read, to compare the counter with afterwards.
        var presents = Player.Model.countPresentBox.Value;
        var story = Player.Model.storyMain[1001][0];
        var reward = Assert.Single(QuorinMasterData.Tables.storyReward, row => row.story_id == story.masterStory.id);

        var result = ReadTheChaptersFirstStory(game);
        // An error dialog or a change of screen could still follow the result, so the checks wait
        // until it would have shown.
        game.WaitSeconds(3);

        var row = Assert.Single(result.ContainerItem.Children).Get<StoryRewardItem>()!;
        Assert.Contains(QuorinMasterData.Tables.item.Find(item => item.id == reward.item_id)!.name, row.TextNameWithNum.Text);
        // The counter must rise by the story's own reward although the reply named none.
        Assert.Equal((true, presents + 1), (story.isRead, Player.Model.countPresentBox.Value));
        Assert.Equal((true, false), (game.IsSettledOn(ScreenName.StoryResult), Dialog.IsShow));
        Assert.False(game.Sees("通信エラー"));
    }

    [Fact]
    public void ASongRewardThatTheMasterDataLacksIsNamedAsUnknownAndAsksForNoJacket()
    {
        const int UnknownSong = 999_999;
        using var game = new GameDriver();
        game.ReachHome();
        ChangeTheRead(game, envelope =>
        {
            // Added behind the server's own reward, which must still be shown.
            envelope["data"]!["rewards"]!.AsArray()
                .Add(new JsonObject { ["item_kind"] = (int)ItemKind.Music, ["item_id"] = UnknownSong, ["num"] = 1 });
        });

        var result = ReadTheChaptersFirstStory(game);
        game.WaitSeconds(3);
        Assert.Equal(
            (true, "？？？", ""),
            (result.ContainerMusic.IsActive, result.TextNameMusic.Text, result.TextDescriptionMusic.Text));
        // The song has its own container, so the item list holds just the server's reward.
        Assert.Single(result.ContainerItem.Children);
        Assert.Equal((true, false), (game.IsSettledOn(ScreenName.StoryResult), Dialog.IsShow));
        // With no master row there is no jacket to fetch, and a request made from the bare id must
        // not go out.
        Assert.DoesNotContain(game.Network.Sent, request => request.Path.Contains(ImageManager.MUSIC + UnknownSong));
    }

    /// <param name="status">The reply's status, which no screen shows; null leaves it as the server sent it.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("\"七\"")]
    [InlineData("[]")]
    public void ARewardRowThatSaysNotWhatItGivesIsLeftOutAndTheOthersShown(string? status)
    {
        using var game = new GameDriver();
        game.ReachHome();
        ChangeTheRead(game, envelope =>
        {
            var rewards = envelope["data"]!["rewards"]!.AsArray();
            // In turn: nothing at all, no kind, a null id, and a count below zero.
            string[] rows =
            [
                "{}", """{"item_id":1,"num":1}""", """{"item_kind":12,"item_id":null,"num":1}""",
                $$"""{"item_kind":12,"item_id":{{ItemIds.GachaTicket}},"num":-1}""",
            ];
            // Each goes in front of the good reward, so a row that stopped the reading would lose
            // the good one as well.
            foreach (var row in rows)
                rewards.Insert(0, JsonNode.Parse(row));
            if (status is not null)
                envelope["data"]!["status"] = JsonNode.Parse(status);
        });
        var presents = Player.Model.countPresentBox.Value;

        var result = ReadTheChaptersFirstStory(game);
        game.WaitSeconds(3);
        var row = Assert.Single(result.ContainerItem.Children).Get<StoryRewardItem>()!;
        // Neither placeholder text may appear: the bad rows are left out, not shown as unknown.
        Assert.DoesNotContain("？？？", row.TextNameWithNum.Text);
        Assert.DoesNotContain("定義なし", row.TextNameWithNum.Text);
        // Only the good reward counts towards the present box, so one more and not five.
        Assert.Equal(presents + 1, Player.Model.countPresentBox.Value);
        Assert.Equal((true, false), (game.IsSettledOn(ScreenName.StoryResult), Dialog.IsShow));
    }

    [Fact]
    public void EachRewardRowShowsItsOwnKindsPictureAndNameAndAnUnknownOneAsksForNone()
    {
        const int Unknown = 999_999;
        using var game = new GameDriver();
        game.ReachHome();
        var tables = QuorinMasterData.Tables;
        var veteran = tables.title.Find(row => row.id == TitleRows.Veteran)!;
        var ticket = tables.item.Find(row => row.id == ItemIds.GachaTicket)!;
        var card = QuorinMasterData.FindCardById(CardIds.Of(1, 1))!;
        (ItemKind Kind, int Id, string Name, string Description)[] cases =
        [
            (ItemKind.Title, veteran.id, veteran.name, veteran.description),
            (ItemKind.Title, Unknown, "？？？", ""),
            (ItemKind.GachaTicket, ticket.id, ticket.name, ticket.description),
            (ItemKind.GachaTicket, Unknown, "？？？", ""),
            (ItemKind.CardCharacter, card.id, card.name, card.description),
            (ItemKind.CardCharacter, Unknown, "？？？", ""),
        ];
        ChangeTheRead(game, envelope =>
        {
            var rewards = envelope["data"]!["rewards"]!.AsArray();
            // These follow the server's own reward, so the last rows on the screen are the ones to
            // compare.
            foreach (var (kind, id, _, _) in cases)
                rewards.Add(new JsonObject { ["item_kind"] = (int)kind, ["item_id"] = id, ["num"] = 1 });
        });

        var result = ReadTheChaptersFirstStory(game);
        game.WaitSeconds(3);
        var rows = result.ContainerItem.Children.Select(node => node.Get<StoryRewardItem>()!).TakeLast(cases.Length);
        // Rows keep the order of the reply, which lets each case be paired with its row by
        // position.
        foreach (var ((kind, id, name, description), row) in cases.Zip(rows))
        {
            var what = $"{kind} {id}";
            var isCard = ItemModel.IsCard((int)kind);
            // The name stands alone or is followed by "   x " and the count; both forms are
            // accepted.
            Assert.True(row.TextNameWithNum.Text == name || row.TextNameWithNum.Text.StartsWith(name + "   x "), what);
            Assert.Equal(description, row.TextDescription.Text);
            // Cards draw their picture in the card view, the other kinds in the item view's
            // thumbnail.
            var picture = isCard ? row.CardView.CharacterImage.Sprite : row.ItemView.ImageThumbnail.Sprite;
            // A picture is there exactly when the id is known: Veteran's title has one, 999999 of
            // the same kind has none.
            Assert.True((picture is not null) == (id != Unknown), what);
            // An unknown title or ticket still shows its frame, so the row isn't blank; cards are
            // exempt, as they don't use that view.
            Assert.True(isCard || id != Unknown || row.ItemView.ImageFrame.Node.IsActive, what);
        }

        Assert.Equal((true, false), (game.IsSettledOn(ScreenName.StoryResult), Dialog.IsShow));
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains($":{Unknown}]"));
        // Nothing may be asked for under the unknown id, which would end up in the path after an
        // underscore.
        Assert.DoesNotContain(game.Network.Sent, request => request.Path.Contains($"_{Unknown}"));
    }

    /// <summary>Plays the first story of the first main chapter through its menus, and waits for its result.</summary>
    private static StoryResultController ReadTheChaptersFirstStory(GameDriver game)
    {
        // The taps go by button name, so each screen is waited for before the next tap; otherwise
        // the tap could meet the screen before.
        game.Tap("Button Story");
        game.WaitFor<StoryTopController>();
        game.Tap("Button Main");
        game.WaitFor<StoryChaptersController>();
        game.Tap("Button Chapter");
        var stories = game.WaitFor<StoriesController>();
        game.WaitSeconds(0.5);

        game.Tap(stories.Rows[0].Button);
        // The confirmation opens first and its buttons can be tapped only later, hence two waits.
        game.WaitUntil(() => Dialog.IsShow);
        game.WaitUntil(() => game.CanTap("Button Without Audio"));
        game.Tap("Button Without Audio");
        game.WaitFor(ScreenName.Story);
        // The player is looked up only once a first page is set, which shows that the scene has
        // loaded.
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        ReadToTheEnd(game, AdvPlayer.Required);
        game.Tap(Next);
        return game.WaitFor<StoryResultController>();
    }

    /// <summary>
    /// Skips the menus and the confirmation, so the story and play type must be set before Open.
    /// Returns the very model that is played, so a caller can watch its isRead change.
    /// </summary>
    private static StoryModel OpenStory(GameDriver game, int chapterId, int index, AdvPlayer.PlayType playType = AdvPlayer.PlayType.WithAudio)
    {
        var record = ScreenManager.Data<StoryController.Data>();
        record.storyModel = Player.Model.storyMain[chapterId][index];
        record.playType = playType;
        game.Open(ScreenName.Story);
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        return record.storyModel;
    }

    /// <summary>Taps until the last page has been typed to its end.</summary>
    private static void ReadToTheEnd(GameDriver game, AdvPlayer player) => game.WaitUntil(
        () =>
        {
            // The tap happens inside the waited-for condition, so it repeats until the player is
            // at its end; a moment when the button can't be tapped is passed over. The tap that
            // finishes the story is left to the caller.
            if (game.CanTap(Next))
                game.Tap(Next);
            game.WaitSeconds(0.5);
            return player.IsAtEnd;
        },
        seconds: 60,
        what: "the last page");

    /// <summary>Every reply of a story's read, changed as the server sent it.</summary>
    private static void ChangeTheRead(GameDriver game, Action<JsonNode> change) =>
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            // Other requests pass untouched.
            if (request.Path != "story/read")
                return await forward();
            // The request is forwarded first, so the server has recorded the read and given its
            // reward whatever the game is then told.
            using var reply = await forward();
            var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation))!;
            change(envelope);
            // The status code is carried over, so the game sees a reply that succeeded or failed
            // as the real one did, only with another body.
            return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(envelope.ToJsonString()) };
        };
}
