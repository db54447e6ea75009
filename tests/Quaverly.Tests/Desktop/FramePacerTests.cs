/*
 * Drives FramePacer on a clock in nanoseconds that the tests move by hand, so no real time passes.
 * In the first two tests the wait callback moves the clock on, and in the last it only records
 * what was asked.
 */
using Quaverly.Desktop.Devices;

namespace Quaverly.Tests.Desktop;

public sealed class FramePacerTests
{
    private const ulong Millisecond = 1_000_000;

    private ulong now;

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(16)]
    public void AFastDisplayStillGetsSixtyFramesASecond(int millisecondsPerFrame)
    {
        var pacer = new FramePacer(() => now, wait => now += wait);
        var frames = 0;
        while (now < 1000 * Millisecond)
        {
            pacer.WaitForNextFrame();
            frames++;
            now += (ulong)millisecondsPerFrame * Millisecond;
        }

        Assert.InRange(frames, 60, 61);
    }

    [Fact]
    public void ASceneMayAskForAnotherRate()
    {
        var pacer = new FramePacer(() => now, wait => now += wait);
        var frames = 0;
        while (now < 1000 * Millisecond)
        {
            pacer.WaitForNextFrame(30);
            frames++;
            now += Millisecond;
        }

        Assert.InRange(frames, 30, 31);
    }

    [Fact]
    public void ALateFrameIsNotMadeUpForByHurrying()
    {
        var waits = new List<ulong>();
        var pacer = new FramePacer(() => now, wait => waits.Add(wait));
        pacer.WaitForNextFrame();
        now += 50 * Millisecond;
        pacer.WaitForNextFrame();
        now += 4 * Millisecond;
        pacer.WaitForNextFrame();

        // Neither the first call nor the one after 50 ms waits. The pacer counts afresh from that
        // late call, so 4 ms into a 16,666,666 ns frame 12,666,666 remain.
        Assert.Equal([12_666_666UL], waits);
    }
}
