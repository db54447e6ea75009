/*
 * Checks that LocalServices opens its game server and shuts down normally when its note file
 * cannot be written.
 */
using Quaverly.Desktop;
using Quaverly.Playtest;

namespace Quaverly.Tests.Desktop;

public sealed class LocalServicesTests
{
    /// <summary>A folder where the note of the sample account goes refuses it, even to the administrator.</summary>
    [Fact]
    public async Task ANoteOfTheSampleAccountThatCannotBeWrittenEndsNothing()
    {
        using var folder = new TempFolder();
        var note = Path.Combine(folder.Path, "sample-account.txt");
        // A folder with something in it stands at the note's own path, so writing a file there
        // fails whatever rights the test runs with.
        Directory.CreateDirectory(Path.Combine(note, "blocked"));
        var settings = SettingsFile.LoadShipped() with { DataFolder = folder.Path, ApiUrl = "", ContentUrl = "" };
        _ = SharedContent.Built;

        var services = new LocalServices(settings, SharedContent.Settings.CacheFolder, _ => { });
        await services.GameServerOpening;
        services.Dispose();

        Assert.True(Directory.Exists(Path.Combine(note, "blocked")));
    }
}
