/*
 * Reads and changes a player's coins, jewels and friend points, of which all but the unclaimed
 * points are held as counts in Items.
 */
namespace Quaverly.LocalServer.State;

public sealed partial class PlayerState
{
    public int Coins { get => Items[ItemIds.Coin]; set => Items[ItemIds.Coin] = value; }
    public int FreeJewels { get => Items[ItemIds.FreeJewel]; set => Items[ItemIds.FreeJewel] = value; }
    public int PaidJewels { get => Items[ItemIds.PaidJewel]; set => Items[ItemIds.PaidJewel] = value; }

    /// <summary>Free jewels go first.</summary>
    public void SpendJewels(int price)
    {
        // With a price of 50 and 30 free jewels, 30 are free and 20 must be paid ones. The check
        // comes before both writes, so a refusal changes neither balance.
        var free = Math.Min(price, FreeJewels);
        Refusal.Unless(price - free <= PaidJewels, "ジュエルが不足しています。");
        FreeJewels -= free;
        PaidJewels -= price - free;
    }

    /// <summary>Moves the points earned with guests to those held.</summary>
    public FriendPointClaim ClaimFriendPoints()
    {
        // Read before the reset, which would otherwise leave nothing to add.
        var claimed = UnclaimedFriendPoints;
        UnclaimedFriendPoints = 0;
        Items.Add(ItemIds.FriendPoint, claimed);
        return new(claimed, Items[ItemIds.FriendPoint]);
    }
}

public sealed record FriendPointClaim(int FriendPt, int TotalFriendPt);
