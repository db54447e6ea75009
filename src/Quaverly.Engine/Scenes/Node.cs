using System.Buffers;
using System.Runtime.InteropServices;

namespace Quaverly.Engine.Scenes;

/// <summary>
/// A named rectangle in the hierarchy that carries components. A new node lies in no scene and is dormant, so a whole
/// tree can be built and wired before any of its components is created.
/// </summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>A number that cameras can filter canvases by; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Keeps it and all below it from being drawn or touched, while it stays active and in its layout.</summary>
    public bool IsCulled { get; set; }

    /// <summary>The names from the root down to this node.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn in front. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    /// <summary>The scene that holds this node directly; null for every node but a scene's roots.</summary>
    internal Scene? RootOf { get; private set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    private protected override Node Place => this;

    public T Add<T>(T component) where T : Component => Insert(components.Count, component);

    /// <summary>Adds a component that hears of pointer events before those that are already there.</summary>
    public T AddFirst<T>(T component) where T : Component => Insert(0, component);

    public T Add<T>() where T : Component, new() => Add(new T());

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        Parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>
    /// Makes this the parent's last child. By default it keeps its place on screen: its offsets, rotation and scale
    /// are worked out anew under the parent. A node that its new parent lays out (a built child, a copy of a template,
    /// a row of a list, an item put back in its slot) passes false and keeps its anchors and offsets, since the place
    /// it had before would otherwise be carried into them.
    /// </summary>
    public void SetParent(SceneObject parent, bool keepWorldPosition = true)
    {
        var newParent = parent.Node;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (world, z, oldSize) = (LocalToWorld, WorldZ, Size);
        Detach();
        Parent = newParent;
        newParent.children.Add(this);
        RefreshRect();
        if (keepWorldPosition)
            Restore(world, z, oldSize);
        newParent.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Destroys every child at once.</summary>
    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var child = children[^1];
            child.DestroyNow();
            child.Detach();
        }
    }

    public override string ToString() => Name;

    internal void MoveTo(Scene scene)
    {
        Detach();
        RootOf = scene;
        scene.Roots.Add(this);
        RefreshRect();
        RefreshActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    private protected override void TearDown()
    {
        RefreshActivity();

        // Each component takes itself off the list as it goes. A borrowed copy spares a new array for every node of a tree.
        var count = components.Count;
        var destroying = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(destroying);
        for (var i = 0; i < count; i++)
            destroying[i].DestroyNow();
        ArrayPool<Component>.Shared.Return(destroying, clearArray: true);
        DestroyChildren();
        Detach();
    }

    private T Insert<T>(int index, T component) where T : Component
    {
        components.Insert(index, component);
        component.AttachTo(this);
        component.SyncWithNode();
        return component;
    }

    private void Detach()
    {
        RootOf?.Roots.Remove(this);
        RootOf = null;
        if (Parent is not { } parent)
            return;

        // Searched from the end, where lists are emptied from.
        parent.children.RemoveAt(parent.children.LastIndexOf(this));
        Parent = null;
        parent.NotifyChildrenChanged();
    }

    /// <summary>Switches the whole subtree before any component hears of it, so that each can find the others.</summary>
    private void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        var affected = App.Current.Graph.Switching;
        var first = affected.Count;
        SwitchSubtree(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].SyncWithNode();
        affected.RemoveRange(first, affected.Count - first);
    }

    private bool ShouldBeActive => IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? RootOf is not null);

    private void SwitchSubtree(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(ComponentSpan);
        foreach (var child in children)
            child.SwitchSubtree(affected);
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyChildrenChanged();
    }
}
