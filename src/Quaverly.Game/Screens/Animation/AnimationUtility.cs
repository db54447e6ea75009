namespace Mirulo.Animation;

public static class AnimationUtility
{
    /// <summary>
    /// Emits a number in every frame on its way from one value to the other, and ends exactly on the second.
    /// Each subscription is a run of its own, linear unless a curve is given.
    /// </summary>
    public static IObservable<float> FromToNum(
        float fromValue, float toValue, float duration, float delay = 0, Curve? curve = null)
    {
        var easing = curve is { IsEmpty: false } ? curve : Curve.Linear;
        return Frames.FromRoutine<float>(Run);

        IEnumerator Run(IObserver<float> observer)
        {
            yield return CountDown(delay);
            for (var elapsed = 0f; elapsed < duration; elapsed += Clock.DeltaTime)
            {
                observer.OnNext(fromValue + (toValue - fromValue) * easing.Evaluate(elapsed / duration));
                yield return null;
            }

            observer.OnNext(toValue);
        }
    }

    /// <summary>In seconds; 0 if the animator has no such clip.</summary>
    public static double GetAnimationLength(Animator animator, string state) => animator.LengthOf(state);

    /// <summary>
    /// Hands <paramref name="apply"/> the curve's value at each frame's share of the duration, then exactly 1. Nested
    /// in a routine, it starts in the frame it is reached.
    /// </summary>
    internal static IEnumerator Ease(Curve curve, float duration, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            apply(curve.Evaluate(elapsed / duration));
            yield return null;
        }

        apply(1);
    }

    /// <summary>Takes no frame at all for a delay of 0.</summary>
    internal static IEnumerator CountDown(float delay)
    {
        while (delay > 0)
        {
            delay -= Clock.DeltaTime;
            yield return null;
        }
    }
}
