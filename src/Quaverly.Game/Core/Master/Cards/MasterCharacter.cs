namespace Quaverly.Game.Core.Master;

/// <summary>An idol. Two of them have an alternate form, which turns up by chance.</summary>
public sealed class MasterCharacter
{
    private const int StageShifter = 117;
    private const int StageShifterForm = 119;
    private const int PortraitShifter = 125;
    private const int PortraitShifterForm = 126;
    private const int AlternateChancesInTen = 2;

    private int? _cachedSpecialId;

    public int id { get; init; }
    public string name { get; init; } = "";

    /// <summary>The reading of the name.</summary>
    public string read { get; init; } = "";

    public int unit_id { get; init; }
    public string res_id { get; init; } = "";
    public string image_color { get; init; } = "";

    /// <summary>The idol's own colour; null where the row gives none that reads as one.</summary>
    public Color? ImageColor => Color.TryParse(image_color, out var color) ? color : null;

    /// <summary>The voice actor.</summary>
    public string cv { get; init; } = "";

    public string description { get; init; } = "";

    public int SpecialID_ForSD => id == StageShifter ? Draw(cache: false) : id;
    public int SpecialID_ForCharacterDetail => id is StageShifter or PortraitShifter ? Draw(cache: false) : id;

    /// <summary>Drawn once for a live, so that the figure's body and face match.</summary>
    public int SpecialID_ForLiveStage => id == StageShifter ? Draw(cache: true) : id;

    /// <summary>Stories always show the base form.</summary>
    public static int ReplaceCharacterIdForStory(int characterId) => characterId switch
    {
        StageShifterForm => StageShifter,
        PortraitShifterForm => PortraitShifter,
        _ => characterId,
    };

    public int RepalaceSpecialCharacterId(int characterId, int specialId, bool cache)
    {
        if (cache && _cachedSpecialId is { } cached)
            return cached;

        var drawn = Dice.Range(0, 10) < AlternateChancesInTen ? specialId : characterId;
        _cachedSpecialId = cache ? drawn : null;
        return drawn;
    }

    public void ClearCachedSpecialId() => _cachedSpecialId = null;

    private int Draw(bool cache) =>
        RepalaceSpecialCharacterId(id, id == StageShifter ? StageShifterForm : PortraitShifterForm, cache);
}
