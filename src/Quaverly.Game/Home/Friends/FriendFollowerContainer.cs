/*
 * Gives the paged list its follower variant: the page request, the follower total and the limit,
 * from which the base's Search makes a counter such as 12/50.
 */
namespace Quaverly.Game.Home.Friends;

/// <summary>The players who follow the player.</summary>
public sealed class FriendFollowerContainer : FriendPagedContainer
{
    public override FriendContentType ContentType => FriendContentType.Follower;

    protected override int Limit => QuorinMasterData.FollowerLimit();

    protected override IObservable<FriendCollection> Load(FriendCollectionApiManager api, int page) =>
        api.FriendFollowerlist(page);

    protected override int CountOf(FriendCollectionApiManager api) => api.FollowerCount;
}
