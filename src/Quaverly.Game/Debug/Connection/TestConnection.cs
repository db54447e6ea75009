using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Connection;

/// <summary>One call of the example model, against a server that does not know its path.</summary>
public sealed class TestConnection : TestScene
{
    private const int Count = 10;

    /// <summary>The defaults that the example's replies are read with.</summary>
    public static void SetClientDefaults()
    {
        AbstractApiManager.DefaultDataKey = Envelope.Data;
        AbstractApiManager.DefaultCustomProperties[Envelope.Code] = 0;
        AbstractApiManager.DefaultCustomProperties[Envelope.Message] = "";
    }

    protected override void OnStart()
    {
        SetClientDefaults();
        var api = new Test001Model().ApiManager;
        api.Execute(Count).Subscribe(this, _ => Log.Info("ok"), error =>
        {
            Log.Info("error");
            Log.Info(error.Message);
            if (api.debugResponseSample is not { } sample)
                return;
            Log.Info(sample.name);
            foreach (var id in sample.card_ids)
                Log.Info(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        });
    }
}
