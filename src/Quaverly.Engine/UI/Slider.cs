using Quaverly.Engine.Pointers;

namespace Quaverly.Engine.UI;

/// <summary>
/// A value along the node's width. It notifies of every change, also of those made in code. It anchors its
/// <see cref="Bar"/> and its <see cref="Handle"/> within their parents.
/// </summary>
public class Slider : Control, IDragHandler
{
    private readonly Subject<float> changed = new();
    private float current;

    public float Min { get; set => SetRange(ref field, value); }

    public float Max { get; set => SetRange(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Keeps the value to multiples of this; 0 for any value.</summary>
    public float Step { get; set; }

    /// <summary>Stretched from the left edge of its parent to the value.</summary>
    public Node? Bar { get; set; }

    public Node? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var previous = current;
            SetSilently(value);
            if (current != previous)
                changed.OnNext(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Normalized
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = Min + (Max - Min) * value;
    }

    public IObservable<float> Changed => changed;

    /// <summary>The present value, then every change.</summary>
    public IObservable<float> Values => Observable.Create<float>(observer =>
    {
        observer.OnNext(Value);
        return changed.Subscribe(observer);
    });

    public void SetSilently(float value)
    {
        var clamped = Math.Clamp(float.IsNaN(value) ? Min : value, Min, Math.Max(Min, Max));
        var step = WholeNumbers ? 1 : Step;
        current = step > 0 ? MathF.Round(clamped / step) * step : clamped;
        PlaceParts();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Bar?.Parent ?? Node;
        if (IsUsable)
            Normalized = (track.ScreenToLocal(pointer.Position).X - track.Rect.X) / track.Width;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlaceParts();
    }

    private void SetRange(ref float end, float value)
    {
        end = value;
        Value = current;
    }

    private void PlaceParts()
    {
        Bar?.AnchorMax = Bar.AnchorMax with { X = Normalized };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Normalized };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Normalized };
    }
}
