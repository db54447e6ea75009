using Quaverly.Game.Events;

namespace Quaverly.Game.Units;

/// <summary>
/// What the two accessory screens share: one character card with its own values, the bonus of its accessories, the
/// counting skill, its event bonus and its five slots. A skill position is stored as soon as it is chosen.
/// </summary>
public abstract partial class CharacterEquipmentScreen
    : SlidingScreenController, IScreenInfo, PlayerCardForSelection.IPlayerCardForSelection, EquipmentPart.IEquipmentPart
{
    private readonly CompositeDisposable whileShown = [];

    public ScreenGroup Group => ScreenGroup.Character;

    public string Title => "アクセサリー";

    public PlayerCardForSelection PlayerCardForSelection { get; set; } = null!;
    public AccessoryStatus Status { get; set; } = null!;
    public EquipmentParts EquipmentParts { get; set; } = null!;
    public Button ButtonReleaseAll { get; set; } = null!;
    public Button ButtonRecommend { get; set; } = null!;

    /// <summary>The card shown, from the screen's data.</summary>
    public PlayerCardModel Card => Player.FindPlayerCardModelById(CardType.Character, PlayerCardId)
        ?? throw new InvalidOperationException($"No character card {PlayerCardId} to fit accessories to.");

    protected abstract int PlayerCardId { get; }

    /// <summary>Whether the event bonus is worth showing now.</summary>
    protected abstract bool ShowsEventEffect { get; }

    /// <summary>Whether the bonuses and the skill follow the slots by themselves.</summary>
    protected abstract bool FollowsSlots { get; }

    public abstract IObservable<Unit> OnClick(int equipmentIndex, int playerEquipCardId);

    public IObservable<Unit> OnSkillSelection(int equipmentIndex) => SaveSkillSelection(equipmentIndex);

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        Render();
        observer.OnCompleted();
    }

    /// <summary>Draws the screen for the card of its data.</summary>
    public void Render()
    {
        var card = Card;
        Status.RenderOwn(card);
        Status.ContainerEventEffect.SetActive(ShowsEventEffect);

        whileShown.Clear();
        var record = card.cardEquipmentModel;
        if (FollowsSlots)
            record.equipments.Changes.Subscribe(this, RenderAddStatus).AddTo(whileShown);
        EquipmentParts.SetModel(record, enableObserver: true);
        card.acce_skill_pos.Subscribe(this, RenderSkill).AddTo(whileShown);

        PlayerCardForSelection.Init(card, -1);
        PlayerCardForSelection.Render();
        PlayerCardForSelection.RenderEventEffect(total: false);
        RenderEventEffect();
    }

    /// <param name="ids">Not used: the card's own set is read.</param>
    public void RenderAddStatus(List<int> ids) => RenderSkill(Card.acce_skill_pos.Value);

    /// <summary>The bonuses, the event bonus, and the skill of the accessory in a slot.</summary>
    public virtual void RenderSkill(int index)
    {
        var card = Card;
        Status.RenderAdds(card);
        RenderEventEffect();
        Status.RenderSkill(card.cardEquipmentModel.AccessoryAt(index)?.EquipmentSkill);
    }

    public void RenderEventEffect() => Status.RenderEventEffect(Card);

    /// <summary>Opens the card's detail over this screen.</summary>
    public void ShowCardDetail(PlayerCardModel? card)
    {
        if (card is null)
            return;
        CharacterCardDetailController.Open(card);
    }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonReleaseAll, ReleaseAll);
        ClickEventWithLockUnlockByStream(ButtonRecommend, RecommendEquipmentAndSaveConfrime);
        EquipmentParts.Init(this);
        EquipmentParts.Reset();
        Status.RenderSkill(null);
        return Initialize(callback);
    }

    /// <summary>The screen's own steps of set-up, with the start-up data.</summary>
    protected abstract IEnumerator Initialize(Action<bool> callback);

    protected static bool IsPlayPointEventOn()
    {
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT);
        return eventId >= 1 && EventModel.CheckEventStatus(eventId) is EVENT_STATUS.PREVIEW or EVENT_STATUS.PLAY;
    }

    protected static bool IsSpecialEffectEventOn() =>
        EventModel.GetActiveOrPreviewEvent() is > 0 and var eventId && EventModel.IsSpecialEffectEvent(eventId);

    protected override void OnHideComplete(TransitionInfo info)
    {
        whileShown.Clear();
        EquipmentParts.Reset();
        PlayerCardForSelection.Reset();
        base.OnHideComplete(info);
    }
}
