namespace Quaverly.Playtest.Bench;

/// <summary>
/// The program from its process's start to the first frame of the game: on a first start, which builds the sample
/// content into an empty folder, and on the same player's later ones, which find it built and the data folder as the
/// start before left it. A later start is the median of a few, for one can meet a busy moment of the machine. Neither
/// needs a display.
/// </summary>
public sealed class StartBenchmark : Benchmark
{
    private const int LaterStarts = 3;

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
        double firstStart;
        List<double> laterStarts = [];
        try
        {
            using (var game = new DesktopProcess(content, NoDevices, data))
                firstStart = game.SecondsToFirstFrame(patience: 600);
            for (var i = 0; i < LaterStarts; i++)
            {
                using var game = new DesktopProcess(content, NoDevices, data);
                laterStarts.Add(game.SecondsToFirstFrame(patience: 60));
            }
        }
        finally
        {
            Directory.Delete(install, recursive: true);
        }

        yield return new("start_s", WindowBenchmark.Median(laterStarts), 1.0);
        yield return new("start_s_least", laterStarts.Min(), double.PositiveInfinity);
        yield return new("start_s_most", laterStarts.Max(), double.PositiveInfinity);
        yield return new("content_build_s", firstStart, 60);
    }
}
