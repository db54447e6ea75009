namespace Quaverly.Engine.Motion;

public enum TweenRepeat
{
    Once,

    /// <summary>Starts over for ever.</summary>
    Loop,

    /// <summary>Runs back and forth for ever.</summary>
    PingPong,
}

/// <summary>
/// Carries one property from its present value to another, beginning with the next frame. It ends with its node, or
/// when another tween takes over the same property. A routine can yield it.
/// </summary>
/// <example><code>Tween.Move(panel, Vector2.Zero, 0.24f).Eased(Curve.EaseOutBack).Then(Open);</code></example>
public sealed partial class Tween : Wait, IDisposable
{
    private readonly float seconds;
    private readonly Action<float> apply;
    private readonly Routine routine;
    private Curve curve = Curve.EaseOut;
    private TweenRepeat repeat;
    private float delay;
    private Action? completed;

    private Tween(SceneObject target, string property, float seconds, Action<float> apply)
    {
        (this.seconds, this.apply) = (seconds, apply);
        routine = Routine.Start(Run(target));
        (target.Node.Get<Running>() ?? target.Node.Add<Running>()).Replace(property, this);
    }

    public bool IsRunning => routine.IsRunning;
    public override bool KeepWaiting => IsRunning;

    /// <summary>Stops all tweens of a node where they stand.</summary>
    public static void StopAll(SceneObject target) => target.Node.Get<Running>()?.StopAll();

    /// <summary>Replaces the usual easing out.</summary>
    public Tween Eased(Curve easing)
    {
        curve = easing;
        return this;
    }

    public Tween Delayed(float delaySeconds)
    {
        delay = delaySeconds;
        return this;
    }

    public Tween Repeating(TweenRepeat mode)
    {
        repeat = mode;
        return this;
    }

    /// <summary>Runs an action on arrival; not if the tween is stopped or replaced.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => routine.Stop();

    void IDisposable.Dispose() => Stop();

    private IEnumerator Run(SceneObject target)
    {
        var clock = App.Current.Clock;
        var start = clock.GameTime;
        while (true)
        {
            yield return null;
            if (target.IsDestroyed)
                yield break;
            if ((repeat == TweenRepeat.Once || seconds <= 0) && clock.HasReached(start + delay + seconds))
                break;
            if (clock.GameTime - start - delay is >= 0 and var elapsed)
                apply(curve.Evaluate(Progress((float)elapsed / seconds)));
        }

        apply(curve.Evaluate(1));
        completed?.Invoke();
    }

    private float Progress(float laps) => repeat == TweenRepeat.PingPong ? 1 - Math.Abs(laps % 2 - 1) : laps % 1;

    private sealed class Running : Component
    {
        private readonly Dictionary<string, Tween> byProperty = [];

        public void Replace(string property, Tween tween)
        {
            byProperty.GetValueOrDefault(property)?.Stop();
            byProperty[property] = tween;
        }

        public void StopAll()
        {
            foreach (var tween in byProperty.Values)
                tween.Stop();
        }
    }
}
