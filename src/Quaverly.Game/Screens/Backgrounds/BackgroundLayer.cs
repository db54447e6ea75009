namespace Quaverly.Game.Screens.Backgrounds;

/// <summary>The kind of screen for which a layer was last arranged.</summary>
public enum VisibleState
{
    None,
    Home,
    Common,
    OtherTop,
    LiveTop,
    GachaTop,
}

/// <summary>One screen-sized layer of the background. A new fade or move takes over from the one before.</summary>
public sealed class BackgroundLayer : Component
{
    private const float Seconds = 0.3f;

    private readonly CanvasGroup group = new() { BlocksTouches = false };
    private readonly CanvasGroup culling = new();
    private readonly UITranslate translate = new() { Curve = Curve.Linear };
    private readonly SerialDisposable fade = new();
    private Vector2 destination;

    public BackgroundLayer(string name, params IEnumerable<SceneObject?> content) =>
        this.Named(name).Fill().Having(group, translate).With(Kit.Box("Content", content).Fill().Having(culling));

    public bool IsOpaque { get; init; }

    public VisibleState State { get; private set; }

    /// <summary>Setting it ends any fade.</summary>
    public float Alpha
    {
        get => group.Alpha;
        set => (fade.Disposable, group.Alpha) = (null, value);
    }

    public bool CoversScreen => IsOpaque && Alpha >= 1 && Node.AnchoredPosition == Vector2.Zero;

    /// <summary>Spares the drawing of a layer that cannot be seen.</summary>
    public bool IsCovered
    {
        set => culling.Alpha = value ? 0 : 1;
    }

    /// <summary>Answers the state that it leaves.</summary>
    public VisibleState Enter(VisibleState state)
    {
        var last = State;
        State = state;
        return last;
    }

    public void FadeIn() => Fade(Alpha, 1, Seconds);

    public void FadeOut() => Fade(Alpha, 0, Seconds);

    public void Move(Vector2 from, Vector2 to, float seconds = Seconds)
    {
        translate.Stop();
        (translate.StartPosition, translate.MoveDirection, translate.Duration) = (from, to - from, seconds);
        Play();
    }

    /// <summary>Slides in or out as a screen does. A layer that cannot be seen stays unseen on its way out.</summary>
    public void Slide(QuorinScreenAnimation.Type type, bool fades = true)
    {
        var isShow = type is QuorinScreenAnimation.Type.ShowToLeft or QuorinScreenAnimation.Type.ShowToRight;
        var from = isShow || Math.Abs(Node.X) >= Node.Width ? 0 : Alpha;
        translate.Stop();
        QuorinScreenAnimation.ScreenAnimation(Node, type, isFadeOn: false);
        Play();
        Fade(from, isShow ? 1 : 0, fades ? QuorinScreenAnimation.FadeSeconds : 0, fades ? 0 : translate.Duration);
    }

    /// <summary>A move stops with its node, as when a live begins, and must not be left half way.</summary>
    protected override void OnDisabled() => Node.AnchoredPosition = destination;

    private void Play()
    {
        destination = translate.StartPosition + translate.MoveDirection;
        translate.Play();
    }

    private void Fade(float from, float to, float seconds, float delay = 0)
    {
        Alpha = from;
        fade.Disposable = AnimationUtility.FromToNum(from, to, seconds, delay)
            .Subscribe(this, alpha => group.Alpha = alpha);
    }
}
