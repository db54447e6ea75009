namespace Quaverly.Game.Account;

/// <summary>A list of players' models. No server path fills it.</summary>
public sealed class UserCollection : CustomReactiveCollection<UserModel>
{
    public BaseCollectionApiManager<UserCollection, UserModel> ApiManager => field ??= new(this);
}
