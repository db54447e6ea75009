/*
 * Pulls with the last execute button of the centred gacha page, then times step and draw together
 * for each frame until the result screen shows. The 99th percentile of those times is reported
 * against a limit of 2 ms.
 */
using Quaverly.Game.Gacha.Production;

namespace Quaverly.Playtest.Bench;

/// <summary>A ten-card pull's production, from its first zoom to the result: effects, update and draw list.</summary>
public sealed class GachaProductionBenchmark : Benchmark
{
    private const int MostFrames = 60 * 60;

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.ReachBarePage(player => player.FreeJewels = 50_000);
        game.Tap("Button Gacha");
        game.WaitFor(ScreenName.GachaTop);
        game.WaitSeconds(1.5);
        game.PullGacha(game.CentredGachaPage().ExecuteButtons[^1]);
        game.WaitUntil(() => ProductionGacha.InstanceOrNull is { IsInitialized: true }, 20, "the production");
        // One step and one draw go by untimed, so the cost of the production's first drawing stays
        // out of the percentile.
        game.Step();
        game.Draw();

        yield return new("gacha_production_frame_p99_ms", Percentile99(Frames(game)), 2);
    }

    private static List<double> Frames(GameDriver game)
    {
        List<double> frames = [];
        while (!game.Shows(ScreenName.GachaResult) && frames.Count < MostFrames)
        {
            frames.Add(Milliseconds(() =>
            {
                game.Step();
                game.Draw();
            }));
        }

        // Reaching the cap fails the run even if the result shows on that very frame.
        if (frames.Count >= MostFrames)
            throw new InvalidOperationException("The production did not reach its result.");
        return frames;
    }
}
