using Quaverly.Game.Story;

namespace Quaverly.Game.Account;

/// <summary>Lets a new player choose between the normal notes and the colour-universal ones.</summary>
public sealed class CUDSettingController : PopupScreenController
{
    /// <summary>Normal, then colour-universal.</summary>
    public IReadOnlyList<Toggle> TogglesNoteStyle { get; set; } = [];

    public Button ButtonOK { get; set; } = null!;

    public static bool Hide() => HideIfOpen<CUDSettingController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonOK, ClickOkButton);
        TogglesNoteStyle.OnChosen(this, OnValueChangedCUD);
        return ReportWhenDone(
            GameData.InitializeData().Do(_ =>
            {
                Log.Info($"User : {Player.Model.name}");
                SetToggleStyleCUD(0);
            }),
            callback);
    }

    public void OnValueChangedCUD(int noteStyle) => LocalData.Instance.noteStyle = noteStyle;

    public void SetToggleStyleCUD(int noteStyle) => TogglesNoteStyle.ElementAtOrDefault(noteStyle)?.IsOn = true;

    /// <summary>Saves the choice; in a practice live of the tutorial, the practice goes on to its explanation.</summary>
    public void ClickOkButton()
    {
        LocalData.Instance.Save();
        Manager.GetScreen<LiveStageTutorialController>()?.CloseModalTutorialSetting();
        Close();
    }
}
