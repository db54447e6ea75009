/*
 * Shows a card's details as a popup, filled from the Data object its opener has prepared.
 * OnInitialize wires the buttons and hides what is not yet known; OnRender then takes the card
 * from Input, follows its lock and draws it. Render chooses between character skills and an
 * accessory's skill with its wearer, and ends by putting the opener's flags back to their
 * defaults. Those flags therefore serve one opening and have to be set again before the next.
 */
using System.Globalization;
using Quaverly.Game.Events;
using Quaverly.Game.Units;

namespace Quaverly.Game.Cards;

/// <summary>
/// One card over whatever screen opened it: its status, skills and event bonus, and for an accessory the idol that
/// wears it. Its owner may lock it, edit an idol's accessories, take an accessory off, and enlarge the picture.
/// </summary>
public sealed partial class CharacterCardDetailController : PopupScreenController, IPopupCloser
{
    private const string None = "なし";

    private IDisposable? favoriteDisposable;
    /// <summary>
    /// Worked out again by RenderWearer when it finds a wearer.
    /// </summary>
    private bool isEnabledRemoveEquipment;

    public CardStatusView CardStatusView { get; set; } = null!;
    public Label TextDescription { get; set; } = null!;
    public Node SkillContainerCharacter { get; set; } = null!;
    public Node SkillContainerEquipment { get; set; } = null!;
    public SkillView SkillLeader { get; set; } = null!;
    public SkillView SkillCharacter1 { get; set; } = null!;
    public SkillView SkillCharacter2 { get; set; } = null!;
    public SkillView SkillEquipment1 { get; set; } = null!;

    /// <summary>The idol that wears the accessory; its parent is the wearer's frame.</summary>
    public PlayerCard PlayerCard { get; set; } = null!;

    public Node EventEffect { get; set; } = null!;
    public Label TextEventEffectValue { get; set; } = null!;
    public Button ButtonFavorite { get; set; } = null!;
    public Toggle ToggleFavorite { get; set; } = null!;
    public Button ButtonExpansion { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;
    public Button ButtonToEquipment { get; set; } = null!;
    public Button ButtonToEquipmentCharacter { get; set; } = null!;

    /// <summary>The card shown.</summary>
    public PlayerCardModel? playerCardModel { get; private set; }

    /// <summary>The wearer of the accessory shown, if it has one.</summary>
    public PlayerCardModel? PlayerCardModelCharacter { get; private set; }

    /// <summary>
    /// Looked up at each use, so it shows what the opener, or the end of Render, wrote last.
    /// </summary>
    private static Data Input => ScreenManager.Data<Data>();

    /// <summary>
    /// Scene building must put PlayerCard straight into this frame, or showing and hiding it would
    /// act on some other node.
    /// </summary>
    private Node WearerFrame => PlayerCard.Node.Parent!;

    public static bool Hide() => HideIfOpen<CharacterCardDetailController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEventWithLockUnlockByStream(ButtonExpansion, Expansion);
        ClickEventWithLockUnlockByStream(ButtonCardViewLarge, CloseCardViewLarge);
        ClickEventWithLockUnlockByStream(ButtonFavorite, SaveFavorite, LongLock);
        ClickEventWithLockUnlockByStream(ButtonToEquipment, ToEquipment, LongLock);
        ClickEventWithLockUnlockByStream(ButtonToEquipmentCharacter, RemoveEquipment, LongLock);
        PlayerCard.EnabledToggleInfo(false);

        // Nothing is known of the card yet, so both skill groups stay hidden until Render picks
        // one of them.
        SkillContainerCharacter.SetActive(false);
        SkillContainerEquipment.SetActive(false);
        EventEffect.SetActive(false);
        // A card shown from a gacha production is not treated as owned, so the lock and the
        // accessory buttons are left out.
        var isOwned = !Input.isGachaProduction;
        ToggleFavorite.SetActive(isOwned);
        ButtonFavorite.SetActive(isOwned);
        ButtonToEquipment.SetActive(isOwned);
        ButtonToEquipmentCharacter.SetActive(isOwned && !Input.isUnitModify);
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        // Must come before Render, which draws the playerCardModel that this call sets.
        InitObservable();
        Render();
        observer.OnCompleted();
    }

    /// <summary>Follows the lock of the card to be shown, and no longer that of the last one.</summary>
    public void InitObservable()
    {
        // Let go of first, so that a change to the former card's lock cannot move the toggle of
        // the new one.
        favoriteDisposable?.Dispose();
        playerCardModel = Input.playerCardModel;
        // Without a card there is no subscription, and the field becomes null.
        favoriteDisposable = playerCardModel?.favorite.Subscribe(this, RenderFavorite);
    }

    /// <summary>The back key closes the enlarged picture first.</summary>
    public void CloseByBackKey()
    {
        if (IsVisibleCardView)
            CloseCardViewLarge().Forget();
        else
            Close();
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        CardStatusView.Reset();
        base.OnHideComplete(info);
    }

    /// <summary>
    /// Without a card it returns before touching the view or the flags in Input, and OnRender still
    /// completes.
    /// </summary>
    private void Render()
    {
        if (playerCardModel is not { } card)
            return;

        var master = card.MasterCard;
        var isOwned = !Input.isGachaProduction;
        CardStatusView.SetModel(card);
        CardStatusView.Render();
        // Set again here, because Input may have changed since OnInitialize read it.
        ToggleFavorite.SetActive(isOwned);
        ButtonFavorite.SetActive(isOwned);
        ButtonToEquipment.SetActive(isOwned && !Input.isUnitModify && master.itemKind == ItemKind.CardCharacter);
        // A first guess from the kind of item; for an owned accessory that nobody wears,
        // RenderWearer hides the frame again.
        WearerFrame.SetActive(isOwned && master.itemKind == ItemKind.CardEquipment);
        // Over the unit screen the editing mode alone decides, and a missing controller counts as
        // no; elsewhere the opener's flag and a character card are both needed.
        ButtonExpansion.SetActive(IsExpansionOffered(card));
        // The master text writes a line break as a backslash and the letter n, which the label
        // would show as they stand.
        TextDescription.Text = master.description.Replace("\\n", "\n");
        RenderEventEffect(card);
        if (master.kind == 1)
            RenderCharacterSkills(card);
        else
            RenderEquipmentSkill(card, isOwned);

        (Input.isGachaProduction, Input.isUnitModify, Input.isOnExpansionButton) = (false, false, true);
    }

    /// <summary>Over the unit screen the picture may not be enlarged while its members are being arranged.</summary>
    private bool IsExpansionOffered(PlayerCardModel card) => IsCrntScreen(ScreenName.CharacterUnitModify2)
        ? Manager.GetScreen<CharacterUnitModify2Controller>() is { editingMode: false }
        : Input.isOnExpansionButton && card.IsCharacterCard;

    private void RenderEventEffect(PlayerCardModel card)
    {
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT);
        var effect = card.EventEffect;
        // Needs a running or previewed event and a bonus above zero; the two statuses form one
        // pattern, so both stay bound to the earlier conditions.
        var isShown = eventId > 0 && effect > 0
            && EventModel.CheckEventStatus(eventId) is EVENT_STATUS.PREVIEW or EVENT_STATUS.PLAY;
        // Written even when the tag stays hidden; an effect of 15 reads "15%UP" in any culture.
        TextEventEffectValue.Text = string.Format(CultureInfo.InvariantCulture, "{0}%UP", effect);
        EventEffect.SetActive(isShown);
    }

    private void RenderCharacterSkills(PlayerCardModel card)
    {
        SkillContainerCharacter.SetActive(true);
        SkillContainerEquipment.SetActive(false);
        SkillLeader.Render(card.LeaderSkill);
        // A missing list counts as empty, and a missing place gives the default: a card with one
        // skill fills the first view and passes the default to the second.
        var skills = card.CharacterSkills ?? [];
        SkillCharacter1.Render(skills.ElementAtOrDefault(0));
        SkillCharacter2.Render(skills.ElementAtOrDefault(1));
    }

    private void RenderEquipmentSkill(PlayerCardModel card, bool isOwned)
    {
        SkillContainerCharacter.SetActive(false);
        SkillContainerEquipment.SetActive(true);
        SkillEquipment1.Render(card.EquipmentSkill);
        // For a card not owned no wearer is looked up, and Render has already hidden the frame.
        if (isOwned)
            RenderWearer(card);
    }

    private void RenderWearer(PlayerCardModel accessory)
    {
        // The search goes from idols to accessories: the set that contains this accessory's id
        // names its wearer by player_card_id.
        var wearer = Player.Model.cardEquipments.FirstOrDefault(set => set.equipments.Value.Contains(accessory.id));
        PlayerCardModelCharacter = wearer is null
            ? null
            : Player.FindPlayerCardModelById(CardType.Character, wearer.player_card_id);
        // Covers both an accessory that nobody wears and a wearer whose card is not found. The
        // remove button lies inside the frame and disappears with it.
        if (PlayerCardModelCharacter is not { } character)
        {
            WearerFrame.SetActive(false);
            return;
        }

        WearerFrame.SetActive(true);
        PlayerCard.SetModel(character);
        PlayerCard.Render();
        PlayerCard.OnVisible();
        PlayerCard.EnabledToggleInfo(false);

        // The accessory editor may not lose what it is fitting to the idol it edits.
        var editedId = ScreenManager.Data<CharacterEquipment2Controller.Data>().playerCardId;
        // With the editor open on idol 7, an accessory worn by 7 gives false and one worn by 9
        // gives true; under any other screen the result is true.
        isEnabledRemoveEquipment = !IsCrntScreen(ScreenName.CharacterEquipment2) || character.id != editedId;
        ButtonToEquipmentCharacter.SetActive(!Input.isUnitModify);
    }

    private void RenderFavorite(bool isFavorite) => ToggleFavorite.SetSilently(isFavorite);
}
