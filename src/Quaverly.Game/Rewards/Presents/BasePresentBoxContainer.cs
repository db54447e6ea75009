namespace Quaverly.Game.Rewards.Presents;

/// <summary>One tab of the present box: a list of presents of its own, which tells when a load has finished.</summary>
public abstract class BasePresentBoxContainer : UIController
{
    private Subject<Unit> rendered = new();

    public PresentBoxListChildrenManager PresentBoxListChildrenManager { get; } = new() { IsCheckVisible = true };

    public PresentBoxCollection PresentBoxCollection { get; private set; } = [];

    /// <summary>Says that the tab holds nothing, once a load has said so.</summary>
    public Label TextEmpty { get; set; } = null!;

    public abstract PresentBoxController.Type type { get; }

    /// <summary>Replaces the stream handed out before: only the latest listener hears.</summary>
    public IObservable<Unit> OnRenderedObservable() => rendered = new();

    /// <summary>Binds a new, empty collection to the list.</summary>
    public virtual void Init(bool isHistory)
    {
        PresentBoxListChildrenManager.Container.DestroyChildren();
        PresentBoxListChildrenManager.Dispose();
        PresentBoxCollection = [];
        PresentBoxListChildrenManager.IsHistory = isHistory;
        PresentBoxListChildrenManager.SetCollection(PresentBoxCollection);
        TextEmpty.SetActive(false);
    }

    public virtual void Reset() { }

    public virtual void Render() { }

    /// <summary>Shows the note only over an empty list; a failed load leaves it as it was.</summary>
    protected void RenderEmptyNote() => TextEmpty.SetActive(PresentBoxCollection.Count == 0);

    protected void ReportRendered() => rendered.OnNext(Unit.Default);

    protected void ReportFailed(Exception error) => rendered.OnError(error);
}
