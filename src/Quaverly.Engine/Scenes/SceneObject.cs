using System.Diagnostics.CodeAnalysis;

namespace Quaverly.Engine.Scenes;

/// <summary>A node or a component: something with a place in the hierarchy and a life that ends.</summary>
public abstract class SceneObject
{
    private CompositeDisposable? owned;

    /// <summary>A node itself, or the node that carries a component.</summary>
    public Node Node => Place;

    public bool IsDestroyed { get; private set; }

    private protected abstract Node Place { get; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => App.Current.Graph.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        TearDown();
        if (owned is not null)
            App.Guard(owned.Dispose);
    }

    internal void Own(IDisposable subscription)
    {
        if (IsDestroyed)
            subscription.Dispose();
        else
            (owned ??= []).Add(subscription);
    }

    internal void Disown(IDisposable subscription) => owned?.Remove(subscription);

    private protected abstract void TearDown();
}

public static class SceneObjectPresence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneObject => item.Exists() ? item : null;
}
