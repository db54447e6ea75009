namespace Quaverly.Desktop;

/// <summary>The command line. Its options are for developers; a player needs none.</summary>
public sealed record Options
{
    private const string Usage = "[--kit] [--report FILE] [--content-cache FOLDER]";

    /// <summary>Shows the widget kit instead of the game.</summary>
    public bool ShowsKit { get; init; }

    /// <summary>Where a <see cref="ScreenReport"/> is written, if anywhere.</summary>
    public string? ReportFile { get; init; }

    /// <summary>Where the sample content is built, instead of inside the data folder.</summary>
    public string? ContentCache { get; init; }

    /// <exception cref="StartupException">An argument is not understood.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--kit", .. var rest] => Parse(rest) with { ShowsKit = true },
        ["--report", var file, .. var rest] => Parse(rest) with { ReportFile = file },
        ["--content-cache", var folder, .. var rest] => Parse(rest) with { ContentCache = folder },
        _ => throw new StartupException($"Quaverly does not understand \"{arguments[0]}\". Its options: {Usage}"),
    };
}
