namespace Quaverly.Game.Home.Friends;

/// <summary>Fetches the guests of a live, and the follow lists. Pages are numbered from 1.</summary>
public sealed class FriendCollectionApiManager(FriendCollection collection)
    : PagedCollectionApiManager<FriendCollection, FriendModel>(collection)
{
    private const string FollowCountKey = "follow_count";
    private const string FollowerCountKey = "follower_count";

    public int FollowCount => GetInt(FollowCountKey);

    public int FollowerCount => GetInt(FollowerCountKey);

    /// <summary>A guest whose card the master data lacks could be neither shown nor taken along, and is left out.</summary>
    public IObservable<FriendCollection> FriendLivestagelist() => Call("friend/livestagelist").Select(LeaveOutUnknownCards);

    public IObservable<FriendCollection> FriendFollowlist(int page) => Call("friend/followlist", ("page_no", page));

    public IObservable<FriendCollection> FriendFollowerlist(int page) => Call("friend/followerlist", ("page_no", page));

    protected override void InitCustomProperties()
    {
        base.InitCustomProperties();
        CustomProperties[FollowCountKey] = 0;
        CustomProperties[FollowerCountKey] = 0;
    }

    /// <summary>
    /// Each kept row's bonus is read from the element that it was made of, once the row is whole, so that it lands on
    /// the guest that brought it though elements before it were left out; paired with the rows kept by position, it
    /// went to the guest after.
    /// </summary>
    public override void SetDataToInstance(JsonNode data)
    {
        foreach (var element in data.AsArray().OfType<JsonObject>())
        {
            var row = new FriendModel();
            if (!Fill(row, element) || !IsKept(row))
                continue;
            GuestEventBonus.Read(element, row);
            Collection.Add(row);
        }
    }

    /// <summary>
    /// A player listed twice, on one page or on two, is shown once: as the first row that names them. Rows that name
    /// no player are left as they come.
    /// </summary>
    protected override bool IsKept(FriendModel row) =>
        row.user_id == 0 || Collection.All(friend => friend.user_id != row.user_id);

    protected override void OnError(string url, Exception error) { }

    private static FriendCollection LeaveOutUnknownCards(FriendCollection guests)
    {
        foreach (var unknown in guests.Where(friend => friend.MasterCard is null).ToList())
        {
            Log.Warning($"マスターに無いカード {unknown.card_id} のプレイヤー {unknown.user_id} を読み飛ばしました");
            guests.Remove(unknown);
        }

        return guests;
    }
}
