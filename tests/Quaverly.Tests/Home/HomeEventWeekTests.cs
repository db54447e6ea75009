/*
 * Plays home at chosen moments of the sample week to see how the running event governs the chart
 * editor and the event button. The game clock is set when the driver is made, and the player's
 * level or points are arranged on the server before home is awaited. The tests compare the event
 * model's answer with what home shows, and then press on to the refusal, the tutorial scene or the
 * event's own screen.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Home;
using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Home;

/// <summary>The sample week as home meets it: the ranked festival until Friday 03:59, the small live after it.</summary>
public sealed class HomeEventWeekTests
{
    [Theory]
    [InlineData(DayOfWeek.Tuesday, EventRows.Festival, "ポイントランキングイベント開催中はプレイできません")]
    [InlineData(DayOfWeek.Saturday, MiniLiveRows.MiniLive, null)]
    public void TheRankedFestivalShutsTheChartEditorOnlyWhileItPlays(DayOfWeek day, int current, string? refusal)
    {
        using var game = new GameDriver(ScreenName.Home, now: SharedContent.NoonOf(day));
        // Level 10 meets the editor's level condition, so only the event can still refuse it.
        game.Arrange(player => player.Lv = 10);
        var home = game.WaitFor<HomeController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.Home));

        Assert.Equal((current, EVENT_STATUS.PLAY), (EventModel.GetActiveEventId(), EventModel.CheckEventStatus(current)));
        Assert.Equal(refusal is not null, home.EditModeLock.IsActive);
        home.ToEditMode();
        // Read straight after the call, while the move to the editor would still be under way.
        Assert.Equal(refusal is null, game.Screens.IsDuringTransition(ScreenName.EditModeTop));
        if (refusal is not null)
            game.WaitForText(refusal, 1);
    }

    /// <summary>
    /// On a festival day, the scene that brings a new player to home, and the one that brings the chart editor at
    /// level 10, tell from which level and outside which events the chart editor opens, before home refuses it.
    /// </summary>
    [Theory]
    [InlineData(1, "ここがホーム！", "レベル10")]
    [InlineData(10, "[replace]さん、譜面メーカーが使えるようになりました。", "ホームの譜面メーカー")]
    public void TheScenesThatLeadToTheChartEditorTellWhenItOpens(int level, string opening, string how)
    {
        using var game = new GameDriver(screenTutorials: true);
        game.Arrange(player => player.Lv = level);
        // At level 10 the newcomer's tutorial is marked as done before home is reached; otherwise
        // its scene would play in place of the chart editor's.
        if (level > 1)
            TutorialAdvHandler.EndTutorial();
        game.ReachHome();
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, seconds: 10);
        Assert.StartsWith(opening, AdvPlayer.CrntAdvPageData!.text);

        List<string> told = [];
        // The condition does the work itself: each poll notes the page's text, taps on if it can
        // and lets half a second pass. The same page can be met on several polls, hence the check
        // before adding. It ends when the required scene no longer plays.
        game.WaitUntil(
            () =>
            {
                if (AdvPlayer.CrntAdvPageData is { text: var text } && !told.Contains(text))
                    told.Add(text);
                if (game.CanTap("Button Click Next"))
                    game.Tap("Button Click Next");
                game.WaitSeconds(0.5);
                return !TutorialAdvHandler.Required.IsPlaying;
            },
            seconds: 60,
            what: "the end of the scene");
        // All the pages are searched, since the level and the event rule may be told on different
        // ones.
        Assert.Contains(told, text => text.Contains(how, StringComparison.Ordinal));
        Assert.Contains(told, text => text.Contains("ランキングのあるポイントイベントの開催中", StringComparison.Ordinal));

        game.WaitUntil(() => game.IsSettledOn(ScreenName.Home));
        // The festival's refusal is expected at level 1 too, where the level alone would also bar
        // the editor.
        game.Tap("Button EditMode");
        game.WaitForText("ポイントランキングイベント開催中はプレイできません");
    }

    [Fact]
    public void AfterTheFestivalTheEventButtonOpensTheSmallLiveWithoutARanking()
    {
        using var game = new GameDriver(ScreenName.Home, now: SharedContent.AfterFestival);
        // Points are written to the server's table before home is awaited, so the event screen has
        // a known total to load.
        game.Arrange(player => player.Db.Execute("REPLACE INTO EventPoints VALUES (@Id, @eventId, 400)",
            new { player.Id, eventId = MiniLiveRows.MiniLive }));
        game.WaitFor(ScreenName.Home, 60);
        // The festival is over but still in its result period, so the button has two events to
        // choose between and must take the one in play.
        Assert.Equal(EVENT_STATUS.RESULT, EventModel.CheckEventStatus(EventRows.Festival));

        game.Tap("Button Event");
        var top = game.WaitFor<Event01TopController>();
        // An empty date and a dash for the points are what the screen shows until its data
        // arrives.
        game.WaitUntil(() => top.TextDate.Text != "" && top.TextTotalPoint.Text != " - pt");

        Assert.Equal((MiniLiveRows.MiniLive, EVENT_STATUS.PLAY), (top.EventId, top.EventStatus));
        Assert.Equal((true, false), (top.ImagePlayStatus.IsActive, top.ImagePlayStatusRanking.IsActive));
        // With 400 points and 200 to go, the next reward stands at 600.
        Assert.Equal(("400 pt", "あと200pt"), (top.TextTotalPoint.Text, top.TextNextRewardPoint.Text));
        Assert.Equal((false, true), (top.ButtonRanking.Interactable, top.ButtonLive.Interactable));
        Assert.Equal(MiniLiveRows.MiniLive, EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT));
    }
}
