/*
 * Holds a chart together with its own speeds, offsets and background, which keep their defaults
 * until set; the text form gives the note count and these settings, all but the background.
 */
namespace Quaverly.Game.Live.Charts.Multiplayer;

public enum SegmentType
{
    Default = 0,
}

/// <summary>A chart with the extra settings of the multiplayer test loader.</summary>
public sealed class MultiplayerStageGameStageData : LiveStageGameStageData
{
    public float scrollSpeed { get; set; } = 1;
    public float noteSpeed { get; set; } = 1;
    public float startOffset { get; set; } = 5;
    public float audioOffset { get; set; } = 5;
    public SegmentType background { get; set; }

    public override string ToString() =>
        $"{notesData.Count} notes, scroll speed {scrollSpeed}, note speed {noteSpeed}, start offset {startOffset} s, audio offset {audioOffset} s";
}
