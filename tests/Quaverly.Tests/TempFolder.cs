/*
 * Gives a test its own temporary directory and deletes it with its contents on disposal.
 */
namespace Quaverly.Tests;

internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quaverly-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
