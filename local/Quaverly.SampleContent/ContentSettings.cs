namespace Quaverly.SampleContent;

/// <summary>What sample content is built for. The keys must be those of the game that will read it.</summary>
public sealed record ContentSettings(DateTime Today, ContentKeys Keys)
{
    /// <summary>Where built content is kept. Any number of processes and checkouts can share one folder.</summary>
    public string CacheFolder { get; init; } = Path.Combine(Path.GetTempPath(), "quaverly-content");

    /// <summary>
    /// Midnight at the start of this week's Monday. Dates are laid around it, and whatever should be running now
    /// must last at least two weeks from it.
    /// </summary>
    public DateTime Anchor => MondayOf(Today);

    public static DateTime MondayOf(DateTime day) => day.Date.AddDays(-(((int)day.DayOfWeek + 6) % 7));
}

public sealed record ContentKeys(KeyPair Assets, string MovieKey)
{
    public static ContentKeys Of(AppSettings settings) => new(settings.AssetKeys, settings.MovieKey);

    /// <summary>Keeps the values out of logs.</summary>
    public override string ToString() => nameof(ContentKeys);
}
