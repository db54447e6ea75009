/*
 * Measures the managed bytes that frames allocate on the test's own thread. Each test first runs
 * or draws a scene so that one-time allocations are over, then reads the thread's counter before
 * and after the measured work and allows 1,024 bytes between them.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

public sealed class FrameAllocationTests
{
    [Fact]
    public void AScreenAtRestIsSteppedAndDrawnWithoutGarbage()
    {
        using var game = new EngineDriver();
        World.Add(KitGallery.Build());
        // These frames fill caches and grow buffers, which would otherwise count as garbage of the
        // resting screen.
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

    /// <summary>A live is tapped some ten times a second, and the stamina's clock ticks on through it.</summary>
    [Fact]
    public void TapsThatNoHandlerKeepsAndATickingClockLeaveNoGarbage()
    {
        using var game = new EngineDriver();
        game.Show(new Tappable().Sized(100));
        var ticks = 0;
        Frames.Interval(0.1).Subscribe(_ => ticks++);
        Run(frames: 30);

        (ticks, var before) = (0, GC.GetAllocatedBytesForCurrentThread());
        Run(frames: 120);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        // 120 frames at 60 a second are 2 s, hence 20 ticks of 0.1 s, which proves that the clock
        // ran while it was measured.
        Assert.Equal(20, ticks);

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Even frames press and odd ones release, so 120 frames make 60 taps.
                if (i % 2 == 0)
                    Input.Devices.FingerDown(Touch.MouseFinger + 1, new Vector2(640, 360));
                else
                    Input.Devices.FingerUp(Touch.MouseFinger + 1);
                game.Step();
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

        // The list is made before the baseline, so its initial buffers are free and growth during
        // Build is what counts. 1,500 images of four corners need 6,000 vertices.
        var frame = new DrawList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        frame.Build();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        Assert.InRange(frame.Vertices.Length, 6000, int.MaxValue);
    }

    private sealed class Tappable : Component, IPressHandler, IKeepsNoPointer;
}
