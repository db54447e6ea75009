namespace Quaverly.Game.Screens.Lists;

/// <summary>
/// Shows a collection as one row view for each model, and follows its changes. Rows are not recycled; those out of
/// view are told so, and switch their content off. Put it on a scroll view with <see cref="Kit.Listing"/>.
/// </summary>
public partial class ChildrenManager<TView, TModel> : Component, IDisposable where TView : BaseChild<TModel>
{
    private readonly List<TView> children = [];

    /// <summary>The rows in the container's order, for the length of one sort.</summary>
    private readonly List<TView> sortedViews = [];

    private readonly HashSet<TView> living = [];
    private CompositeDisposable? binding;

    /// <summary>The parent of the rows.</summary>
    public Node Container { get; set; } = null!;

    public Template<TView> ChildTemplate { get; set; } = null!;

    /// <summary>
    /// Keeps the rows that fail the filter, switched off, so that a sort can narrow and widen the list.
    /// </summary>
    public bool Refine { get; set; }

    public bool CheckRemove { get; set; } = true;

    public bool CheckAdd { get; set; } = true;

    public bool CheckClear { get; set; } = true;

    public bool CheckMove { get; set; } = true;

    public bool CheckSort { get; set; } = true;

    /// <summary>In the order of their creation, which a move or a sort does not change.</summary>
    public IReadOnlyList<TView> Children => children;

    protected CustomReactiveCollection<TModel>? Collection { get; private set; }

    private CustomReactiveCollection<TModel> Bound =>
        Collection ?? throw new InvalidOperationException($"{this} is bound to no collection.");

    /// <summary>Call <see cref="Dispose"/> first to let go of an earlier collection.</summary>
    public void SetCollection(CustomReactiveCollection<TModel> collection)
    {
        Collection = collection;
        binding = [];
        Follow(CheckRemove, collection.ObserveRemove(), OnRemoved);
        Follow(CheckClear, collection.ObserveReset(), _ => RemoveViews());
        Follow(CheckAdd, collection.ObserveAdd(), OnAdded);
        Follow(CheckMove, collection.ObserveMove(), OnMoved);
        Follow(CheckSort, collection.ObserveSort(), _ => UpdateForSort());

        void Follow<T>(bool isWanted, IObservable<T> events, Action<T> handle)
        {
            if (isWanted)
                events.Subscribe(this, handle).AddTo(binding);
        }
    }

    public void Add(TModel model) => Bound.Add(model);

    public void Remove(TModel model) => Bound.Remove(model);

    public void RemoveAt(int index) => Bound.RemoveAt(index);

    public void Move(int oldIndex, int newIndex) => Bound.Move(oldIndex, newIndex);

    /// <summary>How many of the models pass the filter.</summary>
    public int Count() => Collection?.Count(Filter) ?? 0;

    /// <summary>Empties the collection, whose rows go with it; or else removes the rows alone.</summary>
    public void RemoveAll(bool isClearCollection)
    {
        if (isClearCollection)
            Collection?.Clear();
        else
            RemoveViews();
    }

    /// <summary>Stops following the collection and disposes it, which ends its streams for everyone.</summary>
    public void Dispose()
    {
        if (binding is null)
            return;

        Unbind();
        Collection?.Dispose();
    }

    /// <summary>Stops following a collection that others go on using.</summary>
    public void Unbind()
    {
        binding?.Dispose();
        binding = null;
        StopCreatingRows();
    }

    protected virtual bool Filter(TModel model) => true;

    /// <summary>Runs after every removal from the collection, whether or not the model had a row.</summary>
    protected virtual void _Remove(TModel model) { }

    protected override void OnDestroyed() => Dispose();

    private void RemoveViews()
    {
        StopCreatingRows();
        foreach (var view in children)
            view.Remove();
        children.Clear();
    }

    private void OnRemoved(CollectionEvent<TModel> removed)
    {
        if (removed.Index < nextToRender)
            nextToRender--;

        var index = children.FindIndex(view => EqualityComparer<TModel>.Default.Equals(view.GetModel(), removed.Value));
        if (index >= 0)
        {
            children[index].Remove();
            children.RemoveAt(index);
            lastSeen = null;
        }

        _Remove(removed.Value);
    }

    private void OnAdded(CollectionEvent<TModel> added)
    {
        // A render pass that has yet to get there makes the row itself.
        if (added.Index >= nextToRender)
            return;

        nextToRender++;
        Append(added.Value, Bound.Count - 1);
    }

    private void OnMoved(CollectionMove<TModel> moved)
    {
        lastSeen = null;
        if (moved.OldIndex < children.Count)
            children[moved.OldIndex].Node.SiblingIndex = moved.NewIndex;
    }

    /// <summary>Hands the models out to the rows as they stand: none is moved, made or destroyed.</summary>
    private void UpdateForSort()
    {
        // A removed row stays in the container until the frame ends. The lists are kept, as a sort can follow every tap.
        living.UnionWith(children);
        foreach (var node in Container.Children)
        {
            if (node.Get<TView>() is { } view && living.Contains(view))
                sortedViews.Add(view);
        }

        var shown = 0;
        foreach (var model in Bound)
        {
            if (shown == sortedViews.Count)
                break;
            if (!Filter(model))
                continue;

            var view = sortedViews[shown++];
            if (Refine)
                view.SetActive(true);
            view.SetModel(model);
            if (IsRenderingChildrenComplete)
                view.Render();
        }

        if (Refine)
        {
            for (var i = shown; i < sortedViews.Count; i++)
                sortedViews[i].SetActive(false);
        }

        sortedViews.Clear();
        living.Clear();
        lastSeen = null;
    }
}
