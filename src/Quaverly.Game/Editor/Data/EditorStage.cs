using Quaverly.Game.Live;

namespace Quaverly.Game.Editor.Data;

/// <summary>The stage whose live stands behind the chart editor, and behind the play of a chart, for a song.</summary>
public static class EditorStage
{
    /// <summary>
    /// The song's normal stage, labelled "stage" + the song's id + "_1". A song whose sound sheet goes by another name
    /// has its stages labelled after that sheet, so the label alone would miss it and the song could never be
    /// charted: such a song's normal stage is found by its id. None for a song without a normal stage.
    /// </summary>
    public static MasterStage? Of(int musicId) =>
        QuorinMasterData.Tables.stage.Find(row => row.stage_label == $"stage{musicId}_1")
        ?? QuorinMasterData.Tables.stage.Find(row =>
            row.music_id == musicId && row.IsDifficulty(StageDifficulty.Normal));
}
