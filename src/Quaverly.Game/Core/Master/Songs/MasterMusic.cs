namespace Quaverly.Game.Core.Master;

/// <summary>A song.</summary>
public sealed class MasterMusic : ScheduledRow
{
    private List<int>? _cachedCharacters;

    public int id { get; init; }
    public string name { get; init; } = "";
    public string description { get; init; } = "";

    /// <summary>The singers' character ids, comma-separated.</summary>
    public string characters { get; init; } = "";

    public int unit_id { get; init; }
    public int order { get; init; }

    /// <summary>1 when the song may be chosen in the chart editor.</summary>
    public int maker_editable { get; init; }

    public int is_hide { get; init; }
    public int has_movie { get; init; }

    public bool IsHide => is_hide != 0;
    public List<int> Characers => _cachedCharacters ??= MasterText.Numbers(characters);
}
