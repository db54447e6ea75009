/*
 * Reacts to three moments of a screen change that ScreenManager reports. The start of a show
 * raises the touch wall and sets multi-touch, the end of a show unloads helper screens, and the
 * end of a hide lowers the wall and tidies up after the screen that left. Init makes these
 * subscriptions, both when the singleton is kept and after a reload.
 */
using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Game.Screens.Shared;

/// <summary>
/// Keeps input and memory in order while screens change: the wall, multi-touch, and what stays loaded.
/// </summary>
public sealed partial class GCManager : LastingSingleton<GCManager>, IScreenManagerReload
{
    /// <summary>
    /// Looked up at each use, so that no reference to a manager is held across a reload.
    /// </summary>
    private static ScreenManager Manager => ScreenManager.Required;

    /// <summary>Whether a change is into or out of a heavy screen, and so worth a full clean-up.</summary>
    public static bool IsScreenToClear(ScreenName fromScreenName, ScreenName toScreenName)
    {
        // This test comes first, so closing a modal screen gives false even when the destination
        // is in the clean-up list.
        if (Manager.GetScreen(fromScreenName) is { Modal: true })
        {
            Log.Info("<color=red>GCManager: モーダル画面</color>");
            return false;
        }

        if (CleanUpDestinations.Contains(toScreenName))
            Log.Info($"<color=red>GCManager 遷移先: {toScreenName} = True</color>");
        else if (CleanUpOrigins.Contains(fromScreenName))
            Log.Info($"<color=red>GCManager 遷移元: {fromScreenName} = True</color>");
        else
            return false;
        return true;
    }

    public void Init()
    {
        Manager.OnShowStartObservableFullTime().Subscribe(this, notice => OnShowStart(notice.Screen));
        Manager.OnShowCompleteObservableFullTime().Subscribe(this, notice => OnShowComplete(notice.Screen));
        Manager.OnHideCompleteObservableFullTime()
            .Subscribe(this, notice => OnHideComplete(notice.Screen, notice.Info.screenName));
    }

    public void Reload() => Init();

    protected override void OnKept() => Init();

    private static void OnShowStart(ScreenName screen)
    {
        if (screen is not (ScreenName.Debug or ModalBackgroundImage or SplashScreen))
            ProtectiveWall.Show();

        // Multi-touch goes off while a dialog covers a live stage, the tutorial and medley stages
        // excepted. OnHideComplete turns it on again when the dialog has gone.
        var inFront = Manager.CrntScreenName;
        if (screen == ScreenName.Dialog && inFront.IsLiveStage && inFront is not (LiveStageTutorial or LiveStageMedley))
            Input.MultiTouchEnabled = false;
        if (screen == None || Manager.IsInitialScreens(screen))
            return;

        // Only live stages take several fingers. Starting one also unloads the other screens,
        // including those that normally stay loaded after hiding.
        Input.MultiTouchEnabled = screen.IsLiveStage;
        if (screen.IsLiveStage)
            Manager.UnloadOtherScreens(screen);
    }

    private static void OnShowComplete(ScreenName screen)
    {
        foreach (var other in UnloadedOnceShown(screen))
            Manager.UnloadScreen(other);
        // A modal screen can be touched as soon as it has appeared. For other screens the wall
        // waits for a hide to complete, or for its own half-second limit.
        if (screen is not (SubMenu or ModalBackgroundImage) && Manager.GetScreen(screen) is { Modal: true })
            ProtectiveWall.Hide();
    }

    /// <summary>
    /// The cache is cleared before the collection, so that what only the cache still referenced can
    /// be freed in the same pass.
    /// </summary>
    private static void CleanUp()
    {
        Log.Info("<color=green>GCManager: GC実行、不要な復号化アセット削除、不要なリソース削除</color>");
        AssetBundleLoader.ClearCacheDecryptedAsset();

        // Bundles hold their pictures weakly, so this also frees every one that is no longer shown.
        GC.Collect();
    }

    /// <summary>
    /// Only the last branch tidies: a dialog closing over a live stage just restores multi-touch,
    /// and test or initial screens are merely logged.
    /// </summary>
    private void OnHideComplete(ScreenName from, ScreenName to)
    {
        ProtectiveWall.Hide();
        Log.Info($"<color=yellow>GCManager: 画面遷移 from: {from}  to: {to}</color>");
        if (from == ScreenName.Dialog && Manager.CrntScreenName.IsLiveStage)
            Input.MultiTouchEnabled = true;
        else if (from is DebugLiveTop or TestPlayMovieOnStage or DebugMedleyTop)
            Log.Info($"Test Screen  ... {from}");
        else if (from == None || Manager.IsInitialScreens(from))
            Log.Info($"Is Initial Screen ... {from}");
        else
            TidyAfter(from, to);
    }

    private void TidyAfter(ScreenName from, ScreenName to)
    {
        if (Manager.CrntScreenName.IsLiveStage)
            Input.MultiTouchEnabled = true;
        // Affects just a toast that is waiting for a tap; one that fades by itself runs its
        // course.
        Toast.Instance?.Close();

        // A listed screen that is already reopening is kept, since unloading it would take away
        // the screen about to be shown.
        var isGone = UnloadedOnceHidden.Contains(from) && Manager.GetScreen(from) is not { IsReopening: true };
        var unloaded = isGone ? Manager.UnloadScreenObservable(from) : Frames.Done;
        // The clean-up follows the unload, so that it can also reclaim what the departed screen
        // held. With nothing to unload, Frames.Done takes its place and the same check applies.
        unloaded.Where(_ => IsScreenToClear(from, to)).Subscribe(this, _ => CleanUp());
    }
}
