using Quaverly.Game.Editor.Stage;

namespace Quaverly.Game.Editor.Chart.Colors;

/// <summary>
/// Chooses the colours of the chart's seven buttons: a chip dragged across the row gives each button it passes its
/// colour. OK hands them to the editor stage; the chart takes them when it is saved.
/// </summary>
public sealed partial class EditModeSelectColorController : PopupScreenController
{
    public Button _buttonClose { get; set; } = null!;

    public Button _buttonOK { get; set; } = null!;

    public List<EditModeSelectColorButton> _colorButtonList { get; set; } = [];

    public List<EditModeSelectColorNote> _colorNoteList { get; set; } = [];

    public int[] _colorSetting { get; } = new int[7];

    private static LiveStageEditModeController.Data Stage => ScreenManager.Data<LiveStageEditModeController.Data>();

    public static bool Hide() => HideIfOpen<EditModeSelectColorController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(_buttonClose, Close);
        ClickEvent(_buttonOK, ClickOkButton);
        foreach (var chip in _colorNoteList)
            chip.OnUpdateColorObserver().Subscribe(this, UpdateColor);
        return ReportWhenDone(GameData.InitializeData().Do(_ => Log.Info($"User : {Player.Model.name}")), callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        Stage.colorSetting.AsSpan(0, 7).CopyTo(_colorSetting);
        var unit = Player.Model.units.FirstOrDefault();
        foreach (var (i, button) in _colorButtonList.Index())
        {
            var cardId = i < 6 ? unit?.Members.ElementAtOrDefault(i)?.card_id ?? 0 : Stage.friendModel?.card_id ?? 0;
            button.Initialize(_colorSetting[i], cardId);
        }
        foreach (var chip in _colorNoteList)
            chip.Initialize();
        observer.OnCompleted();
    }

    public void UpdateColor(EditColorInfo info)
    {
        _colorSetting[info.buttonNum] = info.colorNum;
        _colorButtonList[info.buttonNum].UpdateColor(info.colorNum);
    }

    public void ClickOkButton()
    {
        Manager.GetScreen<LiveStageEditModeController>()?.UpdateColorSetting([.. _colorSetting]);
        Close();
    }

    protected override void OnUpdate()
    {
        foreach (var chip in _colorNoteList)
            chip.UpdateNoteColor();
    }
}

/// <summary>A button that a chip has reached, and the chip's colour.</summary>
public readonly record struct EditColorInfo(int buttonNum, int colorNum);
