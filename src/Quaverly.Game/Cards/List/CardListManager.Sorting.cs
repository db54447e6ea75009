/*
 * Keeps the player's cards in the chosen order and remembers that choice in LocalData, separately
 * for each card type. InitSort restores the saved direction and condition when the tiles are first
 * made; after that, a tap on the direction toggle goes through OnValueChanged. Both end in the
 * two-argument Sort, which sorts Player.playerCards in place, reapplies the filter, saves and
 * updates the check marks. The condition and isAsc fields carry the current choice between these
 * calls.
 */
using Quaverly.Game.Events;

namespace Quaverly.Game.Cards;

public sealed partial class CardListManager
{
    private static readonly Color ColorAsc = Palette.Blue;
    private static readonly Color ColorDesc = Palette.Pink;

    private CardListCondition condition;
    private bool isAsc = true;

    /// <summary>On while the order is ascending.</summary>
    public Toggle ToggleAscOrDesc { get; set; } = null!;

    public Image IconAscOrDesc { get; set; } = null!;

    /// <summary>
    /// The stored number is cast unchecked, so the result may be no defined condition; Sort allows
    /// for that.
    /// </summary>
    public static CardListCondition SavedCondition(CardType list) => (CardListCondition)(list == CardType.Equipment
        ? LocalData.Instance.sortConditionEquipment
        : LocalData.Instance.sortConditionCharacter);

    public void InitSort()
    {
        var saved = LocalData.Instance;
        // Set before Sort, which orders by this field and writes it back to LocalData.
        isAsc = CardType == CardType.Equipment ? saved.sortAscEquipment : saved.sortAscCharacter;
        RenderTextAscOrDesc();
        Sort(SavedCondition(CardType), isLocalSave: true);
        // Set silently, as a change event would run OnValueChanged and so sort and save again.
        ToggleAscOrDesc.SetSilently(isAsc);
    }

    public void Sort() => Sort(condition, isLocalSave: true);

    /// <summary>Reorders the player's one collection, and so the cards of the other type too.</summary>
    public void Sort(CardListCondition condition, bool isLocalSave)
    {
        // Without a running event, Event becomes Rarity, and Rarity is then what gets saved.
        this.condition = condition == CardListCondition.Event && !CanSortByEvent()
            ? CardListCondition.Rarity
            : condition;
        // An undefined condition leaves caption and order alone, since CardOrder would throw on
        // it.
        if (Enum.IsDefined(this.condition))
        {
            ButtonShowCondition.Caption = LabeledEnumAttribute.GetLabel(this.condition);
            Player.playerCards.Sort(CardOrder.Of(Player.playerCards, this.condition, isAsc, CardType));
        }

        ReapplyFilter();
        if (isLocalSave)
            SaveCondition();
        UpdateCheckMarkCount();
    }

    public void OnValueChanged(bool isAsc)
    {
        this.isAsc = isAsc;
        RenderTextAscOrDesc();
        Sort();
    }

    private static bool CanSortByEvent() =>
        EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT) is > 0 and var eventId
        && EventModel.CheckEventStatus(eventId) is not (EVENT_STATUS.AGGREGATE or EVENT_STATUS.RESULT);

    /// <summary>A sort can follow every tap of the direction toggle, so the disk is written in the background.</summary>
    private void SaveCondition()
    {
        var saved = LocalData.Instance;
        if (CardType == CardType.Equipment)
            (saved.sortConditionEquipment, saved.sortAscEquipment) = ((int)condition, isAsc);
        else
            (saved.sortConditionCharacter, saved.sortAscCharacter) = ((int)condition, isAsc);
        saved.SaveInBackground();
    }

    private void RenderTextAscOrDesc()
    {
        var (label, color) = (ToggleAscOrDesc.CaptionLabel, isAsc ? ColorAsc : ColorDesc);
        (label.Text, label.Style) = (isAsc ? "昇順" : "降順", label.Style.Colored(color));
        (IconAscOrDesc.Sprite, IconAscOrDesc.Color) = (isAsc ? Icons.ArrowUp : Icons.ArrowDown, color);
    }
}
