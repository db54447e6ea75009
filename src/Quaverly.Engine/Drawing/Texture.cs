using System.Runtime.InteropServices;
using Quaverly.Engine.Inspection;
using Quaverly.Engine.Painting;
using SkiaSharp;

namespace Quaverly.Engine.Drawing;

/// <summary>
/// Premultiplied RGBA pixels, top row first, in managed memory: a texture needs no disposing and can be made on any
/// thread. A renderer keeps its own copy for as long as the texture is being drawn.
/// </summary>
public sealed class Texture(int width, int height)
{
    /// <summary>A pixel read as a little-endian word has its alpha in the top byte.</summary>
    private const uint OpaqueAlpha = 0xFF000000;

    private SKRectI changed;
    private bool? opaque;

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Reads a PNG, JPEG or WebP file.</summary>
    public static Texture Decode(ReadOnlySpan<byte> file)
    {
        FrameThreadWork.Decode();
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("Not a picture.");
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        texture.Read(codec);
        return texture;
    }

    /// <summary>Replaces the pixels by those of a picture file of the same size.</summary>
    public void Load(ReadOnlySpan<byte> file)
    {
        FrameThreadWork.Decode();
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("Not a picture.");
        Read(codec);
    }

    /// <summary>Paints into an area, whose top left corner is the painter's origin.</summary>
    public void Paint(SKRectI area, Action<Painter> paint)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Info, pin.AddrOfPinnedObject());
            surface.Canvas.ClipRect(area);
            surface.Canvas.Translate(area.Left, area.Top);
            paint(new Painter(surface.Canvas));
        }
        finally
        {
            pin.Free();
        }

        MarkChanged(area);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Pixels);

    /// <summary>The smallest part of an area that holds every pixel that is not wholly clear; empty if none is.</summary>
    public SKRectI InkedPart(SKRectI area)
    {
        var (top, bottom) = (area.Top, area.Bottom);
        while (top < bottom && IsClear(Row(top)))
            top++;
        while (bottom > top && IsClear(Row(bottom - 1)))
            bottom--;
        if (top == bottom)
            return SKRectI.Empty;

        var (left, right) = (area.Right, area.Left);
        for (var y = top; y < bottom; y++)
        {
            var row = Row(y);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            left = Math.Min(left, area.Left + first);
            right = Math.Max(right, area.Left + row.LastIndexOfAnyExcept(0u) + 1);
        }

        return new SKRectI(left, top, right, bottom);

        ReadOnlySpan<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Pixels).Slice(y * width + area.Left, area.Width);
    }

    /// <summary>Whether every pixel has full alpha, so that the texture hides whatever it is drawn over.</summary>
    public bool IsOpaque => opaque ??= !MemoryMarshal.Cast<byte, uint>(Pixels).ContainsAnyInRange(0u, OpaqueAlpha - 1);

    /// <summary>Tells the renderer that the pixels were written directly.</summary>
    public void MarkChanged() => MarkChanged(SKRectI.Create(width, height));

    /// <summary>For the renderer: the area that has changed since it last asked, which may be empty.</summary>
    public SKRectI TakeChanges()
    {
        var area = changed;
        changed = default;
        return area;
    }

    /// <summary>Premultiplied, a pixel without alpha has no colour either.</summary>
    private static bool IsClear(ReadOnlySpan<uint> row) => !row.ContainsAnyExcept(0u);

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void MarkChanged(SKRectI area)
    {
        opaque = null;
        changed = changed.IsEmpty ? area : SKRectI.Union(changed, area);
    }

    private void Read(SKCodec codec)
    {
        if (codec.GetPixels(Info, Pixels) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");
        MarkChanged();
    }
}

/// <summary>
/// A part of a texture. <paramref name="Uv"/> is in fractions of the texture, from its top left. <paramref name="Margin"/>
/// gives the clear edges, in fractions of the region, that a picture drawn whole need not cover.
/// </summary>
public readonly record struct Region(Texture Texture, Rect Uv, Insets Margin = default)
{
    public Vector2 PixelSize => Uv.Size * Texture.Size;

    /// <summary>The texture coordinates of a point given as fractions of the region, y up.</summary>
    public Vector2 UvAt(Vector2 point) => new(Uv.X + point.X * Uv.Width, Uv.YMax - point.Y * Uv.Height);

    /// <summary>The part between two points given as fractions of the region, y up.</summary>
    public Region Part(Vector2 min, Vector2 max) => new(Texture, Rect.Between(UvAt(min), UvAt(max)));

    /// <summary>Where the pixels lie in a rectangle that shows the whole region, and the region of just them.</summary>
    public (Rect Rect, Region Region) Inked(Rect shown)
    {
        if (Margin == default)
            return (shown, this);

        var (min, max) = (new Vector2(Margin.Left, Margin.Bottom), new Vector2(1 - Margin.Right, 1 - Margin.Top));
        return (Rect.Between(shown.Min + min * shown.Size, shown.Min + max * shown.Size), Part(min, max));
    }
}
