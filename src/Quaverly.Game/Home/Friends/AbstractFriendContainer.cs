using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Friends;

/// <summary>One tab of the friend screen: a list of players, loaded a page at a time.</summary>
public abstract class AbstractFriendContainer : UIController, ScrollContentObserver.IScrollContentObserver
{
    private readonly Subject<FriendContentType> rendered = new();
    private readonly Subject<Unit> searchStart = new();
    private bool isInitialized;
    private bool inResetting;
    private bool isSearching;

    public abstract FriendContentType ContentType { get; }

    public FriendListChildrenManager FriendListChildrenManager { get; } = new() { IsCheckVisible = true };

    /// <summary>Reports when the list is scrolled to its end; a tab without paging has none.</summary>
    public ScrollContentObserver? ScrollContentObserver { get; set; }

    public FriendCollection FriendCollection { get; private set; } = [];

    /// <summary>The page to ask for next; 0 when there are no more.</summary>
    public int NextPage { get; protected set; } = 1;

    public bool IsOk() => NextPage != 0 && !isSearching;

    /// <summary>Emits the tab whenever a load has ended, failed or not, so that the tabs are free again.</summary>
    public IObservable<FriendContentType> OnRenderedObservable() => rendered;

    /// <summary>Emits when a load begins that holds the tabs until it ends.</summary>
    public IObservable<Unit> OnSearchStartObservable() => searchStart;

    /// <summary>Once: later calls change nothing.</summary>
    public virtual void Init()
    {
        if (isInitialized)
            return;
        isInitialized = true;

        FriendListChildrenManager.Container.DestroyChildren();
        FriendListChildrenManager.Dispose();
        FriendCollection = [];
        FriendListChildrenManager.SetCollection(FriendCollection);
        NextPage = 1;
        if (ScrollContentObserver is not { } observer)
            return;

        observer.controller = this;
        observer.OnReachedObservable().Subscribe(this, _ =>
        {
            if (inResetting)
                return;

            // A failed page leaves the tab marked as loading, so that it asks for nothing more.
            isSearching = true;
            Search().Subscribe(this, onCompleted: () => isSearching = false);
        });
    }

    /// <summary>Empties the list, to be loaded again from its first page.</summary>
    public virtual IObservable<Unit> Reset() => Observable.Defer(() =>
    {
        inResetting = true;
        NextPage = 1;
        FriendCollection.Clear();
        return Frames.After().Do(_ => inResetting = false).AsSingleUnit();
    });

    /// <summary>Loads the next page.</summary>
    public virtual IObservable<Unit> Search() => Observable.Defer(() =>
    {
        searchStart.OnNext(Unit.Default);
        return Frames.Done;
    });

    /// <summary>Moves the tab into view.</summary>
    public void Visible() => SetActive(true);

    public void Invisible() => SetActive(false);

    protected void ReportRendered() => rendered.OnNext(ContentType);
}
