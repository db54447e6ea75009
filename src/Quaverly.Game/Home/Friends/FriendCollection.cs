namespace Quaverly.Game.Home.Friends;

/// <summary>A list of other players. The calls only append to it.</summary>
public sealed class FriendCollection : CustomReactiveCollection<FriendModel>
{
    public FriendCollectionApiManager ApiManager => field ??= new(this);
}
