namespace Quaverly.Game.Home;

public sealed class HomeFollowerModel : IFollower
{
    public int user_id { get; set; }

    /// <summary>When that player began to follow.</summary>
    public string created_at { get; set; } = "";
}

/// <summary>The followers that the last account summary listed.</summary>
public sealed class HomeFollowerCollection : CustomReactiveCollection<HomeFollowerModel>
{
    public HomeFollowerCollectionApiManager ApiManager => field ??= new(this);
}

/// <summary>Only reads rows; it has no call of its own.</summary>
public sealed class HomeFollowerCollectionApiManager(HomeFollowerCollection followers)
    : BaseCollectionApiManager<HomeFollowerCollection, HomeFollowerModel>(followers);
