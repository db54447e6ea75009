using Quaverly.Game.Editor.Data;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Editor.Chart.Buttons;

/// <summary>
/// A note of one button's colour in the palette. Dragged onto the canvas it places a note of the panel's type and
/// effect; it springs back to its place after every drag.
/// </summary>
public sealed class EditModeNoteButton(Button icon, int buttonNo) : EditModeButton(EDIT_BUTTON_KIND.NOTES_BUTTON, icon,
    buttonNo: buttonNo), IDragHandler
{
    private bool _move;

    public Image _imageNoteBase { get; init; } = null!;

    public Image _imageBg { get; init; } = null!;

    public Image _imageNoteType { get; init; } = null!;

    public Image _imageNoteEffect { get; init; } = null!;

    public int _colorNo { get; private set; }

    /// <summary>Asked to place a note where the icon was dropped: the icon, the button number and the colour.</summary>
    public Action<Node, int, int>? CreateNote { get; set; }

    /// <summary>Whether the edit panel lets notes be placed by hand now.</summary>
    public Func<bool> IsManual { get; set; } = () => true;

    public override void Initialize()
    {
        ChangeEffect(EDIT_NOTES_EFFECT.PLANE);
        ChangeType(EDIT_NOTES_TYPE.PLANE);
        ClickEvent(_buttonIcon, () => { });
    }

    public override void SetButtonColor(int color)
    {
        _colorNo = color;
        NoteMarks.Bodies.Show(_imageNoteBase, (LiveStageColor)color);
        _imageBg.Color = NoteArt.Tint(color).WithAlpha(0.35f);
    }

    public override void ChangeType(EDIT_NOTES_TYPE type) => _imageNoteType.SetActive(type == EDIT_NOTES_TYPE.TAP);

    public override void ChangeEffect(EDIT_NOTES_EFFECT effect)
    {
        _imageNoteEffect.SetActive(effect != EDIT_NOTES_EFFECT.PLANE);
        if (effect != EDIT_NOTES_EFFECT.PLANE)
            _imageNoteEffect.Sprite = NoteMarks.Badges[(int)effect - 1];
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsManual() || _buttonIcon.Node.Parent is not { } holder)
            return;

        _move = true;
        var now = holder.ToLocal(Node.ScreenToWorld(pointer.Position));
        var before = holder.ToLocal(Node.ScreenToWorld(pointer.Position - pointer.Delta));
        _buttonIcon.Node.LocalPosition += now - before;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_move)
            return;

        _move = false;
        CreateNote?.Invoke(_buttonIcon.Node, _buttonNo, _colorNo);
        _buttonIcon.Node.LocalPosition = _imageBg.Node.LocalPosition;
    }
}
