/*
 * Turns a number, a title and some cards into a banner, a logo or a full screen picture. `Of`
 * chooses the cards from the master data, and `Banner`, `Logo` and `Screen` each wrap their
 * painting in a `Picture` under the same number. That number also shifts the choice of idols, the
 * colour and the scatter of stars. `Screen` reads the first star and `PaintBanner` the first two
 * by index, so a poster with fewer cards throws there.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>An advertisement for a gacha, an event or some news: a title with three idols.</summary>
/// <param name="Number">Names the picture, and picks the colour and the place.</param>
internal sealed record Poster(int Number, string Title, IReadOnlyList<CardSubject> Stars, string Tag = "")
{
    private static readonly Color[] Colors = [Hex(0xC850E0), Palette.Blue, Palette.Violet, Palette.Pink, Palette.Aqua];

    /// <summary>
    /// Numbers past the end wrap round: 7 % 5 = 2 gives violet. A negative number would give a
    /// negative index and throw.
    /// </summary>
    private Color Color => Colors[Number % Colors.Length];

    private List<Figure> Figures => [.. Stars.Select(card => CardLook.Of(card).Figure)];

    /// <summary>Features the rarest of some cards, or of all, with no idol twice.</summary>
    public static Poster Of(int number, string title, MasterDataSet master, IEnumerable<int> cardIds, string tag = "")
    {
        var featured = cardIds.ToHashSet();
        var cards = master.card.Where(card => card.itemKind == ItemKind.CardCharacter).ToList();
        // Tuples compare left to right, so a featured card beats a rarer one that is not featured.
        // Ties are turned by the number, so that posters differ in their idols. `DistinctBy` must
        // come after the sort, as it keeps the first and thus best card of each idol.
        var stars = cards
            .OrderByDescending(card => (featured.Contains(card.id), card.rarity))
            .ThenBy(card => (card.character_id + number * 5) % Roster.Idols.Count)
            .DistinctBy(card => card.character_id);
        return new(number, title, [.. stars.Take(3).Select(CardSubject.Of)], tag);
    }

    public Picture Banner() => new(Number, PictureFormat.Banner, painter =>
        painter.Framed(PictureFormat.Banner.Size, () => PaintBanner(painter)));

    public Picture Logo() => new(Number, PictureFormat.Logo, painter =>
    {
        painter.Glow(180, 60, 180, 60, Color.Lighten(0.5f));
        painter.Headline(Title, new Rect(16, 4, 328, 112), Color.Shade(0.5f));
        painter.Gild(Motifs.Sparkle(24, 24, 16), 1);
        painter.Gild(Motifs.Quaver.Placed(338, 24, 1.3f, 14));
    });

    public Picture Screen(bool titled) => new(Number, PictureFormat.Screen, painter =>
    {
        var size = PictureFormat.Screen.Size;
        Scenery.Cover(painter, size, CardLook.Of(Stars[0]).Place, Color, Number);
        painter.Flood(size, Brush.Horizontal(Palette.Violet.WithAlpha(0), Palette.Dusk.WithAlpha(0.45f)));
        painter.Rays(new(320, 290), 560, 0.4f);
        painter.Trio(Figures, 320, 250, 0.8f);
        painter.StarField(new Rect(0, 40, 660, 520), 50, Number, 15, White, Palette.Cream);
        if (titled)
            painter.Headline(Title, new Rect(50, 420, 540, 130), Color.Shade(0.6f));
    });

    private void PaintBanner(Painter painter)
    {
        painter.Burst(PictureFormat.Banner.Size, new(250, 70), Color, Number);
        // The second star goes first, so that the lead overlaps it.
        Figures[1].Paint(painter, 296, 76, 0.36f, 6);
        Figures[0].Paint(painter, 226, 70, 0.41f, -5);
        // With a tag the title starts 16 lower, clear of the pill.
        painter.Headline(Title, new Rect(8, Tag == "" ? 26 : 42, 180, 80), Color.Shade(0.7f));
        if (Tag == "")
            return;

        // The pill grows with the tag: three characters give 22 + 13 × 3 = 61.
        painter.Fill(Motifs.Pill(16, 15, 22 + 13 * Tag.Length, 22), Palette.Gold);
        painter.Text(Tag, 27, 31, new(13, Palette.Ink, 800));
    }
}
