/*
 * Builds the concert behind the logo, layer by layer from the stage to the glow sticks. Concert
 * also gives TitleAnimation its three animators. TitleAnimation plays them by state name, so their
 * clips must carry its constants as names. Beams and glow sticks loop on animators of their own,
 * and their variety is computed from position or seat number, so the picture is the same every
 * time.
 */
namespace Quaverly.Game.Account;

// The concert behind the logo.
public sealed partial class TitleScene
{
    private const float GlowStickPitch = 40;
    private const int GlowSticks = 39;
    private const float OrnamentY = -110;

    /// <summary>How much of the stage's picture is floor. The ornaments turn behind it.</summary>
    private const float FloorShare = 0.252f;

    /// <summary>
    /// The sign of X also decides which way a beam sweeps, and its distance from the middle how
    /// slowly.
    /// </summary>
    private static readonly (float X, Color Color)[] Lamps =
        [(-440, Palette.Aqua), (-200, Palette.Blush), (200, Palette.Gold), (440, Palette.Blush)];

    /// <summary>The width of a 16:9 window, which the line of idols just fills.</summary>
    private const float LineupWidth = Page.Height * 16 / 9;

    /// <summary>Where each pair of idols stands, from the lead outwards.</summary>
    private static readonly (float X, float Soles, float Scale)[] Ranks =
        [(0, -222, 0.7f), (190, -208, 0.61f), (346, -194, 0.54f), (480, -182, 0.47f)];

    /// <summary>
    /// About 25 are alive at once: 14 a second, each living 1.8 s on average. Each swells to full
    /// size at 40% of its life and shrinks to nothing at the end.
    /// </summary>
    private static readonly ParticleEffect Twinkles = new(SceneryArt.Sparkle)
    {
        Rate = 14,
        Prewarms = true,
        Life = (1.2f, 2.4f),
        Size = (10, 30),
        Speed = (2, 10),
        Colors = [Color.White, Palette.Cream, Palette.Mint],
        Additive = true,
        SizeOverLife = Curve.Through((0, 0), (0.4f, 1), (1, 0)),
    };

    /// <summary>
    /// Living 4 to 6 s at 24 to 50 units a second, a note travels between 96 and 300 units.
    /// </summary>
    private static readonly ParticleEffect RisingNotes = new(TitleArt.Quaver)
    {
        Rate = 3,
        Prewarms = true,
        Life = (4, 6),
        Size = (22, 40),
        Direction = (75, 105),
        Speed = (24, 50),
        Rotation = (-20, 20),
        Colors = [Palette.Blush, Palette.Gold, Palette.Mint, Color.White],
    };

    private static Node Concert(TitleController screen)
    {
        var motion = screen.TitleAnimation;
        // Both animators must exist before the ornaments below are built, as they are attached
        // there.
        motion.AnimatorCircle = Opening(TitleAnimation.CircleState);
        motion.AnimatorTri = Opening(TitleAnimation.TriState);
        var ornaments = Kit.Box(
            "Ornaments",
            new Image(TitleArt.Triangles).Named("Triangles").At(0, OrnamentY).Having(motion.AnimatorTri),
            new Image(TitleArt.Circle).Named("Circle").At(0, OrnamentY).Having(motion.AnimatorCircle));
        // The mask cuts the ornaments off at the floor's upper edge. That makes them seem to stand
        // behind the floor, although they are added after the stage.
        return Kit.Box(
            "Concert",
            screen.KeyVisual.Stage(),
            ornaments.Spanning(new(0, FloorShare), Vector2.One).Having(new RectMask()),
            Kit.Box("Beams", Lamps.Select(lamp => Beam(lamp.X, lamp.Color))).Fill(),
            new Particles(RisingNotes).Named("Notes").Fill(),
            Kit.Box("Lineup", screen.ImageChara = Idols(screen.KeyVisual, motion))
                .Fill().Having(new TitleLineupFit(LineupWidth, Ranks[0].Soles)),
            new Particles(Twinkles).Named("Twinkles").Fill(),
            new Image(SceneryArt.Fade).Named("Audience").Tinted(Palette.Night).DockBottom(130),
            Kit.Box("Glow Sticks", Enumerable.Range(0, GlowSticks).Select(GlowStick)).Fill())
            .Fill();
    }

    /// <summary>
    /// The times are clip time. At TitleAnimation's speeds of 1.4 and 1.3, the 1.4 s of growth take
    /// 1 s for the circle and about 1.08 s for the triangles.
    /// </summary>
    private static Animator Opening(string state) =>
        new(new Clip(state).Scale((0, 0.3f), (1.4f, 1, Curve.EaseOutCubic)).Fade((0, 0), (0.6f, 1)));

    /// <summary>They spring up from the lead outwards, and are all there when the entrance slows down.</summary>
    private static Node Idols(KeyVisual pictures, TitleAnimation motion)
    {
        // The clip time reached when TitleAnimation slows down: 0.6 s at speed 1.2 is 0.72.
        const float End = TitleAnimation.EntranceSeconds * TitleAnimation.CharacterSpeed;
        const float Stagger = 0.08f;
        var idols = Kit.Box("Image Chara");
        // The last stretch, from 0.98 to 1, covers 0.6 s of clip time. At the lingering speed of
        // 0.1 it takes 6 s, a barely visible drift.
        var entrance = new Clip(TitleAnimation.CharacterState)
            .Scale((0, 0.94f), (End, 0.98f), (End + 0.6f, 1, Curve.EaseOut));
        // Counts down so that the lead is added last and stands in front of the others.
        for (var number = KeyVisualFormat.IdolCount - 1; number >= 0; number--)
        {
            // Number 0 is rank 0, 1 and 2 are rank 1, and 5 and 6 are rank 3; even numbers stand
            // on the right, odd ones on the left. The four ranks hold at most seven idols, and an
            // eighth would index past the end.
            var rank = (number + 1) / 2;
            var (x, soles, scale) = Ranks[rank];
            var idol = pictures.Idol(number, scale).At(number % 2 == 0 ? x : -x, soles);
            // The lead grows from 0.1 to 0.56, the outermost pair from 0.34 to 0.68, so everyone
            // has landed before End at 0.72.
            var (start, landing) = (0.1f + rank * Stagger, End - (Ranks.Length - rank) * Stagger / 2);
            entrance = entrance.On(idol).Scale((start, 0), (landing, 1, Curve.EaseOutBack));
            idols.With(idol);
        }

        return idols.Having(motion.AnimatorCharacter = new Animator(entrance));
    }

    private static Image Beam(float x, Color color)
    {
        // The lamp at -440 gets inwards 1 and 6.2 s, and swings from 26 to -8 degrees and back.
        // The one at 200 gets -1 and 5 s, from -26 to 8, so inner and outer beams drift out of
        // step.
        var (inwards, seconds) = (-MathF.Sign(x), 4 + MathF.Abs(x) / 200);
        var sweep = new Clip("Sweep").Looping().Rotate(
            (0, inwards * 26), (seconds / 2, inwards * -8, Curve.EaseInOut), (seconds, inwards * 26, Curve.EaseInOut));
        return new Image(TitleArt.Beam) { Additive = true, Color = color.WithAlpha(0.55f) }
            .Named("Beam").At(Anchor.Top, x, 30).Having(Animator.Playing(sweep));
    }

    private static Image GlowStick(int seat)
    {
        // Integer division gives 19, so places run from -19 to 19 and the row from -760 to 760.
        var place = seat - GlowSticks / 2;
        // Seat 5 has lean 4 and reach 16, and so waves between -12 and 20 degrees. All sticks
        // share the 1.4 s beat and differ only in angle.
        var (lean, reach) = (seat % 3 * 4 - 4, 14 + seat % 4 * 2);
        var wave = new Clip("Wave").Looping()
            .Rotate((0, lean - reach), (0.7f, lean + reach, Curve.EaseInOut), (1.4f, lean - reach, Curve.EaseInOut));
        // The height takes one of four steps from -18 down to -51. Seat 5 gives 35 % 4 = 3 and
        // lands on -51.
        return new Image(TitleArt.GlowStick(Palette.Notes[seat * 3 % Palette.Notes.Count]))
            .Named("Glow Stick").At(Anchor.Bottom, place * GlowStickPitch, -18 - seat * 7 % 4 * 11)
            .Having(Animator.Playing(wave));
    }
}
