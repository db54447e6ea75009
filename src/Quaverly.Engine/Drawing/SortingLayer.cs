namespace Quaverly.Engine.Drawing;

/// <summary>
/// A canvas within a canvas: its subtree is sorted among everything that the same camera draws, by its own order and
/// its node's depth. A world sprite is an <see cref="Image"/> with one of these.
/// </summary>
public sealed class SortingLayer(int order = 0) : VisualModifier
{
    public int Order { get; set; } = order;

    /// <summary>Counts the order from that of the layer or canvas around it.</summary>
    public bool IsRelative { get; init; }

    protected internal override void Modify(ref VisualState state) => state.Order = state.Order with
    {
        SortingOrder = IsRelative ? state.Order.SortingOrder + Order : Order,
        Z = Node.WorldZ,
    };
}
