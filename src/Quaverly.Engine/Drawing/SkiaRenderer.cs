/*
 * Replays a DrawList's batches in order onto a Skia canvas, over black. Each batch is split into
 * runs of triangles that share a blend mode, and each run becomes one textured mesh. ToPng goes
 * through ToBitmap, which wraps a new bitmap in a canvas and calls Render.
 */
using SkiaSharp;

namespace Quaverly.Engine.Drawing;

/// <summary>
/// Draws a frame in software, for screenshots. It needs no display, and is far too slow to play with.
/// </summary>
public sealed class SkiaRenderer(SKCanvas canvas) : IRenderer
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    public static SKBitmap ToBitmap(DrawList frame)
    {
        var bitmap = new SKBitmap((int)frame.Size.X, (int)frame.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        new SkiaRenderer(canvas).Render(frame);
        return bitmap;
    }

    public static byte[] ToPng(DrawList frame)
    {
        using var bitmap = ToBitmap(frame);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    public void Render(DrawList frame)
    {
        canvas.Clear(SKColors.Black);
        using var resources = new CompositeDisposable();
        // Batches that share a texture reuse one shader, which copies the pixels once a frame;
        // resources keeps the shaders alive until the last batch is drawn.
        var shaders = new Dictionary<Texture, SKShader>();
        foreach (var (texture, first, count, _) in frame.Batches)
        {
            if (!shaders.TryGetValue(texture, out var shader))
            {
                using var image = texture.ToImage();
                shaders[texture] = shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
                resources.Add(shader);
            }

            DrawBatch(frame.Vertices, frame.Indices.Slice(first, count), shader, texture.Size);
        }
    }

    /// <summary>Skia's colours have straight alpha, so light is drawn in runs of its own, with another blend.</summary>
    private void DrawBatch(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, SKShader shader, Vector2 size)
    {
        var run = new List<Vertex>();
        var runIsLight = false;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            // Additive shapes arrive with zero alpha at each corner. A covering triangle that is
            // wholly faded also lands here, but its colours are zero too, so it adds nothing.
            var isLight = a.Color.W + b.Color.W + c.Color.W == 0;
            // Flushing at each change of kind, before runIsLight is updated, keeps the triangles
            // in back to front order and gives the old run its own blend.
            if (isLight != runIsLight)
                Flush();
            runIsLight = isLight;
            run.AddRange(a, b, c);
        }

        Flush();

        void Flush()
        {
            if (run.Count == 0)
                return;
            using var paint = new SKPaint();
            paint.Shader = shader;
            paint.BlendMode = runIsLight ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            // Texture coordinates are scaled to pixels because an image shader is sampled in
            // those. Light gets an alpha of 1, so that Straight keeps its colours instead of
            // returning Empty. Modulate then multiplies the texture by the corner colours, as a
            // tint.
            using var mesh = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. run.Select(vertex => (SKPoint)vertex.Position)],
                [.. run.Select(vertex => (SKPoint)(vertex.Uv * size))],
                [.. run.Select(vertex => Straight(runIsLight ? vertex.Color with { W = 1 } : vertex.Color))]);
            canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
            run.Clear();
        }
    }

    /// <summary>
    /// Undoes the premultiplication: red 0.2 at alpha 0.5 becomes 0.4. Zero alpha has no colour to
    /// recover and would divide by zero.
    /// </summary>
    private static SKColor Straight(Vector4 color) => color.W > 0
        ? (SKColor)new SKColorF(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W)
        : SKColors.Empty;
}
