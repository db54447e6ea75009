namespace Quaverly.Engine.Platform;

/// <summary>Takes the game's analytics events. They stay in memory: nothing leaves the machine.</summary>
public sealed class Analytics
{
    private static readonly PerRun<Analytics> Instance = new(() => new Analytics());

    private readonly List<string> events = [];

    public static Analytics Current => Instance.Value;

    /// <summary>What the service was started with; null before that.</summary>
    public AnalyticsConfig? Config { get; private set; }

    /// <summary>The tokens of this run's events, oldest first.</summary>
    public IReadOnlyList<string> Events => events;

    public void Start(AnalyticsConfig config) => Config = config;

    public void TrackEvent(string eventToken) => events.Add(eventToken);
}

/// <summary>Identifies the app to the service. Only a production build has a secret.</summary>
public sealed class AnalyticsConfig(string appToken, string? appSecret = null)
{
    public string AppToken { get; } = appToken;

    public string? AppSecret { get; } = appSecret;
}
