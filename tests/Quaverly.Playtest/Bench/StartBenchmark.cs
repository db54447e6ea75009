namespace Quaverly.Playtest.Bench;

/// <summary>
/// The program from its process's start to the first frame of the game: on a first start, which builds the sample
/// content into an empty folder, and on a later one, which finds it built. Neither needs a display.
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
        var firstStart = FirstStart();
        var builtFolder = SharedContent.Settings.CacheFolder;
        _ = SharedContent.Built;
        using (var game = new DesktopProcess(builtFolder, NoDevices))
            yield return new("start_s", game.SecondsToFirstFrame(patience: 60), 1.0);

        yield return new("content_build_s", firstStart, 60);
    }

    private static double FirstStart()
    {
        var emptyFolder = Directory.CreateTempSubdirectory("quaverly-content-").FullName;
        try
        {
            using var game = new DesktopProcess(emptyFolder, NoDevices);
            return game.SecondsToFirstFrame(patience: 600);
        }
        finally
        {
            Directory.Delete(emptyFolder, recursive: true);
        }
    }
}
