using Mirulo.Animation;

namespace Quaverly.Game.Screens.Effects;

/// <summary>Lights a card's picture up for a moment, with particles.</summary>
public sealed class SpriteFlash : Component
{
    public const string MaterialState = "EnhanceMaterial";

    /// <summary>The grey level at which the picture looks as it always does. At 1 it is all light.</summary>
    private const float Neutral = 0.5f;

    private const float Peak = 0.9f;
    private const float RampSeconds = 0.2f;

    private IDisposable? run;

    public Image Image { get; set; } = null!;

    /// <summary>On a node of its own, which is shown with the flash.</summary>
    public Particles ParticleSystem { get; set; } = null!;

    /// <summary>Plays <see cref="MaterialState"/> after a material's flash.</summary>
    public Animator Animator { get; set; } = null!;

    public CanvasGroup? CanvasGroup { get; set; }

    public bool IgnoreParentGroups
    {
        set => CanvasGroup?.IgnoresParents = value;
    }

    /// <summary>The card brightens and stays bright for its animation.</summary>
    public void PlayMaterial()
    {
        IgnoreParentGroups = true;
        Begin();
        run = Ramp(Neutral, Peak).Subscribe(this, SetLevel, onCompleted: () =>
        {
            ParticleSystem.SetActive(true);
            Animator.Play(MaterialState);
        });
    }

    public void PlayBase()
    {
        IgnoreParentGroups = true;
        PlayGachaResult();
    }

    /// <summary>The card brightens and returns.</summary>
    public void PlayGachaResult()
    {
        Begin();
        run = Ramp(Neutral, Peak).Concat(Ramp(Peak, Neutral)).Subscribe(this, level =>
        {
            SetLevel(level);
            ParticleSystem.SetActive(true);
        });
    }

    public void Reset()
    {
        run?.Dispose();
        Image.Flash = 0;
        Image.Color = Color.White;
    }

    public void Close() => ParticleSystem.SetActive(false);

    protected override void OnStart()
    {
        if (run is not null)
            return;
        Close();
        IgnoreParentGroups = false;
    }

    private static IObservable<float> Ramp(float from, float to) =>
        AnimationUtility.FromToNum(from, to, RampSeconds, 0, null);

    private void Begin()
    {
        Reset();
        Close();
    }

    private void SetLevel(float gray) => Image.Flash = (gray - Neutral) / (1 - Neutral);
}
