namespace Quaverly.Engine.Pointers;

/// <summary>Makes a node's rectangle findable by world point, whatever is drawn over it.</summary>
public sealed class Collider : Component
{
    private static readonly PerRun<List<Collider>> Live = new(() => []);

    public static IEnumerable<Collider> AllAt(Vector2 worldPoint) =>
        Live.Value.Where(collider => collider.Node.ContainsWorldPoint(worldPoint));

    /// <summary>The nearest collider over a point.</summary>
    public static Collider? At(Vector2 worldPoint) => AllAt(worldPoint).MinBy(collider => collider.Node.WorldZ);

    protected override void OnEnabled() => Live.Value.Add(this);

    protected override void OnDisabled() => Live.Value.Remove(this);
}
