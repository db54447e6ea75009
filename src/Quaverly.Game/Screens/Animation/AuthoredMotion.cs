namespace Mirulo.Animation;

/// <summary>Replays one motion on demand. A second <see cref="Play"/> runs beside the first.</summary>
public abstract class AuthoredMotion : Component
{
    public required Curve Curve { get; init; }

    public float Delay { get; init; }

    public float Duration { get; init; } = 1;

    public Action? ComplateCallback { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => StartRoutine(Run());

    public void Stop()
    {
        StopAllRoutines();
        IsPlaying = false;
    }

    /// <summary>Puts back the value that there was when the component was created.</summary>
    public abstract void Reset();

    /// <summary>Notes the present value, and answers how to set it to a share of the travel beyond that.</summary>
    protected abstract Action<float> Begin();

    private IEnumerator Run()
    {
        IsPlaying = true;
        var travel = Begin();
        if (Delay > 0)
            yield return Wait.Seconds(Delay);

        yield return AnimationUtility.Ease(Curve, Duration, travel);
        IsPlaying = false;
        ComplateCallback?.Invoke();
    }
}

/// <summary>Adds to the fill amount of the image on its node.</summary>
public sealed class AnimationImageFillAmount : AuthoredMotion
{
    private float fillAmount;

    public float MoveFillAmount { get; init; }

    public Image CacheImage => field ??= Node.Get<Image>()!;

    public override void Reset() => CacheImage.FillAmount = fillAmount;

    protected override void OnCreated() => fillAmount = CacheImage.FillAmount;

    protected override Action<float> Begin()
    {
        var initial = CacheImage.FillAmount;
        return share => CacheImage.FillAmount = initial + MoveFillAmount * share;
    }
}

/// <summary>Adds to its node's local position and depth.</summary>
public sealed class AnimationUITranslate : AuthoredMotion
{
    private Vector3 startPosition;

    public Vector3 MoveDirection { get; init; }

    private Vector3 Position
    {
        get => new(Node.LocalPosition, Node.Z);
        set => (Node.LocalPosition, Node.Z) = (value.AsVector2(), value.Z);
    }

    public override void Reset() => Position = startPosition;

    protected override void OnCreated() => startPosition = Position;

    protected override Action<float> Begin()
    {
        var initial = Position;
        return share => Position = initial + MoveDirection * share;
    }
}
