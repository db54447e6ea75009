namespace Quaverly.Engine.UI;

/// <summary>Places its node's active children, anchored to the top left, whenever they or the node have changed.</summary>
public abstract class LayoutGroup : Component, IArrangeable, ISelfSizing
{
    private readonly List<Node> items = [];
    private bool isArranging;

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Sizes the node to its children, unless its anchors stretch it that way.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    /// <inheritdoc cref="FitsWidth"/>
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Room => Node.Size - Padding.Total;

    /// <summary>The alignment as fractions from the top left.</summary>
    protected Vector2 Gravity => new(Alignment.Fraction().X, 1 - Alignment.Fraction().Y);

    public void Arrange()
    {
        items.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (child.IsActive && child.Get<LayoutItem>() is not { IsIgnored: true })
                items.Add(child);
        }

        isArranging = true;
        Arrange(items);
        isArranging = false;
    }

    protected abstract void Arrange(List<Node> children);

    protected override void OnEnabled() => Invalidate();

    protected override void OnResized() => Invalidate();

    protected override void OnChildrenChanged() => Invalidate();

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    /// <summary>Whether the node takes its size along an axis from its children.</summary>
    protected bool Fits(Axis axis) => (axis == Axis.Horizontal ? FitsWidth : FitsHeight)
        && Node.AnchorMin[(int)axis] == Node.AnchorMax[(int)axis];

    protected void FitAround(Vector2 content)
    {
        if (Fits(Axis.Horizontal))
            Node.Width = content.X + Padding.Total.X;
        if (Fits(Axis.Vertical))
            Node.Height = content.Y + Padding.Total.Y;
    }

    /// <summary>Puts a child's top left corner at an offset, right and down, from the top left of the room.</summary>
    protected void Put(Node child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.Size = size;
        child.AnchoredPosition = new Vector2(
            Padding.Left + offset.X + size.X * child.Pivot.X, -Padding.Top - offset.Y - size.Y * (1 - child.Pivot.Y));
    }

    private void Invalidate()
    {
        if (!isArranging)
            Layout.Invalidate(this);
    }
}

/// <summary>How a layout group treats this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The child keeps its own place, as a background does.</summary>
    public bool IsIgnored { get; init; }

    /// <summary>In a stack, the child's share of the length that the others leave.</summary>
    public float Flex { get; init; }
}

public static class LayoutAuthoring
{
    public static T Flexible<T>(this T self, float share = 1) where T : SceneObject =>
        self.Having(new LayoutItem { Flex = share });

    public static T OutsideLayout<T>(this T self) where T : SceneObject =>
        self.Having(new LayoutItem { IsIgnored = true });
}
