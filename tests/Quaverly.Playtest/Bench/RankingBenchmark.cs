/*
 * Gives the players scores on one song, then times two things in a single run: opening that song's
 * ranking until its hundred rows are drawn, and the frames of scrolling through them. The scroll
 * needs the screen that the timed opening leaves behind, so the two figures must be taken in this
 * order.
 */
using Quaverly.Game.Home.Ranking;
using Quaverly.Game.Live;

namespace Quaverly.Playtest.Bench;

/// <summary>A song's high scores from the ranking menu: a hundred rows with their cards.</summary>
public sealed class RankingBenchmark : Benchmark
{
    private const int Rows = 100;
    private const int Swipes = 8;
    private const int FramesOfDrag = 10;
    private const int FramesOfGlide = 40;
    private const float PixelsPerFrame = 30;

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        var song = RankingMusicController.Songs()[0];
        var stage = RankingMusicController.StageOf(song, (int)StageDifficulty.Normal);
        game.Arrange(player =>
        {
            var ids = player.Db.Query<int>("SELECT Id FROM Players ORDER BY Id");
            foreach (var (i, id) in ids.Index())
            {
                var other = player.Db.Player(id);
                other.Stages.AddSong(song.id);
                // Scores fall by 997 in order of id: 900,000, then 899,003, then 898,006, so no
                // two players tie.
                other.Stages.Save(other.Stages.Find(stage.id)! with { Score = 900_000 - i * 997 });
            }
        });
        game.Tap("Button Ranking");
        game.WaitFor(ScreenName.RankingTop);
        game.WaitSeconds(1);

        // The menu as a player sees it: its backdrop is painted before the song ranking is asked for, so that the
        // opening is charged with its own rows and not with the first painting of the run.
        game.Draw();

        RankingMusicController? screen = null;
        yield return new("ranking_open_ms", Milliseconds(() =>
        {
            game.Tap("Button Music");
            // Looks the screen up again on each check and keeps it for the scroll; loading must be
            // over and all the rows present before the draw that ends the timing.
            game.WaitUntil(() => (screen = game.Screens.GetScreen<RankingMusicController>()) is { IsLoading: false }
                && screen.ChildrenManager.Children.Count == Rows);
            game.Draw();
        }), 300);
        game.WaitSeconds(1);

        game.App.Lockstep = false;
        yield return new("ranking_scroll_frame_p99_ms", Percentile99(Scroll(game, screen!)), 4);
    }

    private static IEnumerable<double> Scroll(GameDriver game, RankingMusicController screen)
    {
        for (var swipe = 0; swipe < Swipes; swipe++)
        {
            var point = game.Press(Display.Size * new Vector2(0.5f, 0.7f));
            for (var frame = 0; frame < FramesOfDrag; frame++)
            {
                // The first four swipes raise Y by 30 a frame, 300 in ten frames, and the last
                // four lower it by as much.
                point.Y -= PixelsPerFrame * (swipe < Swipes / 2 ? -1 : 1);
                Input.Devices.FingerMove(Touch.MouseFinger, point);
                yield return Frame(() => game.Step());
            }

            yield return Frame(() => game.Release());
            for (var frame = 0; frame < FramesOfGlide; frame++)
                yield return Frame(() => game.Step());
        }

        // Runs only once the caller has drawn the last of the 408 frames, 8 swipes of 10 + 1 + 40,
        // since this is an iterator.
        if (screen.ChildrenManager.Children.Count != Rows)
            throw new InvalidOperationException("The list has lost rows while scrolling.");

        double Frame(Action step) => Milliseconds(() =>
        {
            step();
            game.Draw();
        });
    }
}
