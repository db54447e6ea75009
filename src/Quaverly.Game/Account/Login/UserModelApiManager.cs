namespace Quaverly.Game.Account;

/// <summary>The account and profile calls. Those that yield the model have already read the reply into it.</summary>
public sealed partial class UserModelApiManager(UserModel user) : BaseModelApiManager<UserModel>(user)
{
    private const string TutorialPath = "tutorial";

    public override string URL => Path is null ? "" : base.URL;

    public IObservable<ResponseAccountCreate> AccountCreate(string uuid) =>
        Call<ResponseAccountCreate>("account/create", TokenKind.None, ("uuid", uuid));

    public IObservable<UserModel> AccountLogin1st(string uuid) => Observable.Defer(() =>
        BeginLogin("account/login1st", uuid, ("device_token", LocalData.Instance.deviceToken)));

    public IObservable<UserModel> AccountLogin3rd() => ContinueLogin("account/login3rd");

    public IObservable<UserModel> AccountLogin2nd() => ContinueLogin("account/login2nd");

    /// <summary>The whole login in one call.</summary>
    public IObservable<UserModel> AccountLogin(string uuid) =>
        Observable.Defer(() => BeginLogin("account/login", uuid));

    /// <summary>Gives another device's account a new id. Then call <see cref="Player.SwitchAccount"/>.</summary>
    public IObservable<ResponseAccountHandover> AccountHandover(string playerId, string handoverCode, string uuid) =>
        Call<ResponseAccountHandover>("account/handover", TokenKind.None,
            ("handover_code", handoverCode), ("handover_player_id", playerId), ("uuid", uuid));

    public IObservable<ResponseAccountHandoverCode> AccountHandoverCode() =>
        Call<ResponseAccountHandoverCode>("account/handover_code");

    public IObservable<ResponseAccountHandoverCode> AccountHandoverNewCode() =>
        Call<ResponseAccountHandoverCode>("account/handover_new_code");

    public IObservable<UserModel> ProfileSetName(string name) => Call("profile/setname", ("name", name));

    public IObservable<UserModel> ProfileSetProfile(string profile) => Call("profile/setprofile", ("profile", profile));

    public IObservable<UserModel> ProfileSetTitle(int titleId) => Call("profile/settitle", ("title_id", titleId));

    public IObservable<UserModel> ProfileFavoriteCard(int playerCardId) =>
        Call("profile/favorite_card", ("card_id", playerCardId));

    public IObservable<UserModel> ProfilePublishCard(int playerCardId) =>
        Call("profile/publish_card", ("card_id", playerCardId));

    public IObservable<UserModel> ApHealing() => Call("ap/healing");

    /// <summary>Sends the progress that the model holds now.</summary>
    public IObservable<UserModel> Tutorial() => Call(TutorialPath, ("progress", Model.tutorial));

    /// <summary>Claims the friend points earned since the last claim.</summary>
    public IObservable<ResponseItemFriendpt> ItemFriendpt() => Call<ResponseItemFriendpt>("item/friendpt");

    public IObservable<UserModel> FindPlayerData(Dictionary<string, object> conditions) => Find(conditions);

    protected override void OnError(string url, Exception error) { }

    private IObservable<UserModel> BeginLogin(string path, string uuid, params (string, object?)[] fields)
    {
        _areCardsCurrent = false;
        AddHeader("UUID", uuid);
        return Call(path, TokenKind.None, fields);
    }

    /// <summary>Sends the token of the stage before, which is known only on subscription.</summary>
    private IObservable<UserModel> ContinueLogin(string path) =>
        Observable.Defer(() => Call(path, TokenKind.None, ("token", BaseResponse.token)));
}
