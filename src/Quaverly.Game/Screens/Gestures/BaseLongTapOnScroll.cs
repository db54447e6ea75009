namespace Quaverly.Game.Screens.Gestures;

/// <summary>
/// Reports the <typeparamref name="T"/> beside a collider that is held down while a scroll view stands still.
/// </summary>
public class BaseLongTapOnScroll<T> : Component where T : Component
{
    private Subject<T>? longTapped;
    private T? hitObject;
    private float heldSeconds;

    /// <summary>The seconds that a press must last.</summary>
    public float Time { get; set; } = 1;

    /// <summary>Without one, points are converted by the canvas that this lies on.</summary>
    public Camera? UiCamera { get; set; }

    public ScrollView Scroll { get; set; } = null!;

    /// <summary>The largest step of the normalised scroll position that does not cancel a press.</summary>
    public float CancelValue { get; set; } = 0.0005f;

    /// <summary>Only the latest caller is served.</summary>
    public IObservable<T> OnLongTapObservable() => longTapped = new();

    protected override void OnStart() => Scroll.Scrolled
        .Zip(Scroll.Scrolled.Skip(1), Vector2.Distance)
        .Where(moved => moved > CancelValue)
        .Subscribe(this, _ => hitObject = null);

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
        {
            var point = UiCamera?.ScreenToWorld(Input.PointerPosition) ?? Node.ScreenToWorld(Input.PointerPosition);
            (hitObject, heldSeconds) = (Collider.At(point)?.Node.Get<T>(), 0);
        }
        else if (!Input.PointerHeld)
        {
            hitObject = null;
        }
        else if (hitObject is { } held && (heldSeconds += Clock.DeltaTime) >= Time)
        {
            hitObject = null;
            longTapped?.OnNext(held);
        }
    }
}
