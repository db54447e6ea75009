/*
 * Runs the title's support menu and the work behind its entries. ShowSupportList puts
 * DialogSupport into a dialog; a click on an entry reaches OnSupportEntry, which closes that
 * dialog, waits a moment, and then opens a screen or clears a cache. Both ways of clearing ask
 * first, delete through Succeeds, and report the outcome in a second dialog. The waits between
 * dialogs matter, because a dialog shown while another is closing would be joined to it.
 */
using Quaverly.Engine.Bundles;

namespace Quaverly.Game.Account;

// The support menu and its entries.
public sealed partial class TitleController
{
    private const string CacheTitle = "キャッシュクリア";
    private const double DialogGapSeconds = 0.4;
    private const double MovieDialogGapSeconds = 0.2;
    private const double StartAfterMenuSeconds = 1;
    private const double MenuAgainSeconds = 2;

    public void ShowSupportList()
    {
        ButtonSupportList.Interactable = ButtonStart.Interactable = false;
        DialogSupport.parent = Node;

        // A show joins a dialog that is still closing and takes its answer, and the menu would never appear. Any
        // answer gives the buttons back, since the menu has no OK of its own.
        Frames.EveryFrame().Prepend(Unit.Default).FirstAsync(_ => !Dialog.IsShow)
            .SelectMany(_ => Dialog.Show("メニュー", "", DialogSupport, "", "閉じる"))
            .Subscribe(this, _ =>
            {
                After(StartAfterMenuSeconds, () => ButtonStart.Interactable = true);
                // The flags are read when the two seconds are over, not now. If the player presses
                // start 1.2 s after closing the menu, the menu button therefore stays off.
                After(MenuAgainSeconds, () => ButtonSupportList.Interactable = !isStarting && !isShowConsent);
            });
    }

    public void ShowModelChangeInput() => ShowByScreenName(ScreenName.ModelChangeInput);

    /// <summary>Asks first. Emits when the last dialog has closed.</summary>
    public IObservable<Unit> ClearCache() => Observable
        .Defer(() => Dialog.Show(
            CacheTitle,
            "ゲームをスタートすると\nダウンロードにしばらく時間がかかります。\nWi-Fi環境推奨\nキャッシュをクリアしてよろしいですか？",
            "はい",
            "キャンセル"))
        .SelectMany(isOk => isOk ? Frames.FromRoutine(CoClearCache) : Frames.Done);

    /// <summary>
    /// Where drops a refusal, so nothing is deleted and no result is shown. The deletion itself
    /// runs inside Select, before the gap and the second dialog.
    /// </summary>
    public void ClearMovieCache() => Dialog.Show(CacheTitle, "動画キャッシュをクリアしてよろしいですか？", "はい", "キャンセル")
        .Where(isOk => isOk)
        .Select(_ => Succeeds(CueAudioLoader.RemoveAllMovie))
        .DelaySeconds(MovieDialogGapSeconds)
        .SelectMany(isCleared => Dialog.Show(CacheTitle, isCleared ? "動画をクリアしました。" : "失敗しました。", "O K", ""))
        .Subscribe(this, _ => AllowPlay(true));

    /// <summary>
    /// Turns the two file errors into false and logs them, so the caller can report failure in a
    /// dialog. Any other exception passes through.
    /// </summary>
    private static bool Succeeds(Action deletion)
    {
        try
        {
            deletion();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    /// <summary>Earlier versions installed sounds into a folder of this name.</summary>
    private static void RemoveLeftoverFolder()
    {
        var folder = new DirectoryInfo(Path.Combine(CueAudioLoader.GetInstalledPath(), "assets"));
        if (!folder.Exists)
            return;

        // Lists only the files directly in the folder; subfolders are deleted with it, unlisted.
        foreach (var file in folder.GetFiles())
            Log.Info($"DELETE UNNECESSARY FILE : {file.FullName}");

        folder.Delete(recursive: true);
    }

    private void OnSupportEntry(DialogSupport.Entry entry)
    {
        Dialog.Close();
        // ClearMovieCache has no arm of its own and is served by the last one, as any entry added
        // without an arm would be.
        After(DialogGapSeconds, entry switch
        {
            DialogSupport.Entry.ClearCache => () => ClearCache().Subscribe(this),
            DialogSupport.Entry.ModelChangeInput => ShowModelChangeInput,
            DialogSupport.Entry.ModelChangeOutput => () => ShowByScreenName(ScreenName.ModelChangeOutput),
            DialogSupport.Entry.Support => () => ShowByScreenName(ScreenName.Support),
            _ => ClearMovieCache,
        });
    }

    private IEnumerator CoClearCache()
    {
        NotificationConnect.Show("キャッシュクリア中...");
        // Gives the notice time to be drawn before the deletions, which run without yielding.
        yield return Frames.Timer(NoticeSeconds).ToWait();

        AllowPlay(false);
        // The single & is deliberate: all three deletions run even when an earlier one fails,
        // where && would stop at the first failure. One failure is enough to report the whole as
        // failed.
        var isCleared =
            Succeeds(CueAudioLoader.RemoveAll) & Succeeds(RemoveLeftoverFolder) & BundleCache.Current.ClearCache();
        NotificationConnect.Hide();
        yield return Frames.Timer(DialogGapSeconds).ToWait();

        yield return Dialog.Show(CacheTitle, isCleared ? "クリアしました。" : "失敗しました。", "O K", "").ToWait();
        AllowPlay(true);
    }

    /// <summary>
    /// Leaves ButtonSupportList alone, which ShowSupportList gives back on its own timer.
    /// </summary>
    private void AllowPlay(bool isAllowed) =>
        ButtonStart.Interactable = ButtonModelChangeInput.Interactable = isAllowed;
}
