namespace Quaverly.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The first component of that class or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in ChildSpan)
        {
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The direct child of that name, or the descendant at a path such as "Header/Title".</summary>
    public Node? Child(string path) => path.Split('/').Aggregate<string, Node?>(
        this, (node, step) => node?.children.Find(child => child.Name == step));

    /// <summary>The first node of that name in <see cref="Subtree"/>.</summary>
    public Node? Descendant(string name, bool includeInactive = false) =>
        Subtree(includeInactive).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, depth first, leaving out branches that are switched off.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].IsActive)
                    pending.Push(node.children[i]);
            }
        }
    }
}
