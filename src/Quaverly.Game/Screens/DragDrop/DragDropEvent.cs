using Quaverly.Game.Cards;

namespace Quaverly.Game.Screens.DragDrop;

/// <summary>
/// One of seven icons in a row centred on its parent, dragged sideways only. Released over another icon's slot, the
/// two swap. The owner relays each step to all seven (<see cref="DragRow"/>) and keeps the order.
/// </summary>
/// <remarks>
/// Positions are the x of the icon's centre from the row's left edge, in canvas units. The icon is anchored at the
/// left middle of its parent, which spans the screen.
/// </remarks>
public sealed partial class DragDropEvent : Component, IDragHandler
{
    public const int ELEMENT_COUNT = 7;

    private static readonly Color Clear = Color.FromBytes(255, 255, 255, 0);
    private static readonly Color Greyed = Color.FromBytes(128, 128, 128, 128);
    private static readonly Color Lifted = Color.FromBytes(255, 255, 255, 220);

    private Subject<DragDropEvent>? started;
    private Subject<DragDropEvent>? hovered;
    private Subject<DragDropEvent>? dropped;
    private Subject<DragDropEvent>? replaced;
    private int _initPosX;
    private int _currentNum;
    private int _tmpNum;
    private int _uniqueId;
    private bool _outFlag;
    private bool _editMode = true;

    public interface IDragDropEvent
    {
        /// <summary>Switches dragging on and off.</summary>
        IObservable<bool> OnUpdateEditMode();
    }

    public enum DRAG_OPERATION
    {
        NONE = 0,
        MOVING = 1,
        DROP = 2,
        REPLACE = 3,
    }

    /// <summary>Marks the icon's part in a drag: clear when lit, grey when passed over.</summary>
    public Image ImageHitObj { get; set; } = null!;

    /// <summary>The picture that pales while it is carried.</summary>
    public CardView CardView { get; set; } = null!;

    public float TARGET_SIZE_X { get; private set; }
    public float SPACE_X { get; private set; }
    public float SEPARATE_SIZE_X { get; private set; }
    public float OFFSET_X { get; private set; }
    public float MIN_X { get; private set; }
    public float MAX_X { get; private set; }

    /// <summary>Whether the finger has pushed the icon against an end of the row.</summary>
    public bool IsOut => _outFlag;

    public bool IsEditMode => _editMode;

    private float ScreenWidth => Node.Parent?.Width ?? 0;

    public IObservable<DragDropEvent> OnUpdateDragObjStartPosXObserver() => started ??= new();

    public IObservable<DragDropEvent> OnUpdateDragObjTmpPosXObserver() => hovered ??= new();

    public IObservable<DragDropEvent> OnUpdateDragObjDropPosXObserver() => dropped ??= new();

    public IObservable<DragDropEvent> OnUpdateDragObjReplaceXObserver() => replaced ??= new();

    public void InitDragObj(IDragDropEvent controller, int initPosX, int uniqueId)
    {
        InitLayoutDefinition(isSimulate: false);
        _tmpNum = _currentNum = _initPosX = initPosX;
        _uniqueId = uniqueId;
        OFFSET_X = ScreenWidth / 2 - 3.5f * TARGET_SIZE_X - 4 * SPACE_X;
        MIN_X = OFFSET_X + TARGET_SIZE_X / 2;
        MAX_X = OFFSET_X + 7 * SEPARATE_SIZE_X + SPACE_X - TARGET_SIZE_X / 2;
        ImageHitObj.Color = Clear;
        controller.OnUpdateEditMode().Subscribe(this, isOn => _editMode = isOn);
    }

    /// <param name="isSimulate">Changes nothing.</param>
    public void InitLayoutDefinition(bool isSimulate)
    {
        var r = RootScale();
        TARGET_SIZE_X = 90 * r;
        SPACE_X = 15 * r;
        SEPARATE_SIZE_X = 90 * r + 15 * r;
    }

    /// <summary>The centre of a slot, 0 to 6.</summary>
    public float SlotCentre(int slot) => OFFSET_X + SPACE_X * (slot + 1) + TARGET_SIZE_X * slot + TARGET_SIZE_X / 2;

    /// <summary>The slot that holds a centre; within 0 to 6 between <see cref="MIN_X"/> and <see cref="MAX_X"/>.</summary>
    public int SlotOf(float x) => (int)MathF.Floor((x - OFFSET_X) / SEPARATE_SIZE_X);

    public void updateCurrentPos() => _currentNum = _tmpNum;

    public int GetCurrentPos() => _currentNum;

    public int GetTmpPos() => _tmpNum;

    public int GetInitPos() => _initPosX;

    public int GetUniqueId() => _uniqueId;

    /// <summary>Puts the icon on its slot, as when the row is laid out.</summary>
    public void PlaceAtSlot(int slot) => Node.X = SlotCentre(slot);

    /// <summary>Canvas units already follow the window's size, so the row keeps its reference scale.</summary>
    private static float RootScale() => 1;
}
