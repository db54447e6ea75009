using Quaverly.Engine.Audio;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// A song's clock against what a device really plays, when the device reports its place in 10 ms steps, takes its
/// blocks up to 2 ms early or late, runs 0.1 % fast, and the frames themselves come up to 2 ms early or late.
/// </summary>
public sealed class ClockBenchmark : Benchmark
{
    private const double Drift = 0.001;
    private const double DeviceJitter = 0.002;
    private const double FrameJitter = 0.002;
    private const double SettleSeconds = 1;
    private const double SongSeconds = 120;

    public override IEnumerable<Figure> Measure()
    {
        using var game = new EngineDriver();
        var device = new DriftingDevice(Drift, DeviceJitter, seed: 1);
        var mixer = game.App.Provide(new Mixer(device));
        var tone = new Pcm([.. Enumerable.Range(0, Pcm.SampleRate).Select(i => (short)(i % 100 * 100))], Channels: 1);
        mixer.Register("bench", new CueSheet([Cue.Encode("song", "BGM", tone, loops: true)]));
        var source = new SoundSource(mixer) { SheetName = "bench", CueName = "song", Loop = true };

        var random = new Random(2);
        device.Begin(game.Time.Seconds);
        var song = device.Watched = source.Play()!;
        var errors = new List<double>();
        for (var start = game.Time.Seconds; game.Time.Seconds - start < SongSeconds;)
        {
            game.Time.Advance(EngineDriver.FrameTime + (random.NextDouble() * 2 - 1) * FrameJitter);
            device.CatchUp(game.Time.Seconds);
            game.App.Step();
            if (device.WatchedFrom is not { } origin || game.Time.Seconds - start < SettleSeconds)
                continue;
            var heard = (device.Playing(game.Time.Seconds) - origin) * 1000 / Mixer.SampleRate;
            errors.Add(Math.Abs(song.Time - heard));
        }

        yield return new("clock_error_p99_ms", Percentile99(errors), 1);
    }
}
