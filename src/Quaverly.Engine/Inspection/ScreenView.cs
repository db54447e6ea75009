using Quaverly.Engine.Pointers;
using Quaverly.Engine.Typography;
using Quaverly.Engine.UI;

namespace Quaverly.Engine.Inspection;

/// <summary>Where a finger can touch a node, or else what is in the way.</summary>
public readonly record struct Reach(Vector2 Point, string? Obstacle = null)
{
    public bool IsClear => Obstacle is null;
}

/// <summary>What a player can see and touch at the moment it is made. For tests and tools, not for the game.</summary>
public sealed class ScreenView
{
    private const float FaintestReadable = 0.05f;

    /// <summary>The places tried on a node, as fractions of it, from the middle outwards.</summary>
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    private readonly SceneWalker.Item[] items;

    /// <summary>
    /// For each node, the first item on it or below it, and the first item on it itself: made once, on the first
    /// question, so that a screen's every handler is weighed in time that grows with the screen and not its square.
    /// </summary>
    private (Dictionary<Node, int> Within, Dictionary<Node, int> On)? firsts;

    public ScreenView()
    {
        Layout.Settle();
        items = new SceneWalker(component => component is Graphic or IPointerHandler).Collect().ToArray();
    }

    /// <summary>
    /// Back to front. A label behind a dialog counts; one that is faded out or scrolled away does not.
    /// </summary>
    public IEnumerable<Label> Labels => items.Where(IsReadable).Select(item => (Label)item.Component);

    public IEnumerable<string> Texts => Labels.Select(label => label.ShownText);

    /// <summary>The nodes that handle pointer events, back to front, whether or not a finger can get at them.</summary>
    public IEnumerable<Node> Handlers =>
        items.Where(item => item.Component is IPointerHandler).Select(item => item.Component.Node).Distinct();

    /// <summary>
    /// The active nodes of a name, or at the end of a path such as "Footer/OK"; then the labels of that text.
    /// </summary>
    public IEnumerable<Node> Find(string nameOrText) => World.Roots
        .SelectMany(root => root.Subtree())
        .Where(node => node.IsActiveInHierarchy && IsCalled(node, nameOrText))
        .Concat(Labels.Where(label => label.ShownText == nameOrText).Select(label => label.Node));

    /// <summary>
    /// A point at which the hit test lets a touch through to the node, or to the control it is part of.
    /// </summary>
    public Reach ReachFor(Node node)
    {
        if (!Firsts.Within.TryGetValue(node, out var index))
            return new Reach(default, "is not shown");

        var rect = node.ScreenRect;
        var area = rect.IsEmpty ? rect.Inflate(1) : rect;
        area = area.Intersect(items[index].State.Clip);
        if (area.IsEmpty)
            return new Reach(rect.Center, "is out of view");

        var control = node.GetInParents<Control>();
        if (control is { IsUsable: false })
            return new Reach(area.Center, "is disabled");

        foreach (var point in Probes.SelectMany(y => Probes.Select(x => area.Min + area.Size * new Vector2(x, y))))
        {
            if (Reaches(HitAt(point), node, control, index))
                return new Reach(point);
        }

        return HitAt(area.Center) is { } cover && !LiesBehind(cover, index)
            ? new Reach(area.Center, $"is covered by {cover.Path}")
            : new Reach(area.Center, "lets touches pass");
    }

    private bool Reaches(Node? hit, Node node, Control? control, int index)
    {
        if (control is not null)
            return hit?.GetInParents<Control>() == control;
        if (hit?.IsWithin(node) == true)
            return true;

        // A mere picture or text is touched by touching whatever lies behind it.
        return node.GetInChildren<IPointerHandler>() is null && (hit is null || LiesBehind(hit, index));
    }

    private bool LiesBehind(Node node, int index) => Firsts.On.GetValueOrDefault(node, -1) < index;

    /// <summary>What a touch would hit, as the scene stood when the view was made.</summary>
    private Node? HitAt(Vector2 point) => HitTest.At(items, point);

    private (Dictionary<Node, int> Within, Dictionary<Node, int> On) Firsts => firsts ??= FindFirsts();

    private (Dictionary<Node, int> Within, Dictionary<Node, int> On) FindFirsts()
    {
        var (within, on) = (new Dictionary<Node, int>(), new Dictionary<Node, int>());
        for (var i = 0; i < items.Length; i++)
        {
            var node = items[i].Component.Node;
            on.TryAdd(node, i);
            for (var above = node; above is not null && within.TryAdd(above, i); above = above.Parent)
            {
            }
        }

        return (within, on);
    }

    private static bool IsCalled(Node node, string name) =>
        node.Name == name || (name.Contains('/') && $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    private static bool IsReadable(SceneWalker.Item item) =>
        item.Component is Label label
        && item.State.Alpha * label.Alpha >= FaintestReadable
        && label.ShownText != ""
        && label.TextRect.Transform(label.Node.LocalToWorld * item.State.WorldToScreen) is { IsEmpty: false } rect
        && rect.Overlaps(item.State.Clip);
}
