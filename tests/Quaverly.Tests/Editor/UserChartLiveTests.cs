/*
 * Checks how a player's chart is turned into what the live plays: the timing shift from the
 * settings, each note's conversion and the button colours. SoundShift gives the milliseconds that
 * ToLiveNote adds to a note's time, and a note this takes into the lead-in becomes null.
 */
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Play;

namespace Quaverly.Tests.Editor;

public sealed class UserChartLiveTests
{
    [Theory]
    [InlineData(0f, -400)]
    [InlineData(0.5f, 0)]
    [InlineData(1f, 400)]
    [InlineData(2f, 400)]
    public void TheChartLiveSettingShiftsEveryNoteUpTo400MsEitherWay(float setting, int shift) =>
        Assert.Equal(shift, LiveStageGamePlayers.SoundShift(setting));

    [Fact]
    public void ANoteThatTheShiftTakesIntoTheLeadInIsNotMadeAndTheOthersKeepTheirAttributes()
    {
        var tapWithLife = new NotesInfo
        {
            time = 5399,
            xPos = 3,
            colorNo = 4,
            noteType = EDIT_NOTES_TYPE.TAP,
            noteEffect = EDIT_NOTES_EFFECT.LIFE,
        };
        // 5399 - 400 = 4999, one millisecond short of the 5000 where the song starts.
        Assert.Null(LiveStageGamePlayers.ToLiveNote(tapWithLife, shift: -400, startSeconds: 0));

        var note = LiveStageGamePlayers.ToLiveNote(tapWithLife, shift: 0, startSeconds: 0)!;
        Assert.Equal((5399, 5399, 3, LiveStageColor.purple, 102),
            (note.milliSeconds, note.milliSecondsAdjusted, note.position, note.color, note.attribute));
        // The note's own time stays as stored and just the adjusted one moves: 6000 becomes 6400.
        var plain = new NotesInfo { time = 6000 };
        Assert.Equal((6400, 0), (LiveStageGamePlayers.ToLiveNote(plain, 400, 0)!.milliSecondsAdjusted,
            LiveStageGamePlayers.ToLiveNote(plain, 400, 0)!.attribute));
    }

    [Fact]
    public void TheButtonsTakeTheFirstSevenStoredColours()
    {
        // The stored text ends in a comma, so splitting it leaves an empty eighth piece that must
        // not be read as a colour.
        var colors = new EditModeLocalData { buttonColorSet = "3,1,4,1,5,0,2," }.GetButtonColors();
        Assert.Equal(
            [LiveStageColor.pink, LiveStageColor.green, LiveStageColor.purple, LiveStageColor.green, LiveStageColor.red,
             LiveStageColor.blue, LiveStageColor.orange],
            colors.Select(color => (LiveStageColor)color));
    }
}
