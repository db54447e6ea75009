/*
 * Builds the pictures of idol cards, from the small face to the full illustration. Each method
 * only wraps a paint action in a Picture, so nothing is drawn until that is encoded. All of them
 * take figure and place from CardLook.Of, which keeps one card's outfit and pose alike in every
 * size but the round portrait, where the pose is replaced. Medium and Illustration also share the
 * scenery and PaintWithFinery.
 */
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

internal sealed partial class CardPictures
{
    /// <summary>
    /// Shared by Large and Illustration, so the figure hangs at the same distance from the top in
    /// both.
    /// </summary>
    private const float LargeFaceY = 240;

    private static Picture Face(CardSubject card) => new(card.Id, PictureFormat.CardSmall, painter =>
    {
        var figure = CardLook.Of(card).Figure;
        var (size, color) = (PictureFormat.CardSmall.Size, figure.Idol.Color);
        painter.Flood(size, card.Rarity > 3 ? Brush.Vertical(Palette.Dusk, color) : Pastel(color));
        if (card.Rarity > 2)
            painter.Rays(size / 2, size.X, 0.8f);
        figure.Paint(painter, 50, 46, 0.285f);
    });

    private static Picture Round(CardSubject card) => new(card.Id, PictureFormat.Portrait,
        painter => painter.Portrait(CardLook.Of(card).Figure, PictureFormat.Portrait.Width / 2f));

    private static Picture Medium(CardSubject card) => new(card.Id, PictureFormat.CardMedium, painter =>
    {
        var (figure, place) = CardLook.Of(card);
        var size = PictureFormat.CardMedium.Size;
        Scenery.Cover(painter, size, place, figure.Idol.Color, card.Id);
        // A pale veil over the scenery but under the figure: 0.6 for one star, 0.3 for two, none
        // from three up.
        if (card.Rarity < 3)
            painter.Flood(size, Pastel(figure.Idol.Color), card.Rarity == 1 ? 0.6f : 0.3f);
        using (painter.At(size.X / 2, 92, 0.46f))
            PaintWithFinery(painter, card, figure);
    });

    private static Picture Large(CardSubject card) => new(card.Id, PictureFormat.CardLarge,
        painter => CardLook.Of(card).Figure.Paint(painter, PictureFormat.CardLarge.Width / 2f, LargeFaceY, 1));

    private static Picture Illustration(CardSubject card) => new(card.Id, PictureFormat.CardIllustration, painter =>
    {
        var (figure, place) = CardLook.Of(card);
        var size = PictureFormat.CardIllustration.Size;
        Scenery.Cover(painter, size, place, figure.Idol.Color, card.Id);
        using (painter.At(size.X / 2, LargeFaceY))
            PaintWithFinery(painter, card, figure);
    });

    private static Brush Pastel(Color color) => Brush.Vertical(color.Lighten(0.8f), color.Lighten(0.5f));

    /// <summary>Three stars add light and sparkles; four add rays and a swirl of music.</summary>
    private static void PaintWithFinery(Painter painter, CardSubject card, Figure figure)
    {
        if (card.Rarity > 2)
            painter.Glow(0, 70, 290, 320, White, 0.45f);
        if (card.Rarity > 3)
        {
            painter.Rays(new(0, 60), 480, 0.35f);
            painter.Staff([new(-520, 300), new(-200, 380), new(220, 120), new(520, -120)], 0.55f, gap: 10);
        }

        // The shadow at the soles has to come before the figure, or it would lie over the shoes.
        painter.Fill(Shape.Ellipse(0, Figure.Soles - 2, 92, 12), Palette.Night, 0.28f);
        figure.Paint(painter);
        if (card.Rarity < 3)
            return;

        // The fields span x from -330 to -120 and from 120 to 330, which leaves the middle clear
        // for the figure. Adding the left edge to the card id gives each side its own seed, yet
        // the same one at every run.
        foreach (var left in (float[])[-330, 120])
            painter.StarField(
                new Rect(left, -190, 210, 520),
                8 * card.Rarity,
                card.Id + (int)left,
                5 * card.Rarity,
                White,
                Palette.Cream);
    }
}
