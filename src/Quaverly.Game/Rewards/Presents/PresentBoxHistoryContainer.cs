using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Rewards.Presents;

/// <summary>The presents received, loaded a page at a time as the list is scrolled to its end.</summary>
public sealed class PresentBoxHistoryContainer : BasePresentBoxContainer, ScrollContentObserver.IScrollContentObserver
{
    private bool isSearching;

    public ScrollContentObserver ScrollContentObserver { get; set; } = null!;

    /// <summary>The page to ask for next; 0 when there are no more.</summary>
    public int nextPage { get; private set; } = 1;

    public override PresentBoxController.Type type => PresentBoxController.Type.PresentBoxHistory;

    public bool IsOk() => nextPage != 0 && !isSearching;

    public void Init()
    {
        Init(isHistory: true);
        nextPage = 1;
        ScrollContentObserver.controller = this;
        ScrollContentObserver.OnReachedObservable().Subscribe(this, _ => Render());
    }

    public override void Reset()
    {
        nextPage = 1;
        PresentBoxCollection.Clear();
    }

    /// <summary>Loads the next page; while one is loading, asks for nothing more.</summary>
    public override void Render()
    {
        if (isSearching)
            return;
        if (nextPage == 0)
        {
            ReportRendered();
            return;
        }

        isSearching = true;
        var api = PresentBoxCollection.ApiManager;
        api.PresentBoxLog(nextPage).Subscribe(
            this,
            _ =>
            {
                if (api.IsOk)
                {
                    Log.Info($"プレゼントボックス件数 {PresentBoxCollection.Count}");
                    RenderEmptyNote();
                }

                nextPage = api.IsOk ? api.NextPage : 0;
                isSearching = false;
                ReportRendered();
            },
            error =>
            {
                isSearching = false;
                ReportFailed(error);
            });
    }
}
