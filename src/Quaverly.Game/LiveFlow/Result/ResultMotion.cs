using System.Globalization;
using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>
/// The count-ups of a result screen and the entrances of its marks and rank medals, every kind of live's alike. They
/// live as long as their screen; <see cref="Clear"/> stops them together, as a skip does. Times are in seconds.
/// </summary>
public sealed class ResultMotion(SceneObject owner)
{
    /// <summary>A medal starts half as large again as its size.</summary>
    private const float RankGrowth = 1.5f;

    private const float MarkFade = 0.2f;
    private const float RankTime = 0.3f;

    private readonly CompositeDisposable running = [];

    public void Clear() => running.Clear();

    public void Run<T>(IObservable<T> animation, Action<T> step) => animation.Subscribe(owner, step).AddTo(running);

    public void At(float seconds, Action step) => Run(Frames.Timer(seconds), _ => step());

    /// <summary>Counts a label up from 0; without a format it shows the bare number.</summary>
    public void Count(Label text, int target, float duration, float delay = 0, Func<int, string>? format = null) =>
        Run(AnimationUtility.FromToNum(0, target, duration, delay), value =>
            text.Text = format?.Invoke((int)value) ?? ((int)value).ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows the mark or hides it; a shown one wipes in after the delay.</summary>
    public void WipeIn(Image mark, bool isShown, float delay)
    {
        mark.SetActive(isShown);
        Reveal(mark, 0);
        if (isShown)
            WipeIn(mark, delay);
    }

    /// <summary>Wipes the mark in after the delay, shown or not.</summary>
    public void WipeIn(Image mark, float delay) =>
        Run(AnimationUtility.FromToNum(0, 1, MarkFade, delay), value => Reveal(mark, value));

    /// <summary>The medal shrinks to its size while it fades in, after the delay.</summary>
    public void GrowIn(Image icon, float delay, Curve curve)
    {
        Grow(icon, 0);
        Run(AnimationUtility.FromToNum(0, 1, RankTime, delay, curve), value => Grow(icon, value));
    }

    /// <summary>Shows the medal of a rank; the lowest rank has none, and its icon hides.</summary>
    public static bool ShowRank(Image icon, LiveStageScoreRank rank)
    {
        var isShown = rank > LiveStageScoreRank.D;
        icon.SetActive(isShown);
        if (isShown)
            icon.Sprite = ResultParts.RankSprites[(int)rank - 2];
        return isShown;
    }

    /// <summary>A mark fades in as it fills, 0 to 1.</summary>
    public static void Reveal(Image mark, float value)
    {
        mark.Node.SafeGetComponent<CanvasGroup>().Alpha = value;
        mark.FillAmount = value;
    }

    /// <summary>A medal, 0 to 1: from half as large again to its size while it fades in.</summary>
    public static void Grow(Image icon, float value)
    {
        icon.Node.SafeGetComponent<CanvasGroup>().Alpha = value;
        icon.Node.Scale = new Vector2(RankGrowth + (1 - RankGrowth) * Math.Clamp(value, 0, 1));
    }
}
