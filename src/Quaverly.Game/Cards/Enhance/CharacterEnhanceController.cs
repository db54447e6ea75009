namespace Quaverly.Game.Cards;

/// <summary>
/// Enhances one card with up to ten others of its type. The first tap in the list chooses the card, the later ones its
/// materials; after each the screen previews what they would give and what they would cost.
/// </summary>
public sealed partial class CharacterEnhanceController
    : SlidingScreenController, IScreenInfo, CardStatusView.ICardStatusView, CharacterEnhanceConfirmController.IEnhanceConfirm
{
    public const string SCREEN_TITLE = "強化・限界突破";

    /// <summary>The card itself and ten materials.</summary>
    private const int ListLimit = 11;

    private const double EnhanceLockMilliseconds = 1000;

    private readonly CompositeDisposable whileShown = [];
    private IDisposable? _disposableMoney;
    private PlayerCardModel? _originalPlayerCardModel;
    private PlayerCardModel? _enhancedPlayerCardModel;

    public CardStatusView CardStatusView { get; set; } = null!;
    public Label TextTotalPrice { get; set; } = null!;
    public Label TextMoney { get; set; } = null!;
    public Button ButtonEnhance { get; set; } = null!;
    public Node CardListPosition { get; set; } = null!;

    public ScreenGroup Group => ScreenGroup.Character;

    public string Title => SCREEN_TITLE;

    /// <summary>The card being enhanced; null while none is chosen.</summary>
    public PlayerCardModel? OriginalPlayerCardModel => _originalPlayerCardModel;

    /// <summary>The chosen card as its materials would leave it. It belongs to no collection.</summary>
    public PlayerCardModel? EnhancedPlayerCardModel => _enhancedPlayerCardModel;

    private static CardType ChosenType => ScreenManager.Data<Data>().cardType;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonEnhance, Confirm, EnhanceLockMilliseconds);
        ButtonEnhance.Interactable = false;
        CardStatusView.Operation = CardListOperation.Enhance;
        CardStatusView.ButtonInteractable(false);
        TextTotalPrice.Text = "0";
        yield return null;
        yield return ReportWhenLoggedIn(callback, () => CardStatusView.Init(this));
    }

    /// <summary>The tapped card, after the list has updated its selection.</summary>
    public void SelectedCard(PlayerCardModel card)
    {
        var selection = CardList.SelectedPlayerCards;
        if (selection.Count == 0)
        {
            SetBaseCard(card);
            return;
        }

        if (Player.Model.money.Value < TotalPrice())
        {
            Toast.Show("コインが不足しています。");
            ButtonEnhance.Interactable = false;
        }
        else
        {
            ButtonEnhance.Interactable = selection.Count > 1;
        }

        RenderEnhanceInfo();
        CardList.UpdateInteractableStyle();
    }

    public void SetBaseCard(PlayerCardModel card)
    {
        _originalPlayerCardModel = card;
        CardStatusView.SetModel(card);
        CardStatusView.Render();
        CardStatusView.ButtonInteractable(true);

        CardList.CheckLimitCount = ListLimit;
        CardList.SimulatePlayerCardModel = CreateEnhancedPlayerCardModel();
        CardList.BasePlayerCardModel = card;
        CardList.Operation = CardListOperation.Enhance;
        CardList.Init();
    }

    /// <summary>Back to choosing the card to enhance.</summary>
    public void Cancel()
    {
        _originalPlayerCardModel = _enhancedPlayerCardModel = null;
        CardStatusView.Reset();
        CardStatusView.ButtonInteractable(false);
        ButtonEnhance.Interactable = false;
        TextTotalPrice.Text = "0";

        CardList.CheckVisible();
        CardList.SelectedPlayerCards.Clear();
        CardList.SimulatePlayerCardModel = CardList.BasePlayerCardModel = null;
        CardList.Operation = CardListOperation.EnhanceBaseSelection;
        CardList.Init();
    }

    /// <summary>
    /// The confirmation works on the selection, which is this screen's: it is not opened over a screen that is
    /// leaving, and it closes as the screen leaves.
    /// </summary>
    public IObservable<Unit> Confirm()
    {
        var selection = CardList.SelectedPlayerCards;
        if (selection.Count > 1 && !Manager.IsDuringTransition(Name))
        {
            var data = ScreenManager.Data<CharacterEnhanceConfirmController.Data>();
            (data.playerCards, data.controller) = (selection, this);
            ShowCharacterEnhanceConfirm();
        }

        return Frames.Done;
    }

    public void ShowCharacterEnhanceConfirm() => ShowByScreenName(ScreenName.CharacterEnhanceConfirm);

    public void ShowCardDetail(PlayerCardModel card)
    {
        CharacterCardDetailController.Open(card);
    }

    public void RenderMoney(int money) => TextMoney.Text = CardStatusTable.Format(money);

    /// <summary>
    /// Clears the selection, but not under its confirmation, which works on it, while that is on its way or open.
    /// </summary>
    IObservable<Unit> CardStatusView.ICardStatusView.OnClick()
    {
        if (Manager.IsDuringTransition(ScreenName.CharacterEnhanceConfirm)
            || Manager.GetScreen(ScreenName.CharacterEnhanceConfirm) is not null)
            return Frames.Done;

        Cancel();
        return Frames.Done;
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        _disposableMoney?.Dispose();
        _disposableMoney = Player.Model.money.DistinctUntilChanged().Subscribe(this, RenderMoney);
        Cancel();
        CardList.ResetScrollPosition();
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        var setup = new CardListSetup(CardListPosition, ChosenType, CardListLayout.Medium)
        {
            Operation = CardListOperation.EnhanceBaseSelection,
            Limit = ListLimit,
            Grows = true,
        };
        CardList.ShowFor(this, setup, SelectedCard, whileShown);
    }

    protected override void OnHideStart(TransitionInfo info)
    {
        CharacterEnhanceConfirmController.Hide();
        CardList.HideFor(whileShown);
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        _disposableMoney?.Dispose();
        Cancel();
        base.OnHideComplete(info);
    }
}
