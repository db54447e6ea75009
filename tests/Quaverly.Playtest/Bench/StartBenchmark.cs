namespace Quaverly.Playtest.Bench;

/// <summary>
/// The program from its process's start to the first frame of the game: on a first start, which builds the sample
/// content into an empty folder, and on the same player's next one, which finds it built and the data folder as the
/// first start left it. Neither needs a display.
/// </summary>
public sealed class StartBenchmark : Benchmark
{
    private static readonly Dictionary<string, string> NoDevices = new()
    {
        ["SDL_VIDEO_DRIVER"] = "offscreen",
        ["SDL_AUDIO_DRIVER"] = "dummy",
    };

    public override IEnumerable<Figure> Measure()
    {
        var install = Directory.CreateTempSubdirectory("quaverly-install-").FullName;
        var content = Path.Combine(install, "content");
        var data = Path.Combine(install, "data");
        double firstStart, laterStart;
        try
        {
            using (var game = new DesktopProcess(content, NoDevices, data))
                firstStart = game.SecondsToFirstFrame(patience: 600);
            using (var game = new DesktopProcess(content, NoDevices, data))
                laterStart = game.SecondsToFirstFrame(patience: 60);
        }
        finally
        {
            Directory.Delete(install, recursive: true);
        }

        yield return new("start_s", laterStart, 1.0);
        yield return new("content_build_s", firstStart, 60);
    }
}
