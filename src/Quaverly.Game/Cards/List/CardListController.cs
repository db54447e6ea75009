namespace Quaverly.Game.Cards;

/// <summary>Holds the two card lists for the whole run, and opens their dialogs.</summary>
public sealed class CardListController : ScreenController, CardListManager.ICardListManager
{
    public CardListManager CardListCharacter { get; set; } = null!;
    public CardListManager CardListEquipment { get; set; } = null!;

    /// <summary>The type of the list in use.</summary>
    public CardType CardType { get; set; }

    public CardListManager ListOf(CardType type) => type == CardType.Character ? CardListCharacter : CardListEquipment;

    public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.After(), callback);

    public override void ShowAnimation(TransitionInfo info) => PlayScreenAnimation("ShowNone", info);

    public override void HideAnimation(TransitionInfo info) => PlayScreenAnimation("HideNone", info);

    public void OnClickSortCondition()
    {
        ScreenManager.Data<ConditionCardListController.Data>().cardType = CardType;
        ShowByScreenName(ScreenName.ConditionCardList);
    }

    public void OnClickFilterCondition() => ShowByScreenName(CardType == CardType.Equipment
        ? ScreenName.ConditionCardListFilterEquipment
        : ScreenName.ConditionCardListFilter);

    protected override void OnCreated() => World.Keep(this);

    /// <summary>No change of screens ever shows it: it is open from the start, with both lists parked.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        (CanvasGroup.Alpha, BlocksRaycasts) = (1, true);
    }
}
