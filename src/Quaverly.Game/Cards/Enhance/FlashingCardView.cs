using Quaverly.Game.Screens.Effects;

namespace Quaverly.Game.Cards;

/// <summary>A card picture that lights up when an enhancement uses it. A material then shrinks away.</summary>
public static class FlashingCardView
{
    private const float VanishSeconds = 0.35f;

    private static readonly ParticleEffect Sparks = new(ControlArt.Dot)
    {
        Capacity = 18,
        Burst = 18,
        Duration = 0.1f,
        Life = (0.35f, 0.7f),
        Size = (0.5f, 1.2f),
        Distance = (10, 30),
        Speed = (40, 120),
        Drag = 4,
        AlphaOverLife = Curve.Through((0.5f, 1), (1, 0)),
    };

    private static readonly Clip Vanish = new Clip(SpriteFlash.MaterialState)
        .Scale((0, 1), (VanishSeconds, 0.6f, Curve.EaseIn))
        .Fade((0.1f, 1), (VanishSeconds, 0));

    /// <summary>The card view, and the flash on its picture, which can be told to ignore the screen's fading.</summary>
    public static (CardView View, SpriteFlash Flash) Create(CardView view)
    {
        var flash = new SpriteFlash
        {
            Image = view.CharacterImage,
            ParticleSystem = new Particles(Sparks).Named("Sparks").Fill().Hidden(),
            Animator = new Animator(Vanish),
            CanvasGroup = new CanvasGroup(),
        };
        view.Having(flash, flash.Animator, flash.CanvasGroup).With(flash.ParticleSystem.OutsideLayout());
        return (view, flash);
    }
}
