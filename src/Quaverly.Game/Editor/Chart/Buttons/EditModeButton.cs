using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Editor.Chart.Buttons;

/// <summary>
/// A menu or tool button of the editor. It keeps a small status, shows it, and reports each click as its kind.
/// </summary>
public class EditModeButton : UIController
{
    public const double GridClickLock = 100;

    private static readonly Color OnTone = Palette.Pink;
    private static readonly Color OffLabel = Color.FromBytes(85, 136, 187);

    private Subject<EDIT_BUTTON_KIND>? _onUpdateEditOperationObserver;

    public EditModeButton(EDIT_BUTTON_KIND kind, Button icon, Label? status = null, int buttonNo = 0)
    {
        (_buttonKind, _buttonIcon, _textStatus, _buttonNo) = (kind, icon, status, buttonNo);
        _menuCategory = EDIT_MENU_CATEGORY.MAIN;
    }

    public Button _buttonIcon { get; }

    public Label? _textStatus { get; }

    public int _buttonNo { get; }

    public EDIT_MENU_CATEGORY _menuCategory { get; init; }

    public EDIT_BUTTON_KIND _buttonKind { get; }

    public int _buttonStatus { get; private set; }

    public object? _parent { get; private set; }

    /// <summary>The labels of the note effects, by their number.</summary>
    public static readonly string[] EffectLabels = ["なし", "スキル", "ライフ", "ダメージ"];

    public static readonly string[] GridLabels = ["なし", "1/4", "1/8", "1/16"];

    public IObservable<EDIT_BUTTON_KIND> OnUpdateEditOperationObserver() => _onUpdateEditOperationObserver ??= new();

    public int GetButtonNo() => _buttonNo;

    public EDIT_BUTTON_KIND GetButtonKind() => _buttonKind;

    public void SetParent(object panel) => _parent = panel;

    public virtual void ChangeType(EDIT_NOTES_TYPE type) { }

    public virtual void ChangeEffect(EDIT_NOTES_EFFECT effect) { }

    public virtual void SetButtonColor(int color) { }

    public virtual void Initialize()
    {
        _buttonStatus = 0;
        ShowStatus();
        switch (_buttonKind)
        {
            case EDIT_BUTTON_KIND.NOTES_BUTTON or EDIT_BUTTON_KIND.DATA or EDIT_BUTTON_KIND.SETTING
                or EDIT_BUTTON_KIND.TEST or EDIT_BUTTON_KIND.RESET or EDIT_BUTTON_KIND.SHIFT or EDIT_BUTTON_KIND.HELP:
                return;
            case EDIT_BUTTON_KIND.GRID_Y:
                ClickEvent(_buttonIcon, OnClick, GridClickLock);
                return;
            default:
                ClickEvent(_buttonIcon, OnClick);
                return;
        }
    }

    /// <summary>Lights the button of the running operation.</summary>
    public void ChangeImage(int status)
    {
        _buttonStatus = status;
        ShowStatus();
    }

    public void SetGridY(EDIT_GRID_Y grid) => ChangeImage((int)grid);

    /// <summary>
    /// A tap that reaches the panel as a question closes is not a command, and leaves the status as it was. A show
    /// then joins the closing question and takes its answer, so leaving as the save before a test play closed left
    /// unasked; and a status moved on without its command would show a grid or a menu that the panel does not use.
    /// </summary>
    private void OnClick()
    {
        if (Dialog.IsShow)
            return;

        _buttonStatus = _buttonKind switch
        {
            EDIT_BUTTON_KIND.MENU or EDIT_BUTTON_KIND.NOTES_TYPE or EDIT_BUTTON_KIND.DELETE => 1 - _buttonStatus,
            EDIT_BUTTON_KIND.NOTES_EFFECT or EDIT_BUTTON_KIND.GRID_Y => (_buttonStatus + 1) % 4,
            _ => _buttonStatus,
        };
        ShowStatus();
        _onUpdateEditOperationObserver?.OnNext(_buttonKind);
    }

    private void ShowStatus()
    {
        if (_buttonIcon.Node.Get<ButtonSkin>() is { } skin)
            skin.Tone = _buttonStatus > 0 && HasLitStatus ? OnTone : Color.White;
        if (_textStatus is null)
            return;

        _textStatus.Text = _buttonKind switch
        {
            EDIT_BUTTON_KIND.NOTES_TYPE => _buttonStatus == 1 ? "あり" : "なし",
            EDIT_BUTTON_KIND.NOTES_EFFECT => EffectLabels[_buttonStatus],
            EDIT_BUTTON_KIND.GRID_Y => GridLabels[_buttonStatus],
            _ => _textStatus.Text,
        };
        _textStatus.Color = _buttonStatus > 0 ? Color.White : OffLabel;
    }

    /// <summary>Buttons whose status is a choice among labels keep their tone.</summary>
    private bool HasLitStatus => _buttonKind is not (EDIT_BUTTON_KIND.NOTES_EFFECT or EDIT_BUTTON_KIND.GRID_Y);
}
