namespace Quaverly.Game.Core.Scenes;

/// <summary>A singleton whose node outlives its scene. A second copy removes itself.</summary>
public abstract class LastingSingleton<T> : SingletonBehaviour<T> where T : LastingSingleton<T>
{
    /// <summary>Runs once, for the copy that stays.</summary>
    protected virtual void OnKept() { }

    protected sealed override void OnCreated()
    {
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }

        World.Keep(Node);
        OnKept();
    }
}
