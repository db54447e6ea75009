/*
 * Converts between a pointer's place along the track and a value, and lays out the handle by its
 * anchors. Share gives the handle's length, and Value its start within the track left over. A
 * press stores in grip where it took hold, then goes through OnDrag, which relies on that grip.
 */
using Quaverly.Engine.Pointers;

namespace Quaverly.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A handle in a track. Its value is 0 at the left or the bottom and 1 at the right or the top.</summary>
public sealed class Scrollbar(Axis axis) : Control, IDragHandler
{
    private const float ShortestHandle = 0.08f;

    private readonly Subject<float> changed = new();
    private float grip;

    public Axis Axis => axis;

    /// <summary>Anchored within its parent, and hidden while everything is in view.</summary>
    public Node? Handle { get; set; }

    public float Value { get; set => Set(ref field, value, notify: true); } = axis == Axis.Vertical ? 1 : 0;

    /// <summary>The share of the content that is in view.</summary>
    public float Share { get; set => Set(ref field, value, notify: false); } = 1;

    public IObservable<float> Changed => changed;

    private float HandleLength => Math.Max(Share, ShortestHandle);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // With a Share of 0.25 and a Value of 0.5 the handle starts at 0.375; a press at 0.4 gives
        // a grip of 0.025, and OnDrag works out 0.5 again, so the handle does not jump.
        grip = Along(pointer) - Value * (1 - HandleLength);
        // A press beside the handle takes it by its middle, which brings it under the pointer as
        // far as the track allows.
        if (grip < 0 || grip > HandleLength)
            grip = HandleLength / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A handle as long as the track has nowhere to go, and would divide by zero.
        if (IsUsable && HandleLength < 1)
            Value = (Along(pointer) - grip) / (1 - HandleLength);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The initial Value and Share do not pass through Set, so the handle is first placed here.
        PlaceHandle();
    }

    private float Along(PointerEvent pointer) =>
        ((Node.ScreenToLocal(pointer.Position) - Node.Rect.Min) / Node.Size)[(int)axis];

    private void Set(ref float storage, float value, bool notify)
    {
        var previous = storage;
        storage = Math.Clamp(value, 0, 1);
        // Compared after clamping, so dragging on past an end does not notify again.
        if (storage == previous)
            return;
        PlaceHandle();
        if (notify)
            changed.OnNext(storage);
    }

    private void PlaceHandle()
    {
        if (Handle is null)
            return;

        var start = Value * (1 - HandleLength);
        Handle.AnchorMin = Handle.AnchorMin.WithElement((int)axis, start);
        Handle.AnchorMax = Handle.AnchorMax.WithElement((int)axis, start + HandleLength);
        Handle.SetActive(Share < 1);
    }
}
