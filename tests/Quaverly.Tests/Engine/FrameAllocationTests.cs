using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

public sealed class FrameAllocationTests
{
    [Fact]
    public void AScreenAtRestIsSteppedAndDrawnWithoutGarbage()
    {
        using var game = new EngineDriver();
        World.Add(KitGallery.Build());
        Run(frames: 60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(frames: 60);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                game.Draw();
            }
        }
    }

    /// <summary>A dense live with its effects draws some 4,400 corners; a list that grew would be garbage mid-song.</summary>
    [Fact]
    public void AFrameAsBusyAsADenseLiveFitsANewDrawList()
    {
        using var game = new EngineDriver();
        game.Show([.. Enumerable.Range(0, 1500).Select(_ => new Image(Color.White).Sized(4))]);
        game.Step();
        game.Draw();

        var frame = new DrawList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        frame.Build();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        Assert.InRange(frame.Vertices.Length, 6000, int.MaxValue);
    }
}
