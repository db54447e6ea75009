using Quaverly.Game.Editor.Data;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Rules;

namespace Quaverly.Game.Live.Play;

/// <summary>
/// A live on a chart that a player made. The stage's own chart still gives the border and the score base; the notes,
/// their count, the button colours, the note speed and the sound shift come from the player's chart.
/// </summary>
public sealed class LiveStageGamePlayers : LiveStageGame
{
    /// <summary>The milliseconds that the chart-live timing setting reaches either way.</summary>
    private const float _maxAdjustmentTimeEditMode = 400;

    /// <summary>The chart to play, set before <see cref="LiveStageGame.Init"/>.</summary>
    public EditModeLocalData EditData { get; set; } = new();

    /// <summary>The shift that the chart-live setting gives, in whole milliseconds.</summary>
    public static int SoundShift(float setting) => (int)NoteTiming.Shift(setting, _maxAdjustmentTimeEditMode);

    /// <summary>A note of the player's chart as the live plays it, or none when the shift takes it into the lead-in.</summary>
    public static LiveStageGameStageData.Notes? ToLiveNote(NotesInfo note, int shift, float startSeconds)
    {
        if (shift + note.time < startSeconds * 1000 + NoteTiming.LeadIn)
            return null;
        return new()
        {
            milliSeconds = note.time,
            milliSecondsAdjusted = shift + note.time,
            position = note.xPos,
            color = (LiveStageColor)note.colorNo,
            attribute = note.LiveAttribute,
        };
    }

    protected override void InitSoundShiftAdjustmentTime(LiveStageGameStageData? stageData)
    {
        var shift = NoteTiming.Shift(LocalData.Instance.soundShiftAdjustmentEditMode, _maxAdjustmentTimeEditMode);
        Log.Info($"<color=red>SoundShiftAdjustment: {shift}</color>");
        SoundShiftAdjustMilliTime = (int)shift;
    }

    protected override int GetTotalNotesCount()
    {
        var count = EditData.GetNoteInfo().Count;
        Log.Info($"<color=yellow>[Maker Live Stage]</color> Total notes length: {count}");
        return count;
    }

    protected override void InitAttackButtonColor()
    {
        foreach (var (button, color) in EditData.GetButtonColors().Index())
            Common.attackButtonColor[button] = (LiveStageColor)color;
    }

    protected override float GetNotesSpeed() => GetNotesSpeed(LocalData.Instance.liveSpeedEdit);

    protected override void InitAllNotes()
    {
        ScreenManager.Data<Editor.Live.EditModeLiveResultController.Data>().continueCnt = 0;
        var number = 0;
        foreach (var written in EditData.GetNoteInfo())
        {
            if (ToLiveNote(written, SoundShiftAdjustMilliTime, StartTime) is not { } note)
                continue;
            CreateNote(number, note);
            number++;
        }
    }
}
