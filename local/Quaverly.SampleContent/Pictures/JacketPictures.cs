/*
 * Paints a jacket for each song and each medley, plus a placeholder, and hands each over as a
 * bundle of its own. Subjects turns the master rows into Jacket records, and Bundles wraps each
 * one in a painter that calls Paint. Paint stacks scenery, figures, a darkening fade and the title
 * in that order, so each layer lies over the one before. Emblem decides from the title whether an
 * object and one singer take the place of the usual trio; its drawing methods work around an
 * origin that Paint has already moved.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The jackets of songs and medleys.</summary>
internal sealed class JacketPictures : PictureStep<JacketPictures.Jacket>
{
    /// <summary>The jacket of the songs that a player does not hold.</summary>
    private const int PlaceholderId = 0;

    private static readonly Vector2 Size = PictureFormat.Jacket.Size;
    /// <summary>
    /// Dealt out by a singer's position, modulo three: the first winks, the second smiles, the
    /// third shows joy and a fourth would wink again.
    /// </summary>
    private static readonly Expression[] Faces = [Expression.Wink, Expression.Smile, Expression.Joy];

    /// <summary>
    /// A medley has no singers of its own, so it borrows the first member of each group; a group
    /// without members would make First throw.
    /// </summary>
    protected override IEnumerable<Jacket> Subjects(MasterDataSet master) =>
    [
        new Jacket(ImageManager.Type.Music, PlaceholderId, "COMING SOON", []),
        .. master.music.Select(row => new Jacket(ImageManager.Type.Music, row.id, row.name, row.Characers)),
        .. master.stageMedley.Select(row =>
            new Jacket(
                ImageManager.Type.Medley,
                row.id,
                row.name,
                [.. Roster.Groups.Select(group => group.Members.First().Id)])),
    ];

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Jacket> jackets) =>
        jackets.Select(jacket => Single(
            jacket.Type,
            new(jacket.Id, PictureFormat.Jacket, painter => painter.Framed(Size, () => Paint(painter, jacket)))));

    private static void Paint(Painter painter, Jacket jacket)
    {
        // Type is tested along with the id, because the placeholder is a song jacket and a medley
        // numbered 0 must not match. Returning here also keeps id 0 from being looked up as a song
        // theme.
        if (jacket is { Type: ImageManager.Type.Music, Id: PlaceholderId })
        {
            painter.Sky(Size.X, Size.Y);
            painter.Glow(116, 92, 100, 90, Palette.Blush, 0.5f);
            painter.Fill(Motifs.Quaver.Placed(116, 88, 4.2f, 8), White, 0.85f);
            painter.Headline(jacket.Title, new Rect(10, 168, 212, 50), Palette.Dusk);
            return;
        }

        var theme = jacket.Type == ImageManager.Type.Music ? SongTheme.Of(jacket.Id) : SongTheme.Medley;
        Scenery.Cover(painter, Size, theme.Place, theme.Color, jacket.Id);
        // A jacket without singers falls back to idol 1, so the First call below has someone to
        // return. Adding the jacket's id to the idol's varies the pose number between songs: idol
        // 3 asks for pose 8 on song 5 and pose 9 on song 6.
        var singers = jacket.Singers.DefaultIfEmpty(1).Select(Roster.Idol).Select((idol, i) => new Figure(
            idol, theme.Outfit(idol), Pose.Numbered(idol.Id + jacket.Id), Faces[i % Faces.Length]));
        if (Emblem(jacket) is { } emblem)
        {
            using (painter.At(150, 92))
                emblem(painter);
            (singers.First() with { Expression = Expression.Cheer }).Paint(painter, 72, 112, 0.36f, -5);
        }
        else
        {
            painter.Glow(116, 100, 120, 110, Palette.Cream);
            painter.Trio([.. singers], 116, 88, 0.34f);
        }

        // The fade uses one colour at both ends and changes only its opacity, from clear at 62% of
        // the height to 90% at 92%, so the title gets a dark ground while the singers' faces stay
        // untinted.
        var deep = theme.Color.Shade(0.55f);
        painter.Flood(Size, Brush.Vertical((0.62f, deep.WithAlpha(0)), (0.92f, deep.WithAlpha(0.9f))));
        // A title of more than 7 characters starts 12 units higher, at 156 instead of 168, in a
        // box of the same height.
        painter.Headline(
            jacket.Title, new Rect(10, jacket.Title.Length > 7 ? 156 : 168, 212, 66), theme.Color.Shade(0.55f));
    }

    /// <summary>What a song named for a thing shows beside its lead singer.</summary>
    private static Action<Painter>? Emblem(Jacket jacket) => jacket.Title switch
    {
        var title when title.Contains("ソーダ") => Soda,
        var title when title.Contains("レター") => Letter,
        var title when title.Contains("いちご") => Strawberry,
        _ => null,
    };

    /// <summary>
    /// The tilt lasts until the method returns, so the whole glass leans together. The straw is
    /// drawn first, because the glass then covers its lower part.
    /// </summary>
    private static void Soda(Painter painter)
    {
        using var tilt = painter.At(22, 10, 1.1f, 8);
        painter.Stroke("M8,10L20,-66L40,-72", Palette.Pink, 6);
        painter.Draw("M-36,-40H36L26,52H-26Z", Brush.Vertical(Hex(0xD8FFF0), Hex(0x2CD0B0)), White, 3);
        painter.Fill(Shape.Box(-22, -26, 22, 22, 5), White, 0.6f);
        painter.Fill(Shape.Box(2, -6, 20, 20, 5), White, 0.5f);
        painter.Draw(Shape.Circle(-30, -42, 19), Hex(0xFFE45A), White, 3);
        painter.Fill(Shape.Star(-30, -42, 14, 8, 0.15f), White);
    }

    private static void Letter(Painter painter)
    {
        painter.Glow(22, 34, 70, 60, Hex(0xA8B8FF), 0.8f);
        using (painter.At(22, 34, 1.2f))
            Goods.Paint(painter, ItemKind.VotingTicket, Palette.Pink);
    }

    private static void Strawberry(Painter painter)
    {
        using var tilt = painter.At(18, 0, degrees: 14);
        Shape berry = "M0,58C-40,40 -62,-14 -42,-38Q0,-56 42,-38C62,-14 40,40 0,58Z";
        // The wide white line goes under the berry, whose fill hides the inner half and leaves the
        // outer half as a rim.
        painter.Stroke(berry, White, 9);
        painter.Enamel(berry, Palette.Red);
        painter.BothSides(() =>
            painter.Stroke("M0,-14v4M28,-16v4M14,4v4M34,2v4M0,20v4M20,24v4M6,40v3", Palette.Cream, 3));
        painter.Enamel(
            "M0,-30L-14,-24L-16,-36L-38,-36L-20,-48L-26,-60L-5,-52L0,-68L5,-52L26,-60L20,-48L38,-36L16,-36L14,-24Z",
            Palette.Green);
    }

    /// <summary>
    /// Id comes from the song table or the medley table depending on Type, so only the two together
    /// identify a jacket.
    /// </summary>
    internal sealed record Jacket(ImageManager.Type Type, int Id, string Title, IReadOnlyList<int> Singers);
}
