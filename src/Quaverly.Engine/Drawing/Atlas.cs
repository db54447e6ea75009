using Quaverly.Engine.Painting;
using SkiaSharp;

namespace Quaverly.Engine.Drawing;

/// <summary>
/// The shared textures that glyphs and vector art are rasterised into, so that most of a frame is one batch.
/// It starts over when the display is resized or it has grown too large; regions are valid for one generation.
/// </summary>
public sealed class Atlas
{
    private const int PageSide = 2048;
    private const int MostPages = 3;
    private const int LargestPackedArea = 400 * 400;
    private const int MostLoosePixels = 12_000_000;
    private const int Gutter = 1;

    private static readonly PerRun<Atlas> Shared = new(() => new Atlas());

    private readonly List<Page> pages = [];
    private readonly Dictionary<Type, object> caches = [];
    private Vector2 displaySize = Display.Size;
    private Region? white;
    private long loosePixels;

    public static Atlas Current => Shared.Value;

    public int Generation { get; private set; }

    /// <summary>How many pictures were rasterised in this run.</summary>
    public int PaintCount { get; private set; }

    /// <summary>Plain white, for untextured shapes.</summary>
    public Region White => white ??= Add(4, 4, painter => painter.Canvas.Clear(SKColors.White))
        .Part(new Vector2(0.4f), new Vector2(0.6f));

    /// <summary>How many times larger than full HD the display is; 1 at least.</summary>
    private static float Room => Math.Max(1, Display.Size.X * Display.Size.Y / (1920 * 1080));

    /// <summary>A dense display gets larger pages, so that its frames do not fall apart into more batches.</summary>
    private static int PageScale => Display.Size.Y > 1200 ? 2 : 1;

    /// <summary>A table for what was rasterised under some kind of key. It is forgotten with the generation.</summary>
    public Dictionary<TKey, TValue> Cache<TKey, TValue>() where TKey : notnull
    {
        if (!caches.TryGetValue(typeof(Dictionary<TKey, TValue>), out var cache))
            caches[typeof(Dictionary<TKey, TValue>)] = cache = new Dictionary<TKey, TValue>();
        return (Dictionary<TKey, TValue>)cache;
    }

    /// <summary>Rasterises a picture of that many pixels. A large one gets a texture of its own.</summary>
    public Region Add(int width, int height, Action<Painter> paint)
    {
        PaintCount++;
        var (texture, corner) = Reserve(width, height);
        var area = SKRectI.Create(corner.X, corner.Y, width, height);
        texture.Paint(area, paint);
        var uv = new Rect(new Vector2(corner.X, corner.Y) / texture.Size, new Vector2(width, height) / texture.Size);
        return new Region(texture, uv, ClearMargin(texture, area));
    }

    /// <summary>
    /// Glows and soft shapes are mostly clear at their edges, and every clear pixel drawn costs as much as a seen one.
    /// A pixel of the clear edge stays, for the filtering at the edge of what is drawn.
    /// </summary>
    private static Insets ClearMargin(Texture texture, SKRectI area)
    {
        var inked = texture.InkedPart(area);
        if (inked.IsEmpty)
            return new Insets(0.5f);

        var kept = SKRectI.Intersect(SKRectI.Inflate(inked, 1, 1), area);
        return new Insets(
            (float)(kept.Left - area.Left) / area.Width, (float)(kept.Top - area.Top) / area.Height,
            (float)(area.Right - kept.Right) / area.Width, (float)(area.Bottom - kept.Bottom) / area.Height);
    }

    /// <summary>Forgets everything. Never call it while a frame is being drawn.</summary>
    public void Clear()
    {
        pages.Clear();
        caches.Clear();
        white = null;
        loosePixels = 0;
        displaySize = Display.Size;
        Generation++;
    }

    internal void BeginFrame()
    {
        // The limits grow with the window, or one screen of a dense display would overflow them in every frame.
        var mostPages = Math.Max(2, MostPages * Room / (PageScale * PageScale));
        if (displaySize != Display.Size || pages.Count > mostPages || loosePixels > MostLoosePixels * Room)
            Clear();
    }

    private (Texture, SKPointI) Reserve(int width, int height)
    {
        if (width * height > LargestPackedArea || Math.Max(width, height) > PageSide - Gutter)
        {
            loosePixels += width * height;
            return (new Texture(width, height), default);
        }

        if (pages.Count == 0 || pages[^1].Reserve(width + Gutter, height + Gutter) is not { } corner)
        {
            pages.Add(new Page(PageSide * PageScale));
            return Reserve(width, height);
        }

        return (pages[^1].Texture, corner);
    }

    /// <summary>A texture filled with shelves, each holding pictures of about the same height.</summary>
    private sealed class Page(int side)
    {
        private readonly List<SKRectI> shelves = [];
        private int used = Gutter;

        public Texture Texture { get; } = new(side, side);

        public SKPointI? Reserve(int width, int height)
        {
            var index = shelves.FindIndex(free =>
                free.Width >= width && free.Height >= height && free.Height <= height * 3 / 2 + 8);
            if (index < 0)
            {
                var shelfHeight = (height + 7) / 8 * 8;
                if (used + shelfHeight > side)
                    return null;
                shelves.Add(SKRectI.Create(0, used, side, shelfHeight));
                used += shelfHeight;
                index = shelves.Count - 1;
            }

            var shelf = shelves[index];
            shelves[index] = shelf with { Left = shelf.Left + width };
            return shelf.Location;
        }
    }
}
