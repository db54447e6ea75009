namespace Quaverly.Game.Core.Settings;

/// <summary>What the analytics service calls each moment that the game reports: six letters and digits.</summary>
public sealed record EventTokens
{
    public required string LiveStart { get; init; }
    public required string LiveFinish { get; init; }
    public required string LiveContinue { get; init; }
    public required string CharacterEnhance { get; init; }
    public required string AccessoryEnhance { get; init; }
    public required string GachaPull { get; init; }
    public required string ItemPackPurchase { get; init; }

    /// <summary>A story begins to play.</summary>
    public string StoryStart
    {
        get => field ?? "pl4rvo";
        init;
    }

    /// <summary>By the tutorial progress reached.</summary>
    public required IReadOnlyDictionary<int, string> Tutorial { get; init; }

    /// <summary>By the id of a main story read for the first time.</summary>
    public required IReadOnlyDictionary<int, string> MainStory { get; init; }

    /// <summary>By the id of an achievement received.</summary>
    public required IReadOnlyDictionary<int, string> Achievement { get; init; }

    public IEnumerable<string> All() =>
    [
        LiveStart, LiveFinish, LiveContinue, CharacterEnhance, AccessoryEnhance, GachaPull, ItemPackPurchase, StoryStart,
        .. Tutorial.Values, .. MainStory.Values, .. Achievement.Values,
    ];
}
