namespace Quaverly.Game.Screens.Gauges;

/// <summary>
/// A two-bar gauge that runs in laps: past its full end it starts again from empty, and the other way round.
/// </summary>
public sealed class QuorinAnimationSlider : AnimationSlider
{
    private Subject<Unit>? lapEnded;
    private bool isRising;

    /// <summary>The laps still to play, in order.</summary>
    public List<Data> stackValue { get; } = [];

    /// <summary>
    /// Emits when a lap reaches the gauge's end. Only the latest caller is served; without one, no second lap follows.
    /// </summary>
    public IObservable<Unit> OnEndObservable() => lapEnded = new();

    public void Play(bool isForceUp) => Play(Value, isForceUp);

    /// <summary>Plays the next lap from a value, or from the other end if the gauge stands at this one.</summary>
    public void Play(float v, bool isForceUp)
    {
        if (stackValue is not [var lap, ..])
            return;

        stackValue.RemoveAt(0);
        isRising = isForceUp;
        var startsOver = Slider.Normalized == (isRising ? 1 : 0);
        MaxValue = lap.maxValue;
        if (startsOver)
            ValueBoth = isRising ? 0 : lap.maxValue;
        else
            Value = v;

        SetValueBoth(lap.toValue, delay: true);
    }

    protected override void UpdateSlider(float v)
    {
        base.UpdateSlider(v);
        if (isRising && Slider.Normalized == 1)
            EndLap(v);
    }

    protected override void UpdateInnerSlider(float v)
    {
        base.UpdateInnerSlider(v);
        if (!isRising && SliderInner.Normalized == 0)
            EndLap(v);
    }

    private void EndLap(float v)
    {
        if (lapEnded is null)
            return;

        lapEnded.OnNext(Unit.Default);
        Play(v, isRising);
    }

    /// <summary>One lap: the gauge's maximum meanwhile, and where it runs to.</summary>
    public sealed record Data(int maxValue, int toValue);
}
