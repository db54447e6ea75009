/*
 * Runs the screen where one slot's accessory is chosen from the card list. Render shows the
 * accessory now in the slot, and OnShowComplete opens the list, whose choices arrive in
 * OnSelectCard. That method remembers the card, shows it against the current one and enables
 * ButtonOk, which leads to SaveCardEquipment. The slot itself is described by the screen's data,
 * which must be set before the screen is rendered.
 */
namespace Quaverly.Game.Units;

/// <summary>Fills or empties one accessory slot of one character card. Each change is sent at once.</summary>
public sealed partial class CharacterEquipmentSelectionController
    : SlidingScreenController, IScreenInfo, CardStatusView.ICardStatusView
{
    private readonly CompositeDisposable whileShown = [];
    /// <summary>
    /// Set by OnSelectCard and cleared after an accepted change; while it is null, a save completes
    /// without sending.
    /// </summary>
    private PlayerCardModel? selectedPlayerCardModel;

    public ScreenGroup Group => ScreenGroup.Character;

    public string Title => "アクセサリー選択";

    public CardStatusView CardStatusView { get; set; } = null!;
    public Button ButtonOk { get; set; } = null!;

    /// <summary>The chosen accessory against the slot's, since the status view compares only while enhancing.</summary>
    public SlotCandidate Candidate { get; set; } = null!;

    public Node CardListPosition { get; set; } = null!;

    /// <summary>
    /// Fetched on each access, so an id stored after a change is seen by the next reader.
    /// </summary>
    private static Data Slot => ScreenManager.Data<Data>();

    private static PlayerCardModel? Wearer => Player.FindPlayerCardModelById(CardType.Character, Slot.playerCardId);

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonOk, SaveCardEquipment, isToggleInteractable: false);
        // Off until OnSelectCard has a card to save.
        ButtonOk.Interactable = false;
        yield return Wait.Frames(1);
        yield return ReportWhenLoggedIn(callback, () => CardStatusView.Init(this));
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        Render();
        CardList.ResetScrollPosition();
        observer.OnCompleted();
    }

    /// <summary>Shows the accessory in the slot, if any.</summary>
    public void Render()
    {
        CardStatusView.Reset();
        // When no accessory has the slot's id, the view stays as Reset left it.
        if (Player.FindPlayerCardModelById(CardType.Equipment, Slot.playerEquipCardId) is { } current)
        {
            CardStatusView.SetModel(current);
            CardStatusView.Render();
        }
    }

    public void OnSelectCard(PlayerCardModel card)
    {
        ButtonOk.Interactable = true;
        selectedPlayerCardModel = card;
        CardStatusView.Compare(card);
        // The second card is null when no accessory is found for the slot.
        Candidate.Render(card, Player.FindPlayerCardModelById(CardType.Equipment, Slot.playerEquipCardId));
    }

    /// <summary>The back action, for a binding in the scene.</summary>
    public IObservable<Unit> Close() => ScreenHistory.Back();

    protected override void OnShowComplete(TransitionInfo info)
    {
        // Made anew at each showing, since the screen's data may name another wearer by then.
        var setup = new CardListSetup(CardListPosition, CardType.Equipment, CardListLayout.Medium)
        {
            Limit = CardListSetup.Unlimited,
            Grows = true,
            BaseCard = Wearer,
        };
        CardList.ShowFor(this, setup, OnSelectCard, whileShown);
    }

    /// <summary>
    /// The list goes as hiding starts; the other views are cleared only when hiding is complete.
    /// </summary>
    protected override void OnHideStart(TransitionInfo info) => CardList.HideFor(whileShown);

    protected override void OnHideComplete(TransitionInfo info)
    {
        CardList.Init();
        CardStatusView.Reset();
        Candidate.Render(null, null);
        base.OnHideComplete(info);
    }
}
