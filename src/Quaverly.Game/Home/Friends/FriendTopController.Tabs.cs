/*
 * Turns a chosen toggle into a visible container and, where needed, a request. Choose calls
 * VisibleContent, then RenderContent, which hands the two follow lists to Load. Load searches an
 * empty list, or resets and searches again when that list's update flag is set. Redraw then
 * renders the rows with the toggles held, and lowers the flag. Toggle changes that arrive while
 * tabLock is set are dropped.
 */
namespace Quaverly.Game.Home.Friends;

// Choosing a tab shows it, and loads it unless it holds its rows already.
public sealed partial class FriendTopController
{
    private readonly CompositeDisposable whileShown = [];

    /// <summary>Listens to the tabs for as long as the screen is shown, however often it is shown.</summary>
    protected override void OnShowStart(TransitionInfo info)
    {
        // Clearing first keeps one subscription per toggle even if the screen is shown twice
        // without a hide between.
        whileShown.Clear();
        foreach (var (i, toggle) in Toggles.Index())
        {
            // The toggle's index becomes the tab type, so the order of Toggles must match the
            // values of FriendContentType.
            var type = (FriendContentType)i;
            toggle.Changed.Where(isOn => isOn && !tabLock).Subscribe(this, _ => Choose(type)).AddTo(whileShown);
        }
    }

    protected override void OnHideStart(TransitionInfo info) => whileShown.Clear();

    public void VisibleContent(FriendContentType type)
    {
        if (type != FriendContentType.Search)
            SearchContainer.Clear();
        foreach (var container in Contents)
        {
            if (container.ContentType == type)
                container.Visible();
            else
                container.Invisible();
        }
    }

    public void RenderContent(FriendContentType type)
    {
        switch (type)
        {
            case FriendContentType.Search:
                SearchContainer.Render();
                break;
            case FriendContentType.Follow:
                // If both lists wait for an update, the other is emptied too and keeps no outdated
                // rows. Its own flag stays set, so it loads when its tab is chosen.
                Load(FollowContainer, isUpdateFollowList, isUpdateFollowerList ? FollowerContainer : null);
                break;
            default:
                Load(FollowerContainer, isUpdateFollowerList, isUpdateFollowList ? FollowContainer : null);
                break;
        }
    }

    private void Choose(FriendContentType type)
    {
        if (type == FriendContentType.Follower && Player.Model.homeFllowers.Count > 0)
            LocalDataFollowers.HideNortification(Player.Model.homeFllowers);
        VisibleContent(type);
        RenderContent(type);
    }

    /// <param name="isUpdate">Whether the tab is to load afresh from its first page.</param>
    /// <param name="other">The other list, to be emptied too when it also waits to load afresh.</param>
    private void Load(FriendPagedContainer container, bool isUpdate, FriendPagedContainer? other)
    {
        if (!isUpdate)
        {
            // A list that already has rows is neither requested nor redrawn here.
            if (container.FriendCollection.Count == 0)
                container.Search().Then(() => Redraw(container)).Subscribe(this);
            return;
        }

        var resets = other is null ? container.Reset() : other.Reset().Then(container.Reset);
        resets.Then(container.Search).Then(() => Redraw(container)).Subscribe(this, onError: error =>
        {
            // A failure lowers the flag as well, so the next choice of this tab searches only if
            // the list is empty.
            ClearUpdate(container);
            Failures.Note(error);
        });
    }

    private IObservable<Unit> Redraw(FriendPagedContainer container)
    {
        foreach (var toggle in Toggles)
            toggle.Interactable = false;
        return container.FriendListChildrenManager.RenderObservable().Do(
            onNext: _ => { },
            onCompleted: () =>
            {
                foreach (var toggle in Toggles)
                    toggle.Interactable = true;
                ClearUpdate(container);
            });
    }

    private void ClearUpdate(FriendPagedContainer container)
    {
        if (container == FollowContainer)
            isUpdateFollowList = false;
        else
            isUpdateFollowerList = false;
    }
}
