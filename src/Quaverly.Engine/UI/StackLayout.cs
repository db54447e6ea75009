/*
 * Lays children end to end in two passes. The first adds up fixed lengths, spacing and flex
 * shares, and finds the greatest breadth; FitAround receives these sums, and only then is Room
 * read for the spare length. The second pass sizes and places each child.
 */
namespace Quaverly.Engine.UI;

/// <summary>A row from the left or a column from the top. Children keep their sizes unless flexible or stretched.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public Axis Axis => axis;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    protected override void Arrange(List<Node> children)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var (length, breadth, shares) = (Spacing * Math.Max(0, children.Count - 1), 0f, 0f);
        // An axis that fits its children has no spare length to share out, so flex counts as 0
        // there.
        var flexes = !Fits(axis);
        foreach (var child in children)
        {
            var flex = FlexOf(child);
            shares += flex;
            length += flex > 0 ? 0 : child.Size[along];
            breadth = Math.Max(breadth, child.Size[across]);
        }

        FitAround(axis == Axis.Horizontal ? new Vector2(length, breadth) : new Vector2(breadth, length));
        var spare = Room[along] - length;
        // Flexible children use up the spare length, which leaves nothing for gravity to shift.
        var offset = Vector2.Zero.WithElement(along, shares > 0 ? 0 : spare * Gravity[along]);
        foreach (var child in children)
        {
            var size = child.Size;
            var flex = FlexOf(child);
            if (axis == Axis.Horizontal)
                child.StopFitting(width: flex > 0, height: Stretches);
            else
                child.StopFitting(width: Stretches, height: flex > 0);
            // With 210 to spare, flexes of 1 and 2 get 70 and 140. When the fixed children already
            // overflow, flexible ones shrink to 0.
            if (flex > 0)
                size[along] = Math.Max(0, spare) * flex / shares;
            if (Stretches)
                size[across] = Room[across];
            offset[across] = (Room[across] - size[across]) * Gravity[across];
            Put(child, offset, size);
            offset[along] += size[along] + Spacing;
        }

        float FlexOf(Node child) => flexes ? child.Get<LayoutItem>()?.Flex ?? 0 : 0;
    }
}
