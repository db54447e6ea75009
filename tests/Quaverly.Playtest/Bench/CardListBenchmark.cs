using Quaverly.Game.Live;

namespace Quaverly.Playtest.Bench;

/// <summary>The card list of a player with a thousand idol cards.</summary>
public sealed class CardListBenchmark : Benchmark
{
    private const int Cards = 1000;
    private const int Swipes = 12;
    private const int FramesOfDrag = 10;
    private const int FramesOfGlide = 40;
    private const float PixelsPerFrame = 30;

    /// <summary>A sort or a filter is done within the frame of the tap that asks for it.</summary>
    private const double OneFrameMs = 16;

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.ReachBarePage(player => player.Cards.AddAssorted(Cards));

        yield return new("list_open_ms", Milliseconds(() => game.ShowCardList(CardListOperation.Unit2)), 1000);
        game.WaitSeconds(1);
        game.Draw();

        // As in the window, no frame waits for the pictures that are being decoded.
        game.App.Lockstep = false;
        yield return new("list_frame_p99_ms", Percentile99(Scroll(game)), 4);

        var sorts = Enum.GetValues<CardListCondition>().Select(condition => Change(() => CardList.Sort(condition)));
        yield return new("list_sort_ms", sorts.Max(), OneFrameMs);

        var filters = Enumerable.Range(0, 7).Select(color => Change(() => CardList.FilterCharacter(
            units: ~0, CardFilter.FlagsOf((LiveStageColor)color), skills: ~0, CardListManager.FilterKind.ColorSkill)));
        yield return new("list_filter_ms", filters.Max(), OneFrameMs);

        // With the frame that lays the tiles out again and draws them.
        double Change(Action change) => Milliseconds(() =>
        {
            change();
            game.Step();
            game.Draw();
        });
    }

    private static IEnumerable<double> Scroll(GameDriver game)
    {
        for (var swipe = 0; swipe < Swipes; swipe++)
        {
            var point = game.Press(Display.Size * new Vector2(0.5f, 0.3f));
            for (var frame = 0; frame < FramesOfDrag; frame++)
            {
                point.Y += PixelsPerFrame;
                Input.Devices.FingerMove(Touch.MouseFinger, point);
                yield return Frame(() => game.Step());
            }

            yield return Frame(() => game.Release());
            for (var frame = 0; frame < FramesOfGlide; frame++)
                yield return Frame(() => game.Step());
        }

        if (CardList.Current.Tiles.Children.Take(Cards / 4).Any(tile => tile.IsVisible))
            throw new InvalidOperationException("The swipes have hardly moved the list.");

        double Frame(Action step) => Milliseconds(() =>
        {
            step();
            game.Draw();
        });
    }
}
