namespace Quaverly.Game.Core.Scenes;

/// <summary>A component of which one instance serves the whole game.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    private static readonly PerRun<T?> Stored = new();

    /// <summary>The instance in the loaded scenes, or null. It is searched for again after it was destroyed.</summary>
    public static T? InstanceOrNull => Stored.Value.OrNull() ?? (Stored.Value = World.Find<T>());

    /// <summary>For callers that cannot go on without the instance.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    public void Clear()
    {
        Log.Info($"Clear Instance of Singleton Class.   - {this}");
        Stored.Value = null;
    }
}
