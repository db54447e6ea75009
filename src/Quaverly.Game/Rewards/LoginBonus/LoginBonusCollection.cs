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

    /// <summary>
    /// The history has one element for each day of the sheet up to today, and its length says which day today is. An
    /// element that is no day (a null, a text or a list or an object where a number is, a number below 0 or past 32
    /// bits) is left out, as a row of a list is: kept in its place, it would make today the day after, and the sheet
    /// would tell of a reward that the server has not given.
    /// </summary>
    protected override void ProcessDataRow(LoginBonusModel row, string key, JsonNode? value)
    {
        if (key != nameof(row.history) || value is not JsonArray elements)
        {
            base.ProcessDataRow(row, key, value);
            return;
        }

        List<int> days = [.. elements.Select(element => element.ReadCount()).OfType<int>()];
        if (days.Count < elements.Count)
            Log.Warning($"A login bonus history leaves out {elements.Count - days.Count} elements that are no day.");
        row.history = days;
    }
}
