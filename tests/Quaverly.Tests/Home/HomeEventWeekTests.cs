using Quaverly.Game.Events;
using Quaverly.Game.Home;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Home;

/// <summary>The sample week as home meets it: the ranked festival from Monday to Thursday, the small live after it.</summary>
public sealed class HomeEventWeekTests
{
    [Theory]
    [InlineData(DayOfWeek.Tuesday, EventRows.Festival, "ポイントランキングイベント開催中はプレイできません")]
    [InlineData(DayOfWeek.Saturday, MiniLiveRows.MiniLive, null)]
    public void TheRankedFestivalShutsTheChartEditorOnlyWhileItPlays(DayOfWeek day, int current, string? refusal)
    {
        using var game = new GameDriver(ScreenName.Home, now: SharedContent.NoonOf(day));
        game.Arrange(player => player.Lv = 10);
        var home = game.WaitFor<HomeController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.Home));

        Assert.Equal((current, EVENT_STATUS.PLAY), (EventModel.GetActiveEventId(), EventModel.CheckEventStatus(current)));
        Assert.Equal(refusal is not null, home.EditModeLock.IsActive);
        home.ToEditMode();
        Assert.Equal(refusal is null, game.Screens.IsDuringTransition(ScreenName.EditModeTop));
        if (refusal is not null)
            game.WaitForText(refusal, 1);
    }

    [Fact]
    public void AfterTheFestivalTheEventButtonOpensTheSmallLiveWithoutARanking()
    {
        using var game = new GameDriver(ScreenName.Home, now: SharedContent.AfterFestival);
        game.Arrange(player => player.Db.Execute("REPLACE INTO EventPoints VALUES (@Id, @eventId, 400)",
            new { player.Id, eventId = MiniLiveRows.MiniLive }));
        game.WaitFor(ScreenName.Home, 60);
        Assert.Equal(EVENT_STATUS.RESULT, EventModel.CheckEventStatus(EventRows.Festival));

        game.Tap("Button Event");
        var top = game.WaitFor<Event01TopController>();
        game.WaitUntil(() => top.TextDate.Text != "" && top.TextTotalPoint.Text != " - pt");

        Assert.Equal((MiniLiveRows.MiniLive, EVENT_STATUS.PLAY), (top.EventId, top.EventStatus));
        Assert.Equal((true, false), (top.ImagePlayStatus.IsActive, top.ImagePlayStatusRanking.IsActive));
        Assert.Equal(("400 pt", "あと200pt"), (top.TextTotalPoint.Text, top.TextNextRewardPoint.Text));
        Assert.Equal((false, true), (top.ButtonRanking.Interactable, top.ButtonLive.Interactable));
        Assert.Equal(MiniLiveRows.MiniLive, EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT));
    }
}
