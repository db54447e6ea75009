/*
 * Builds the node tree of a card picture in three sizes. Small and Medium work out their measures
 * from the width and leave the assembly to Framed, which ends with an empty view; Large has no
 * frame, stars or name plate and keeps its images hidden until a card is rendered.
 */
using PictureSize = Quaverly.Game.Assets.CardImageManager.Type;

namespace Quaverly.Game.Cards;

public sealed partial class CardView
{
    /// <summary>A square face above a band of stars.</summary>
    public static CardView Small(float side = 100)
    {
        var inset = InsetAt(side, PictureFormat.CardSmall);
        var band = new Image(Palette.Night.WithAlpha(0.72f)).DockBottom(side * 0.17f, inset, inset, inset);
        return Framed(PictureSize.S, new Vector2(side), inset, band, side * 0.16f);
    }

    /// <summary>The whole figure with her stars and her name plate, 1.4 times as high as it is wide.</summary>
    public static CardView Medium(float width = 180)
    {
        var format = PictureFormat.CardMedium;
        var inset = InsetAt(width, format);
        // The floor of 13 takes over below a width of about 118: a width of 180 gives 19.8, while
        // 116 would give 12.76 and gets 13.
        var starSize = Math.Max(13, width * 0.11f);
        var band = Kit.Row().Padded(5, 1).On(PanelArt.Pill, Palette.Night.WithAlpha(0.6f))
            .At(Anchor.TopRight, -inset - 3, -inset - 3);
        var plate = Kit.Picture(null, width - 2 * inset, width * 0.24f).Named("Name").At(Anchor.Bottom, 0, inset + 2);
        return Framed(PictureSize.M, format.Size * width / format.Width, inset, band, starSize, plate);
    }

    /// <summary>The full picture at its own size, before a backdrop that covers the view's parent.</summary>
    public static CardView Large()
    {
        var view = new CardView
        {
            CardImageType = PictureSize.L,
            ImageBG = new Image { Fit = ImageFit.Cover }.Named("Background").Fill().Hidden(),
            CharacterImage = new Image().Named("Thumbnail").Hidden(),
        };
        return view.Fill().With(view.ImageBG, view.CharacterImage);
    }

    /// <summary>
    /// Scales the frame's border with the picture, so at half the format's width the inset is half
    /// of FrameWidth.
    /// </summary>
    private static float InsetAt(float width, PictureFormat format) => CardArt.FrameWidth * width / format.Width;

    private static CardView Framed(
        PictureSize type, Vector2 size, float inset, SceneObject band, float starSize, Image? plate = null)
    {
        var view = new CardView
        {
            CardImageType = type,
            ImageBG = new Image().Named("Background").Fill(),
            CharacterImage = new Image().Named("Thumbnail").Fill(inset),
            ImageFrame = new Image().Named("Frame").Fill(),
            ImageName = plate,
            Stars = Kit.Stars(1, starSize),
        };
        // The order is the stacking order. The frame lies over the picture and the stars, so a
        // blank in its place hides them; the plate lies above the frame and has to be hidden
        // separately.
        view.Sized(size.X, size.Y)
            .With(view.ImageBG, view.CharacterImage, band.Named("Rarity").With(view.Stars), view.ImageFrame, plate);
        // Only possible once the stars have the band as their parent, because blanking the view
        // hides that parent.
        view.RenderEmpty();
        return view;
    }
}
