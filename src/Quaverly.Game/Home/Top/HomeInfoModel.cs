namespace Quaverly.Game.Home;

/// <summary>The account summary. It holds nothing itself: its reply goes straight to the player.</summary>
public sealed class HomeInfoModel
{
    public HomeInfoModelApiManager ApiManager => field ??= new(this);
}

public sealed class HomeInfoModelApiManager(HomeInfoModel model) : BaseModelApiManager<HomeInfoModel>(model)
{
    public IObservable<ResponseHomeInfo> HomeInfo() => Call<ResponseHomeInfo>("account/info");
}
