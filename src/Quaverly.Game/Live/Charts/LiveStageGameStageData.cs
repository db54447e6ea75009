using System.Text.Json.Serialization;

namespace Quaverly.Game.Live.Charts;

/// <summary>The chart of one stage: its notes, and the colours that the seven buttons start with.</summary>
public partial class LiveStageGameStageData
{
    /// <summary>Shifts run from 0 (200 ms earlier) to 1 (200 ms later).</summary>
    public const float NoShift = 0.5f;

    public float shiftAdjustmentTimeIOS { get; set; } = NoShift;
    public float shiftAdjustmentTimeAndroid { get; set; } = NoShift;
    public float shiftAdjustmentTimeIOSForMovie { get; set; } = NoShift;
    public float shiftAdjustmentTimeAndroidForMovie { get; set; } = NoShift;

    public LiveStageColor buttonColor1 { get; set; }
    public LiveStageColor buttonColor2 { get; set; }
    public LiveStageColor buttonColor3 { get; set; }
    public LiveStageColor buttonColor4 { get; set; }
    public LiveStageColor buttonColor5 { get; set; }
    public LiveStageColor buttonColor6 { get; set; }
    public LiveStageColor buttonColor7 { get; set; }

    /// <summary>In order of time.</summary>
    public List<Notes> notesData { get; set; } = [];

    /// <summary>The seven starting colours from left to right, as a new array.</summary>
    [JsonIgnore]
    public LiveStageColor[] ButtonColors
    {
        get => [buttonColor1, buttonColor2, buttonColor3, buttonColor4, buttonColor5, buttonColor6, buttonColor7];
        set => (buttonColor1, buttonColor2, buttonColor3, buttonColor4, buttonColor5, buttonColor6, buttonColor7) =
            (value[0], value[1], value[2], value[3], value[4], value[5], value[6]);
    }

    public sealed class Notes
    {
        /// <summary>The song time at which the note reaches the judgement line.</summary>
        public int milliSeconds { get; set; }

        /// <summary>The lane, 0 to 6 from the left.</summary>
        public int position { get; set; }

        public LiveStageColor color { get; set; }

        /// <summary>See <see cref="NoteAttribute"/>.</summary>
        public int attribute { get; set; }

        /// <summary>The hit time with the sound shift, set when a live places the note.</summary>
        [JsonIgnore]
        public int milliSecondsAdjusted { get; set; }

        [JsonIgnore]
        public bool IsTap => NoteAttribute.IsTap(attribute);

        [JsonIgnore]
        public NoteEffect Effect => NoteAttribute.Effect(attribute);
    }
}
