/*
 * Creates a member's view with its nodes and its two clips, ready for Render to fill. The clips
 * move the node named Stand, while PlayAnimation scales the images inside it and moves the
 * container around it, so breathing and hopping do not overwrite the pose of the page.
 */
namespace Quaverly.Game.Cards.Characters;

public sealed partial class CharacterView
{
    public const float Width = 172;
    public const float Height = 470;

    private static readonly Vector2 FigureSize = PictureFormat.SmallFigure.Size * 0.75f;

    /// <summary>
    /// Starts and ends at scale 1, with 1.02 halfway at 1.5 s, so the loop has no jump at its seam.
    /// </summary>
    private static readonly Clip Idle = new Clip("CharacterView_Idle").Looping().On("Stand")
        .ScaleY((0, 1), (1.5f, 1.02f, Curve.EaseInOut), (3, 1, Curve.EaseInOut));

    /// <summary>
    /// She is back down at 0.2 s, and the clip rests until JumpSeconds, when OnClick returns to the
    /// idle clip. OnClick plays both clips by their literal names.
    /// </summary>
    private static readonly Clip Jump = new Clip("CharacterView_Jump").On("Stand")
        .MoveY((0, 0), (0.1f, 22, Curve.EaseOut), (0.2f, 0, Curve.EaseIn)).Lasting(JumpSeconds);

    /// <summary>A member's column: her figure on a glow in her colour, her name plate, her friendship below.</summary>
    public static CharacterView Create()
    {
        // Figure and glow have their pivot at the bottom, so PlayAnimation flattens them towards
        // the feet and not the middle.
        var view = new CharacterView
        {
            Image = new Image().Named("Image").Sized(FigureSize.X, FigureSize.Y).Pivoted(Anchor.Bottom)
                .At(Anchor.Bottom),
            Image2 = new Image(SceneryArt.Glow).Named("Shadow").Sized(FigureSize.X, FigureSize.Y).Pivoted(Anchor.Bottom)
                .At(Anchor.Bottom),
            ImageName = Kit.Picture(null, Width - 30, (Width - 30) * 0.24f).Named("Name"),
            LvExpManager = Kit.LevelGauge("Friendship", Width - 34, GaugeColors.Of(Palette.Pink), onDark: true),
            Animator = new Animator(Idle, Jump) { DefaultState = Idle.Name },
        };
        var stand = Kit.Box("Stand", view.Image2, view.Image).Sized(FigureSize.X, FigureSize.Y);
        var plate = Kit.Column(view.ImageName, view.LvExpManager).Named("Plate").Spaced(2)
            .Padded(8, 6).On(PanelArt.Leaf, Palette.Night.WithAlpha(0.55f));
        // Starts at LowY, the height that PlayAnimation gives every member at t = 0.
        view.Container = Kit.Column(stand, plate).Named("Container").Spaced(4)
            .Pivoted(Anchor.Top).At(Anchor.Top, 0, LowY).Node;
        view.Button = Kit.TouchArea("Button Character").WithUsualSound();
        // Inside the container, so that the touch area rises and falls with her.
        view.Container.With(view.Button);
        return view.Named("Character View").Sized(Width, Height).Having(view.Animator).With(view.Container);
    }
}
