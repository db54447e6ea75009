/*
 * Logs a player in with hand-written JSON and checks what the models then hold: songs, boosters
 * and event tickets. Master rows and joined events have to be in place before LogIn, because the
 * reply refers to them by id. Each test gets its own ModelRun, and the models are read through the
 * static Player.Model and EventModel.
 */
using Quaverly.Game.Events;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Tests.Core;
using Quaverly.Tests.Events;

namespace Quaverly.Tests.LiveFlow;

public sealed class HoldingsTests : IDisposable
{
    private readonly ModelRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ASongIsHeldByItsRecordAndNewUntilItHasAScore()
    {
        for (var song = 1; song <= 3; song++)
            run.Master.stage.Add(new() { id = song * 10, music_id = song });

        run.LogIn("""
            {"live_stage":[{"stage_id":10,"score":900,"clear":1},{"stage_id":20}],
             "live_stage_movie":[4],"live_stage_movie_item":{"5":3}}
            """);

        var (stages, user) = (Player.Model.liveStage, Player.Model);
        // Song 1 has a score and a clear. Song 2 has a record without a score, so it is held yet
        // still new. Song 3 has no record and is new without being held.
        Assert.Equal(
            [(true, false, true), (true, true, false), (false, true, false)],
            Enumerable.Range(1, 3)
                .Select(song => (stages.HasMusicByMusicId(song), stages.IsNew(song), Player.IsClearStage(song * 10))));
        Assert.Equal((true, 3), (user.liveStageMovie.HasMusicByMovieId(4), user.liveStageMovieItems.Get(5)!.num));
    }

    [Theory]
    [InlineData(650, 910, 2)]
    [InlineData(910, 650, 0)]
    [InlineData(299, 300, 1)]
    [InlineData(0, 900, 4)]
    public void GoalsCountTheRanksGained(int before, int after, int gained)
    {
        // Ranks count up from D as 0: 650 is B (2) and 910 is S (4), so 2 are gained; 299 to 300
        // crosses just the C line.
        var goal = new MasterStageGoal { score_s = 900, score_a = 700, score_b = 500, score_c = 300 };

        Assert.Equal(gained, LiveStageModel.GoalCountScore(after, before, goal));
    }

    [Fact]
    public void BoostersAreCountedAndUsedByKindAndEveryKindHasARow()
    {
        foreach (var (id, kind) in new[] { (1, 24), (2, 24), (3, 24), (4, 22) })
            run.Master.item.Add(new() { id = id, kind_id = kind });
        run.LogIn("""{"live_consumption_items":[{"item_id":1,"item_num":1},{"item_id":2,"item_num":3}]}""");
        var boosters = Player.Model.liveItems;
        // Items 1 and 2 share a kind, so their counts add up: 1 + 3 = 4.
        Assert.Equal(4, boosters.GetItemNum(LIVE_ITEM_KIND.COIN));

        boosters.UseItem(ItemKind.LiveStageCoin, 2);
        boosters.UpdateItemNum(ItemKind.LiveStageExp, 6);

        // The coin rows go from 1 and 3 to 0 and 1. Item 4 was absent from the login and now holds
        // 6, while item 3, never received, has no row.
        Assert.Equal([(1, 0), (2, 1), (4, 6)], boosters.Select(item => (item.item_id, item.item_num.Value)));
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(-1, 7)]
    [InlineData(-6, 0)]
    public void TheLoginsBonusTicketsAreBoostersUntilTheEventCloses(double opens, int boosters)
    {
        // The sign of opens places the start: 1 is still to come and -1 is past. Tickets count in
        // both cases and drop to 0 at -6.
        run.Join(5, opens);
        run.Join(6, opens: -1, EVENT_KIND.LIVE_SCORE);

        run.LogIn("""{"event":[5,6],"event_bonus_item_num":[7],"challenge_ticket":[0,2]}""");

        Assert.Equal(boosters, Player.Model.liveItems.GetItemNum(LIVE_ITEM_KIND.EVENT_POINT));
        // The bonus array has one entry for two events, so event 6 gets 0 bonus tickets but keeps
        // its own challenge count of 2.
        Assert.Equal((0, 2), (EventModel.GetEventData(6).bonus_ticket, EventModel.GetEventData(6).challenge_ticket));
    }

    [Theory]
    [InlineData(new[] { 7 }, new[] { 0, 2 }, 1)]
    [InlineData(new[] { 7, 3 }, new[] { 4 }, 0)]
    [InlineData(new int[0], new int[0], 2)]
    public void OnlyAShortBonusArrayIsLoggedAndEveryMissingCountIsNought(int[] bonuses, int[] tickets, int logged)
    {
        run.Join(5, opens: -1, EVENT_KIND.LIVE_SCORE);
        run.Join(6, opens: -1, EVENT_KIND.LIVE_SCORE);

        run.LogIn($$"""{"event":[5,6],"event_bonus_item_num":[{{string.Join(',', bonuses)}}],"challenge_ticket":[{{string.Join(',', tickets)}}]}""");

        // One line is logged per event without a bonus count: none for two bonuses, two for an
        // empty array. The short ticket array in the second case logs nothing.
        Assert.Equal(logged, run.Core.Logged.Count(line => line.Contains("event_id と event_bonus_item_num の要素数が不一致", StringComparison.Ordinal)));
        Assert.Equal(
            [(bonuses.ElementAtOrDefault(0), tickets.ElementAtOrDefault(0)), (bonuses.ElementAtOrDefault(1), tickets.ElementAtOrDefault(1))],
            new[] { 5, 6 }.Select(id => (EventModel.GetEventData(id).bonus_ticket, EventModel.GetEventData(id).challenge_ticket)));
    }

    [Fact]
    public void AnIdThatIsNoNumberIsLeftOutAndTheOthersKeepTheirTickets()
    {
        run.Join(5, opens: -1, EVENT_KIND.LIVE_SCORE);
        run.Join(6, opens: -1, EVENT_KIND.LIVE_SCORE);

        run.LogIn("""
            {"event":[5,"x",null,6],"event_bonus_item_num":[7,{},8,"9"],"challenge_ticket":[null,1,2,"x"]}
            """);

        // Counts are matched by position in the sent array, before bad ids drop out: event 6 is
        // fourth and takes the fourth bonus, the string "9", read as 9. A null or unreadable
        // ticket becomes 0.
        var tickets = new[] { 5, 6 }.Select(EventModel.GetEventData)
            .Select(data => (data.bonus_ticket, data.challenge_ticket));
        Assert.Equal([(7, 0), (9, 0)], tickets);
        // The two lines belong to "x" and null.
        Assert.Equal(2, run.Core.Logged.Count(line => line.Contains("イベントIDが不正", StringComparison.Ordinal)));
    }
}
