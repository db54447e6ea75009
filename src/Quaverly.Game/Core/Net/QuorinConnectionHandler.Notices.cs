namespace Quaverly.Game.Core.Net;

public sealed partial class QuorinConnectionHandler
{
    /// <summary>Tells the player of a result code that has no handling of its own.</summary>
    public void ShowErrorMessage(int code, string message)
    {
        if (ConnectionNotice.ForError(code, message) is { } notice)
            Show(notice);
        else
            Log.Info($"[ERROR] {code} : {message}");
    }

    private void ShowResult(int code, string message)
    {
        Log.Info(message == "" ? "[通信] エラーメッセージが格納されてないよ" : $"[通信] エラーメッセージ: {message}");
        if (code == ResultCode.Silent)
            ShowErrorMessage(code, message);
        else if (ConnectionNotice.ForResult(code, message) is { } notice)
            Show(notice);
    }

    private void Show(ConnectionNotice notice)
    {
        Log.Warning($"{notice.Title}: {notice.Message}");
        OnAnswered(notice.Kind);
    }

    private static void OnAnswered(NoticeKind kind)
    {
        if (kind == NoticeKind.UpdateRequest)
            Device.Current.OpenUrl($"market://details?id={AppSettings.Current.ApplicationId}");
    }
}
