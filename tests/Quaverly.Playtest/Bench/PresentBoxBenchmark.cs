using Quaverly.Game.Rewards;
using Quaverly.Game.Rewards.Presents;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Bench;

/// <summary>The present box of a player who has let two hundred presents pile up.</summary>
public sealed class PresentBoxBenchmark : Benchmark
{
    private const int Presents = 200;

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        game.Arrange(player =>
        {
            for (var i = 0; i < Presents; i++)
                player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100 + i), "ライブの報酬です。");
        });

        // The first opening also paints the glyphs and the kit's art that the box is the first to use.
        Open(game);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.PresentBox);
        game.WaitSeconds(1);

        // From the tap to the frame that draws the listed rows, the reply and the transition included.
        yield return new("present_box_open_ms", Milliseconds(() => Open(game)), 100);
    }

    private static void Open(GameDriver game)
    {
        game.Tap("Button PresentBox");
        var screen = game.WaitFor<PresentBoxController>();
        game.WaitUntil(() => screen.PresentContainer.PresentBoxListChildrenManager.IsRenderingChildrenComplete);
        game.Draw();
    }
}
