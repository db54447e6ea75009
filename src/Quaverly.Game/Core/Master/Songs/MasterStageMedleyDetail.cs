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

    /// <summary>Reorders the live's button colours in place. A faulty <see cref="Pos"/> leaves them alone.</summary>
    public void ReplaceAttackButtonColor(LiveStageColor[] attackButtonColor)
    {
        Log.Info("<color=blue>ReplaceAttackButtonColor() ----------------- "
            + "InitAttackButtonColor()で設定した初期の配色を指定した順に並び変える </color>");
        Log.Info($"<color=blue>MasterLiveStageMedley.pos : {_selected.Pos}</color>");

        // A section's positions come from the content: one too few, or one that names no slot, would take a colour
        // from outside the buttons, so such a section keeps the colours that its chart gave.
        if (Pos.Count < attackButtonColor.Length || Pos.Take(attackButtonColor.Length)
                .Any(slot => slot < 0 || slot >= attackButtonColor.Length))
        {
            Log.Warning($"MasterLiveStageMedley.pos : {_selected.Pos} は配色の並びになっていません");
            return;
        }

        var colors = new LiveStageColor[attackButtonColor.Length];
        for (var slot = 0; slot < colors.Length; slot++)
        {
            colors[slot] = attackButtonColor[Pos[slot]];
            Log.Info($"{slot}番目に ({Pos[slot]}) {colors[slot]}");
        }

        colors.CopyTo(attackButtonColor, 0);
    }
}
