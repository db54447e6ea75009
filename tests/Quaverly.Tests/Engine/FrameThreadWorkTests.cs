/*
 * Checks the running totals of FrameThreadWork by subtracting an earlier snapshot from a later
 * one. The order matters, as the PNG of the first drawing becomes the picture decoded afterwards.
 */
using Quaverly.Engine.Inspection;
using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

public sealed class FrameThreadWorkTests
{
    [Fact]
    public void NewTextAndAPictureDecodedOnTheFrameThreadAreCountedAndAJobsDecodeIsNot()
    {
        using var game = new EngineDriver();
        var start = FrameThreadWork.SoFar;
        game.Show(new Node("Words").Having(new Label("数える文字", new TextStyle(20))));
        var picture = SkiaRenderer.ToPng(game.Draw());
        // The label has five different characters, so at least five glyphs are painted.
        Assert.InRange((FrameThreadWork.SoFar - start).Glyphs, 5, int.MaxValue);

        var drawn = FrameThreadWork.SoFar;
        game.Await(Jobs.Run(() => Texture.Decode(picture)));
        game.Step();
        game.Draw();
        // The words are already painted, so the second drawing adds nothing either.
        Assert.Equal(default, FrameThreadWork.SoFar - drawn);

        Texture.Decode(picture);
        Assert.Equal(new FrameThreadWork(FileReads: 0, Decodes: 1, Glyphs: 0, Paintings: 0), FrameThreadWork.SoFar - drawn);
    }
}
