/*
 * Runs timed changes of a canvas group's alpha or an image's fill, and delayed callbacks. Fades
 * and fills meet in Start, which keeps one routine per target and stops the earlier one, and Run
 * does the stepping. Wait stands apart: its routines are not recorded, so several can be pending
 * on one component.
 */
using System.Runtime.CompilerServices;

namespace Mirulo.Animation;

/// <summary>
/// Fades and fills that run as routines of a component. A new run on the same target replaces the old one.
/// On an inactive component nothing runs, and no callback is called.
/// </summary>
public static class ScreenControllerPartial
{
    /// <summary>
    /// In seconds. A longer fade is not run: the alpha stays at its starting value and the callback
    /// is not called.
    /// </summary>
    private const float LongestFade = 10;

    /// <summary>
    /// Keyed by the group or image, not by the component that runs the routine, so two components
    /// that fade one group still replace each other. The weak keys let targets be collected.
    /// </summary>
    private static readonly PerRun<ConditionalWeakTable<Component, Routine>> Runs = new(() => []);

    public static void FadeIn(
        Component behaviour, CanvasGroup canvasGroup, float duration, float delay = 0, Action? completeCallBack = null) =>
        Fade(behaviour, canvasGroup, 0, 1, duration, delay, completeCallBack);

    public static void FadeOut(
        Component behaviour, CanvasGroup canvasGroup, float duration, float delay = 0, Action? completeCallBack = null) =>
        Fade(behaviour, canvasGroup, 1, 0, duration, delay, completeCallBack);

    public static void FillAmount(Component behaviour, Image image, float from, float to, float duration, float delay = 0)
    {
        // Returns before the fill is touched, unlike Fade, which sets the starting alpha even on
        // an inactive component.
        if (!behaviour.Node.IsActiveInHierarchy)
            return;
        image.FillAmount = from;
        Start(behaviour, image, Run(value => image.FillAmount = value, from, to, duration, delay, null));
    }

    public static void Wait(Component behaviour, float waitTime, Action? completeCallBack)
    {
        if (behaviour.Node.IsActiveInHierarchy)
            behaviour.StartRoutine(CallLater());

        IEnumerator CallLater()
        {
            // Written in full because the plain name would mean the method around it.
            yield return Quaverly.Engine.Timing.Wait.Seconds(waitTime);
            completeCallBack?.Invoke();
        }
    }

    public static CanvasGroup AddCanvasGroup(Component behaviour) => behaviour.Node.Add<CanvasGroup>();

    private static void Fade(
        Component behaviour, CanvasGroup group, float from, float to, float duration, float delay, Action? done)
    {
        group.Alpha = from;
        if (behaviour.Node.IsActiveInHierarchy && duration <= LongestFade)
            Start(behaviour, group, Run(value => group.Alpha = value, from, to, duration, delay, done));
    }

    private static void Start(Component behaviour, Component target, IEnumerator steps)
    {
        // Stopped first, or both routines would write to the target in every frame. The callback
        // of a run cut short is not called.
        if (Runs.Value.TryGetValue(target, out var earlier))
            earlier.Stop();
        Runs.Value.AddOrUpdate(target, behaviour.StartRoutine(steps));
    }

    /// <summary>A rise heads for 1 and a fall sets out from 1, over the duration; both stop at the target.</summary>
    private static IEnumerator Run(Action<float> set, float start, float to, float duration, float delay, Action? done)
    {
        // Equal ends count as rising, so the loop is skipped and the callback comes straight after
        // the delay.
        var isRising = start <= to;
        to = Math.Clamp(to, 0, 1);
        yield return AnimationUtility.CountDown(delay);

        for (float current = start, t = 0; isRising ? current < to : current > to; t += Clock.DeltaTime)
        {
            // A duration of 0 goes to the end in the first step. Otherwise a target short of 1 is
            // met early: a fill from 0.2 to 0.6 over 1 s gets there at 0.5 s, as 0.2 + 0.8 * 0.5 =
            // 0.6.
            var progress = duration > 0 ? Math.Min(t / duration, 1) : 1;
            current = isRising ? float.Lerp(start, 1, progress) : float.Lerp(1, to, progress);
            set(isRising ? Math.Min(current, to) : Math.Max(current, to));
            // The frame after the last value passes before the loop ends, so the callback finds
            // the target value already set.
            yield return null;
        }

        done?.Invoke();
    }
}
