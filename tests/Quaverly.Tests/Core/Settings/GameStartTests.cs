/*
 * Starts the game on a prepared data folder to check that its start clears the leftovers of chart
 * slots.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Core.Settings;

public sealed class GameStartTests
{
    [Fact]
    public void TheStartClearsWhatARunKilledInsideASaveLeftBesideTheChartSlots()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "EditModeLocalData4.0123456789abcdef0123456789abcdef.tmp"), "half");
        // Has the form of a leftover, but its stem is no slot, so it must stay.
        File.WriteAllText(Path.Combine(folder.Path, "notes.0123456789abcdef0123456789abcdef.tmp"), "not ours");

        // The game is closed before the folder is listed, and the folder outlives it.
        using (var game = new GameDriver(ScreenName.Title, dataFolder: folder.Path))
            game.WaitFor(ScreenName.Title);

        Assert.Equal(["notes.0123456789abcdef0123456789abcdef.tmp"],
            Directory.GetFiles(folder.Path, "*.tmp").Select(Path.GetFileName));
    }
}
