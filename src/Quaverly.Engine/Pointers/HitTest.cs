namespace Quaverly.Engine.Pointers;

public static class HitTest
{
    private static readonly PerRun<SceneWalker> Walker = new(() => new SceneWalker(Catches));

    /// <summary>The frontmost node that catches a touch at a screen point.</summary>
    public static Node? At(Vector2 point)
    {
        Layout.Settle();
        return At(Walker.Value.Collect(), point);
    }

    /// <summary>Whether a component can catch a touch.</summary>
    public static bool Catches(Component component) => component is IPointerHandler or Graphic { CatchesTouches: true };

    /// <summary>
    /// The frontmost node that catches a touch at a screen point, among items listed back to front; those that do not
    /// catch touches are passed over.
    /// </summary>
    public static Node? At(ReadOnlySpan<SceneWalker.Item> items, Vector2 point)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var (component, state) = items[i];
            var node = component.Node;
            if (state.TakesTouches
                && Catches(component)
                && state.Clip.Contains(point)
                && node.ContainsWorldPoint(state.Canvas!.ScreenToWorld(point))
                && PassesFilters(node, point))
            {
                return node;
            }
        }

        return null;
    }

    private static bool PassesFilters(Node? node, Vector2 point)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IHitFilter filter && !filter.IsHit(point))
                    return false;
            }
        }

        return true;
    }
}
