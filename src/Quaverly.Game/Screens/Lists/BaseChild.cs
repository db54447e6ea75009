namespace Quaverly.Game.Screens.Lists;

/// <summary>The view of one model in a <see cref="ChildrenManager{TView, TModel}"/>.</summary>
public abstract class BaseChild<TModel> : UIController
{
    /// <summary>
    /// What is switched off while the row is out of view, if anything. The row itself keeps its size and its place.
    /// </summary>
    public Node? InnerContent { get; set; }

    protected TModel model { get; set; } = default!;

    public TModel GetModel() => model;

    /// <summary>
    /// A sort hands a row another model: an override that subscribes must drop its earlier subscriptions.
    /// </summary>
    public virtual void SetModel(TModel model) => this.model = model;

    public abstract void Render();

    /// <summary>Takes the row out of its list for good.</summary>
    public virtual void Remove() => Node.Destroy();

    public virtual void UpdateView() { }

    /// <summary>Called on every visibility pass, also when nothing has changed.</summary>
    public virtual void OnVisible() => InnerContent?.SetActive(true);

    /// <inheritdoc cref="OnVisible"/>
    public virtual void OnInvisible() => InnerContent?.SetActive(false);
}
