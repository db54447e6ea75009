namespace Quaverly.Game.Live.Playfield;

/// <summary>A lane's mark on the judgement line: it shows the lane's colour, and answers taps and hits.</summary>
public sealed class LiveStageGameNotesTargets : Component
{
    private Ripple _tap = new(growth: 0.1f, interval: 2);
    private Ripple _hit = new(growth: 0.2f, interval: 1);
    private LiveStageColor _colorNum;

    public ColorSprites Marks { get; init; } = null!;
    public Image Mark { get; init; } = null!;
    public Particles Stars { get; init; } = null!;
    public Image HitFlash { get; init; } = null!;
    public Image TapRing { get; init; } = null!;

    /// <summary>The colour that the lane shows now.</summary>
    public LiveStageColor ShownColor { get; private set; }

    /// <summary>How strongly a hit or a tap lights the lane now, from 0 to 1.</summary>
    public float Glow => Math.Max(HitFlash.Alpha, TapRing.Alpha / 2);

    public void Init(bool enabledEffect)
    {
        _tap.Stop(TapRing);
        _hit.Stop(HitFlash);
        Stars.SetActive(enabledEffect);
    }

    public void SetData(int pos, LiveStageColor liveStageColor)
    {
        _colorNum = liveStageColor;
        ResetColor();
        Node.AnchoredPosition = Lanes.Home(pos);
    }

    public void ChangeColor(LiveStageColor liveStageColor) => Marks.Show(Mark, ShownColor = liveStageColor);

    /// <summary>Shows the colour of <see cref="SetData"/> again.</summary>
    public void ResetColor() => ChangeColor(_colorNum);

    /// <summary>Bursts with stars, so that there are <paramref name="starNum"/> at most.</summary>
    public void PlayParticle(int starNum)
    {
        if (Stars.IsLive)
            Stars.Emit(starNum - Stars.Count);
    }

    public void PlayTapAnimation()
    {
        (TapRing.Alpha, TapRing.Node.Scale) = (1, Vector2.One);
        _tap.Restart();
    }

    public void PlayEffectAnimation() => _hit.Restart();

    /// <summary>The tap ring waits while the hit flash plays.</summary>
    public void UpdateEffect()
    {
        if (_hit.IsPlaying)
            _hit.Step(HitFlash);
        else if (_tap.IsPlaying)
            _tap.Step(TapRing);
    }

    /// <summary>Removes the whole node.</summary>
    public new void Destroy()
    {
        Mark.Sprite = null;
        Node.Destroy();
    }

    public void SwitchEditMode(bool active) => SetActive(active);

    /// <summary>A picture that swells as it fades.</summary>
    private struct Ripple(float growth, int interval)
    {
        private const float Duration = 0.2f;

        private float elapsed;

        public bool IsPlaying { get; private set; }

        public void Restart() => (IsPlaying, elapsed) = (true, 0);

        public void Step(Image image)
        {
            if (elapsed > Duration)
            {
                Stop(image);
                return;
            }

            var progress = elapsed / Duration;
            if (Cadence.Every(interval))
                (image.Alpha, image.Node.Scale) = (1 - progress, new Vector2(1 + growth * progress));
            elapsed += Clock.DeltaTime;
        }

        public void Stop(Image image) => (IsPlaying, image.Alpha, image.Node.Scale) = (false, 0, Vector2.One);
    }
}
