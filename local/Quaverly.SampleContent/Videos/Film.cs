/*
 * Shoot paints one frame in a space of 1280 by 720 units, scaled to the output size, and returns
 * it as a JPEG. The frame's shot picks the method that lays out backdrop, dancers and lettering.
 * Movement comes only from the frame's phase, beats and lead, so a loop's end meets its start. The
 * constructor prepares the backdrops and dancers that concurrent calls share, and Dispose must
 * wait until those calls are done.
 */
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Music;
using Quaverly.SampleContent.Pictures;
using SkiaSharp;

namespace Quaverly.SampleContent.Videos;

/// <summary>Paints the frames of one song's video, on any threads at once.</summary>
internal sealed class Film : IDisposable
{
    public const int Width = 848;
    public const int Height = 477;

    private const int JpegQuality = 76;
    /// <summary>
    /// 477 / 720 is 0.6625, and 1280 times that is exactly 848, so width and height share one
    /// scale.
    /// </summary>
    private const float Density = Height / 720f;

    private static readonly Vector2 Size = new(1280, 720);

    private readonly Song song;
    private readonly SongTheme theme;
    /// <summary>
    /// In the order of the song's singers, which is what a frame's lead counts in.
    /// </summary>
    private readonly Dancer[] dancers;
    private readonly SKImage location;
    private readonly SKImage stage;

    public Film(Song song)
    {
        (this.song, theme) = (song, SongTheme.Of(song.Id));
        dancers = [.. song.Singers.Select(Roster.Idol).Select(idol => new Dancer(idol, theme.Outfit(idol), Density))];
        (location, stage) = (Backdrop(theme.Place), Backdrop(Place.Stage));
    }

    public byte[] Shoot(Frame frame)
    {
        using var bitmap = Painter.Rasterize(Width, Height, Density, painter =>
        {
            Action<Painter, Frame> paint = frame.Shot switch
            {
                Shot.Title => PaintTitle,
                Shot.Line => PaintLine,
                Shot.Trio => PaintTrio,
                _ => PaintSolo,
            };
            paint(painter, frame);
        });
        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return file.ToArray();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[location, stage, .. dancers])
            part.Dispose();
    }

    /// <summary>
    /// One full swing in a loop: 0 at phase 0, 1 at 0.25, -1 at 0.75 and 0 again at the end, so the
    /// repeat has no jump.
    /// </summary>
    private static float Sway(Frame frame) => float.SinPi(2 * frame.Phase);

    private static void Pan(Painter painter, SKImage backdrop, float x) =>
        painter.Picture(backdrop, Scenery.Area with { X = Scenery.Area.X + Size.X / 2 + x });

    /// <summary>Notes and sparkles that rise and fade once in every loop.</summary>
    private static void PaintGlitter(Painter painter, Frame frame)
    {
        // The seed keeps each particle's random numbers the same through a loop. Other seeds or
        // another order of draws between frames would make them jump about.
        var random = new Random(frame.Lead);
        for (var i = 0; i < 26; i++)
        {
            var age = (frame.Phase + random.NextSingle()) % 1;
            // The climb is 30 units a beat: 120 in a loop of four beats, 60 in one of two.
            var (x, y) = (random.NextSingle() * Size.X, random.NextSingle() * Size.Y - 30 * frame.Beats * age);
            var shape = i % 4 == 0 ? Motifs.Quaver.Placed(x, y, 1.8f, 12) : Motifs.Sparkle(x, y, 8 + i % 5 * 3);
            // The opacity is zero at age 0 and 1, which hides the drop back to the start.
            painter.Fill(shape, i % 3 == 0 ? Palette.Cream : Color.White, float.SinPi(age));
        }
    }

    /// <summary>
    /// Reads the theme and the song, so the constructor must set both first.
    /// </summary>
    private SKImage Backdrop(Place place)
    {
        var size = Scenery.Area.Size;
        using var bitmap = Painter.Rasterize(
            (int)(size.X * Density), Height, Density, painter =>
                Scenery.Cover(painter, size, place, theme.Color, song.Id));
        return SKImage.FromBitmap(bitmap);
    }

    private void PaintTitle(Painter painter, Frame frame)
    {
        Pan(painter, location, 0);
        painter.Glow(640, 350, 620, 240, Palette.Violet, 0.8f);
        painter.Heading(song.Title, new(640, 320), 96, 1080, Palette.Gilt, theme.Color.Shade(0.55f));
        painter.Heading(Roster.Group(dancers[0].Idol.GroupId).Name, new(640, 430), 40, 600, Color.White, Palette.Dusk);
        // Phase 0 is all black and phase 1 is clear, so the same frames serve to fade in and out.
        painter.Flood(Size, Color.Black, 1 - frame.Phase);
    }

    private void PaintLine(Painter painter, Frame frame)
    {
        Pan(painter, stage, 14 * Sway(frame));
        painter.Glow(640 + 420 * Sway(frame), 460, 260, 300, theme.Color.Lighten(0.5f), 0.55f);

        // The lead is in the middle and painted last; the others stand to her left and right in turn.
        var middle = dancers.Length % 2 == 0 ? 740 : 640;
        for (var i = dancers.Length - 1; i >= 0; i--)
        {
            // Columns run 0, -1, 1, -2. Four singers stand, before the sway, at 740, 540, 940 and
            // 340, whose mean is 640; that is why an even number starts from 740.
            var column = (i + 1) / 2 * (i % 2 == 0 ? 1 : -1);
            var x = middle + 200 * column + 34 * Sway(frame);
            dancers[i].Paint(painter, frame.Phase * frame.Beats, x, 660 - i / 2 * 16, 0.66f);
        }

        PaintGlitter(painter, frame);
    }

    private void PaintTrio(Painter painter, Frame frame)
    {
        Pan(painter, location, 24 * Sway(frame) - 60 * frame.Lead);
        var beat = frame.Phase * frame.Beats;
        Singer(frame.Lead + 1).Paint(painter, beat, 270 + 30 * Sway(frame), 640, 0.9f);
        Singer(frame.Lead + 2).Paint(painter, beat, 1010 + 30 * Sway(frame), 640, 0.9f);
        // Painted after her neighbours, so that she overlaps them.
        Singer(frame.Lead).Paint(painter, beat, 640 + 50 * Sway(frame), 680, 1.05f);
        PaintGlitter(painter, frame);
    }

    private void PaintSolo(Painter painter, Frame frame)
    {
        var (dancer, side) = (Singer(frame.Lead), frame.Lead % 2 == 0 ? -1 : 1);
        // An even lead stands at 420 with her name around 1020; an odd one stands at 860 with it
        // around 260.
        var (x, color) = (640 + 220 * side, dancer.Idol.Color);
        painter.Flood(Size, Brush.Diagonal(color.Mix(Palette.Violet, 0.35f), color.Lighten(0.2f), color.Lighten(0.6f)));
        for (var ring = 0; ring < 4; ring++)
        {
            // Within a beat each ring grows to where the next one began, so the restart goes
            // unseen. The outermost has faded to nothing by then.
            var spread = (ring + frame.Phase * frame.Beats % 1) / 4;
            painter.Stroke(Shape.Star(x, 380, 200 + 700 * spread, waist: 0.62f), Color.White, 22, 0.45f * (1 - spread));
        }

        painter.Heading(dancer.Idol.Romaji, new(640 - 380 * side, 600), 84, 440, Color.White, color.Shade(0.3f));
        // Soles at 950 lie below the picture's 720, which makes the close-up. The loop has only
        // two beats, so an odd lead starts one later and dances steps 1 and 2 instead of 0 and 1.
        dancer.Paint(painter, frame.Phase * frame.Beats + frame.Lead % 2, x, 950, 1.8f);
        PaintGlitter(painter, frame);
    }

    /// <summary>
    /// Wraps round, so a song with fewer than three singers shows one of them twice in a trio.
    /// </summary>
    private Dancer Singer(int number) => dancers[number % dancers.Length];
}
