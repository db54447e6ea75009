namespace Quaverly.Game.Core.Net;

public sealed partial class QuorinConnectionHandler
{
    private bool isNoticeOpen;

    /// <summary>Tells the player of a result code that has no handling of its own.</summary>
    public void ShowErrorMessage(int code, string message)
    {
        if (ConnectionNotice.ForError(code, message) is { } notice)
            Show(notice);
        else
            Log.Info($"[ERROR] {code} : {message}");
    }

    /// <summary>Asks, on subscription, whether to try again.</summary>
    public static IObservable<bool> RetryDialog() => Observable.Defer(() => Dialog.Show(
        "通信エラー", "通信が不安定のため完了できませんでした。\n通信環境が安定した場所でリトライしてください。", "リトライ", "キャンセル"));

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
        if (notice.Kind == NoticeKind.Toast)
        {
            Toast.Show(notice.Message);
            return;
        }

        // The shared dialog lets a show join an open one, which keeps its own words. A notice joined to a screen's
        // question or to a closing confirmation would never be read, and the answer meant for that question would
        // also send a failure's player back to the title unexplained; so a notice waits for the screen's dialog to
        // close. Notices do join each other: they say the same thing and end the same way.
        if (Dialog.IsShow && !isNoticeOpen)
        {
            Frames.EveryFrame().FirstAsync(_ => !Dialog.IsShow).Subscribe(this, _ => Show(notice));
            return;
        }

        isNoticeOpen = true;
        Dialog.Show(notice.Title, notice.Message, ConnectionNotice.Button, "").Subscribe(this, _ =>
        {
            isNoticeOpen = false;
            OnAnswered(notice.Kind);
        });
    }

    private static void OnAnswered(NoticeKind kind)
    {
        if (kind == NoticeKind.UpdateRequest)
            Device.Current.OpenUrl($"market://details?id={AppSettings.Current.ApplicationId}");

        var isOnTitle = ScreenManager.Required.IsCrntScreen(ScreenName.Title);
        if (kind == NoticeKind.Failure || (kind is NoticeKind.Announcement or NoticeKind.UpdateRequest && !isOnTitle))
            TitleController.ReturnToTitle();
    }
}
