using Quaverly.Game.Live;

namespace Quaverly.LocalServer.Lives;

/// <summary>What every cleared live earns. It grows with the stage's usual cost in AP and the score's rank.</summary>
internal static class LiveEarnings
{
    private const int ExpPerAp = 4;
    private const int CoinsPerAp = 50;
    private const int FriendshipPerAp = 1;
    private const int PercentPerRank = 10;
    private const int FriendPointsWithStranger = 10;
    private const int FriendPointsWithFriend = 25;

    /// <summary>By score rank. With the booster there are twice as many.</summary>
    private static readonly int[] DropCounts = [1, 1, 2, 2, 3];

    /// <summary>Commonest first. Easy drops the first four, and each difficulty above it one more.</summary>
    private static readonly (int CardId, int Weight)[] DropTable =
    [
        (CardIds.LessonNote, 40), (CardIds.Beads, 25), (CardIds.FirstAccessory, 8), (CardIds.FirstAccessory + 1, 8),
        (CardIds.LessonBook, 20), (CardIds.GoldThread, 15), (CardIds.SecretBook, 6),
    ];

    public static void Grant(ClearedLive live)
    {
        var player = live.Player;
        player.GainExp(Earned(ExpPerAp, Boosters.Exp));
        player.Items.Add(ItemIds.Coin, Earned(CoinsPerAp, Boosters.Coins));

        var characterIds = live.Members.Select(member => member.Owner.Cards.Get(member.CardId).Master.character_id);
        foreach (var characterId in characterIds.Distinct())
            player.Friendships.Gain(characterId, Earned(FriendshipPerAp, Boosters.Friendship));

        if (live.Guest is { } guest)
        {
            var points = player.Follows.Followed.Contains(guest.Id) ? FriendPointsWithFriend : FriendPointsWithStranger;
            player.UnclaimedFriendPoints += points;
            guest.UnclaimedFriendPoints += points;
        }

        int Earned(int perAp, Boosters booster) =>
            live.Earn(live.Stage.stamina * perAp * (100 + PercentPerRank * live.ScoreRank) / 100, booster);
    }

    /// <summary>Draws the drops and puts them in the present box.</summary>
    public static List<Reward> Drop(ClearedLive live)
    {
        var db = live.Player.Db;
        var lots = DropTable.SkipLast((int)StageDifficulty.Expert - live.Stage.difficulty_kind)
            .SelectMany(drop => Enumerable.Repeat(drop.CardId, drop.Weight))
            .ToArray();
        var cardIds = db.Random.GetItems(lots, live.Earn(DropCounts[live.ScoreRank], Boosters.Drops));
        List<Reward> drops = [.. cardIds.Select(id => new Reward(db.Master.FindCardById(id)!.itemKind, id, Num: 1))];
        foreach (var drop in drops)
            live.Player.Presents.Add(drop, "ライブの報酬です。");
        return drops;
    }
}
