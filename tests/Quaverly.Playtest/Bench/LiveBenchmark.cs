using System.Diagnostics;
using Quaverly.Engine.Inspection;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// A live of 999 notes with the effects on, tapped through to its end. Only the engine's frame step and the building
/// of the draw list are timed. The allocations are all of the frame thread's during the song, the touches' included,
/// as a window's events would be.
/// </summary>
public sealed class LiveBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(GameDriver.NoScreen);
        var chart = DenseChart.StartLive(game);

        // As in the window, no frame waits for work in the background.
        game.App.Lockstep = false;
        var player = new TappingPlayer(game, chart);
        var frames = new List<double>(capacity: 60 * 60 * 5);
        var mostBatches = 0;
        var songStart = game.Time.Seconds;
        var work = FrameThreadWork.SoFar;
        var gen2 = GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        while (Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY)
        {
            player.Play();
            var start = Stopwatch.GetTimestamp();
            game.Step();
            var batches = game.Draw().Batches.Length;
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            mostBatches = Math.Max(mostBatches, batches);
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        gen2 = GC.CollectionCount(2) - gen2;
        var done = FrameThreadWork.SoFar - work;
        var songSeconds = game.Time.Seconds - songStart;
        player.CheckPlayed();

        yield return new("live_frame_p99_ms", Percentile99(frames), 1);
        yield return new("live_draw_calls", mostBatches, 40);
        yield return new("live_alloc_kb_per_s", allocated / 1024.0 / songSeconds, 2);
        yield return new("live_gen2", gen2, 0);
        yield return new("live_file_reads", done.FileReads, 0);
        yield return new("live_decodes", done.Decodes, 0);
        yield return new("live_glyphs_rasterised", done.Glyphs, 0);
        yield return new("live_paintings", done.Paintings, 0);
    }
}
