using Quaverly.Game.Live;

namespace Quaverly.Game.Core.Master;

/// <summary>One section of a medley. Times are milliseconds of the song; numbered fields go by difficulty.</summary>
public sealed class MasterStageMedleyDetail
{
    private (string Pos, int RemoveAtStart, int RemoveAtEnd) _selected = ("", 0, 0);
    private List<int>? _cachedPos;

    public int id { get; init; }
    public int music_id { get; init; }
    public int start_time { get; init; }
    public int end_time { get; init; }
    public int notes_start_time { get; init; }
    public int notes_end_time { get; init; }
    public int remove_notes_count_start_0 { get; init; }
    public int remove_notes_count_end_0 { get; init; }
    public int remove_notes_count_start_1 { get; init; }
    public int remove_notes_count_end_1 { get; init; }
    public int remove_notes_count_start_2 { get; init; }
    public int remove_notes_count_end_2 { get; init; }
    public int remove_notes_count_start_3 { get; init; }
    public int remove_notes_count_end_3 { get; init; }
    public string pos_0 { get; init; } = "";
    public string pos_1 { get; init; } = "";
    public string pos_2 { get; init; } = "";
    public string pos_3 { get; init; } = "";

    /// <summary>For each button slot, the slot whose colour it takes over.</summary>
    public List<int> Pos => _cachedPos ??= MasterText.Numbers(_selected.Pos);

    public int RemoveNotesCountStart => _selected.RemoveAtStart;
    public int RemoveNotesCountEnd => _selected.RemoveAtEnd;

    /// <summary>Selects the values of one difficulty. An unknown difficulty keeps the last selection.</summary>
    public void Init(StageDifficulty difficulty)
    {
        _cachedPos = null;
        _selected = difficulty switch
        {
            StageDifficulty.Easy => (pos_0, remove_notes_count_start_0, remove_notes_count_end_0),
            StageDifficulty.Normal => (pos_1, remove_notes_count_start_1, remove_notes_count_end_1),
            StageDifficulty.Hard => (pos_2, remove_notes_count_start_2, remove_notes_count_end_2),
            StageDifficulty.Expert => (pos_3, remove_notes_count_start_3, remove_notes_count_end_3),
            _ => _selected,
        };
    }
}
