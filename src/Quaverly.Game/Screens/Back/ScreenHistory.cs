namespace Quaverly.Game.Screens.Back;

/// <summary>How screens steer the back button and where it leads.</summary>
public static class ScreenHistory
{
    private static BackButtonPanelController? Panel =>
        ScreenManager.Instance?.GetScreen<BackButtonPanelController>();

    private static BackButtonPanelController RequiredPanel =>
        Panel ?? throw new InvalidOperationException("The back button panel is not loaded.");

    public static void EnableBackButton() => AllowBack(true, "<color=yellow>バック処理有効化</color>");

    public static void DisableBackButton() => AllowBack(false, "<color=yellow>バック処理無効化</color>");

    /// <summary>Makes back lead home from that screen, and nowhere from home.</summary>
    public static void Reset(ScreenName screenName) => Panel?.Reset(screenName);

    /// <summary>One step, as if the back button were pressed.</summary>
    public static IObservable<Unit> Back() => RequiredPanel.Back();

    /// <summary>Shows or hides the back button together with the title.</summary>
    public static void Toggle(bool isOn) => RequiredPanel.SetActive(isOn);

    /// <summary>Replaces the history. Back then walks these screens from the last to the first.</summary>
    public static void PushHistory(params ScreenName[] screenNames)
    {
        Reset(ScreenName.Home);
        foreach (var screenName in screenNames)
            ScreenManager.Required.PushHistory(screenName, ScreenName.None, "", isForce: true);
    }

    private static void AllowBack(bool isAllowed, string logLine)
    {
        if (Panel is not { } panel)
            return;
        panel.isEnableBack = isAllowed;
        Log.Info(logLine);
    }
}
