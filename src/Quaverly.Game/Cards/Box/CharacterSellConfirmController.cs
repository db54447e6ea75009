namespace Quaverly.Game.Cards;

/// <summary>Shows the cards that are about to be sold, warns of rare ones, and has the list screen sell them.</summary>
public sealed partial class CharacterSellConfirmController : PopupScreenController
{
    private const int MostColumns = 7;
    private const float FadeSeconds = 0.4f;

    /// <summary>Cards of this rarity or above are worth a warning.</summary>
    private const int RareFrom = 2;

    public interface ISellConfirm
    {
        /// <summary>Sells the chosen cards, then emits and completes; it fails only if no answer came.</summary>
        void OnSell(IObserver<Unit> observer);
    }

    public Func<CardView> cardViewTemplate { get; set; } = null!;
    public GridLayout GridLayoutContainer { get; set; } = null!;
    public Label TextRare { get; set; } = null!;
    public Button ButtonOk { get; set; } = null!;
    public Button ButtonCancel { get; set; } = null!;

    /// <summary>The warning with its sign.</summary>
    private Node RareWarning => TextRare.Node.Parent!;

    private static Data Record => ScreenManager.Data<Data>();

    public static bool Hide() => HideIfOpen<CharacterSellConfirmController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonOk, Sell);
        ClickEvent(ButtonCancel, Cancel);
        RareWarning.SetActive(false);
        GridLayoutContainer.Node.DestroyChildren();
        var start = GameData.InitializeData().Do(_ => Log.Info($"User : {Player.Model.name}"));
        yield return ReportWhenDone(start, callback);
    }

    public override void ShowAnimation(TransitionInfo info) => PlayScreenAnimation("ScaleDown", info, FadeSeconds);

    public override void HideAnimation(TransitionInfo info) => PlayScreenAnimation("ScaleUp", info, FadeSeconds);

    public void Cancel() => HideByScreenName(ScreenName.CharacterSellConfirm);

    public override void Close() => Cancel();

    public IObservable<Unit> Sell()
    {
        if (Record.controller is not { } seller)
            return Frames.Done;

        // A selection that has gone since the confirmation opened leaves nothing to sell: close, as cancel does.
        if (Record.playerCards.Count == 0)
        {
            Close();
            return Frames.Done;
        }

        return Observable.Create<Unit>(observer =>
        {
            seller.OnSell(Observer.Create<Unit>(
                _ =>
                {
                    Close();
                    observer.Complete();
                },
                error =>
                {
                    Close();
                    observer.OnError(error);
                }));
            return Disposable.Empty;
        });
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        // It sells the list screen's selection, which that screen clears as it leaves.
        if (HasLeft(Record.controller as ScreenController))
        {
            Close();
            return;
        }

        var cards = Record.playerCards;
        GridLayoutContainer.Columns = Math.Min(cards.Count, MostColumns);
        foreach (var card in cards)
        {
            var view = cardViewTemplate();
            GridLayoutContainer.Node.With(view);
            view.Render(card.MasterCard);
        }

        // Set on every show, so that the warning of one sale never stays for the next.
        var rarest = RareWarningRarity(cards.Select(card => card.MasterCard));
        RareWarning.SetActive(rarest > 0);
        TextRare.Text = $"☆{rarest}以上のカードが含まれています。";
    }

    /// <summary>
    /// The highest rarity from <see cref="RareFrom"/> up among the cards, or 0 with none. One that the game does not
    /// know, above the top one, is named as the top one, of which it is no less.
    /// </summary>
    public static int RareWarningRarity(IEnumerable<MasterCard> cards) =>
        Math.Min(cards.Select(card => card.rarity).Where(rarity => rarity >= RareFrom).DefaultIfEmpty().Max(),
            CardArt.Rarities);

    protected override void OnHideComplete(TransitionInfo info)
    {
        GridLayoutContainer.Node.DestroyChildren();
        base.OnHideComplete(info);
    }
}
