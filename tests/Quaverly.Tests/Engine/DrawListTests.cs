using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

public sealed class DrawListTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Grey squares of 0.1 and 0.3 under a white picture that fills the screen, and one of 0.5 above it: the picture
    /// hides those under it only when nothing of it lets them through.
    /// </summary>
    [Theory]
    [InlineData(1f, false, new[] { 10, 5 }, true)]
    [InlineData(0.5f, false, new[] { 1, 3, 10, 5 }, false)]
    [InlineData(1f, true, new[] { 1, 3, 10, 5 }, false)]
    public void AnOpaqueRectangleHidesWhatLiesWhollyUnderIt(float alpha, bool clearPixel, int[] drawn, bool covered)
    {
        var texture = new Texture(4, 4);
        texture.Pixels.AsSpan().Fill(byte.MaxValue);
        if (clearPixel)
            texture.Pixels.AsSpan(0, 4).Clear();
        engine.Show(
            new Image(Color.Gray(0.1f)).Sized(100),
            new Image(Color.Gray(0.3f)).Sized(200, 50).At(Anchor.BottomLeft),
            new Image(new TextureSprite(texture)) { Color = Color.White.WithAlpha(alpha) }.Fill(),
            new Image(Color.Gray(0.5f)).Sized(40));

        var frame = engine.Draw();
        var vertices = frame.Vertices.ToArray();
        int[] colours = [.. frame.Indices.ToArray().Chunk(6).Select(quad => (int)MathF.Round(vertices[quad[0]].Color.X / vertices[quad[0]].Color.W * 10))];
        Assert.Equal(drawn, colours);
        Assert.Equal(covered, frame.Covered);
    }
}
