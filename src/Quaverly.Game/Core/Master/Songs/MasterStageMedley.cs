namespace Quaverly.Game.Core.Master;

/// <summary>Sections of several songs, played in a row.</summary>
public sealed class MasterStageMedley
{
    private List<int>? _detailIds;

    public int id { get; init; }
    public string name { get; init; } = "";
    public string description { get; init; } = "";

    /// <summary>The sections' ids in playing order, comma-separated.</summary>
    public string stage_medley_detail_ids { get; init; } = "";

    public int music_count { get; init; }

    public List<int> StageMedleyDetailIds => _detailIds ??= MasterText.Numbers(stage_medley_detail_ids);
}
