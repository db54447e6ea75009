using System.Diagnostics;
using Quaverly.Desktop.Devices;
using Quaverly.Game.Live;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// The live of <see cref="DenseChart"/> drawn into a real window of 1280 × 720 by the game's own renderer, frames as
/// fast as they come, against what bare SDL draws in the same window just before. Five such pairs are taken in turn,
/// so that a machine busy for a while weighs on one of them and not on the ratio: the ratio is their median, printed
/// with the least and the most of them. Late frames are shown for bare SDL too: under a virtual display, whose
/// drawing the processor does, a busy machine makes both late, and the pixels drawn weigh most: how many screens of them
/// a frame draws is shown too. Without a display, it runs itself again under one.
/// </summary>
public sealed class WindowBenchmark : Benchmark
{
    private const int Runs = 5;
    private const double LateMs = 20;
    private const double MostLatePercent = 0.5;
    private const double MostRatio = 1.5;

    /// <summary>The least and the most of the five ratios are shown, not judged.</summary>
    private const double Unjudged = double.PositiveInfinity;

    public override IEnumerable<Figure> Measure()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
            return UnderVirtualDisplay();

        using var window = new SdlWindow("quaverly.bench");
        using var renderer = new SdlRenderer(window);
        window.Show();
        var ratios = new List<double>(Runs);
        var (frames, bareFrames, fills) = (new List<double>(), new List<double>(), new List<double>());
        for (var run = 0; run < Runs; run++)
        {
            var reference = BareSdlScene.FrameMs(window);
            var live = Live(window, renderer, fills);
            ratios.Add(Median(live) / Median(reference));
            frames.AddRange(live);
            bareFrames.AddRange(reference);
        }

        return
        [
            new("window_late_frames_pct", LatePercent(frames), MostLatePercent),
            new("window_bare_late_frames_pct", LatePercent(bareFrames), Unjudged),
            new("window_frame_ratio", Median(ratios), MostRatio),
            new("window_frame_ratio_least", ratios.Min(), Unjudged),
            new("window_frame_ratio_most", ratios.Max(), Unjudged),
            new("window_fill_screens", Median(fills), Unjudged),
        ];
    }

    /// <param name="fills">Gets the pixels that every frame draws, in screens: what a processor drawing it pays for.</param>
    private static List<double> Live(SdlWindow window, SdlRenderer renderer, List<double> fills)
    {
        using var game = new GameDriver(GameDriver.NoScreen);
        Display.Size = window.GameArea.Size;
        var player = new TappingPlayer(game, DenseChart.StartLive(game));
        game.App.Lockstep = false;
        var frames = new List<double>();
        while (Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY)
        {
            var start = Stopwatch.GetTimestamp();
            BareSdlScene.ReadEvents();
            player.Play();
            game.Step();
            var frame = game.Draw();
            renderer.Render(frame);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            fills.Add(Fill(frame));
        }

        player.CheckPlayed();
        return frames;
    }

    private static double Fill(DrawList frame)
    {
        var vertices = frame.Vertices;
        var indices = frame.Indices;
        var area = 0.0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            area += Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }

        return area / (frame.Size.X * frame.Size.Y);
    }

    private static double LatePercent(List<double> frames) => frames.Count(ms => ms > LateMs) * 100.0 / frames.Count;

    internal static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private IEnumerable<Figure> UnderVirtualDisplay()
    {
        var limits = new Dictionary<string, double>
        {
            ["window_late_frames_pct"] = MostLatePercent,
            ["window_bare_late_frames_pct"] = Unjudged,
            ["window_frame_ratio"] = MostRatio,
            ["window_frame_ratio_least"] = Unjudged,
            ["window_frame_ratio_most"] = Unjudged,
            ["window_fill_screens"] = Unjudged,
        };
        try
        {
            return InOwnProcess(limits, "xvfb-run", "--auto-servernum", "--server-args=-screen 0 1920x1080x24");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new PlaytestException("xvfb-run cannot be started; install xvfb.");
        }
    }
}
