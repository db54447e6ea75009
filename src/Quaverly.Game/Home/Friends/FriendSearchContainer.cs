namespace Quaverly.Game.Home.Friends;

/// <summary>Finds one player by their id, and shows the player's own id to give to others.</summary>
public sealed class FriendSearchContainer : AbstractFriendContainer
{
    private string beforeSearchText = "";

    public override FriendContentType ContentType => FriendContentType.Search;

    public Label TextPlayerId { get; set; } = null!;

    public InputField InputField { get; set; } = null!;

    public Button ButtonSearch { get; set; } = null!;

    public override void Init()
    {
        ClickEventWithLockUnlockByStream(ButtonSearch, OnClickSearch);
        base.Init();
    }

    /// <summary>Each id is asked for once, until another tab is chosen.</summary>
    public IObservable<Unit> OnClickSearch()
    {
        var text = InputField.Text;
        if (text.Length == 0 || text == beforeSearchText)
            return Frames.Done;

        beforeSearchText = text;
        FriendCollection.Clear();
        return Search();
    }

    public override IObservable<Unit> Search() => Observable.Defer(() =>
    {
        if (NextPage == 0 || InputField.Text.Length == 0)
        {
            ReportRendered();
            return Frames.Done;
        }

        var found = new FriendModel();
        var api = found.ApiManager;
        return api.FriendSearch(InputField.Text).Do(
                _ =>
                {
                    if (api.IsOk)
                        FriendCollection.Add(found);
                    Log.Info($"{FriendCollection.Count}");
                    ReportRendered();
                },
                _ => ReportRendered())
            .AsSingleUnit();
    });

    /// <summary>Forgets the last search, so that it can be made again, and takes its row away.</summary>
    public void Clear()
    {
        beforeSearchText = "";
        if (FriendCollection.Count > 0)
            FriendCollection.RemoveAt(0);
    }

    public void Render() => TextPlayerId.Text = $"{Player.Model.id}";
}
