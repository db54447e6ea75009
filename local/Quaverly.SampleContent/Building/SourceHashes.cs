namespace Quaverly.SampleContent;

/// <summary>The hash of every source file at build time, from the list that the project file writes.</summary>
internal static class SourceHashes
{
    private const string ProjectFolder = "local/Quaverly.SampleContent/";

    private static readonly string[] Lines =
    [
        .. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "content-sources.txt"))
            .Select(line => line.Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The path and hash of every source file.</summary>
    public static IReadOnlyList<string> All => Lines;

    /// <summary>The path and hash of each file whose path begins so.</summary>
    public static string[] Under(string source)
    {
        var start = source.StartsWith("src/") || source.StartsWith("local/") ? source : ProjectFolder + source;
        var lines = Array.FindAll(Lines, line => line.StartsWith(start, StringComparison.Ordinal));
        return lines.Length > 0 ? lines : throw new ArgumentException($"No source file's path begins with {start}.");
    }
}
