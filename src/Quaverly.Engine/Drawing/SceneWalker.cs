using System.Runtime.InteropServices;

namespace Quaverly.Engine.Drawing;

/// <summary>What a node inherits from the canvases, groups and masks on it and above it.</summary>
public record struct VisualState
{
    public Canvas? Canvas { get; set; }
    public Matrix3x2 WorldToScreen { get; set; }

    /// <summary>Pixels to a unit of the root canvas.</summary>
    public float Density { get; set; }

    /// <summary>In screen points.</summary>
    public Rect Clip { get; set; }

    public float Alpha { get; set; }

    /// <summary>What the colours are multiplied by, as a black sheet laid over the subtree would darken it.</summary>
    public float Brightness { get; set; }

    public bool TakesTouches { get; set; }
    public DrawOrder Order { get; set; }
}

/// <summary>Back to front: by camera, then by sorting order, then from deep to near.</summary>
public readonly record struct DrawOrder(float CameraDepth, int SortingOrder, float Z);

/// <summary>A component that changes how its node and the nodes below it are shown.</summary>
public abstract class VisualModifier : Component
{
    protected internal abstract void Modify(ref VisualState state);
}

/// <summary>
/// Lists the wanted components that are on screen, back to front, without allocating once it has room for as many as
/// a screen shows.
/// </summary>
public sealed class SceneWalker(Func<Component, bool> isWanted, int capacity = 0)
{
    private readonly List<Item> items = new(capacity);
    private readonly List<Key> keys = new(capacity);

    /// <summary>The answer is valid until the next call.</summary>
    public ReadOnlySpan<Item> Collect()
    {
        items.Clear();
        keys.Clear();
        var start = new VisualState { Alpha = 1, Brightness = 1, TakesTouches = true };
        foreach (var scene in App.Current.Graph.Scenes)
        {
            foreach (var root in scene.Roots)
            {
                if (root.IsActiveInHierarchy)
                    Visit(root, start);
            }
        }

        var span = CollectionsMarshal.AsSpan(items);
        CollectionsMarshal.AsSpan(keys).Sort(span);
        return span;
    }

    private void Visit(Node node, VisualState state)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is VisualModifier { IsLive: true } modifier)
                modifier.Modify(ref state);
        }

        if (state.Canvas is not null)
        {
            if (state.Clip.IsEmpty)
                return;
            foreach (var component in node.ComponentSpan)
            {
                if (component.IsLive && isWanted(component))
                {
                    keys.Add(new Key(state.Order, items.Count));
                    items.Add(new Item(component, state));
                }
            }
        }

        foreach (var child in node.ChildSpan)
        {
            if (child is { IsActiveInHierarchy: true, IsCulled: false })
                Visit(child, state);
        }
    }

    public readonly record struct Item(Component Component, VisualState State)
    {
        /// <summary>The node's rectangle in screen points, before clipping.</summary>
        public Rect ScreenRect => Component.Node.Rect.Transform(Component.Node.LocalToWorld * State.WorldToScreen);
    }

    private readonly record struct Key(DrawOrder Order, int Sequence) : IComparable<Key>
    {
        public int CompareTo(Key other) =>
            Order.CameraDepth != other.Order.CameraDepth ? Order.CameraDepth.CompareTo(other.Order.CameraDepth)
            : Order.SortingOrder != other.Order.SortingOrder ? Order.SortingOrder.CompareTo(other.Order.SortingOrder)
            : Order.Z != other.Order.Z ? other.Order.Z.CompareTo(Order.Z)
            : Sequence.CompareTo(other.Sequence);
    }
}
