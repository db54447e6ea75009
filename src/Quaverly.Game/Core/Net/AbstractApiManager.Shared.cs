namespace Quaverly.Game.Core.Net;

// What all the managers of a run share. The connection policy sets it up before the first call.
public abstract partial class AbstractApiManager
{
    private static readonly PerRun<SharedState> State = new(() => new SharedState());

    /// <summary>While set, calls send nothing and yield an empty result.</summary>
    public static bool IsSuspend
    {
        get => Shared.IsSuspend;
        set => Shared.IsSuspend = value;
    }

    /// <summary>The calls sent whose callers have not yet heard how they ended.</summary>
    public static int CallsUnderWay => Shared.CallsUnderWay;

    /// <summary>The member of a reply that holds its payload.</summary>
    public static string? DefaultDataKey
    {
        get => Shared.DataKey;
        set => Shared.DataKey = value;
    }

    /// <summary>The time-out, in seconds, that a manager takes when it is made.</summary>
    public static float DefaultTimeout
    {
        get => Shared.Timeout;
        set => Shared.Timeout = value;
    }

    /// <summary>The envelope members that every reply is read for, each with a default that fixes its type.</summary>
    public static Dictionary<string, object?> DefaultCustomProperties => Shared.CustomProperties;

    /// <summary>The headers of every request.</summary>
    public static Dictionary<string, string> AddHeaders
    {
        set => Shared.Headers = value;
    }

    private static SharedState Shared => State.Value;

    /// <summary>Like the two below, replaces the stream handed out before: only the last caller hears.</summary>
    public static IObservable<AbstractApiManager> OnStartObervable() => Shared.Started = new();

    public static IObservable<AbstractApiManager> OnSuccessObervable() => Shared.Succeeded = new();

    public static IObservable<Exception> OnErrorObervable() => Shared.Failed = new();

    private sealed class SharedState
    {
        public bool IsSuspend { get; set; }
        public int CallsUnderWay { get; set; }
        public CallLine Line { get; } = new();
        public string? DataKey { get; set; }
        public float Timeout { get; set; } = 10;
        public Dictionary<string, object?> CustomProperties { get; } = [];
        public Dictionary<string, string>? Headers { get; set; }
        public Subject<AbstractApiManager>? Started { get; set; }
        public Subject<AbstractApiManager>? Succeeded { get; set; }
        public Subject<Exception>? Failed { get; set; }
    }
}
