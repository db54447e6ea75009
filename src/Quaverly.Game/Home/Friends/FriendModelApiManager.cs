namespace Quaverly.Game.Home.Friends;

/// <summary>The calls about one other player. They change no follow flag: the caller does, after a success.</summary>
public sealed class FriendModelApiManager(FriendModel model) : BaseModelApiManager<FriendModel>(model)
{
    private const string SearchPath = "friend/search";

    /// <summary>Fills the record with the player of that id, which is sent as it was typed.</summary>
    public IObservable<FriendModel> FriendSearch(string userId) => Call(SearchPath, ("user_id", userId));

    public IObservable<ResponseFollowFollower> FriendFollow() => CallAboutPlayer("friend/follow");

    public IObservable<ResponseFollowFollower> FriendUnfollow() => CallAboutPlayer("friend/unfollow");

    /// <summary>Removes the other player from the logged-in player's followers.</summary>
    public IObservable<ResponseFollowFollower> FriendUnfollower() => CallAboutPlayer("friend/unfollower");

    protected override void ProcessData(JsonNode data)
    {
        base.ProcessData(data);
        if (Path == SearchPath)
            GuestEventBonus.Read(data, Model);
    }

    protected override void OnError(string url, Exception error) { }

    private IObservable<ResponseFollowFollower> CallAboutPlayer(string path) =>
        Call<ResponseFollowFollower>(path, ("user_id", Model.user_id));
}

public sealed class ResponseFollowFollower : BaseResponse
{
    public int status { get; set; }
}
