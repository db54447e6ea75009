namespace Quaverly.Game.Core.Net;

/// <summary>
/// The game's side of the protocol: the headers of every request, the tokens of every reply, and what the player is
/// shown while a call runs and when it goes wrong.
/// </summary>
public sealed partial class QuorinConnectionHandler : ConnectionHandler
{
    public const string USER_AGENT_TEMPLATE = "quaverly {0} ({1}); {2}; {3} {4}";

    /// <summary>Calls that start or fail together, within this many seconds, are shown as one.</summary>
    private const double BurstSeconds = 1;

    protected override void Init()
    {
        AbstractApiManager.DefaultDataKey = Envelope.Data;
        AbstractApiManager.DefaultCustomProperties[Envelope.Token] = "";
        AbstractApiManager.DefaultCustomProperties[Envelope.DayToken] = "";
        AbstractApiManager.DefaultCustomProperties[Envelope.Code] = 0;
        AbstractApiManager.DefaultCustomProperties[Envelope.Message] = "";
        AbstractApiManager.DefaultTimeout = GameSettings.TIMEOUT_API;
        AbstractApiManager.AddHeaders = CommonHeaders();

        AssetBundleManager.OnErrorObservable().ThrottleFirst(BurstSeconds).Subscribe(_ => OnDownloadFailed());
        OnStartObervable().ThrottleFirst(BurstSeconds).Subscribe(this, _ => OnCallStarted());
        OnSuccessObervable().Subscribe(this, OnCallAnswered);
        OnErrorObervable().Do(_ => HideActivity()).ThrottleFirst(BurstSeconds).Subscribe(this, OnCallFailed);
    }

    private static Dictionary<string, string> CommonHeaders()
    {
        var device = Device.Current;
        var versionCode = AndroidVersion.GetVersionCode();
        Log.Info($"Version: {device.AppVersion}, build: {IOSVersion.GetBuildNumber()}, version code: {versionCode}");
        return new()
        {
            ["User-Agent"] = string.Format(
                USER_AGENT_TEMPLATE, device.AppVersion, versionCode, device.OperatingSystem, device.Model, device.Name),
            ["os"] = "android",
            ["version"] = versionCode.ToString(),
        };
    }

    private static void OnCallStarted()
    {
        Log.Info("通信開始");
        ProtectiveWall.Show();
        NotificationConnect.Show("Connecting...");
    }

    private static void HideActivity()
    {
        ProtectiveWall.Hide();
        NotificationConnect.Hide();
    }

    private void OnCallAnswered(AbstractApiManager manager)
    {
        HideActivity();
        Log.Info($"[通信] http StatusCode : {manager.StatusCode}");
        Log.Info($"[通信] Game Code    : {manager.Code}");
        StoreTokens(manager);
        if (manager.CustomProperties.ContainsKey(Envelope.Code) && !manager.IsOk)
            ShowResult(manager.Code, manager.Message);
        if (BaseResponse.token == "")
            Log.Error("トークンが存在しない。ログインしなおしかな。");
    }

    private void OnCallFailed(Exception error)
    {
        Log.Error($"共通通信エラー処理: {error.Message}");
        Show(error is UnusableReadException ? ConnectionNotice.ReadFailed : ConnectionNotice.CallFailed);
    }

    private void OnDownloadFailed()
    {
        // That screen retries by itself.
        if (ScreenManager.Instance?.CrntScreenName == ScreenName.Preload)
            return;
        ProtectiveWall.Show();
        Show(ConnectionNotice.DownloadFailed);
    }

    /// <summary>Every reply replaces the login token, even by an empty one. The day token outlasts those.</summary>
    private static void StoreTokens(AbstractApiManager manager)
    {
        Log.Info("<color=yellow>[通信] 新しいトークン: </color>");
        BaseResponse.token = manager.GetText(Envelope.Token);
        if (manager.GetText(Envelope.DayToken) is not "" and var dayToken)
        {
            Log.Info("<color=yellow>[通信] デイトークン: </color>");
            BaseResponse.dayToken = dayToken;
        }
    }
}
