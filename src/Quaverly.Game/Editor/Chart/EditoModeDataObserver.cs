namespace Quaverly.Game.Editor.Chart;

/// <summary>
/// The editor's way back to the chart slots when a chart record fails its check. One transition runs at a time, and
/// the watch ends when the player reaches home or the live top.
/// </summary>
public static class EditoModeDataObserver
{
    public const ScreenName TO_SCREEN_NAME = ScreenName.EditDataSelect;

    private static readonly PerRun<bool> IsLoading = new();

    public static bool _isLoding => IsLoading.Value;

    public static void Failed()
    {
        var manager = ScreenManager.Required;
        if (IsLoading.Value || manager.CrntScreenName == TO_SCREEN_NAME)
            return;

        IsLoading.Value = true;
        manager.ChangeScreen(manager.CrntScreenName, TO_SCREEN_NAME, "", "")
            .Finally(() => IsLoading.Value = false)
            .Subscribe(_ => { }, error => Log.Error($"譜面データの画面に戻れませんでした: {error.Message}"));
    }
}
