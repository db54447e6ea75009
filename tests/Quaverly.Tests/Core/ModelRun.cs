namespace Quaverly.Tests.Core;

/// <summary>A run for models and their calls: master rows that the test adds, and scripted replies.</summary>
public sealed class ModelRun : IDisposable
{
    public ModelRun()
    {
        World.Add(new QuorinMasterData { data = Master });
        AbstractApiManager.DefaultDataKey = Envelope.Data;
        AbstractApiManager.DefaultCustomProperties[Envelope.Code] = 0;
        AbstractApiManager.OnErrorObervable(); // Without a listener, a reply that fails to map is only logged.
    }

    public CoreRun Core { get; } = new();

    public MasterDataSet Master { get; } = new();

    public ScriptedServer.Request LastRequest => Core.Server.Requests.Last();

    /// <summary>The date text of that many days from now.</summary>
    public static string Day(double days) => DateTimeUtility.DateTimeToStr(Clock.Now.AddDays(days));

    /// <summary>Makes a call, which must go to that path, and answers it with the payload.</summary>
    public T Call<T>(IObservable<T> call, string path, string data, int code = ResultCode.Ok)
    {
        Core.Server.Reply(path, $$"""{"code":{{code}},"data":{{data}}}""");
        return Core.Await(call);
    }

    /// <summary>Fills the player as a login reply with that payload would.</summary>
    public void LogIn(string data) =>
        Player.Model.ApiManager.ProcessResponseData($$"""{"code":200,"data":{{data}}}""", Player.Model);

    public void Dispose() => Core.Dispose();
}
