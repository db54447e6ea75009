namespace Quaverly.Game.Screens.Lists;

public partial class ChildrenManager<TView, TModel>
{
    private IDisposable? rendering;
    private int latestPass;

    /// <summary>
    /// The index that the running pass has reached in the collection; null while no pass is making rows.
    /// </summary>
    private int? nextToRender;

    /// <summary>Whether a new row is painted as soon as it has its model.</summary>
    public bool RenderingChildren { get; set; } = true;

    /// <summary>Spreads a render pass over frames.</summary>
    public bool IsRenderAsync { get; set; }

    /// <summary>The rows that a spread pass makes in one frame; 0 for all of them.</summary>
    public int RenderSkipCount { get; set; } = 1;

    /// <summary>
    /// Set when a pass has finished. Until then a sort gives the rows their models without painting them.
    /// </summary>
    public bool IsRenderingChildrenComplete { get; set; }

    /// <summary>Makes all rows afresh.</summary>
    public void Render()
    {
        RemoveViews();
        RenderContinue();
    }

    /// <summary>Makes a further row for every model, after the rows that are there.</summary>
    public void RenderContinue()
    {
        rendering?.Dispose();
        rendering = Frames.FromRoutine(RenderPass).Subscribe(this);
    }

    /// <summary>
    /// Removes the rows now, and makes them afresh on subscription.
    /// If a later pass takes over, the stream ends with that one.
    /// </summary>
    public IObservable<Unit> RenderObservable()
    {
        RemoveViews();
        return Frames.FromRoutine(() =>
        {
            RemoveViews();
            return RenderPass();
        });
    }

    /// <summary>Runs on a new row before it gets its model.</summary>
    protected virtual void PreRender(TView childView, TModel model) { }

    /// <summary>Makes the row of a model. An override may answer null for a model that is to have none.</summary>
    protected virtual TView? _Render(TModel model, int index)
    {
        // Made outside the container, so that it is created before it gets its model even while the list is hidden.
        var view = ChildTemplate.Instantiate();
        PreRender(view, model);
        view.SetModel(model);
        if (RenderingChildren)
            view.Render();

        view.Node.SetParent(Container, keepWorldPosition: false);
        if (Refine && !Filter(model))
            view.SetActive(false);
        return view;
    }

    private void Append(TModel model, int index)
    {
        if (_Render(model, index) is { } view)
            children.Add(view);
    }

    private IEnumerator RenderPass()
    {
        yield return CreateRows();
        yield return Wait.While(() => nextToRender is not null);
        yield return Wait.Frames(2);
        if (IsDestroyed)
            yield break;

        StartTrackingVisibility();
        IsRenderingChildrenComplete = true;
    }

    private IEnumerator CreateRows()
    {
        var pass = ++latestPass;
        var rendered = 0;
        nextToRender = 0;
        try
        {
            while (pass == latestPass && !IsDestroyed && nextToRender is { } index && index < Bound.Count)
            {
                var model = Bound[index];
                nextToRender++;
                if (!Filter(model))
                    continue;

                Append(model, rendered++);
                if (IsRenderAsync && RenderSkipCount != 0 && rendered % RenderSkipCount == 0)
                    yield return null;
            }
        }
        finally
        {
            if (pass == latestPass)
                StopCreatingRows();
        }
    }

    private void StopCreatingRows() => nextToRender = null;
}
