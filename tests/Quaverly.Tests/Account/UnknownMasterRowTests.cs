/*
 * Feeds the client rows whose card id the master data does not hold, once through a repeated login
 * and once through the friend list, and checks that only the row concerned is dropped. PlayerRig
 * supplies a player already logged in and the queued replies.
 */
using Quaverly.Game.Home.Friends;
using static Quaverly.Tests.Account.PlayerRig;

namespace Quaverly.Tests.Account;

/// <summary>Replies that name a card which the master data lacks, as a server newer than the game's data may.</summary>
public sealed class UnknownMasterRowTests : IDisposable
{
    private const int Unknown = 987_654_321;

    private readonly PlayerRig _rig = LoggedIn();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ALoginLeavesOutTheCardAndKeepsTheRest()
    {
        Player.Init();
        // Unit 7 still lists card 12, which is left out, so resolving the unit's members has to
        // survive an id with no held card and still join card 11.
        _rig.Reply("account/login1st", $$"""
            {"player_cards":[{"id":11,"card_id":{{Idol}},"lv":1},{"id":12,"card_id":{{Unknown}},"lv":1}],
             "card_equipments":[],"units":[{"id":7,"leader":0,"unit":[11,12,0,0,0,0]}]}
            """);
        _rig.Reply("account/login2nd", """{"player_cards":[]}""");

        _rig.Run.Await(Player.Login());

        Assert.Equal([11], Player.playerCards.Select(card => card.id));
        Assert.Equal([7], Card(11).joinedUnits.Value.Distinct());
    }

    [Fact]
    public void TheGuestsLeaveOutThePlayerWhoseCardItIs()
    {
        _rig.Reply("friend/livestagelist", $$"""
            [{"user_id":5,"card_id":{{GuestIdol}}},{"user_id":6,"card_id":{{Unknown}}},{"user_id":8,"card_id":{{Idol}}}]
            """);

        var guests = _rig.Run.Await(new FriendCollection().ApiManager.FriendLivestagelist());

        Assert.Equal([5, 8], guests.Select(guest => guest.user_id));
    }
}
