/*
 * Feeds PlaybackClock made-up frame times and device positions and compares its Time with the true
 * position. One test runs two minutes of noisy playback; the other steps through jumps by hand.
 */
using Quaverly.Engine.Audio;

namespace Quaverly.Tests.Engine.Audio;

public sealed class PlaybackClockTests
{
    private const double Frame = 1 / 60.0;
    private const double Step = 0.01;

    [Theory]
    [InlineData(1.001)]
    [InlineData(0.999)]
    public void StaysWithinAMillisecondOfACoarseJitteryDriftingDevice(double rate)
    {
        var clock = new PlaybackClock();
        var random = new Random(1);
        var errors = new List<double>();
        for (var now = 0.0; now < 120;)
        {
            var elapsed = Frame + (random.NextDouble() - 0.5) * 0.004;
            now += elapsed;
            var jitter = (random.NextDouble() - 0.5) * 0.004;
            // The device reports in whole 10 ms steps, so 0.0178 s is told as 0.01.
            clock.Advance(elapsed, Math.Floor((now * rate + jitter) / Step) * Step, Step);
            errors.Add(Math.Abs(clock.Time - now * rate));
        }

        // The 99th percentile leaves room for a few outliers.
        Assert.InRange(errors.Order().ElementAt(errors.Count * 99 / 100), 0, 0.001);
    }

    [Fact]
    public void SnapsForwardButWaitsForADeviceThatFellBehind()
    {
        var clock = new PlaybackClock();
        clock.Advance(Frame, 5, 0);
        Assert.Equal(5, clock.Time, 6);

        clock.Advance(Frame, 4, 0);
        Assert.Equal(5, clock.Time, 6);

        // The clock stays at 5 until the device passes it.
        clock.Advance(1.5, 5.5, 0);
        Assert.Equal(5.5, clock.Time, 6);
    }
}
