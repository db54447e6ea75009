namespace Quaverly.Game.Screens.Productions;

/// <summary>A value's name is that of the production's scene.</summary>
public enum ProductionType
{
    ProductionLevelup,
    ProductionGachaTypeCharacter,
    ProductionGacha,
}

/// <summary>
/// An effect that is played over the screens. It waits hidden for its turn in the <see cref="ProductionPlayer"/>,
/// and holds the queue until it calls <see cref="Next"/>.
/// </summary>
public abstract class Production : Component
{
    private Subject<Unit>? ended;
    private double animationLength;
    private bool isPlaying;

    public abstract ProductionType Type { get; }

    /// <summary>The animator state whose length is that of the production.</summary>
    public abstract string State { get; }

    public Animator Animator => field ??= Node.Get<Animator>()!;

    public bool IsNextOk { get; private set; }

    /// <summary>The time has run out, or was skipped.</summary>
    public bool IsEnd { get; private set; }

    /// <summary>Seconds since the last start.</summary>
    public float ElapsedTime { get; private set; }

    public void Play()
    {
        Rewind();
        SetActive(true);
        isPlaying = true;
        OnPlay();
    }

    /// <summary>Plays the present <see cref="State"/> from its start, and emits at its end.</summary>
    public IObservable<Unit> Play2()
    {
        MeasureState();
        Rewind();
        isPlaying = true;
        Animator.Play(State);
        return OnEndObservable();
    }

    /// <summary>Emits when the time runs out; not after a skip. Only the latest caller is served.</summary>
    public IObservable<Unit> OnEndObservable() => ended = new();

    /// <summary>Lets the next production in the queue begin.</summary>
    public void Next()
    {
        Rewind();
        IsNextOk = true;
    }

    public void Skip()
    {
        Animator.Play(State, (float)animationLength);
        (IsEnd, isPlaying) = (true, false);
    }

    public void Hide() => OnHide();

    protected abstract void OnPlay();

    protected abstract void OnHide();

    protected override void OnStart()
    {
        ProductionPlayer.InitAproduction(Type, this);
        MeasureState();
        SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        ElapsedTime += Clock.DeltaTime;
        if (ElapsedTime < animationLength)
            return;
        (IsEnd, isPlaying) = (true, false);
        ended?.Complete();
    }

    private void Rewind() => (isPlaying, IsNextOk, IsEnd, ElapsedTime) = (false, false, false, 0);

    private void MeasureState()
    {
        animationLength = AnimationUtility.GetAnimationLength(Animator, State);
        Log.Info($"アニメーション長さ: {animationLength}");
    }
}
