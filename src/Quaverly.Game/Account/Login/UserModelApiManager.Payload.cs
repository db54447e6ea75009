namespace Quaverly.Game.Account;

// Reads the replies that answer with the player. Any member may be absent: what is absent stays as it was.
public sealed partial class UserModelApiManager
{
    private const string TestReply = """
        {"code":200,"data":{"id":9999,"name":"テストユーザー","lv":10,"exp":1170,"stamina":55,"stamina_max":55,
        "chara_box_length":100,"acce_box_length":100,"tutorial":100,"money":10000,"point_purchased":0,"point_free":500}}
        """;

    /// <summary>Copies the plain values alone, and leaves every collection as it is.</summary>
    public override void SetJson(JsonNode data) => Tolerating(() => CopyValues(data.AsObject()));

    /// <summary>Fills the model without a server, for work on a screen.</summary>
    public void InitTestData()
    {
        Log.Info("ユーザーのテストデータ設定");
        ProcessResponseData(TestReply, Model);
    }

    protected override void ProcessData(JsonNode data)
    {
        if (data is not JsonObject { Count: > 0 } payload)
            return;

        if (Path == TutorialPath)
        {
            if (payload["uuid"] is { } uuid)
                Player.SaveUUID(uuid.ToText());
            return;
        }

        Log.Info($"ユーザーデーターーーー！！！！ {Path}");
        CopyValues(payload);
        ReadCollections(payload);
        if (payload.Has(nameof(Model.point_purchased)) && payload.Has(nameof(Model.point_free)))
            Model.UpdatePoint(Model.point_purchased, Model.point_free);
    }

    /// <summary>
    /// A member that cannot be read is absent, as one left out is, and what the model holds stays: the model is read
    /// into in place, by the login and by the replies of actions such as a live's finish, and the none that the mapper
    /// would give it would take the player's coins or experience to 0 until the next login. Each member is tried on a
    /// model of its own first.
    /// </summary>
    private void CopyValues(JsonObject payload)
    {
        UserModel? trial = null;
        foreach (var (key, value) in payload)
        {
            // These two collections bear the names of their members.
            if (key is nameof(Model.units) or nameof(Model.characters))
                continue;
            if (value is null || RefrectionUtility.SetProperty(trial ??= new UserModel(), key, value))
                RefrectionUtility.SetProperty(Model, key, value);
        }

        if (payload.Has(nameof(Model.tutorial)))
            Model.tutorial = (int)TutorialSteps.Known(Model.tutorial);
    }

    private void ReadCollections(JsonObject payload)
    {
        ReadCardsAndUnits(payload);
        ReadHoldings(payload);
        if (payload["story"] is JsonObject story)
            InitDataStory(story);
        ReadEvents(payload);
    }
}
