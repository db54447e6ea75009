namespace Quaverly.Game.Screens.Overlays;

/// <summary>
/// Knows whether its node is held. It swallows drags, so that nothing around it takes the finger away.
/// </summary>
public sealed class OnPressObserver : Component, IPressHandler, IDragHandler
{
    private Subject<OnPressObserver>? ticks;

    public bool IsPressing { get; private set; }

    /// <summary>Emits this observer in every frame. Only the latest caller is served.</summary>
    public IObservable<OnPressObserver> OnPressObservable() => ticks = new();

    public void OnPointerDown(PointerEvent pointer) => IsPressing = true;

    public void OnPointerUp(PointerEvent pointer) => IsPressing = false;

    public void OnDrag(PointerEvent pointer) { }

    protected override void OnUpdate() => ticks?.OnNext(this);

    protected override void OnDisabled()
    {
        if (!IsPressing)
            return;
        IsPressing = false;
        ticks?.OnNext(this);
    }
}
