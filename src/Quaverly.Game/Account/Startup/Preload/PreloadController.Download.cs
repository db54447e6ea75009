namespace Quaverly.Game.Account;

// The download, and what happens when it fails.
public sealed partial class PreloadController
{
    /// <summary>After this many counted failures the player is asked before every retry.</summary>
    private const int QuietFailures = 3;

    public const string NotKeptMessage =
        "Diskの空きが不足しているため、保存できませんでした。\n空きを作ってから、ダウンロードを再開しますか？";

    private readonly HashSet<string> failedBefore = [];
    private int errorCount;
    private IDisposable? attempt;

    public void Load()
    {
        InitOperation();

        // A failed walk reports each of its failed bundles, and must be over before the loader is reset.
        var failure = Loader.OnErrorObservable().Take(1).DelayFrames(1)
            .SelectMany(message => Observable.Throw<Unit>(new IOException(message)));
        FinishWith(Loader.OnCompleteObservable().Amb(failure)
            .Then(() => Frames.FromRoutine(CoClearCache))
            .Then(() => Frames.FromRoutine(CoRenderCardList)));
        Loader.Load();
    }

    public void Load(Action unlock)
    {
        Load();
        unlock();
    }

    private void FinishWith(IObservable<Unit> work)
    {
        attempt?.Dispose();
        attempt = work.Subscribe(this, onError: OnError, onCompleted: CompleteOperation);
    }

    private void OnError(Exception error)
    {
        Failures.Note(error);
        WebView.Hide();
        Device.Current.SleepTimeout = SleepTimeout.SystemSetting;

        // Told each time and asked at once, for the disk makes no room by itself; a bundle that came whole and found
        // no room is no time-out, nor is it counted as one.
        if (AssetBundleManager.NotKept.Count > 0)
        {
            Ask("エラー", NotKeptMessage);
            return;
        }

        if (errorCount >= QuietFailures)
        {
            ShowDialog();
            return;
        }

        // A bundle's first failure is forgiven. One that names no bundle, such as a time-out, always counts.
        var failed = AssetBundleManager.DownloadingErrors.Keys.ToList();
        if (failed is [] || failedBefore.Overlaps(failed))
            errorCount++;

        failedBefore.UnionWith(failed);
        Retry();
    }

    private void ShowDialog() => Ask("通信エラー", "タイムアウトしました。\nダウンロードを再開しますか？");

    /// <summary>Retries on "O K"; otherwise offers the restart button.</summary>
    private void Ask(string title, string message) => Dialog
        .Show(title, message, "O K", "キャンセル")
        .Subscribe(this, isOk =>
        {
            if (isOk)
                Retry();
            else
                OfferRestart(true);
        });

    private void Retry()
    {
        Loader.Reset();
        Load();
    }
}
