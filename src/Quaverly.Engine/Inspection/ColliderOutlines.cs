/*
 * Draws a border around each node that can take a touch, on a canvas of its own. Create builds
 * that canvas and the component on one node. Then every late update gathers the touch areas
 * afresh, adds frames to a reused pool if it is too small, lays one frame over each area and hides
 * the rest.
 */
using Quaverly.Engine.Pointers;

namespace Quaverly.Engine.Inspection;

/// <summary>Outlines every area that catches touches, over everything, while <see cref="IsOn"/> holds.</summary>
public sealed class ColliderOutlines : Component
{
    /// <summary>The most areas outlined at once; beyond it the frontmost are left out.</summary>
    public const int MostAreas = 200;

    private const float Thickness = 1.5f;

    private static readonly PerRun<bool> On = new();
    private static readonly Color Line = Color.Hex(0x1FC4CF);

    private readonly List<Node> frames = [];
    private Canvas canvas = null!;

    public static bool IsOn
    {
        get => On.Value;
        set => On.Value = value;
    }

    /// <summary>The number of areas outlined in the last frame.</summary>
    public int Count { get; private set; }

    public static ColliderOutlines Create()
    {
        var outlines = new ColliderOutlines();
        // One below Top, so the log viewer and the memory figures stay readable over the outlines.
        _ = new Node("Collider Outlines").Having(new Canvas { SortingOrder = OverlayOrder.Top - 1 }, outlines);
        return outlines;
    }

    protected override void OnCreated() => canvas = Node.Get<Canvas>()!;

    protected override void OnLateUpdate()
    {
        // The list is filled before any frame is added, as the query is lazy and would otherwise
        // walk a changing scene. When off it is empty, so the loop below hides every frame.
        var areas = IsOn ? TouchAreas().Take(MostAreas).ToList() : [];
        // The pool never shrinks: going from 8 areas to 5 leaves 3 frames inactive for later.
        while (frames.Count < areas.Count)
            frames.Add(Frame());
        for (var i = 0; i < frames.Count; i++)
        {
            frames[i].SetActive(i < areas.Count);
            if (i < areas.Count)
                Outline(frames[i], areas[i]);
        }

        Count = areas.Count;
    }

    /// <summary>The nodes that the hit test can stop at, outside this overlay.</summary>
    private IEnumerable<Node> TouchAreas() => World.FindAll<Component>()
        .Where(component => component is IPointerHandler or Graphic { CatchesTouches: true } && component.IsLive)
        .Select(component => component.Node)
        .Distinct()
        .Where(node => node.GetInParents<Canvas>() != canvas && !node.WorldRect.IsEmpty);

    private void Outline(Node frame, Node target)
    {
        var world = target.WorldRect;
        var rect = Rect.Between(canvas.Node.ToLocal(world.Min), canvas.Node.ToLocal(world.Max));
        frame.AnchoredPosition = rect.Center;
        frame.SizeDelta = rect.Size;
    }

    private Node Frame()
    {
        var frame = new Node("Outline").With(
            new Image(Line).Named("Top").DockTop(Thickness),
            new Image(Line).Named("Bottom").DockBottom(Thickness),
            new Image(Line).Named("Left").DockLeft(Thickness),
            new Image(Line).Named("Right").DockRight(Thickness));
        // Under this node the frame belongs to the overlay's canvas, which TouchAreas leaves out,
        // so outlines are not outlined themselves.
        Node.With(frame);
        return frame;
    }
}
