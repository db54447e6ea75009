namespace Quaverly.Game.Rewards.Presents;

// Receiving presents, and the summary of what receiving has changed beyond the holdings.
public sealed partial class PresentBoxController
{
    private const string Highlight = "<color=#EE2288FF>";

    IObservable<Unit> PresentBoxList.IPresentBoxList.OnClick(PresentBoxModel present) => Observable.Defer(() =>
    {
        Log.Info($"プレゼント受取 : {present.id}");
        var api = present.ApiManager;
        return api.PresentboxGet().SelectMany(grant => ReadAgain(api.IsOk, grant, presents: null)).Do(grant =>
        {
            if (!api.IsOk)
                return;

            Toast.Show("受け取りました");
            PresentContainer.PresentBoxCollection.Remove(present);
            PresentContainer.PresentBoxListChildrenManager.CheckVisible();
            PresentContainer.RenderCounter();
            ShowSummary(grant);
        }).AsSingleUnit();
    });

    IObservable<Unit> PresentBoxContainer.IPresentBoxContainer.OnClick() => Observable.Defer(() =>
    {
        Log.Info("一括受取");
        var presents = PresentContainer.PresentBoxCollection;
        var api = presents.ApiManager;
        return api.PresentboxGetAll().SelectMany(grant => ReadAgain(api.IsOk, grant, presents)).Do(grant =>
        {
            if (!api.IsOk)
                return;

            if (presents.Count == 0)
            {
                Toast.Show("全て受け取りました");
            }
            else
            {
                Toast.Show("受け取れないアイテムがありました");
                PresentContainer.PresentBoxListChildrenManager.CheckVisible();
            }

            PresentContainer.ButtonRecieveAll.Interactable = false;
            PresentContainer.RenderCounter();
            ShowSummary(grant);
        }).AsSingleUnit();
    });

    /// <summary>
    /// Reads again what the server granted and its reply did not bring in a form that can be read: the cards held, the
    /// items held, and the presents left in the box, from which the player is told whether all were received. Each is
    /// tried on its own, and one that fails leaves what the game holds as it was.
    /// </summary>
    private IObservable<ResponsePresentBoxGet> ReadAgain(
        bool isGranted, ResponsePresentBoxGet grant, PresentBoxCollection? presents)
    {
        if (!isGranted || !grant.IsUnread)
            return Observable.Return(grant);

        List<IObservable<Unit>> reads = [];
        if (grant.AreCardsUnread)
            reads.Add(Player.playerCards.ApiManager.ReadAgain().AsUnit());
        if (grant.AreItemsUnread)
        {
            var items = new ItemCollection();
            reads.Add(items.ApiManager.ItemList()
                .Do(_ =>
                {
                    if (items.ApiManager.IsOk)
                        ResponsePresentBoxGet.SetHeld(items);
                })
                .AsUnit());
        }

        if (grant.IsBoxUnread && presents is not null)
        {
            var left = new PresentBoxCollection();
            reads.Add(left.ApiManager.PresentBoxList().Do(_ =>
            {
                if (!left.ApiManager.IsOk)
                    return;
                var ids = left.Select(present => present.id).ToHashSet();
                for (var i = presents.Count - 1; i >= 0; i--)
                {
                    if (!ids.Contains(presents[i].id))
                        presents.RemoveAt(i);
                }
            }).AsUnit());
        }

        return reads.Select(read => read.Catch((Exception error) =>
            {
                Log.Warning($"What the presents gave could not be read again: {error.Message}");
                return Observable.Return(Unit.Default);
            }))
            .Concat()
            .LastOrDefaultAsync()
            .Select(_ => grant);
    }

    /// <summary>One line for each change; none, and no dialog, when there is nothing to tell.</summary>
    public static string SummaryOf(ResponsePresentBoxGet grant)
    {
        List<string> lines = [];
        if (grant.charaBoxLength != 0)
            lines.Add(Grown("キャラクターカード", grant.charaBoxLengthBefore, grant.charaBoxLength));
        if (grant.acceBoxLength != 0)
            lines.Add(Grown("アクセサリーカード", grant.acceBoxLengthBefore, grant.acceBoxLength));
        if (grant.isGetTitle)
            lines.Add("称号が追加されました。");
        if (grant.isGetMusic)
            lines.Add("楽曲が追加されました。");
        lines.AddRange(grant.exchangeMessage ?? []);
        return string.Join("\n", lines);
    }

    private static string Grown(string box, int before, int after) =>
        $"{box}所持枠が{before}から{Highlight}{after}</color>に増加しました。";

    private void ShowSummary(ResponsePresentBoxGet grant)
    {
        if (SummaryOf(grant) is { Length: > 0 } text)
            Dialog.Show("プレゼントボックス", text, "OK", null).Subscribe(this);
    }
}
