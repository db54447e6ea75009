namespace Quaverly.Engine.Platform;

public enum DependencyStatus
{
    UnavailableOther,
    Available,
}

/// <summary>Push messaging. No service stands behind it, so only a host or a test ever sends on its streams.</summary>
public sealed class PushService
{
    private static readonly PerRun<PushService> Instance = new(() => new PushService());

    public static PushService Current => Instance.Value;

    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public Subject<string> TokenReceived { get; } = new();

    public Subject<PushMessage> MessageReceived { get; } = new();

    /// <summary>Yields the status after the attempt. A desktop has nothing to repair.</summary>
    public IObservable<DependencyStatus> FixDependencies() => Observable.Return(Status);
}

public sealed record PushMessage(string From, string? Title, string? Body, IReadOnlyDictionary<string, string> Data);
