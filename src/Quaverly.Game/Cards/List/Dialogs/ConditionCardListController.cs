/*
 * Holds the sort condition picked in the dialog and sorts the card list by it on OK. The scene
 * fills Toggles and reports each toggle that turns on through OnValueChanged. Closing without OK
 * leaves the list's order as it was.
 */
using Quaverly.Game.Events;

namespace Quaverly.Game.Cards;

/// <summary>Asks what to sort the card list by.</summary>
public sealed class ConditionCardListController : CardListDialogController
{
    private CardListCondition crntCondition;

    public ScreenGroup Group => ScreenGroup.Character;
    public Dictionary<CardListCondition, Toggle> Toggles { get; } = [];

    public static bool Hide() => HideIfOpen<ConditionCardListController>();

    public void OnValueChanged(CardListCondition condition) => crntCondition = condition;

    public override void Ok()
    {
        CardList.Sort(crntCondition);
        Close();
    }

    /// <summary>
    /// Turning the toggle on also reports its condition through OnValueChanged; a condition without
    /// a toggle changes nothing.
    /// </summary>
    public void InitToggle(CardListCondition condition) => Toggles.GetValueOrDefault(condition)?.IsOn = true;

    /// <summary>
    /// Offered only while there is an event id above 0.
    /// </summary>
    protected override void OnDataReady() =>
        Toggles[CardListCondition.Event].SetActive(EventModel.GetPreviewOrPlayPointEventId() > 0);

    protected override void OnShowStart(TransitionInfo info) =>
        InitToggle(CardListManager.SavedCondition(ScreenManager.Data<Data>().cardType));

    public sealed class Data : IScreenData
    {
        public CardType cardType { get; set; }

        public void Default() => cardType = CardType.Character;
    }
}
