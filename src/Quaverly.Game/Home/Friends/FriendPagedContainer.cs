/*
 * Fetches one page per Search, with NextPage as the cursor and 0 meaning that nothing more is to
 * be loaded. Subclasses supply the request, the total and the limit.
 */
namespace Quaverly.Game.Home.Friends;

/// <summary>A tab that lists players page by page, with a counter against the master data's limit.</summary>
public abstract class FriendPagedContainer : AbstractFriendContainer
{
    public Label TextCounter { get; set; } = null!;

    protected abstract int Limit { get; }

    public override IObservable<Unit> Search() => Observable.Defer(() =>
    {
        // The end is still reported as rendered, because the screen unlocks its tabs on that
        // report.
        if (NextPage == 0)
        {
            ReportRendered();
            return Frames.Done;
        }

        var api = FriendCollection.ApiManager;
        return Load(api, NextPage).Do(
                _ =>
                {
                    if (api.IsOk)
                    {
                        TextCounter.Text = $"{CountOf(api)}/{Limit}";
                        NextPage = api.NextPage;
                        Log.Info($"next page ... {NextPage}");
                    }
                    else
                    {
                        // A refused answer ends the paging, whereas a thrown error leaves NextPage
                        // alone, so the same page can be asked for again.
                        TextCounter.Text = $"0/{Limit}";
                        NextPage = 0;
                    }

                    ReportRendered();
                },
                _ => ReportRendered())
            .AsSingleUnit();
    });

    protected abstract IObservable<FriendCollection> Load(FriendCollectionApiManager api, int page);

    protected abstract int CountOf(FriendCollectionApiManager api);
}
