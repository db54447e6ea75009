namespace Quaverly.Game.Story;

/// <summary>The band that shows a scenario's two title lines as it begins: half a second in, one held, half out.</summary>
public sealed class AdvTitle : Component
{
    private const float FadeSeconds = 0.5f;
    private const double HoldSeconds = 1;

    public CanvasGroup CanvasGroup { get; set; } = null!;
    public Label TextTitle1 { get; set; } = null!;
    public Label TextTitle2 { get; set; } = null!;

    /// <summary>Emits and completes once the band has faded out again, about 2 s after subscription.</summary>
    public IObservable<Unit> Render(string title1, string title2) => Observable.Create<Unit>(observer =>
    {
        SetActive(true);
        (TextTitle1.Text, TextTitle2.Text) = (title1, title2);
        return AnimationUtility.FromToNum(0, 1, FadeSeconds)
            .Do(alpha => CanvasGroup.Alpha = alpha)
            .LastAsync()
            .SelectMany(_ => AnimationUtility.FromToNum(1, 0, FadeSeconds, (float)HoldSeconds))
            .Do(alpha => CanvasGroup.Alpha = alpha)
            .LastAsync()
            .Subscribe(this, _ =>
            {
                Off();
                observer.Complete();
            });
    });

    public void Off()
    {
        if (!Node.IsActive)
            return;
        CanvasGroup.Alpha = 1;
        SetActive(false);
    }
}
