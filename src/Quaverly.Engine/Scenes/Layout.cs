namespace Quaverly.Engine.Scenes;

/// <summary>A component that sizes or places nodes, and does so only after it has been invalidated.</summary>
public interface IArrangeable
{
    void Arrange();
}

/// <summary>The layout pass, which runs at the end of every frame.</summary>
public static class Layout
{
    /// <summary>Arranging one node can invalidate its parent and its children, so the pass takes a few rounds.</summary>
    private const int MostRounds = 32;

    private static readonly PerRun<Pending> Queue = new(() => new Pending());

    /// <summary>Asks for the component to be arranged. One that is not live is skipped: ask again when enabled.</summary>
    public static void Invalidate<T>(T component) where T : Component, IArrangeable
    {
        if (component.IsLive && Queue.Value is var queue && queue.Members.Add(component))
            queue.InOrder.Add(component);
    }

    /// <summary>Arranges whatever is waiting. Call it to read sizes and positions before the frame ends.</summary>
    public static void Settle()
    {
        var queue = Queue.Value;
        if (queue.IsSettling)
            return;

        queue.IsSettling = true;
        for (var round = 0; round < MostRounds && queue.InOrder.Count > 0; round++)
        {
            // Children wake after their parents, so going backwards mostly measures them first.
            var count = queue.InOrder.Count;
            for (var i = count - 1; i >= 0; i--)
            {
                var component = queue.InOrder[i];
                queue.Members.Remove(component);
                if (component.IsLive)
                    App.Guard((IArrangeable)component, static item => item.Arrange());
            }

            queue.InOrder.RemoveRange(0, count);
        }

        queue.IsSettling = false;
    }

    private sealed class Pending
    {
        public List<Component> InOrder { get; } = [];
        public HashSet<Component> Members { get; } = [];
        public bool IsSettling { get; set; }
    }
}
