/*
 * Shows images through an EngineDriver and reads their geometry back from the vertices of the
 * drawn frame. Positions are display pixels with the origin at the top left, while sizes are set
 * in canvas units; the display's middle is (640, 360) and one unit is 1.125 pixels. The tests
 * cover partial fills, cropping, slicing, opacity and the trimming of clear edges.
 */
using Quaverly.Playtest;
using SkiaSharp;

namespace Quaverly.Tests.Engine;

public sealed class ImageTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>The drawn box of a 100-unit square in the middle, in display pixels from the top left.</summary>
    [Theory]
    [InlineData(FillDirection.FromLeft, 0.25f, 583.75f, 303.75f, 611.875f, 416.25f)]
    [InlineData(FillDirection.FromRight, 0.5f, 640, 303.75f, 696.25f, 416.25f)]
    [InlineData(FillDirection.FromBottom, 0.25f, 583.75f, 388.125f, 696.25f, 416.25f)]
    [InlineData(FillDirection.FromTop, 0.75f, 583.75f, 303.75f, 696.25f, 388.125f)]
    [InlineData(FillDirection.Clockwise, 0.25f, 640, 303.75f, 696.25f, 360)]
    [InlineData(FillDirection.Anticlockwise, 0.25f, 583.75f, 303.75f, 640, 360)]
    [InlineData(FillDirection.Clockwise, 0.5f, 640, 303.75f, 696.25f, 416.25f)]
    public void A_filled_image_shows_its_share_from_the_named_side(
        FillDirection direction, float amount, float left, float top, float right, float bottom)
    {
        // 100 units are 112.5 pixels, so the whole square spans 583.75 to 696.25 across. A quarter
        // from the left ends at 583.75 + 28.125 = 611.875.
        engine.Show(new Image(Color.White) { FillAmount = amount, FillDirection = direction }.Sized(100));

        var positions = engine.Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        var (min, max) = (positions.Aggregate(Vector2.Min), positions.Aggregate(Vector2.Max));
        Assert.Equal((left, top, right, bottom), (R(min.X), R(min.Y), R(max.X), R(max.Y)));

        static float R(float value) => MathF.Round(value, 3);
    }

    /// <summary>A picture twice as wide as its square: the share of its width that a cover shows, left to right.</summary>
    [Theory]
    [InlineData(0.5f, 0.25f, 0.75f)]
    [InlineData(0, 0, 0.5f)]
    [InlineData(1, 0.5f, 1)]
    public void A_cover_keeps_the_side_of_its_focus(float focusX, float left, float right)
    {
        // Scaled to the square's height, the picture is twice too wide, so half of its width
        // shows. A focus at 0 or 1 puts that half against the edge instead of running past it.
        var wide = new TextureSprite(new Texture(200, 100));
        engine.Show(new Image(wide) { Fit = ImageFit.Cover, Focus = new(focusX, 0.5f) }.Sized(100));

        var across = engine.Draw().Vertices.ToArray().Select(vertex => MathF.Round(vertex.Uv.X, 3)).ToArray();
        Assert.Equal((left, right), (across.Min(), across.Max()));
    }

    [Fact]
    public void A_sliced_image_keeps_its_edges_and_a_new_one_takes_its_sprites_size()
    {
        var sprite = new TextureSprite(new Texture(40, 20)) { Border = new Insets(10, 5, 10, 5) };
        var (native, stretched) = (new Image(sprite), new Image(sprite).Sized(200, 20));
        engine.Show(native, stretched);

        Assert.Equal(new Vector2(40, 20), native.Node.Size);
        // Nine slices of four corners make the last 36 vertices those of the stretched image,
        // which is drawn second. Its 225 pixels start at 527.5, and the 10-unit borders stay 11.25
        // pixels wide, which gives the inner columns 538.75 and 741.25.
        var columns = engine.Draw().Vertices.ToArray()[^36..].Select(vertex => MathF.Round(vertex.Position.X, 3)).Distinct();
        Assert.Equal([527.5f, 538.75f, 741.25f, 752.5f], columns.Order());
    }

    [Fact]
    public void Groups_fade_together_unless_one_ignores_its_parents_and_a_flash_adds_light()
    {
        var (inner, free, flashing) = (new Image(Color.White).Sized(10), new Image(Color.White).Sized(10),
            new Image(Color.White) { Flash = 1 }.Sized(10));
        engine.Show(new CanvasGroup { Alpha = 0.5f }.With(
            new CanvasGroup { Alpha = 0.5f }.With(inner),
            new CanvasGroup { Alpha = 0.5f, IgnoresParents = true }.With(free)), flashing);

        // One corner stands for each quad. The nested groups multiply to 0.5 × 0.5 = 0.25, while
        // the free one keeps its own 0.5. The flash adds three quads of zero alpha, which brighten
        // without covering because colours are premultiplied.
        var alphas = engine.Draw().Vertices.ToArray().Select(vertex => vertex.Color.W).Chunk(4).Select(Enumerable.First);
        Assert.Equal([0.25f, 0.5f, 1, 0, 0, 0], alphas);
    }

    [Fact]
    public void A_picture_with_clear_edges_is_drawn_without_them_but_for_a_pixel()
    {
        // Ink only in 10 × 20 of the 40 units square, left of and above the middle.
        using var paint = new SKPaint { Color = SKColors.White };
        var glow = new VectorSprite(40, 40, painter => painter.Canvas.DrawRect(SKRect.Create(10, 5, 10, 20), paint));
        var image = new Image(glow).Sized(40);
        engine.Show(image);

        var density = image.Node.Canvas.PixelsPerUnit;
        var positions = engine.Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        var (min, max) = (positions.Aggregate(Vector2.Min), positions.Aggregate(Vector2.Max));
        var (size, middle) = ((max - min) / density, (min + max) / 2);
        // Four display pixels, turned into units, are the most that may remain around the ink in
        // each direction.
        Assert.InRange(size.X, 10, 10 + 4 / density);
        Assert.InRange(size.Y, 20, 20 + 4 / density);
        // The ink's centre is (15, 15) in a square whose centre is (20, 20), hence 5 units left
        // and up.
        Assert.True(Vector2.Distance(middle, new Vector2(640, 360) - new Vector2(5, 5) * density) < 1, $"{middle}");
    }
}
