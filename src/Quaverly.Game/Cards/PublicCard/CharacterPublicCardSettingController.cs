namespace Quaverly.Game.Cards;

/// <summary>
/// Chooses the public card, which other players take as their friend support. A tapped card is only a choice until
/// the set button has stored it.
/// </summary>
public sealed class CharacterPublicCardSettingController
    : SlidingScreenController, IScreenInfo, CardStatusView.ICardStatusView
{
    private const int ListLimit = 11;
    private const double CallLock = 1000;

    private readonly CompositeDisposable whileShown = [];

    public CardStatusView CardStatusView { get; set; } = null!;
    public Button ButtonSet { get; set; } = null!;
    public Node CardListPosition { get; set; } = null!;

    public ScreenGroup Group => ScreenGroup.Character;

    public string Title => "フレンドサポート設定";

    /// <summary>The card chosen on this screen, or the stored one until another is tapped.</summary>
    public PlayerCardModel? selectedPlayerCardModel { get; private set; }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonSet, Set, CallLock, isToggleInteractable: false);
        CardStatusView.Operation = CardListOperation.PublicCard;
        CardStatusView.ButtonInteractable(false);
        RenderSetButton();
        return ReportWhenLoggedIn(callback, () => CardStatusView.Init(this));
    }

    /// <summary>Stores the choice; goes back whether or not the server has taken it.</summary>
    public IObservable<Unit> Set()
    {
        if (selectedPlayerCardModel is not { } card)
            return Frames.Done;

        var api = Player.Model.ApiManager;
        return api.ProfilePublishCard(card.id).Then(() =>
        {
            if (api.IsOk)
                Player.Model.publish_card_id.Value = card.id;

            // A refusal opens a dialog, and there is no going back while that appears.
            return Frames.EveryFrame().FirstAsync(_ => !Manager.IsDuringTransition()).Then(ScreenHistory.Back);
        });
    }

    /// <summary>The status view's button: the accessories of the card chosen here.</summary>
    public IObservable<Unit> OnClick()
    {
        if (selectedPlayerCardModel is not { } card)
            return Frames.Done;

        ScreenManager.Data<CharacterEquipment2Controller.Data>().playerCardId = card.id;
        return ChangeScreen(ScreenName.CharacterEquipment2);
    }

    public void SelectedCard(PlayerCardModel? card)
    {
        selectedPlayerCardModel = card;
        CardList.Operation = CardListOperation.PublicCard;
        CardList.CheckVisible();
        if (card is not null)
        {
            CardStatusView.SetModel(card);
            CardStatusView.Render();
        }

        CardStatusView.ButtonInteractable(card is not null);
        RenderSetButton();
    }

    protected override void OnShowStart(TransitionInfo info) => SelectedCard(Player.PublishPlayerCardModel);

    protected override void OnShowComplete(TransitionInfo info)
    {
        var setup = new CardListSetup(CardListPosition, CardType.Character, CardListLayout.Medium)
        {
            Operation = CardListOperation.PublicCard,
            Limit = ListLimit,
            Grows = true,
            BaseCard = Player.PublishPlayerCardModel,
        };
        CardList.ShowFor(this, setup, SelectedCard, whileShown);
    }

    protected override void OnHideStart(TransitionInfo info) => CardList.HideFor(whileShown);

    protected override void OnHideComplete(TransitionInfo info)
    {
        CardList.Operation = CardListOperation.Normal;
        CardList.Init();
        base.OnHideComplete(info);
    }

    private void RenderSetButton() => ButtonSet.Interactable =
        selectedPlayerCardModel is { } card && card.id != Player.Model.publish_card_id.Value;
}
