using Quaverly.Engine.Pointers;

namespace Quaverly.Engine.UI;

/// <summary>
/// Moves its content along one axis by drag, inertia, wheel and scrollbar. The content's parent is the window on it:
/// give that a <see cref="RectMask"/>.
/// </summary>
public class ScrollView(Axis axis) : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 90;
    private const float SpringRate = 14;
    private const float SlowestGlide = 4;

    private readonly Subject<Vector2> scrolled = new();
    private Vector2 lastNormalized = new(float.NaN);
    private PointerEvent? drag;
    private float lastPoint;
    private float grabbedPosition;
    private float grabbedPoint;
    private float wheelTravel;
    private bool isSyncingBar;

    public Axis Axis => axis;

    public Node Content { get; set; } = null!;

    public Node Viewport => Content.Parent!;

    /// <summary>Set it before the view is created.</summary>
    public Scrollbar? Scrollbar { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a glide keeps after one second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>Whether the content can be pulled beyond its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Whether the content stops at its ends at all.</summary>
    public bool Bounded { get; set; } = true;

    public bool FollowsWheel { get; set; } = true;

    /// <summary>Units a second along the axis, to the right or upwards.</summary>
    public float Velocity { get; set; }

    public bool IsDragging => drag is not null;

    /// <summary>Emits the <see cref="NormalizedPosition"/> at the end of each frame in which it has changed.</summary>
    public IObservable<Vector2> Scrolled => scrolled;

    /// <summary>0 at the left or the bottom, 1 at the right or the top, and beyond them while pulled.</summary>
    public float Normalized
    {
        get => Slack > 0 ? (View.Min - Extent.Min)[Index] / Slack : Index;
        set
        {
            Layout.Settle();
            if (Slack > 0)
                Position += (Normalized - value) * Slack;
            else
                Position -= Overshoot;
            StopMovement();
        }
    }

    /// <summary><see cref="Normalized"/> in the place of its axis; the other is 0.</summary>
    public Vector2 NormalizedPosition => Vector2.Zero.WithElement(Index, Normalized);

    private int Index => (int)axis;

    private Rect View => Viewport.Rect;

    private Rect Extent => new(Content.LocalPosition + Content.Rect.Min * Content.Scale, Content.Size * Content.Scale);

    private float Slack => (Extent.Size - View.Size)[Index];

    private float Position
    {
        get => Content.AnchoredPosition[Index];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Index, value);
    }

    /// <summary>How far the content lies beyond where it may rest. Short content rests where its pivot says.</summary>
    private float Overshoot
    {
        get
        {
            var lead = (Extent.Min - View.Min)[Index];
            return !Bounded ? 0
                : Slack > 0 ? lead - Math.Clamp(lead, -Slack, 0)
                : lead + Slack * Content.Pivot[Index];
        }
    }

    public void ScrollToStart() => Normalized = Index;

    public void StopMovement() => Velocity = wheelTravel = 0;

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (drag, grabbedPosition) = (pointer, Position);
        lastPoint = grabbedPoint = PointOf(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer != drag)
            return;

        Position = grabbedPosition + PointOf(pointer) - grabbedPoint;
        var overshoot = Overshoot;
        var give = Elastic ? overshoot / (2 + 2 * Math.Abs(overshoot) / View.Size[Index]) : 0;
        Position += give - overshoot;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == drag)
            drag = null;
    }

    public virtual void OnWheel(Vector2 notches)
    {
        if (!FollowsWheel || IsDragging)
            return;
        Velocity = 0;
        wheelTravel += UnitsPerNotch * (axis == Axis.Vertical ? -notches.Y : notches.Y - notches.X);
    }

    protected override void OnCreated() =>
        Scrollbar?.Changed.Where(_ => !isSyncingBar).Subscribe(this, value => Normalized = value);

    protected override void OnDisabled()
    {
        drag = null;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        Layout.Settle();
        var seconds = Clock.DeltaTime;
        if (drag is null)
            Glide(seconds);
        else if (Inertia && seconds > 0)
            MeasureSpeed(PointOf(drag), seconds);

        Report();
    }

    private float PointOf(PointerEvent pointer) => Viewport.ScreenToLocal(pointer.Position)[Index];

    /// <summary>Follows the finger and not the content, which its owner may move in the middle of a drag.</summary>
    private void MeasureSpeed(float point, float seconds)
    {
        Velocity = float.Lerp(Velocity, (point - lastPoint) / seconds, Math.Min(1, 20 * seconds));
        lastPoint = point;
    }

    private void Glide(float seconds)
    {
        var ease = 1 - MathF.Exp(-SpringRate * seconds);
        var turned = Math.Abs(wheelTravel) < 0.5f ? wheelTravel : wheelTravel * ease;
        wheelTravel -= turned;
        Velocity = Inertia && Math.Abs(Velocity) > SlowestGlide ? Velocity * MathF.Pow(Deceleration, seconds) : 0;
        Position += Velocity * seconds + turned;

        var overshoot = Overshoot;
        if (Math.Abs(overshoot) < 0.001f)
            return;
        var springs = Elastic && turned == 0 && Math.Abs(overshoot) > 0.5f;
        Position -= springs ? overshoot * ease : overshoot;
        Velocity *= springs ? (1 - ease) * (1 - ease) : 0;
        wheelTravel = 0;
    }

    private void Report()
    {
        if (Scrollbar is not null)
        {
            isSyncingBar = true;
            Scrollbar.Share = Slack > 0.5f ? (View.Size / Extent.Size)[Index] : 1;
            Scrollbar.Value = Normalized;
            isSyncingBar = false;
        }

        if (NormalizedPosition != lastNormalized)
            scrolled.OnNext(lastNormalized = NormalizedPosition);
    }
}
