/*
 * Assembles the big screen's cut-ins in code. Player hands Build to the CutinPlayer as its
 * template, and Build makes a CharacterCutin with its pictures, particles and Animator. The clips
 * carry CharacterCutin's state names and reach their targets by node name, so "Show", "Character"
 * and "Plate" must read the same in the clips and in Build.
 */
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Stage;

/// <summary>The cut-ins of the big screen.</summary>
public static class CutinParts
{
    private const float Length = 1.45f;
    /// <summary>
    /// The exit begins here, at 1.25 seconds, and takes the last 0.2.
    /// </summary>
    private const float Leaving = Length - 0.2f;

    /// <summary>World units to a unit of a card's picture.</summary>
    private const float PictureScale = 0.05f;

    /// <summary>The player parks its cut-ins here.</summary>
    private static readonly Vector2 Parking = new(-1200, 23);

    /// <summary>The notes appear in front of the background, and must stand out against it.</summary>
    private static readonly Color BackgroundTint = Color.Hex(0x8C5CF0);

    /// <summary>
    /// Rest undoes the sweep's shift, which puts the cut-in back at its parking place, and hides
    /// everything under "Show".
    /// </summary>
    private static readonly Clip Idle =
        new Clip(CharacterCutin.IdleState).MoveX((0, 0)).On("Show").Shown(from: 0, until: 0);

    /// <summary>
    /// Static fields are set from top to bottom, and Sweep reads Parking, so Parking has to stand
    /// above this clip and the next. The character rushes in from 40 units to the right, drifts
    /// slowly from 1.5 to -1, then leaves to the left.
    /// </summary>
    private static readonly Clip Show = Sweep(CharacterCutin.ShowState)
        .On("Character").MoveX((0, 40), (0.24f, 1.5f, Curve.EaseOutCubic), (Leaving, -1), (Length, -40, Curve.EaseIn));

    /// <summary>An illustration fills the screen, so it pans and does not fly.</summary>
    private static readonly Clip IllustratedShow = Sweep(CharacterCutin.IllustratedShowState)
        .On("Character").MoveX((0, 14), (0.3f, 3, Curve.EaseOutCubic), (Length, 0))
        .Scale((0, 1.25f), (0.3f, 1, Curve.EaseOutCubic))
        .Animate<Image>((picture, flash) => picture.Flash = flash, (0, 0.6f), (0.3f, 0));

    private static readonly ParticleEffect Rush = new(ScreenArt.Streak)
    {
        Rate = 36,
        Prewarms = true,
        Life = (0.25f, 0.5f),
        Size = (6, 16),
        Direction = 180,
        Speed = (50, 90),
        Additive = true,
    };

    private static readonly ParticleEffect Twinkle = new(WorldArt.Sparkle)
    {
        Burst = 10,
        Rate = 18,
        Life = (0.4f, 0.8f),
        Size = (1, 2.8f),
        Speed = (1, 5),
        SizeOverLife = Curve.Through((0, 0), (0.3f, 1), (1, 0)),
    };

    /// <summary>A player to put on the big screen, with the twinkling that goes on between its cut-ins.</summary>
    public static CutinPlayer Player()
    {
        // Copies Twinkle with a thinner, smaller flow and no burst. Effect turns automatic playing
        // off, so it is turned on again here.
        var ambience = Effect("Screen Particles", Twinkle with { Burst = 0, Rate = 5, Size = (0.6f, 1.6f) }).Hidden();
        ambience.PlaysWhenEnabled = true;
        return new CutinPlayer { CutinTemplate = new(Build), ParticleScreenBG = ambience }
            .Named("Cutin Player").With(ambience);
    }

    private static CharacterCutin Build()
    {
        var illustration = PictureFormat.CardIllustration.Size * PictureScale;
        var plate = PictureFormat.NamePlate.Size * 0.07f;
        var cutin = new CharacterCutin
        {
            Animator = new Animator(Idle, Show, IllustratedShow),
            Background = new StageImage { Fit = ImageFit.Cover, Color = BackgroundTint }.Named("Background").Fill(),
            Character = new StageImage { Fit = ImageFit.Contain }
                .Named("Character").Sized(illustration.X, illustration.Y).At(-13.5f, -1.4f),
            NamePlate = new StageImage().Named("Name").Sized(plate.X, plate.Y),
            Stars = [.. Enumerable.Range(0, 5).Select(Star)],
            ThreeStarEffect = Effect("Particles R3", Twinkle),
            FourStarEffect = Effect("Particles R4", Twinkle with { Rate = 34, Colors = [Palette.Gold, Color.White] }),
        };
        // Starts by itself once "Show" appears, unlike the two star effects, which CharacterCutin
        // plays.
        var rush = Effect("Rush", Rush).Tinted(Color.White.WithAlpha(0.6f));
        rush.PlaysWhenEnabled = true;
        // The sweep cancels only the sideways parking. Taking off Parking.Y here cancels the 23
        // units of height, so the picture lands at ScreenY.
        var show = new Node("Show").Sized(ScreenArt.Size.X, ScreenArt.Size.Y).At(0, StageParts.ScreenY - Parking.Y);
        // The order is that of drawing, from the background up to the plate with its stars.
        return cutin.Named("Cutin").Having(cutin.Animator).With(show.Hidden().With(
            cutin.Background, rush, cutin.Character, cutin.ThreeStarEffect, cutin.FourStarEffect,
            new Node("Plate").At(15.5f, 2.6f).With(cutin.NamePlate).With(cutin.Stars)));
    }

    /// <summary>
    /// Places 0 to 4 run from -7.6 to 4. The step of 2.9 is less than the width of 3.2, so
    /// neighbours overlap slightly.
    /// </summary>
    private static Image Star(int place) => new Image(AwardArt.Star).Sized(3.2f).At(2.9f * place - 7.6f, 3.6f);

    /// <summary>
    /// The part both shows share: 1200 units to the right cancel the parking at -1200, and the
    /// plate follows a tenth of a second after the fade begins.
    /// </summary>
    private static Clip Sweep(string name) => new Clip(name).MoveX((0, -Parking.X))
        .On("Show").Shown(from: 0).Fade((0, 0), (0.1f, 1), (Leaving, 1), (Length, 0))
        .On("Plate").MoveX((0.1f, 30), (0.36f, 0, Curve.EaseOutBack), (Leaving, -0.8f), (Length, 20, Curve.EaseIn));

    private static Particles Effect(string name, ParticleEffect effect) =>
        new Particles(effect) { PlaysWhenEnabled = false }.Named(name).Sized(ScreenArt.Size.X, ScreenArt.Size.Y);
}
