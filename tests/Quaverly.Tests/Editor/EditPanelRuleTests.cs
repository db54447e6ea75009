/*
 * Checks which lane TappedLane gives for a tap on the recording panel.
 */
using Quaverly.Game.Editor.Stage;

namespace Quaverly.Tests.Editor;

public sealed class EditPanelRuleTests
{
    /// <summary>
    /// Lanes lie 14.74 apart around lane 3 at 0, so 7.37 is halfway and rounds up to 4; a miss
    /// gives -1.
    /// </summary>
    [Theory]
    [InlineData(-44.22f, -25, 0)]
    [InlineData(44.22f, -25, 6)]
    [InlineData(-14.74f, -32.9f, 2)]
    [InlineData(7.37f, -25, 4)]
    [InlineData(7.36f, -25, 3)]
    [InlineData(0, -33, -1)]
    [InlineData(0, -18, -1)]
    [InlineData(-58.96f, -25, -1)]
    [InlineData(58.96f, -25, -1)]
    public void ARecordingTapCountsForTheLaneItRoundsToInsideTheButtonsBand(float x, float y, int lane) =>
        Assert.Equal(lane, LiveStageEditModeUIEdit.TappedLane(new Vector2(x, y)));
}
