namespace Mirulo.Extensions;

/// <summary>Look-ups and edits in the hierarchy. On a component they act on its node.</summary>
public static class SceneObjectExtensions
{
    extension(SceneObject self)
    {
        /// <summary>The first node of that name among this one and its descendants, depth first.</summary>
        public Node? FindDeep(string name, bool includeInactive = false) => self.Node.Descendant(name, includeInactive);

        public Node? Find(string name) => self.Node.Child(name);

        public Node? FindSceneObject(string name) => self.Find(name);

        public T? FindComponent<T>(string name) where T : class => self.Find(name)?.Get<T>();

        /// <summary>Starts at the parent.</summary>
        public T? FindParentComponent<T>() where T : class => self.Node.Parent?.GetInParents<T>();

        /// <summary>The descendants at every depth.</summary>
        public Node[] GetChildren(bool includeInactive = false) => [.. self.Node.Subtree(includeInactive).Skip(1)];

        public Node[] GetChildrenWithoutGrandchildren() => [.. self.Node.Children];

        public Node GetChild(int index) => self.Node.Children[index];

        public bool HasChild() => self.Node.Children.Count > 0;

        public bool HasParent() => self.Node.Parent is not null;

        public Node? GetParent() => self.Node.Parent;

        public Node GetRoot() => self.Node.Root;

        /// <summary>The node, if it is laid out on a canvas.</summary>
        public Node? GetLayoutRect() => self.Node.GetInParents<Canvas>() is { IsInWorld: false } ? self.Node : null;

        public bool HasComponent<T>() where T : class => self.Node.Get<T>() is not null;

        public T SafeGetComponent<T>() where T : Component, new() => self.Node.Get<T>() ?? self.Node.Add<T>();

        public void RemoveComponent<T>() where T : Component => self.Node.Get<T>()?.Destroy();

        public void RemoveComponentImmediate<T>() where T : Component => self.Node.Get<T>()?.DestroyNow();

        public void RemoveComponents<T>() where T : Component
        {
            foreach (var component in self.Node.Components.OfType<T>())
                component.Destroy();
        }

        public T[] GetComponentsInChildrenWithoutSelf<T>(bool includeInactive = false) where T : class =>
            [.. self.GetChildren(includeInactive).SelectMany(node => node.Components).OfType<T>()];

        public T[] GetInterfaces<T>() where T : class => Implementing<T>([self.Node]);

        public T? GetInterface<T>() where T : class => self.GetInterfaces<T>().FirstOrDefault();

        public T[] GetInterfacesInChildren<T>() where T : class => Implementing<T>(self.Node.Subtree());

        public T? GetInterfaceInChildren<T>() where T : class => self.GetInterfacesInChildren<T>().FirstOrDefault();

        public void SetLayer(string layerName) => self.Node.Layer = Layers.Named(layerName);

        public void SetLayerRecursively(string layerName) => self.SetLayerRecursively(Layers.Named(layerName));

        public void SetLayerRecursively(int layer)
        {
            foreach (var node in self.Node.Subtree(includeInactive: true))
                node.Layer = layer;
        }
    }

    /// <summary>
    /// Moves a component's node under a new parent, keeping its world position. On a node this is the node's own
    /// <see cref="Node.SetParent"/>, which keeps the world position unless told otherwise.
    /// </summary>
    public static void SetParent(this Component self, SceneObject parent) => self.Node.SetParent(parent);

    private static T[] Implementing<T>(IEnumerable<Node> nodes) => typeof(T).IsInterface
        ? [.. nodes.SelectMany(node => node.Components).OfType<T>()]
        : throw new ArgumentException("Specified type is not an interface!");
}
