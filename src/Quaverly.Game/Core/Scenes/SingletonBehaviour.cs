namespace Quaverly.Game.Core.Scenes;

/// <summary>A component of which one instance serves the whole game.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    private static readonly PerRun<T?> Stored = new();

    /// <summary>
    /// The instance in the loaded scenes, or null when none is loaded. The search runs again on every access while
    /// nothing is found, and after the stored one was destroyed.
    /// </summary>
    public static T? Instance => Stored.Value.OrNull() ?? (Stored.Value = World.Find<T>());

    /// <summary>
    /// The instance, for callers that cannot go on without it: the managers that the boot scene keeps for the whole
    /// run, and the screens' own scene components while the screen is up. A missing one is a fault in how the scenes
    /// were put together, and is reported with the manager's name rather than as a null dereference further on.
    /// </summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    public void Clear()
    {
        Log.Info($"Clear Instance of Singleton Class.   - {this}");
        Stored.Value = null;
    }
}
