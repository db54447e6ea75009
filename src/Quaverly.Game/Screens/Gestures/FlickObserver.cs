namespace Quaverly.Game.Screens.Gestures;

/// <summary>
/// Reports quick flicks over its node, also those that set out on a button inside it. The wheel flicks sideways.
/// </summary>
public sealed class FlickObserver : Component, IDragHandler, IWheelHandler
{
    private readonly Subject<FlickType> flicked = new();
    private readonly WheelSteps wheel = new();
    private PointerEvent? reported;

    public enum FlickType
    {
        Top,
        Bottom,
        Left,
        Right,
    }

    /// <summary>The seconds after touching down within which a flick must have travelled.</summary>
    public float Time { get; set; } = 0.3f;

    /// <summary>In pixels, along one axis.</summary>
    public float Distance { get; set; } = 50;

    public IObservable<FlickType> OnFlickObservable() => flicked;

    public void OnDrag(PointerEvent pointer)
    {
        var elapsed = Clock.RealTime - pointer.PressTime;
        if (pointer == reported || elapsed > Time)
            return;

        var travel = pointer.Position - pointer.PressPosition;
        Check(travel.X, "DiffH", FlickType.Right, FlickType.Left);
        Check(travel.Y, "DiffV", FlickType.Top, FlickType.Bottom);

        void Check(float pixels, string axis, FlickType rising, FlickType falling)
        {
            if (Math.Abs(pixels) < Distance)
                return;

            reported = pointer;
            Log.Info($"Time: {elapsed} {axis}: {pixels}");
            flicked.OnNext(pixels > 0 ? rising : falling);
        }
    }

    public void OnWheel(Vector2 notches)
    {
        if (wheel.Take(notches) is not 0 and var step)
            flicked.OnNext(step > 0 ? FlickType.Left : FlickType.Right);
    }
}
