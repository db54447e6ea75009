using System.Runtime;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Play;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// The whole road from the launch, then twenty lives in a row in the same run, each played through to its result by a
/// player who taps its tap notes. The heap that stays after a live must not grow from one live to the next, and the
/// run must fit in memory.
/// </summary>
public sealed class LongRunBenchmark : Benchmark
{
    private const int Lives = 20;

    private static readonly int StageId =
        SongRows.StageId(Songbook.Songs.MinBy(song => song.LengthMs)!.Id, StageDifficulty.Easy);

    public override IEnumerable<Figure> Measure()
    {
        _ = SharedContent.Built;
        ResidentMemory.ResetPeak();
        var heaps = new List<long>();
        using (var game = new GameDriver())
        {
            new Faults.Road(game).Walk();
            for (var live = 0; live < Lives; live++)
            {
                Play(game);
                // The driver's records of every cue and line would hold the decoded songs, and they are not the game's.
                game.Sounds.Clear();
                game.LogLines.Clear();
                game.Network.Sent.Clear();
                heaps.Add(LiveHeap());
            }
        }

        yield return new("heap_growth_pct", (double)(heaps[^1] - heaps[1]) / heaps[1] * 100, 5);
        yield return new("peak_mb", ResidentMemory.PeakMegabytes(), 500);
    }

    /// <summary>What survives a full collection that compacts the large objects too, in bytes.</summary>
    private static long LiveHeap()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }

    private static void Play(GameDriver game)
    {
        game.LogIn();
        game.Arrange(player => player.Ap = player.MaxAp);
        game.StartLive(StageId, relaxed: true);
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        var chart = game.Await(LiveStageGame.LoadChart(Common.liveStageGame.masterStage!));
        var player = new TappingPlayer(game, chart);
        while (Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY)
        {
            player.Play();
            game.Step();
            game.Draw();
        }

        game.WaitFor(ScreenName.LiveResult);
    }
}
