using Quaverly.Engine.Pointers;

namespace Quaverly.Engine.UI;

/// <summary>
/// Moves its content by drag, inertia, wheel and scrollbar, along either axis or both. The content's parent is the
/// window on it: give that a <see cref="RectMask"/>.
/// </summary>
public partial class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private readonly Subject<Vector2> scrolled = new();
    private Vector2 lastNormalized = new(float.NaN);
    private bool isSyncingBar;

    /// <summary>Moves along that axis only.</summary>
    public ScrollView(Axis axis)
        : this(axis == Axis.Horizontal, axis == Axis.Vertical)
    {
    }

    public ScrollView(bool horizontal, bool vertical) => (Horizontal, Vertical) = (horizontal, vertical);

    /// <summary>Whether the content moves to the left and right.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; }

    /// <summary>
    /// Vertical when the view moves that way, else horizontal: the axis of <see cref="Normalized"/> and of the
    /// <see cref="Scrollbar"/>.
    /// </summary>
    public Axis Axis => Vertical ? Axis.Vertical : Axis.Horizontal;

    public Node Content { get; set; } = null!;

    public Node Viewport => Content.Parent!;

    /// <summary>Follows the view along its <see cref="Axis"/>. Set it before the view is created.</summary>
    public Scrollbar? Scrollbar { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a glide keeps after one second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>Whether the content can be pulled beyond its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Whether the content stops at its ends at all.</summary>
    public bool Bounded { get; set; } = true;

    public bool FollowsWheel { get; set; } = true;

    /// <summary>Units a second, to the right and upwards; 0 on an axis that the view does not move along.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Emits the <see cref="NormalizedPosition"/> at the end of each frame in which it has changed.</summary>
    public IObservable<Vector2> Scrolled => scrolled;

    /// <summary>
    /// Along the <see cref="Axis"/>: 0 at the left or the bottom, 1 at the right or the top, and beyond them while
    /// pulled. Setting it leaves the other axis where it is.
    /// </summary>
    public float Normalized
    {
        get => NormalizedOn(Index);
        set
        {
            Layout.Settle();
            PlaceAt(Index, value);
            StopMovement();
        }
    }

    /// <summary>
    /// <see cref="Normalized"/> on each axis that the view moves along, and 0 on the other. Setting it moves the view
    /// on its own axes only.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(Horizontal ? NormalizedOn(0) : 0, Vertical ? NormalizedOn(1) : 0);
        set
        {
            Layout.Settle();
            for (var i = 0; i < 2; i++)
            {
                if (Moves(i))
                    PlaceAt(i, value[i]);
            }

            StopMovement();
        }
    }

    private int Index => (int)Axis;

    /// <summary>To the left and the top.</summary>
    public void ScrollToStart() => NormalizedPosition = new Vector2(0, 1);

    public void StopMovement() => (Velocity, wheelTravel) = (Vector2.Zero, Vector2.Zero);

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

    private bool Moves(int axis) => axis == 0 ? Horizontal : Vertical;

    private void Report()
    {
        if (Scrollbar is not null)
        {
            isSyncingBar = true;
            Scrollbar.Share = Slack(Index) > 0.5f ? (View.Size / Extent.Size)[Index] : 1;
            Scrollbar.Value = Normalized;
            isSyncingBar = false;
        }

        if (NormalizedPosition != lastNormalized)
            scrolled.OnNext(lastNormalized = NormalizedPosition);
    }
}
