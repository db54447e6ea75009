namespace Quaverly.Game.Rewards.Items;

/// <summary>
/// The item box: what the player holds, listed afresh at every showing. A box-size item is used here after a
/// question; a ticket leads to where it is spent.
/// </summary>
public sealed class ItemListController : PopupScreenController, ItemList.IItemList
{
    public ItemListChildrenManager ItemListChildrenManager { get; } = new() { IsCheckVisible = true };

    public ItemCollection ItemCollection { get; private set; } = [];

    public Button ButtonClose { get; set; } = null!;

    public Label TextEmpty { get; set; } = null!;

    public static bool Hide() => HideIfOpen<ItemListController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ItemListChildrenManager.Container.DestroyChildren();
        ClickEvent(ButtonClose, Close);
        ItemCollection = [];
        ItemListChildrenManager.SetCollection(ItemCollection);
        return ReportWhenLoggedIn(callback);
    }

    IObservable<Unit> ItemList.IItemList.OnClick(ItemModel item)
    {
        switch (item.Kind)
        {
            case ItemKind.BoxLimitUp or ItemKind.StaminaRecovery or ItemKind.Event:
                return UseItem(item, $"{item.Name}を使用しますか?");
            case ItemKind.GachaTicket or ItemKind.EventGachaTicket:
                return Leave(ScreenName.GachaTop);
            case ItemKind.VotingTicket:
                return Leave(ScreenName.VoteTop);
            default:
                return Frames.Done;
        }
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        TextEmpty.SetActive(false);
        ItemListChildrenManager.Render();
        ItemCollection.ApiManager.ItemList().Subscribe(this, _ => TextEmpty.SetActive(ItemCollection.Count == 0));
    }

    /// <summary>The models go with their rows, so that the next showing lists only the new reply.</summary>
    protected override void OnHideComplete(TransitionInfo info)
    {
        ItemListChildrenManager.RemoveAll(isClearCollection: true);
        base.OnHideComplete(info);
    }

    private IObservable<Unit> Leave(ScreenName screen)
    {
        if (!World.IsDefined(screen.ToString()))
        {
            Log.Warning($"{screen}画面がありません");
            return Frames.Done;
        }

        Close();
        return ChangeScreen(screen);
    }

    /// <summary>Takes one away once the server has used it; its effect reaches the game with later replies.</summary>
    private IObservable<Unit> UseItem(ItemModel item, string message) => Dialog
        .Show("アイテム使用確認", message, "はい", "いいえ")
        .SelectMany(isYes => isYes ? Use(item) : Frames.Done);

    private IObservable<Unit> Use(ItemModel item)
    {
        var api = item.ApiManager;
        return api.ItemUse().Do(_ =>
        {
            if (!api.IsOk)
                return;

            item.item_num.Value--;
            Toast.Show($"「{item.Name}」を使いました。");
            if (item.item_num.Value == 0)
                ItemCollection.Remove(item);
        }).AsSingleUnit();
    }
}
