using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Rules;

namespace Quaverly.Game.Live.Play;

// The notes: their timing, their making, and their way down.
public partial class LiveStageGame
{
    /// <summary>The timing setting to play with, 0 to 1, in place of the player's own.</summary>
    public float? SoundShiftAdjustment { get; set; }

    /// <summary>The milliseconds that a timing setting reaches either way.</summary>
    public float MaxAdjustmentTime { get; set; } = 200;

    /// <summary>The same for the chart's own shift, when it is played to a music video.</summary>
    public float MaxAdjustmentTimeForMovie { get; set; } = 200;

    /// <summary>The milliseconds that are added to every note's time.</summary>
    protected int SoundShiftAdjustMilliTime { get; set; }

    protected List<LiveStageGameStageData.Notes> Notes { get; set; } = [];

    public static float GetNotesSpeed(float setting)
    {
        var speed = NoteTiming.Speed(setting);
        Log.Info($"<color=yellow>ノーツスピード: {setting} = {speed}</color>");
        return speed;
    }

    /// <summary>The chart's shift and the player's together, in milliseconds.</summary>
    public int GetAdjustmentTime(LiveStageGameStageData stageData)
    {
        var ofChart = LiveStageCuePlayer.IsMovie
            ? NoteTiming.Shift(stageData.shiftAdjustmentTimeAndroidForMovie, MaxAdjustmentTimeForMovie)
            : NoteTiming.Shift(stageData.shiftAdjustmentTimeAndroid, MaxAdjustmentTime);
        var setting = SoundShiftAdjustment ?? LocalData.Instance.soundShiftAdjustment;
        var ofPlayer = NoteTiming.Shift(setting, MaxAdjustmentTime);
        Log.Info($"<color=red>SoundShiftAdjustment: {ofChart + ofPlayer}</color>");
        return (int)(ofChart + ofPlayer);
    }

    public void DestroyAllNotes() => DestroyAll(Common.notesObj);

    protected virtual void InitSoundShiftAdjustmentTime(LiveStageGameStageData? stageData) =>
        SoundShiftAdjustMilliTime = GetAdjustmentTime(stageData!);

    protected virtual float GetNotesSpeed() => GetNotesSpeed((StageDifficulty)masterStage!.difficulty_kind);

    /// <summary>The speed that the player has set for a difficulty.</summary>
    protected static float GetNotesSpeed(StageDifficulty difficulty) => difficulty switch
    {
        StageDifficulty.Easy => GetNotesSpeed(LocalData.Instance.liveSpeedEasy),
        StageDifficulty.Normal => GetNotesSpeed(LocalData.Instance.liveSpeedNormal),
        StageDifficulty.Hard => GetNotesSpeed(LocalData.Instance.liveSpeedHard),
        StageDifficulty.Expert => GetNotesSpeed(LocalData.Instance.liveSpeedExpert),
        _ => 0,
    };

    protected virtual int GetTotalNotesCount()
    {
        var count = StageData!.notesData.Count;
        Log.Info($"<color=yellow>[Live Stage]</color> Total notes length: {count}");
        return count;
    }

    protected virtual void CreateDataArray()
    {
        var count = Common.notesLength;
        Common.notesObj = new LiveStageGameNotes?[count];
        Common.noteHitRankLog = new int[count];
        Common.noteBeginDispStartTimes = new long[count];
        Common.ReserveDecisionTimes(count);
        Log.Info($"HitRankLog array length : {count}");
        Log.Info($"NotesObj array length : {count}");
        Log.Info($"noteBeginDispStartTimes array length : {count}");
    }

    protected virtual void InitAllNotes()
    {
        Notes = StageData?.notesData ?? Notes;
        foreach (var (number, note) in Notes.Index())
        {
            // By the written time: a note that the shift left out would still count against a full combo.
            if (note.milliSeconds < StartTime * 1000 + NoteTiming.LeadIn)
                continue;

            note.milliSecondsAdjusted = note.milliSeconds + SoundShiftAdjustMilliTime;
            CreateNote(number, note);
        }
    }

    /// <summary>Makes the object of a note whose adjusted time has been set. It stays hidden until it is due.</summary>
    protected void CreateNote(int number, LiveStageGameStageData.Notes note)
    {
        var made = NoteTemplate.Instantiate(NotesParent);
        Common.notesObj[number] = made;
        Common.noteBeginDispStartTimes[number] =
            made.SetData(note.milliSecondsAdjusted, note.position, note.color, note.attribute, number);
    }

    /// <summary>Moves the notes in view. Each judges itself at the line.</summary>
    protected static void UpdateNotes(float time)
    {
        var (notes, ranks, startTimes) = (Common.notesObj, Common.noteHitRankLog, Common.noteBeginDispStartTimes);
        for (var i = 0; i < notes.Length; i++)
        {
            if (ranks[i] != 0 || time < startTimes[i] || notes[i] is not { } note)
                continue;

            note.SetActive(true);
            note.UpdateNote(time);
        }
    }

    /// <summary>
    /// Takes the notes that are still to be judged out of view, to come again when the song reaches them.
    /// </summary>
    private static void RewindNotes()
    {
        Common.notCheckNoteNum = 0;
        foreach (var (number, note) in Common.notesObj.Index())
        {
            if (note is null || Common.noteHitRankLog[number] != 0)
                continue;

            note.SetDisable();
            note.SetEnable();
        }
    }
}
