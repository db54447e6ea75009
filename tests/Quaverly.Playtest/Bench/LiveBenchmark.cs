using System.Diagnostics;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Screens;

namespace Quaverly.Playtest.Bench;

/// <summary>A song of 999 notes with stage effects on, played by touch from the first note to the last.</summary>
public sealed class LiveBenchmark : Benchmark
{
    private const int StageId = 10;
    private const int Notes = 999;
    private const int FirstNote = 6000;
    private const int Spacing = 80;

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(GameDriver.NoScreen);
        LocalData.Instance.liveEffect = 1;
        game.StartLive(StageId, adjust: WithDenseChart(game));

        // Measured from the first note, when the song has long begun.
        game.WaitForSongTime(FirstNote);
        var frames = new List<double>();
        var mostBatches = 0;
        var (allocated, collections) = (0L, GC.CollectionCount(2));
        var (painted, songStart) = (Atlas.Current.PaintCount, Common.liveStageGame.BgmPlayTime);
        new ChartPlayer(game).PlayToTheEnd(() =>
        {
            // The player's own planning and its touches are left out of the figures.
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            var batches = game.Draw().Batches.Length;
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            mostBatches = Math.Max(mostBatches, batches);
        });
        var seconds = (Common.liveStageGame.BgmPlayTime - songStart) / 1000;

        yield return new("live_frame_p99_ms", Percentile99(frames), 2);
        yield return new("live_draw_calls_max", mostBatches, 40);
        yield return new("live_alloc_kb_per_s", allocated / 1024.0 / seconds, 20);
        yield return new("live_gen2_collections", GC.CollectionCount(2) - collections, 0);
        yield return new("live_glyph_paints", Atlas.Current.PaintCount - painted, 0);
        yield return new("live_full_combo_missing", Common.notesLength - Common.maxCombos, 0);
    }

    /// <summary>Taps that walk the lanes to and fro, every fourth a colour note.</summary>
    private static Action<LiveStageController.Data> WithDenseChart(GameDriver game) => live =>
    {
        var label = live.masterStage.stage_label;
        var chart = game.Await(AssetBundleLoader.LoadAssetAndDecrypt<LiveStageGameStageData>(label, label, 30))!;
        chart.notesData = [.. Enumerable.Range(0, Notes).Select(i => new LiveStageGameStageData.Notes
        {
            milliSeconds = FirstNote + i * Spacing,
            position = Math.Abs(i % 12 - 6),
            color = i % 4 == 0 ? chart.ButtonColors[0] : LiveStageColor.rainbow,
            attribute = NoteAttribute.Pack(i % 4 != 0, NoteEffect.Plain),
        })];
    };
}
