namespace Quaverly.Game.Gacha.Top;

/// <summary>What a confirmed pull asks of the screen that hosts it.</summary>
public interface IButtonGachaExecute
{
    /// <summary>Emits once when the reply has been handled; fails with the call's error.</summary>
    IObservable<Unit> OnClick(GachaModel model, MasterGachaDetail detail);
}

/// <summary>One pull of a page: how many cards, and for what, or for free.</summary>
public sealed class ButtonGachaExecute : UIController
{
    private IButtonGachaExecute? executor;

    /// <summary>Whether the pull's question is open, with the wall up.</summary>
    private bool isAsking;

    public Label textTitleGachaCountValue { get; set; } = null!;
    public Label textTitleItemNumValue { get; set; } = null!;
    public Label textTitleGachaExecuteFree { get; set; } = null!;
    public Node containerTitleGachaCount { get; set; } = null!;
    public Node containerTitleItem { get; set; } = null!;
    public Image imageTitleItem { get; set; } = null!;
    public Button button { get; set; } = null!;

    public GachaModel model { get; private set; } = null!;
    public MasterGachaDetail masterGachaDetail { get; private set; } = null!;

    public void Render(GachaModel gacha, MasterGachaDetail detail, IButtonGachaExecute? host)
    {
        textTitleGachaExecuteFree.SetActive(false);
        (model, masterGachaDetail, executor) = (gacha, detail, host);
        var isFree = detail.IsFree();
        textTitleGachaExecuteFree.SetActive(isFree);
        containerTitleItem.SetActive(!isFree);
        containerTitleGachaCount.SetActive(!isFree);
        if (isFree)
            return;

        textTitleGachaCountValue.Text = detail.TitleGachaCount;
        var kind = model.GachaDetailItemKind(detail);
        textTitleItemNumValue.Text = ItemModel.GetNumMessage(detail.item_num, kind);
        // The mark of what pays for the pull: jewels, friend points or a ticket. A kind without one shows none.
        imageTitleItem.Sprite = IconOf((ItemKind)kind);
        imageTitleItem.SetActive(imageTitleItem.Sprite is not null);
    }

    public void ButtonInteractable(bool interactable) => button.Interactable = interactable;

    private static Sprite? IconOf(ItemKind kind) => kind switch
    {
        ItemKind.Point => CurrencyArt.Jewel,
        ItemKind.FriendPoint => CurrencyArt.FriendPoint,
        ItemKind.GachaTicket or ItemKind.EventGachaTicket => CurrencyArt.Ticket,
        _ => null,
    };

    /// <summary>Asks first; the wall that goes up at once keeps a second pull from starting.</summary>
    public void ConfirmExecute()
    {
        ProtectiveWall2.Show();
        isAsking = true;
        ScreenHistory.DisableBackButton();
        var question = masterGachaDetail.IsFree()
            ? masterGachaDetail.TitleConfirmExecuteForFree
            : masterGachaDetail.TitleConfirmExecute;
        Dialog.Show(masterGachaDetail.name, question, "はい", "いいえ").Subscribe(this, isYes =>
        {
            isAsking = false;
            if (!isYes)
            {
                ProtectiveWall2.Hide();
                ScreenHistory.EnableBackButton();
                return;
            }

            executor?.OnClick(model, masterGachaDetail).Subscribe(this);
        });
    }

    protected override void OnCreated() => ClickEvent(button, ConfirmExecute);

    /// <summary>
    /// The screen may go while the question is open, as when a change of screen asked for just before the tap takes
    /// it away. The answer then reaches no one, and the wall would lie over every later screen. The screen that
    /// follows rules the back key.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (isAsking)
            ProtectiveWall2.Hide();
        base.OnDestroyed();
    }
}
