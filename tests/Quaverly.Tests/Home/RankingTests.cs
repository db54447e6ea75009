/*
 * Plays the ranking screens in a running game: the menu with its past events, the ranking of a
 * song and that of unit power. Tests put input into a screen's shared Data, a rewritten reply or
 * an intercepted request before the screen opens, then compare the rows, the toggles and the
 * requests sent. The song tests lean on a pattern in the screen: a change of song, difficulty or
 * list type leads to a fetch, during which IsLoading is set. OpenMusic waits that fetch out; tests
 * that hold or fail the reply open the screen themselves.
 */
using Quaverly.Game.Home.Profiles;
using Quaverly.Game.Home.Ranking;
using Quaverly.Game.Live;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Home;

public sealed class RankingTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public RankingTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Filters the recorded requests anew each time it is enumerated, so a wait that calls it sees
    /// requests sent in the meantime.
    /// </summary>
    private IEnumerable<SentRequest> Asked(string path) => game.Requests.Where(request => request.Path == path);

    [Fact]
    public void ElementsOfThePastEventsThatAreNoNumbersAreLeftOutAndTheOthersOffered()
    {
        var ranked = PastEventRows.Ranked;
        // Null, a word, an object, an array and the fraction 1.5 are left out, while a number
        // written as text counts. The order of the rest is kept, so the result equals the full
        // list.
        game.Rewrite("ranking/past", "data", $$"""
            {"event_ids": [null, {{ranked[0]}}, "七", {}, [], "{{ranked[1]}}", 1.5, {{string.Join(", ", ranked[2..])}}]}
            """);

        game.Tap("Button Ranking");
        var menu = game.WaitFor<RankingTopController>();
        // The button appears once the ids have been read, so this also waits for the reply.
        game.WaitUntil(() => menu.ButtonEvent.Node.IsActive);

        Assert.Equal(ranked, menu.EventIds);
    }

    /// <summary>
    /// The cases are an empty list, ids or elements that lead to no known event, an object without
    /// the key, and data that is no object at all. Each must end the same way, without an error
    /// message.
    /// </summary>
    [Theory]
    [InlineData("""{"event_ids": []}""")]
    [InlineData("""{"event_ids": [987654321, 0, null, {}]}""")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("null")]
    public void NoPastEventThatThisDeviceKnowsHidesOnlyTheWayToThem(string data)
    {
        game.Rewrite("ranking/past", "data", data);
        game.Tap("Button Ranking");
        var menu = game.WaitFor<RankingTopController>();
        game.WaitUntil(() => Asked("ranking/past").Any());
        // Nothing visible marks the end here, as the button just stays hidden. The pause lets the
        // reply be worked through before its absence is checked.
        game.WaitSeconds(2);

        Assert.Empty(menu.EventIds);
        Assert.False(menu.ButtonEvent.Node.IsActive);
        Assert.False(Dialog.IsShow);
        // The rest of the menu must still work after the odd reply.
        game.Tap("Button UnitPower");
        game.WaitFor(ScreenName.RankingUnitPower);
        game.Back();
        game.WaitFor(ScreenName.RankingTop);
        // A single login in the whole run shows that the reply did not send the player back to log
        // in again.
        Assert.Single(game.Requests, request => request.Path is "account/login1st" or "account/login");
    }

    [Fact]
    public void TheMenuOffersThePastEventsThatHadARankingAndHandsThemOn()
    {
        game.Tap("Button Ranking");
        var menu = game.WaitFor<RankingTopController>();
        game.WaitUntil(() => menu.ButtonEvent.Node.IsActive);
        Assert.Equal(PastEventRows.Ranked, menu.EventIds);

        game.Await(menu.ToRankingEvent());
        // The next screen gets its events from this shared Data, so the ids must be there once the
        // change of screen is done.
        Assert.Equal(PastEventRows.Ranked, ScreenManager.Data<Game.Events.Ranking.RankingPastEventsController.Data>().eventIds);
        game.WaitFor(ScreenName.RankingPastEvents);
        game.Back();
        game.WaitFor(ScreenName.RankingTop);

        game.Tap("Button Music");
        var screen = game.WaitFor<RankingMusicController>();
        // With no song handed over, the screen starts at the first one.
        Assert.Equal(RankingMusicController.Songs()[0], screen.SelectMusic);
    }

    [Fact]
    public void ASongFromTheLiveTopStartsCentredAndItsStageIsAskedForByItsDifficultyNotItsKind()
    {
        var songs = RankingMusicController.Songs();
        var song = songs[2];
        var stage = RankingMusicController.StageOf(song, (int)StageDifficulty.Hard);
        // Played before the screen opens, so that the first fetch already holds a row for this
        // player.
        PlayTheStage(stage, 987_654);
        var data = ScreenManager.Data<RankingMusicController.Data>();
        (data.masterMusic, data.difficulty) = (song, (int)StageDifficulty.Hard);

        var screen = OpenMusic();
        Assert.Equal(song, screen.SelectMusic);
        var asked = Asked("ranking/livestage").Single().Fields;
        // The request carries the stage's own difficulty value, not the index of the toggle, and
        // the kind separately as 0.
        Assert.Equal(($"{song.id}", $"{stage.difficulty}", "0"), (asked["music_id"], asked["difficulty_id"], asked["kind"]));
        Assert.True(screen.ToggleDiffLevel[(int)StageDifficulty.Hard].IsOn);
        // The toggle that is on cannot be tapped, so the same list is not asked for twice.
        Assert.False(screen.ToggleDiffLevel[(int)StageDifficulty.Hard].Interactable);

        var rows = screen.Collection._topCollection;
        // The ranks in list order must equal the same ranks sorted, so the rows stand in ascending
        // order; ties are allowed.
        Assert.Equal(Enumerable.Range(0, rows.Count).Select(i => rows[i].ranking).Order(), rows.Select(row => row.ranking));
        Assert.Equal(1, rows[0].ranking);
        var own = rows.Single(row => row.user_id == Player.Model.id);
        Assert.Equal(987_654, own.score);
        var view = screen.ChildrenManager.Children.Single(row => row.GetModel() == own);
        Assert.Equal(RankingRow<RankingMusicModel>.SelfColor, view.ImageBG.Color);

        game.Tap("Toggle Player");
        game.WaitUntil(() => !screen.IsLoading && screen.ChildrenManager.Children.Count > 0);
        // One fetch on opening and one for the change of list type make two.
        Assert.Equal(2, Asked("ranking/livestage").Count());
        Assert.Contains(screen.Collection._playerCollection, row => row.user_id == Player.Model.id);
        Assert.All(screen.ChildrenManager.Children, row => Assert.Contains(row.GetModel(), screen.Collection._playerCollection));

        // The player's own row leads to the profile that can be edited, not to the popup for other
        // players.
        game.Await(screen.OnClick(own));
        game.WaitFor(ScreenName.ProfileModify);
    }

    [Fact]
    public void ASongReachedWhileAFetchRunsHasItsOwnRankingFetchedWhenTheReplyComes()
    {
        // Holds back the first reply until the test completes it, which keeps the screen loading
        // for as long as needed.
        var reply = new TaskCompletionSource();
        var held = 0;
        game.Network.Intercept = async (request, forward, _) =>
        {
            // The increment returns 1 for the first ranking request alone, so that one waits and
            // later ones pass straight through. The wait lets frames go on, without which the
            // swipe below could not play out.
            if (request.Path == "ranking/livestage" && Interlocked.Increment(ref held) == 1)
                await Jobs.LetFramesPassUntil(reply.Task);

            return await forward();
        };
        ScreenManager.Data<RankingMusicController.Data>().difficulty = (int)StageDifficulty.Normal;
        // OpenMusic cannot be used here: it waits for loading to end, which happens only after the
        // reply is let go further down.
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.RankingMusic));
        var screen = game.WaitFor<RankingMusicController>();
        game.WaitUntil(() => screen.IsLoading);
        var first = screen.SelectMusic;
        game.Swipe(screen.InfiniteLoop.Scroll, new Vector2(-300, 0));
        game.WaitSeconds(1);
        Assert.NotEqual(first, screen.SelectMusic);
        // The new song must not start a second fetch while the first is running.
        Assert.Single(Asked("ranking/livestage"));

        reply.SetResult();
        game.WaitUntil(() => Asked("ranking/livestage").Count() == 2 && !screen.IsLoading);
        // The follow-up fetch asks for the song now in the centre, not the one the held request
        // named.
        Assert.Equal($"{screen.SelectMusic!.id}", Asked("ranking/livestage").Last().Fields["music_id"]);
    }

    [Fact]
    public void OnlyTheRowsInViewAreLitFromTheFrameTheyArriveInAndScrollingLightsTheOthers()
    {
        var screen = OpenMusic();
        var rows = screen.ChildrenManager.Children;
        // Enough rows that the first and the last cannot both be in view; otherwise the checks on
        // the two ends would mean nothing.
        Assert.True(rows.Count > 20);
        Assert.True(rows[0].Button.Node.IsActive);
        Assert.False(rows[^1].Button.Node.IsActive);

        // A column's far end is at 0.
        screen.ChildrenManager.Node.Get<ScrollView>()!.Normalized = 0;
        // One frame must be enough for the rows to change over after the jump.
        game.Step();
        Assert.True(rows[^1].Button.Node.IsActive);
        Assert.False(rows[0].Button.Node.IsActive);
    }

    [Fact]
    public void AFailedFetchLeavesTheListEmptyAndFreesTheToggles()
    {
        // The server answers, but with a 502, for this path alone, so the rest of the game runs on
        // as usual.
        game.Network.Intercept = (request, forward, _) => request.Path == "ranking/livestage"
            ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.BadGateway))
            : forward();
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.RankingMusic));
        var screen = game.WaitFor<RankingMusicController>();
        game.WaitUntil(() => Asked("ranking/livestage").Any() && !screen.IsLoading);
        game.WaitSeconds(1);
        Assert.Empty(screen.Collection._topCollection);
        Assert.Empty(screen.Collection._playerCollection);
        Assert.Empty(screen.ChildrenManager.Children);
        // The list type not chosen must be usable again, or a failed fetch would leave the player
        // stuck on an empty list.
        Assert.True(screen.ToggleRankType[1].Interactable);
    }

    [Fact]
    public void LeavingASongWithExpertForOneWithoutSwitchesToHard()
    {
        var songs = RankingMusicController.Songs();
        // Looks for a song with expert whose neighbour has none. The modulo joins the end of the
        // list to its start: with 5 songs, index 4 is followed by (4 + 1) % 5 = 0.
        var withExpert = songs.FindIndex(song => HasExpert(song) && !HasExpert(songs[(songs.IndexOf(song) + 1) % songs.Count]));
        var next = songs[(withExpert + 1) % songs.Count];
        var data = ScreenManager.Data<RankingMusicController.Data>();
        (data.masterMusic, data.difficulty) = (songs[withExpert], (int)StageDifficulty.Expert);
        var screen = OpenMusic();
        Assert.True(screen.ToggleDiffLevel[(int)StageDifficulty.Expert].IsOn);

        game.Tap("Button Next");
        game.WaitUntil(() => screen.SelectMusic == next && !screen.IsLoading);
        // The song changes first and the difficulty after it, so the switch to Hard is waited for
        // by itself.
        game.WaitUntil(() => !screen.IsLoading && screen.ToggleDiffLevel[(int)StageDifficulty.Hard].IsOn);
        Assert.False(screen.ToggleDiffLevel[(int)StageDifficulty.Expert].Node.IsActive);
        var stage = RankingMusicController.StageOf(next, (int)StageDifficulty.Hard);
        // The last request must carry the Hard stage of the new song, as each song's stages have
        // their own difficulty values.
        Assert.Equal($"{stage.difficulty}", Asked("ranking/livestage").Last().Fields["difficulty_id"]);
    }

    [Fact]
    public void TheUnitPowerRankingRemembersItsListTypeAndOtherRowsOpenTheirPlayer()
    {
        game.Tap("Button Ranking");
        var menu = game.WaitFor<RankingTopController>();
        game.Tap("Button UnitPower");
        var screen = game.WaitFor<RankingUnitPowerController>();
        // Rows alone do not show that loading is over; the other toggle becomes usable when it is.
        game.WaitUntil(() => screen.ChildrenManager.Children.Count > 0 && screen.ToggleRankType[1].Interactable);
        Assert.Equal(1, screen.Collection._topCollection[0].ranking);
        // Compares the powers with themselves sorted from high to low, so the test needs no fixed
        // numbers.
        Assert.Equal(
            screen.Collection._topCollection.Select(row => row.unit_power).OrderDescending(),
            screen.Collection._topCollection.Select(row => row.unit_power));

        game.Tap("Toggle Player");
        game.WaitUntil(() => screen.ToggleRankType[0].Interactable);
        var own = screen.Collection._playerCollection.Single(row => row.user_id == Player.Model.id);
        Assert.True(own.unit_power > 0);

        var other = screen.Collection._playerCollection.First(row => row.user_id != Player.Model.id);
        game.Await(screen.OnClick(other));
        var profile = game.WaitFor<ProfileController>();
        game.WaitUntil(() => profile.Model.user_id == other.user_id);
        profile.Close();
        game.WaitForGone(ScreenName.Profile);

        game.Back();
        game.WaitFor(ScreenName.RankingTop);
        game.Tap("Button UnitPower");
        screen = game.WaitFor<RankingUnitPowerController>();
        // The first toggle is usable only when it is not the chosen one, so this waits for the
        // reopened screen to settle on the remembered type.
        game.WaitUntil(() => screen.ToggleRankType[0].Interactable);
        Assert.True(screen.ToggleRankType[1].IsOn);
        // One fetch for the first opening, one for the toggle and one for the reopening: the type
        // is remembered, but the rows are fetched again.
        Assert.Equal(3, Asked("ranking/power").Count());
        Assert.All(screen.ChildrenManager.Children, row => Assert.Contains(row.GetModel(), screen.Collection._playerCollection));
        Assert.NotNull(menu);
    }

    /// <summary>
    /// Counts just stages of kind 0 that are available, so a song whose expert stage is not
    /// available is treated as having none.
    /// </summary>
    private static bool HasExpert(MasterMusic song) => QuorinMasterData.Tables.stage.Exists(stage =>
        stage.music_id == song.id && stage is { kind: 0, IsAvailable: true } && stage.difficulty_kind == 3);

    /// <summary>
    /// Leaves the screen settled for the caller. The request is waited for first, because IsLoading
    /// is also false before the fetch has begun. The rows are then counted against the number the
    /// manager is to show, since they are built after the reply.
    /// </summary>
    private RankingMusicController OpenMusic()
    {
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.RankingMusic));
        var screen = game.WaitFor<RankingMusicController>();
        game.WaitUntil(() => Asked("ranking/livestage").Any() && !screen.IsLoading);
        game.WaitUntil(() => screen.ChildrenManager.Children.Count == screen.ChildrenManager.Count());
        return screen;
    }

    /// <summary>
    /// Writes a result straight to the server's player. The song is added first, so that Find has a
    /// stage to return; the copy made by "with" changes score and clear and is then saved in its
    /// place.
    /// </summary>
    private void PlayTheStage(MasterStage stage, int score) => game.Arrange(player =>
    {
        player.Stages.AddSong(stage.music_id);
        player.Stages.Save(player.Stages.Find(stage.id)! with { Score = score, Clear = 1 });
    });
}
