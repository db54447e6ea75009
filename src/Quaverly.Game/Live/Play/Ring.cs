namespace Quaverly.Game.Live.Play;

/// <summary>A fixed number of copies that are used in turn, so that nothing is made during the song.</summary>
public sealed class Ring<T> where T : Component
{
    private T[] items = [];
    private int next;

    public ReadOnlySpan<T> Items => items;

    public void Fill(Template<T> template, SceneObject parent, int count)
    {
        Clear();
        items = [.. Enumerable.Range(0, count).Select(_ => template.Instantiate(parent))];
    }

    /// <summary>The copy that has rested longest.</summary>
    public T Take()
    {
        var item = items[next];
        next = (next + 1) % items.Length;
        return item;
    }

    public void Clear()
    {
        foreach (var item in items)
            item.Node.Destroy();
        (items, next) = ([], 0);
    }
}
