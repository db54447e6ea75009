namespace Quaverly.Game.Screens.Overlays;

/// <summary>A short notice. There is no queue: a new one takes the place of the last.</summary>
public sealed class Toast : Overlay<Toast>
{
    private const float FadeInSeconds = 0.3f;
    private const float FadeOutSeconds = 0.7f;
    private const float FadeOutDelay = 1.2f;

    private readonly CompositeDisposable fades = [];
    private bool awaitsTap;

    public Label TextMessage { get; set; } = null!;

    public Button TapArea { get; set; } = null!;

    /// <summary>Fades in, stays, and fades out by itself.</summary>
    public static void Show(string message)
    {
        var toast = Required;
        toast.Open(message, closesByTap: false);
        toast.Fade(1, 0, FadeOutSeconds, FadeOutDelay);
    }

    /// <summary>Stays until the player taps anywhere.</summary>
    public static void Show_DontCloseAuto(string message) => Required.Open(message, closesByTap: true);

    /// <summary>Fades out a toast that has appeared and waits for a tap; leaves any other alone.</summary>
    public void Close()
    {
        if (!awaitsTap)
            return;
        awaitsTap = false;
        Fade(1, 0, FadeOutSeconds, then: Conceal);
    }

    protected override void OnStart() => TapArea.Clicked.Subscribe(this, _ => Close());

    protected override void Conceal()
    {
        Group.Alpha = 0;
        TapArea.SetActive(false);
    }

    private void Open(string message, bool closesByTap)
    {
        fades.Clear();
        awaitsTap = false;
        TapArea.SetActive(closesByTap);
        TextMessage.Text = $"\n{message}\n";
        Fade(Group.Alpha, 1, FadeInSeconds, then: () => awaitsTap = closesByTap);
    }

    private void Fade(float from, float to, float seconds, float delay = 0, Action? then = null) =>
        AnimationUtility.FromToNum(from, to, seconds, delay)
            .Subscribe(this, alpha => Group.Alpha = alpha, onCompleted: then)
            .AddTo(fades);
}
