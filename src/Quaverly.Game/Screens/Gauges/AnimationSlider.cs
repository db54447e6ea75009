namespace Quaverly.Game.Screens.Gauges;

/// <summary>
/// Two bars, of which one runs ahead so that a change stays visible for a moment: the inner one on a rise, the main one
/// on a fall. Build one with <see cref="Kit.AnimatedGauge"/>.
/// </summary>
public class AnimationSlider : Component
{
    private readonly SerialDisposable mainRun = new();
    private readonly SerialDisposable innerRun = new();
    private Subject<float>? valueChanged;
    private bool isUp;

    public Slider Slider { get; set; } = null!;

    /// <summary>Lies behind the main bar.</summary>
    public Slider SliderInner { get; set; } = null!;

    /// <summary>The seconds that each bar moves for.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>The seconds that the trailing bar waits.</summary>
    public float DelayTime { get; set; } = 0.5f;

    public Curve? Curve { get; set; }

    public float MinValue { get => Slider.Min; set => Slider.Min = SliderInner.Min = value; }

    public float MaxValue { get => Slider.Max; set => Slider.Max = SliderInner.Max = value; }

    public float Value { get => Slider.Value; set => Slider.Value = value; }

    public float ValueInner { get => SliderInner.Value; set => SliderInner.Value = value; }

    public float ValueBoth { set => Value = ValueInner = value; }

    /// <summary>The trailing bar's value in each frame that it moves. Only the latest caller is served.</summary>
    public IObservable<float> OnValuChangedObservable() => valueChanged = new();

    public void SetValue(float v, bool delay)
    {
        isUp = v > Value;
        Animate(mainRun, Value, v, waits: delay && isUp, UpdateSlider);
    }

    public void SetValueInner(float v, bool delay) =>
        Animate(innerRun, ValueInner, v, waits: delay && v <= Value, UpdateInnerSlider);

    /// <param name="delay">Whether the trailing bar waits before it follows.</param>
    public void SetValueBoth(float v, bool delay)
    {
        SetValue(v, delay);
        SetValueInner(v, delay);
    }

    protected virtual void UpdateSlider(float v)
    {
        Value = v;
        if (isUp)
            valueChanged?.OnNext(v);
    }

    protected virtual void UpdateInnerSlider(float v)
    {
        ValueInner = v;
        if (!isUp)
            valueChanged?.OnNext(v);
    }

    private void Animate(SerialDisposable run, float from, float to, bool waits, Action<float> update)
    {
        // In place before it starts, since its very first value may start the run that replaces it.
        var subscription = new SingleAssignmentDisposable();
        run.Disposable = subscription;
        subscription.Disposable = AnimationUtility.FromToNum(from, to, Duration, waits ? DelayTime : 0, Curve)
            .Subscribe(this, update);
    }
}
