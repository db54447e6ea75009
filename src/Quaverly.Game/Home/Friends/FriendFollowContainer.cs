/*
 * Gives the paged container what is particular to the follow list: its request, its limit from the
 * master data, and the count kept by the API manager, which starts at 0.
 */
namespace Quaverly.Game.Home.Friends;

/// <summary>The players whom the player follows.</summary>
public sealed class FriendFollowContainer : FriendPagedContainer
{
    public override FriendContentType ContentType => FriendContentType.Follow;

    protected override int Limit => QuorinMasterData.FollowLimit();

    protected override IObservable<FriendCollection> Load(FriendCollectionApiManager api, int page) =>
        api.FriendFollowlist(page);

    protected override int CountOf(FriendCollectionApiManager api) => api.FollowCount;
}
