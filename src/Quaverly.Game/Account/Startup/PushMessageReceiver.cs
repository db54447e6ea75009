namespace Quaverly.Game.Account;

/// <summary>Registers with the push service, and logs what it reports. Nothing else reacts to a message.</summary>
public sealed class PushMessageReceiver : LastingSingleton<PushMessageReceiver>
{
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    private static PushService Service => PushService.Current;

    protected override void OnStart()
    {
        var status = Service.Status == DependencyStatus.Available
            ? Observable.Return(Service.Status)
            : Service.FixDependencies();
        status.Subscribe(this, OnChecked);
    }

    /// <summary>The token identifies the device, and so stays out of the log.</summary>
    private static void OnTokenReceived(string token) => Log.Info("Received a registration token.");

    private static void OnMessageReceived(PushMessage message) =>
        Log.Info($"Received a new message from: {message.From}");

    private void OnChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available)
            InitializePushService();
        else
            Log.Error($"The push service is not available: {status}");
    }

    private void InitializePushService()
    {
        Service.TokenReceived.Subscribe(this, OnTokenReceived, LogFailure);
        Service.MessageReceived.Subscribe(this, OnMessageReceived, LogFailure);

        static void LogFailure(Exception error) => Log.Info(error.Message);
    }
}
