/*
 * Checks the jewels that event rankings send to the present box at login. Each test writes the
 * player's event result straight into the database, logs in, and picks out the ranking presents by
 * their message.
 */
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class EventRankingRewardServerTests : ServerJourney
{
    /// <summary>The score attack in its results: jewels for places 1 to 10, 11 to 50 and 51 to 1,000.</summary>
    private const int Ended = EventRows.ScoreAttack;

    [Theory]
    [InlineData(999_999, 500)]
    [InlineData(1, 50)] // Below every made-up player.
    [InlineData(0, 0)] // Never played: no place, and nothing.
    public void AFinalRankingRewardsThePlayersBandOnceAtLogin(int best, int jewels)
    {
        LogIn(player =>
        {
            // A best of 0 writes no row, which is how a player who never took part is arranged.
            if (best > 0)
                player.Db.Execute("REPLACE INTO EventScores VALUES (@Id, @Ended, @best)", new { player.Id, Ended, best });
        });

        var rewards = RankingRewards();
        Assert.Equal(jewels, rewards.Sum(present => present.ItemNum));
        Assert.All(rewards, present => Assert.Matches("^ネオン・スコアアタック [0-9]+位の報酬です。$", present.Message));

        LogInAgain();
        // The second login must find the reward already given and add no other.
        Assert.Equal(rewards.Count, RankingRewards().Count);
    }

    [Fact]
    public void ARankingStillBeingCountedRewardsNothingYet()
    {
        // The player has points in this event, so an empty result cannot come from a missing
        // record.
        LogIn(player => player.Db.Execute(
            "REPLACE INTO EventPoints VALUES (@Id, @eventId, 99999)", new { player.Id, eventId = PastEventRows.CountedFestival }));

        Assert.Empty(RankingRewards());
    }

    /// <summary>
    /// Filters by the end of the message, so presents from other sources do not count.
    /// </summary>
    private List<Quaverly.LocalServer.State.Present> RankingRewards() => Game.OnServer(player =>
        player.Presents.All.Where(present => present.Message.EndsWith("位の報酬です。", StringComparison.Ordinal)).ToList());
}
