namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>Today's sheets, in the order of their pages.</summary>
public sealed class LoginBonusCollection : CustomReactiveCollection<LoginBonusModel>
{
    public LoginBonusCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class LoginBonusCollectionApiManager(LoginBonusCollection sheets)
    : BaseCollectionApiManager<LoginBonusCollection, LoginBonusModel>(sheets)
{
    private const string TestReply = """
        {"code": "0", "data": {"loginbonus": [
            {"loginbonus_kind": 1, "loginbonus_id": 1, "history": [1, 1, 1, 1, 1, 1, 1, 1]},
            {"loginbonus_kind": 2, "loginbonus_id": 1, "history": [1, 1, 1, 1, 1]},
            {"loginbonus_kind": 3, "loginbonus_id": 1, "history": [1]},
            {"loginbonus_kind": 4, "loginbonus_id": 1, "history": [1, 1, 1, 1, 1]}
        ]}}
        """;

    /// <summary>The server stamps the sheets and sends their rewards to the present box.</summary>
    public IObservable<LoginBonusCollection> LoginbonusGet() => Call("loginbonus/get");

    /// <summary>Adds one sheet of each kind, without a server.</summary>
    public void InitTestData() => ProcessResponseData(TestReply, Collection);

    protected override void ProcessData(JsonNode data)
    {
        if (data is JsonObject members && members["loginbonus"] is { } rows)
            base.ProcessData(rows);
    }
}
