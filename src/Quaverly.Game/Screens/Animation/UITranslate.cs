namespace Mirulo.Animation;

/// <summary>Moves its node by a vector, and says when it starts and when it has ended.</summary>
public sealed class UITranslate : Component
{
    private Subject<Unit>? started;
    private Subject<Unit>? completed;
    private Routine? run;

    public Curve Curve { get; set; } = Curve.Empty;

    /// <summary>Seconds between the start signal and the first movement.</summary>
    public float Delay { get; set; }

    public float Duration { get; set; } = 0.2f;

    public Vector2 MoveDirection { get; set; }

    /// <summary>Setting it puts the node there.</summary>
    public Vector2 StartPosition
    {
        get;
        set => Node.AnchoredPosition = field = value;
    }

    public bool IsPlaying => run is { IsRunning: true };

    public void Init()
    {
        StartPosition = Node.AnchoredPosition;
        if (Curve.IsEmpty)
            Curve = Curve.Linear;
    }

    /// <summary>Does nothing while a run is in progress or the node is inactive.</summary>
    public void Play()
    {
        if (!IsPlaying && Node.IsActiveInHierarchy)
            run = StartRoutine(Move());
    }

    /// <summary>Leaves the node where it is, and signals nothing.</summary>
    public void Stop() => run?.Stop();

    /// <summary>Emits when the next run starts. Only the latest caller is served.</summary>
    public IObservable<Unit> OnStartObservable() => started = new();

    /// <summary>Emits when the next run ends. Only the latest caller is served.</summary>
    public IObservable<Unit> OnCompleteObservable() => completed = new();

    protected override void OnStart() => Init();

    private IEnumerator Move()
    {
        started?.Complete();
        var origin = Node.AnchoredPosition;
        if (Delay > 0)
            yield return Wait.Seconds(Delay);

        // The duration is read on every step, so that one changed during a run takes effect at once.
        for (var elapsed = 0f; elapsed < Duration; elapsed += Clock.DeltaTime)
        {
            Node.AnchoredPosition = origin + MoveDirection * Curve.Evaluate(elapsed / Duration);
            yield return null;
        }

        Node.AnchoredPosition = origin + MoveDirection;
        yield return null;
        run = null;
        completed?.Complete();
    }
}
