namespace Quaverly.Engine.UI;

/// <summary>
/// Lines its children up as pages, each as large as the node's parent: the content of a view that shows one at a time.
/// </summary>
public sealed class PageLayout(Axis axis) : LayoutGroup
{
    protected override void OnAttached() => Node.Pivoted(Anchor.TopLeft).Fill();

    protected override void Arrange(List<Node> children)
    {
        // Anchors beyond the parent keep the pages in step with it when it is resized.
        if (axis == Axis.Horizontal)
            Node.AnchorMax = new Vector2(children.Count, 1);
        else
            Node.AnchorMin = new Vector2(0, 1 - children.Count);

        var page = Node.Parent?.Size ?? Vector2.Zero;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].StopFitting(width: true, height: true);
            Put(children[i], Vector2.Zero.WithElement((int)axis, i * page[(int)axis]), page);
        }
    }
}
