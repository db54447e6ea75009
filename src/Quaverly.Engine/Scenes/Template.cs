namespace Quaverly.Engine.Scenes;

/// <summary>A recipe for a piece of a scene that is needed many times.</summary>
public sealed class Template<T>(Func<T> build) where T : SceneObject
{
    /// <summary>Builds a copy and wakes it, under the parent or else as a root of the active scene.</summary>
    public T Instantiate(SceneObject? parent = null)
    {
        var copy = build();
        if (parent is null)
            World.Add(copy);
        else
            copy.Node.SetParent(parent, keepWorldPosition: false);
        return copy;
    }
}
