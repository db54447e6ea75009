using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Quaverly.SampleContent;

/// <summary>
/// Remembers the outputs of the last whole build, with what it was built by: this program's code, its sources and
/// the settings. Each step's inputs follow from those alone, so while they stay the same so do the fingerprints, and a
/// later start takes the outputs without working the inputs out again.
/// </summary>
internal sealed class BuildStamp(ContentSettings settings)
{
    private const string FileName = "last-build.txt";

    private string FilePath => Path.Combine(settings.CacheFolder, FileName);

    private string Key { get; } = KeyOf(settings);

    /// <summary>The folders of the last build, if it was built as this one would be and they are all still there.</summary>
    public IReadOnlyList<string>? Recall()
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (lines is not [var key, .. var names] || key != Key || names.Length == 0)
            return null;

        var folders = names.Select(name => Path.Combine(settings.CacheFolder, name)).ToList();
        try
        {
            // Used now, so that no pruning takes them; one that went before this could not be kept.
            foreach (var folder in folders)
                Directory.SetLastWriteTimeUtc(folder, DateTime.UtcNow);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return folders.All(Directory.Exists) ? folders : null;
    }

    public void Remember(IReadOnlyList<string> folders) => AtomicFile.Write(FilePath,
        Encoding.UTF8.GetBytes(string.Join('\n', [Key, .. folders.Select(Path.GetFileName)]) + "\n"));

    private static string KeyOf(ContentSettings settings)
    {
        var code = typeof(BuildStamp).Assembly;
        IEnumerable<Assembly> assemblies =
        [
            code,
            .. code.GetReferencedAssemblies()
                .Where(name => name.Name?.StartsWith("Quaverly.", StringComparison.Ordinal) == true)
                .Select(Assembly.Load),
        ];
        string[] parts =
        [
            .. assemblies.Select(assembly => $"{assembly.GetName().Name} {assembly.ManifestModule.ModuleVersionId}"),
            .. SourceHashes.All,
            settings.Keys.Assets.InitVector,
            settings.Keys.Assets.Key,
            settings.Keys.MovieKey,
            settings.Today.ToString("O"),
        ];
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', parts))));
    }
}
