namespace Quaverly.Desktop;

/// <summary>The command line. Its options are for developers; a player needs none.</summary>
public sealed record Options
{
    private const string Usage = "[--kit] [--debug] [--scene [NAME]] [--report FILE] [--content-cache FOLDER] [--help]";

    /// <summary>What <c>--help</c> answers: the options, one a line.</summary>
    public const string Help = $"""
        Quaverly {Usage}
          --kit                   shows the widget kit instead of the game
          --debug                 starts at the developer menu
          --scene                 lists the test scenes; --scene NAME opens one
          --report FILE           writes what the window shows, and where it can be touched, while FILE is missing
          --content-cache FOLDER  builds the sample content there instead of in the data folder
          --help                  shows these options
        """;

    /// <summary>Only the options are shown: the game does not start.</summary>
    public bool AsksForHelp { get; init; }

    /// <summary>Shows the widget kit instead of the game.</summary>
    public bool ShowsKit { get; init; }

    /// <summary>Starts at the debug menu, as the setting of the same name does.</summary>
    public bool StartsAtDebug { get; init; }

    /// <summary>Whether a test scene was asked for: with a name it is opened, without one they are listed.</summary>
    public bool AsksForScene { get; init; }

    /// <summary>The test scene to open instead of the first screen, by its root component's name.</summary>
    public string? SceneName { get; init; }

    /// <summary>Where a <see cref="ScreenReport"/> is written, if anywhere.</summary>
    public string? ReportFile { get; init; }

    /// <summary>Where the sample content is built, instead of inside the data folder.</summary>
    public string? ContentCache { get; init; }

    /// <exception cref="StartupException">An argument is not understood.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--help", .. var rest] => Parse(rest) with { AsksForHelp = true },
        ["--kit", .. var rest] => Parse(rest) with { ShowsKit = true },
        ["--debug", .. var rest] => Parse(rest) with { StartsAtDebug = true },
        ["--scene", var name, .. var rest] when !name.StartsWith("--", StringComparison.Ordinal) =>
            Parse(rest) with { AsksForScene = true, SceneName = name },
        ["--scene", .. var rest] => Parse(rest) with { AsksForScene = true },
        ["--report", var file, .. var rest] => Parse(rest) with { ReportFile = file },
        ["--content-cache", var folder, .. var rest] => Parse(rest) with { ContentCache = folder },
        _ => throw new StartupException($"Quaverly does not understand \"{arguments[0]}\". Its options: {Usage}"),
    };
}
