/*
 * Puts a card into one slot of a unit. The unit, the slot and its present card come from the
 * screen's Data record, read anew at each use. OnShowStart draws the slot's card and
 * OnShowComplete builds the list; a tap then reaches OnSelectCard, which holds the choice and
 * enables OK. OK runs SaveUnitPlayerCard, which asks the server first and, once the card is
 * accepted, changes the unit, the coefficients and the record before Reset rebuilds the list.
 */
namespace Quaverly.Game.Units;

/// <summary>Fills one slot of a unit: a tapped card is set against the slot's card, and OK saves it.</summary>
public sealed partial class CharacterUnitModifyCardListController
    : SlidingScreenController, IScreenInfo, CardStatusView.ICardStatusView
{
    private readonly CompositeDisposable whileShown = [];
    private PlayerCardModel? selectedPlayerCardModel;

    public ScreenGroup Group => ScreenGroup.Character;

    public string Title => "キャラクター選択";

    public CardStatusView CardStatusView { get; set; } = null!;

    public Button ButtonOk { get; set; } = null!;

    public SlotCandidate Candidate { get; set; } = null!;

    public Node CardListPosition { get; set; } = null!;

    private static Data Record => ScreenManager.Data<Data>();

    /// <summary>
    /// Looked up at each read, so it follows Record.playerCardId as soon as a save has written it.
    /// </summary>
    private static PlayerCardModel? SlotCard => Record.playerCardId == 0
        ? null
        : Player.FindPlayerCardModelById(CardType.Character, Record.playerCardId);

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonOk, SaveUnitPlayerCard, isToggleInteractable: false);
        ButtonOk.Interactable = false;
        return ReportWhenDone(
            Frames.After().Then(GameData.InitializeData).Do(_ =>
            {
                Log.Info($"User : {Player.Model.name}");
                CardStatusView.Init(this);
            }),
            callback);
    }

    /// <summary>The status view's button leads to the accessories of the slot's card.</summary>
    public IObservable<Unit> OnClick()
    {
        if (Record.playerCardId == 0)
            return Frames.Done;
        // Written before the change of screen, so that the next screen finds its card in the
        // record.
        ScreenManager.Data<CharacterEquipmentController.Data>().playerCardId = Record.playerCardId;
        return ChangeScreen(ScreenName.CharacterEquipment);
    }

    public void OnSelectCard(PlayerCardModel card)
    {
        // OnShowComplete makes the slot's card the first choice. With card 43 in the slot, a tap
        // on 43 ends here and OK stays disabled; a tap on 44 goes on.
        if (selectedPlayerCardModel?.id == card.id)
            return;

        ButtonOk.Interactable = true;
        selectedPlayerCardModel = card;
        CardStatusView.Compare(card);
        Candidate.Render(card, SlotCard);
    }

    /// <summary>Sends the chosen card for the slot. Only an accepted card reaches the unit.</summary>
    public IObservable<Unit> SaveUnitPlayerCard()
    {
        ButtonOk.Interactable = false;
        // Taken before the call, so that the reply is applied to the unit, slot and card that were
        // sent, even if the choice changes meanwhile.
        var (unit, position) = (Record.unitModel!, Record.unitPosition);
        var chosen = selectedPlayerCardModel!;
        return unit.ApiManager.DeckCard(chosen.id, position)
            .Do(_ =>
            {
                if (unit.ApiManager.IsOk)
                {
                    unit.ReplaceUnit(chosen.id, position, enableIcon: true);
                    // Follows ReplaceUnit, because the coefficients are worked out from the
                    // members and would otherwise still describe the old card.
                    Player.Model.units.UpdateCoefficientSkillPowers();
                    RenderSlotCard(chosen);
                    // Must precede Reset, whose ShowCardList takes BaseCard from SlotCard and so
                    // from this id.
                    Record.playerCardId = chosen.id;
                }

                // Runs for a refused card too: the choice is dropped, while the unit and the
                // record keep the old card.
                Reset();
            })
            .AsUnit();
    }

    /// <summary>Builds the list afresh, so that it marks the unit's new member, and forgets the choice.</summary>
    public void Reset()
    {
        ShowCardList();
        ForgetChoice();
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        if (SlotCard is { } card)
            RenderSlotCard(card);
        else
            CardStatusView.Reset();
        CardList.ResetScrollPosition();
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        selectedPlayerCardModel = SlotCard;
        ShowCardList();
    }

    protected override void OnHideStart(TransitionInfo info) => CardList.HideFor(whileShown);

    protected override void OnHideComplete(TransitionInfo info)
    {
        CardStatusView.Reset();
        // Dropped here so that neither the choice nor an enabled OK carries over to the next
        // showing.
        ForgetChoice();
        base.OnHideComplete(info);
    }

    private void ForgetChoice()
    {
        selectedPlayerCardModel = null;
        ButtonOk.Interactable = false;
        Candidate.Render(null, null);
    }

    private void RenderSlotCard(PlayerCardModel card)
    {
        CardStatusView.Reset();
        CardStatusView.SetModel(card);
        CardStatusView.Render();
    }

    /// <summary>The unit's other members are shown as taken, so that a card stands in a unit only once.</summary>
    private void ShowCardList()
    {
        var unit = Record.unitModel!;
        var setup = new CardListSetup(CardListPosition, CardType.Character, CardListLayout.Medium)
        {
            Operation = CardListOperation.Unit2,
            Limit = CardListSetup.Unlimited,
            Grows = true,
            BaseCard = SlotCard,
            UnitId = unit.id,
            Chosen = [.. unit.Members.OfType<PlayerCardModel>()],
        };
        CardList.ShowFor(this, setup, OnSelectCard, whileShown);
    }
}
