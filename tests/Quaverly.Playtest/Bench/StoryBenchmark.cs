using Quaverly.Game.Story;

namespace Quaverly.Playtest.Bench;

/// <summary>A story whose pages bring in three characters with their balloons, after a change of background.</summary>
public sealed class StoryBenchmark : Benchmark
{
    private const int Chapter = 1001;
    private const int Episode = 1;
    private const int PageFrames = 60;

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver();
        game.ReachHome();
        game.Arrange(player => (player.Lv, _) = (5, player.StoryReads.Add(401)));
        Open(game);
        Leave(game);

        // Its scenario, pictures and sheets are now on the device.
        yield return new("story_open_ms", Milliseconds(() => Open(game)), 500);
        game.App.Lockstep = false;
        yield return new("story_frame_p99_ms", Percentile99(Read(game)), 2);
    }

    private static void Open(GameDriver game)
    {
        var record = ScreenManager.Data<StoryController.Data>();
        (record.storyModel, record.playType) = (Player.Model.storyMain[Chapter][Episode], AdvPlayer.PlayType.WithAudio);
        game.Open(ScreenName.Story);
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, what: "the first page");
    }

    private static void Leave(GameDriver game)
    {
        game.Await(game.Screens.ChangeScreen(ScreenName.Story, ScreenName.Home));
        game.WaitFor(ScreenName.Home);
    }

    /// <summary>Every frame of every page, from the tap through the fades to the end of its typing.</summary>
    private static IEnumerable<double> Read(GameDriver game)
    {
        var player = AdvPlayer.Required;
        game.WaitSeconds(2.5);
        while (!player.IsAtEnd)
        {
            player.Play();
            for (var frame = 0; frame < PageFrames; frame++)
            {
                yield return Milliseconds(() =>
                {
                    game.Step();
                    game.Draw();
                });
            }

            player.Play();
            game.Step();
        }
    }
}
