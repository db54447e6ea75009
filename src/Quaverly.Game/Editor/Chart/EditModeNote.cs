using System.Globalization;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Editor.Chart;

/// <summary>
/// One note on the canvas. It can be dragged to another lane and time, or touched away in delete mode.
/// </summary>
public sealed class EditModeNote : Component, IPressHandler, IDragHandler
{
    /// <summary>
    /// In canvas units, which the edit panel shows at about the panel's own: half a lane clear between notes.
    /// </summary>
    public const float Side = 68;

    /// <summary>From the number to the left of the note's picture, in canvas units.</summary>
    private const float NumberGap = 2;

    private Image _image = null!;
    private Image _imageTap = null!;
    private Image _imageEffect = null!;
    private Label _textNumber = null!;
    private EditModeNoteManager _parent = null!;
    private bool _move;
    private Vector2 _beforePos;

    public NotesInfo _noteInfo { get; private set; } = new();

    /// <summary>A drag has moved the note and has not yet ended.</summary>
    public bool IsDragged => _move;

    /// <summary>Makes a note under the canvas's content, with its pictures.</summary>
    public static EditModeNote Create(Node content)
    {
        var note = new Node("Note").Sized(Side, Side).Add(new EditModeNote());
        note._image = Kit.Picture(null, Side).Named("Image Color");
        note._imageTap = Kit.Picture(NoteMarks.Tap, Side * 0.45f).Named("Image Tap");
        note._imageEffect = Kit.Picture(null, Side).Named("Image Effect");
        note._textNumber = Kit.Text("", TypeScale.Strong.OnDark()).Named("Text Number");
        // The number stands at the note's left, outside its picture: a corner of the picture holds the rim of a round
        // note and the body of the colour-universal shapes. The half lane between notes leaves it room.
        note.Node.With(note._image, note._imageTap, note._imageEffect,
            note._textNumber.At(Anchor.BottomLeft, -NumberGap, 2).Pivoted(Anchor.BottomRight));
        note.Node.SetParent(content, keepWorldPosition: false);
        return note;
    }

    public void Initialize(NotesInfo info, EditModeNoteManager parent)
    {
        _parent = parent;
        SetInfo(info);
        _imageTap.SetActive(info.noteType == EDIT_NOTES_TYPE.TAP);
        _imageEffect.SetActive(info.noteEffect != EDIT_NOTES_EFFECT.PLANE);
        if (info.noteEffect != EDIT_NOTES_EFFECT.PLANE)
            _imageEffect.Sprite = NoteMarks.Badges[(int)info.noteEffect - 1];
        _textNumber.Text = (info.buttonNo + 1).ToString(CultureInfo.InvariantCulture);
        SetActive(true);
    }

    public void SetInfo(NotesInfo info)
    {
        _noteInfo = info;
        ShowColor();
    }

    public void UpdateColorSetting(int colorNo)
    {
        _noteInfo.colorNo = colorNo;
        ShowColor();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_parent.CheckMode(EDITMODE_OPERATION_KIND.DELETE))
            _parent.DeleteNote(_noteInfo.id);
    }

    public void OnBeginDrag(PointerEvent pointer) => _beforePos = Node.LocalPosition;

    /// <summary>The pointer's way is taken into the canvas's own units, whatever the window's shape.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (!_parent.CheckMode(EDITMODE_OPERATION_KIND.MANUAL) || Node.Parent is not { } content)
            return;

        _move = true;
        var now = content.ToLocal(Node.ScreenToWorld(pointer.Position));
        var before = content.ToLocal(Node.ScreenToWorld(pointer.Position - pointer.Delta));
        Node.LocalPosition += now - before;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_move)
            return;

        _move = false;
        _parent.DropNote(this, _beforePos);
    }

    private void ShowColor() => NoteMarks.Bodies.Show(_image, (LiveStageColor)_noteInfo.colorNo);
}
