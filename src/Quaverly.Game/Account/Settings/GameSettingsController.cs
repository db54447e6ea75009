/*
 * Runs the settings popup, in which one tab toggle belongs to each pane and a single pane is
 * active at a time. The scene must fill the toggles, panes and close button before OnInitialize
 * wires them. The panes write into LocalData as the player changes things, and this controller
 * saves that to storage. The close button, the back key and Hide go through Close, which asks
 * first if the image quality has changed.
 */
using Quaverly.Game.LiveFlow.Settings;

namespace Quaverly.Game.Account;

/// <summary>The settings screen. Its panes change the settings in memory; it saves them once hidden.</summary>
public sealed partial class GameSettingsController
    : PopupScreenController, IPopupCloser, SettingDownload.ISettingDownload, SettingLive.ISettingLive
{
    /// <summary>One tab for each pane.</summary>
    public IReadOnlyList<Toggle> Toggles { get; set; } = [];

    /// <summary>
    /// In the order of Toggles, since a toggle's index picks the pane.
    /// </summary>
    public IReadOnlyList<Node> Contents { get; set; } = [];

    public Button ButtonClose { get; set; } = null!;

    public SettingCommon CommonSetting { get; set; } = null!;

    public SettingLive LiveSetting { get; set; } = null!;

    /// <summary>
    /// Goes through Close, so the screen may ask about the restart instead of vanishing at once.
    /// </summary>
    public static bool Hide() => HideIfOpen<GameSettingsController>(screen => screen.Close());

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        VisibleContent(Data.CommonTab);
        ClickEvent(ButtonClose, Close);
        foreach (var (index, toggle) in Toggles.Index())
            toggle.Changed.Subscribe(this, _ => OnToggleValueChanged(index));

        yield return null;
        callback(true);
    }

    public void OnToggleValueChanged(int index)
    {
        // A toggle reports going off as well, and only the one that is now on may choose the pane.
        if (Toggles[index].IsOn)
            VisibleContent(index);
    }

    public void VisibleContent(int index)
    {
        // Keeps the pane last shown in the screen's data, beside the index to start from.
        ScreenManager.Data<Data>().endContentIndex = index;
        foreach (var (pane, content) in Contents.Index())
            content.SetActive(pane == index);
    }

    /// <summary>Another image quality means other bundles, which only a restart can bring in.</summary>
    public override void Close()
    {
        if (!CommonSetting.IsChangedImageQuality)
        {
            HideByScreenName(Name);
            return;
        }

        Dialog.Show("設定", "画質設定を変更するためタイトル画面に遷移します。", "はい", "いいえ").Subscribe(this, isOk =>
        {
            // On yes the new quality stays in LocalData and is saved for the restart. On no only
            // the quality goes back, while changes such as volumes stay, and the screen closes all
            // the same.
            if (isOk)
            {
                RestartInNewQuality();
                return;
            }

            CommonSetting.CancelImageQuality();
            HideByScreenName(Name);
        });
    }

    public void SaveLocalData() => Log.Info(LocalData.Instance.Save() ? "保存成功" : "保存失敗");

    /// <summary>The timing test has closed, and may have changed the sound shifts.</summary>
    public void CloseModalTutorialSetting() => LiveSetting.UpdateAdjustSetting();

    void IPopupCloser.CloseByBackKey() => Close();

    IObservable<Unit> SettingDownload.ISettingDownload.OnClick(LoaderScenarioController.Type type)
    {
        // Set before the change of screen, so that the loader finds its type when it opens.
        ScreenManager.Data<LoaderScenarioController.Data>().loadType = type;
        return ChangeScreen(ScreenName.LoaderScenario);
    }

    void SettingLive.ISettingLive.OnClickTimingSetting() => ShowByScreenName(ScreenName.AdjustTimingSetting);

    protected override void OnShowStart(TransitionInfo info) =>
        Toggles[Math.Max(ScreenManager.Data<Data>().startContentIndex, Data.CommonTab)].IsOn = true;

    protected override void OnHideComplete(TransitionInfo info)
    {
        // Saving waits until the screen is hidden, by which time Close has put back a quality that
        // the player declined.
        SaveLocalData();
        base.OnHideComplete(info);
    }

    private void RestartInNewQuality()
    {
        // The quality and the flag are both written before the return to the title, so that what
        // runs from there can read them.
        SaveLocalData();
        Preferences.SetInt(PreloadController.ClearVariantKey, 1);
        TitleController.ReturnToTitle();
    }
}
