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
}
