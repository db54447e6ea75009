using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Editor.Chart.Colors;

/// <summary>
/// A chip of one colour. Dragged across the row of buttons, it recolours each button it reaches once in that drag.
/// Positions are in the units of the chips' layer, in which the row lies between heights 140 and 240.
/// </summary>
public sealed class EditModeSelectColorNote(int colorNo) : Component, IDragHandler, IPressHandler
{
    public const float YPOS_MIN = 140;
    public const float YPOS_MAX = 240;
    public const float XPOS_MIN = -427;
    public const float XPOS_MAX = 427;
    public const float BUTTON_WIDTH = 122;

    private readonly bool[] _reflectioned = new bool[7];
    private Subject<EditColorInfo>? _onUpdateColorObserver;

    public Image _imageNote { get; init; } = null!;

    public Image _imageNoteBg { get; init; } = null!;

    public int _colorNo => colorNo;

    public bool _onDrag { get; private set; }

    public IObservable<EditColorInfo> OnUpdateColorObserver() => _onUpdateColorObserver ??= new();

    /// <summary>The button under a chip at a point of the layer, or −1 outside the row.</summary>
    public static int ColumnAt(Vector2 position)
    {
        if (position.X < XPOS_MIN || position.X > XPOS_MAX || position.Y < YPOS_MIN || position.Y > YPOS_MAX)
            return -1;
        return Math.Clamp((int)MathF.Floor((position.X + BUTTON_WIDTH / 2) / BUTTON_WIDTH) + 3, 0, 6);
    }

    public void Initialize()
    {
        Array.Clear(_reflectioned);
        NoteMarks.Bodies.Show(_imageNote, (LiveStageColor)colorNo);
        NoteMarks.Bodies.Show(_imageNoteBg, (LiveStageColor)colorNo);
    }

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _imageNote.Node.BringToFront();
        Array.Clear(_reflectioned);
        _onDrag = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var layer = _imageNote.Node.Parent!;
        var now = layer.ToLocal(Node.ScreenToWorld(pointer.Position));
        var before = layer.ToLocal(Node.ScreenToWorld(pointer.Position - pointer.Delta));
        _imageNote.Node.LocalPosition += now - before;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _imageNote.Node.LocalPosition = _imageNoteBg.Node.LocalPosition;
        _onDrag = false;
    }

    /// <summary>Run every frame: a chip over a button that it has not yet reached in this drag recolours it.</summary>
    public void UpdateNoteColor()
    {
        if (!_onDrag || ColumnAt(_imageNote.Node.LocalPosition) is var column && column < 0 || _reflectioned[column])
            return;

        _reflectioned[column] = true;
        if (_onUpdateColorObserver is null)
            return;

        CueAudioManager.PlaySEOnce(KitSounds.Swipe, 1);
        _onUpdateColorObserver.OnNext(new EditColorInfo(column, colorNo));
    }
}
