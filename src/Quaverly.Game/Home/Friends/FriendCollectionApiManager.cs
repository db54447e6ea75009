namespace Quaverly.Game.Home.Friends;

/// <summary>Fetches the guests of a live, and the follow lists. Pages are numbered from 1.</summary>
public sealed class FriendCollectionApiManager(FriendCollection collection)
    : PagedCollectionApiManager<FriendCollection, FriendModel>(collection)
{
    private const string FollowCountKey = "follow_count";
    private const string FollowerCountKey = "follower_count";

    public int FollowCount => GetInt(FollowCountKey);

    public int FollowerCount => GetInt(FollowerCountKey);

    public IObservable<FriendCollection> FriendLivestagelist() => Call("friend/livestagelist");

    public IObservable<FriendCollection> FriendFollowlist(int page) => Call("friend/followlist", ("page_no", page));

    public IObservable<FriendCollection> FriendFollowerlist(int page) => Call("friend/followerlist", ("page_no", page));

    protected override void InitCustomProperties()
    {
        base.InitCustomProperties();
        CustomProperties[FollowCountKey] = 0;
        CustomProperties[FollowerCountKey] = 0;
    }

    protected override void ProcessData(JsonNode data)
    {
        var earlierRows = Collection.Count;
        base.ProcessData(data);
        foreach (var (row, friend) in (data as JsonArray ?? []).Zip(Collection.Skip(earlierRows)))
            GuestEventBonus.Read(row, friend);

        // A player whose card the master data lacks could be neither shown nor taken along, and is left out.
        foreach (var unknown in Collection.Skip(earlierRows).Where(friend => friend.MasterCard is null).ToList())
        {
            Log.Warning($"マスターに無いカード {unknown.card_id} のプレイヤー {unknown.user_id} を読み飛ばしました");
            Collection.Remove(unknown);
        }
    }

    protected override void OnError(string url, Exception error) { }
}
