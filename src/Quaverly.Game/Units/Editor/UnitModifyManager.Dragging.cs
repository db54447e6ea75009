/*
 * Turns the callbacks of a drag into edits of the working copy. OnBegin prepares the screen,
 * OnEnter and OnExit follow the hovers, and OnReplace or OnCancel ends the drag. A hover writes
 * its outcome into provisionalUnitModel at once and shows how far that lies from tempUnitModel;
 * OnExit writes back what the slots carry and commits it, so that the two copies agree again. The
 * hover fields name the slots to write back and are set only after a preview.
 */
using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

// The drags. The editor moves cards, not objects: each dragged tile returns to its place, and what changes is the
// card that each slot carries and the working copy.
public sealed partial class UnitModifyManager
{
    /// <summary>
    /// Held from OnBegin so that OnPause can reset a drag that is under way.
    /// </summary>
    private DragObject? draggingObject;

    /// <summary>The slot whose card a hover's preview replaced.</summary>
    private ModifyDragObject? hoverTarget;

    /// <summary>For a hover of one slot's card over another, the slot it came from.</summary>
    private ModifyDragObject? hoverSource;

    /// <summary>A list card whose hover was not previewed.</summary>
    private CardListDragObject? unpreviewedListCard;

    protected override void OnBegin(DragObject item)
    {
        draggingObject = item;
        var isSlotCard = item is ModifyDragObject;
        // A slot's card slides only sideways along the row, while a list card also has to travel
        // up to the slots, so Y and Z are freed for it alone.
        DragAndDropManager.X = true;
        DragAndDropManager.Y = DragAndDropManager.Z = !isSlotCard;
        if (isSlotCard)
        {
            SinkCardList();
            return;
        }

        ShowLifted(((CardListDragObject)item).playerCardModel);
        ContainerLeaderSkill.SetActive(false);
        PutCardListAway();
    }

    protected override void OnEnter(DragObject item, DropObject slot)
    {
        if (slot.GetDragObject() is not ModifyDragObject target)
            return;

        if (target.playerCardModel is { } shown)
        {
            CardStatusViewCompare.SetActive(true);
            CardStatusViewCompare.SetModel(shown);
            CardStatusViewCompare.Render();
        }

        if (item is ModifyDragObject source && source != target)
        {
            CueAudioManager.PlaySEOnce(KitSounds.Swipe);
            // With either slot empty there is no preview and the hover fields stay unset, so
            // OnExit has no slot to write back. A drop still trades the two.
            if (source.playerCardModel is not { } moving || target.playerCardModel is not { } standing)
                return;

            // Both writes are needed: card 11 of slot 0 over card 33 of slot 2 gives slot 2 card
            // 11 and slot 0 card 33, where one write alone would leave 11 in both.
            provisionalUnitModel.ReplaceUnit(moving.id, target.UnitPosition, enableIcon: false);
            provisionalUnitModel.ReplaceUnit(standing.id, source.UnitPosition, enableIcon: false);
            Preview();
            (hoverTarget, hoverSource) = (target, source);
        }
        else if (item is CardListDragObject { IsVisible: true, IsDragging: true } listCard)
        {
            CueAudioManager.PlaySEOnce(KitSounds.Swipe);
            provisionalUnitModel.ReplaceUnit(listCard.playerCardModel.id, target.UnitPosition, enableIcon: false);
            Preview();
            hoverTarget = target;
        }
        else if (item is CardListDragObject hidden)
        {
            unpreviewedListCard = hidden;
        }
    }

    /// <summary>Undoes a preview from the cards that the slots carry, which a drop may already have changed.</summary>
    protected override void OnExit()
    {
        unpreviewedListCard?.ResetOperationForException();
        unpreviewedListCard = null;
        CardStatusViewCompare.SetActive(false);

        // A list card's hover has no source, so OfType drops that null and one slot is written
        // back. An empty slot is written as 0.
        foreach (var slot in new[] { hoverSource, hoverTarget }.OfType<ModifyDragObject>())
            provisionalUnitModel.ReplaceUnit(slot.playerCardModel?.id ?? 0, slot.UnitPosition, enableIcon: false);
        if (hoverTarget is null)
            return;

        Commit();
        (hoverTarget, hoverSource) = (null, null);
    }

    protected override void OnReplace(DragObject item, DragObject? displaced)
    {
        if (displaced is not ModifyDragObject target)
            return;

        if (item is ModifyDragObject source)
        {
            // Read before the trade, since afterwards each slot carries the other's card and the
            // writes below would put both back where they were.
            var (moving, standing) = (source.playerCardModel, target.playerCardModel);
            source.TradeCardsWith(target);
            source.RenderUnitCard();
            target.RenderUnitCard();
            provisionalUnitModel.ReplaceUnit(moving?.id ?? 0, target.UnitPosition, enableIcon: false);
            provisionalUnitModel.ReplaceUnit(standing?.id ?? 0, source.UnitPosition, enableIcon: false);
        }
        else if (item is CardListDragObject listCard)
        {
            if (!listCard.IsVisible || !target.IsDragAvailable)
            {
                Log.Info("repalace >> まだドラッグされていない（一覧のスクロール中かな）");
                return;
            }

            var joining = listCard.playerCardModel;
            // The list's chosen cards must follow the slots, because a drop is refused for a
            // chosen card: the leaving card becomes available again and the joining one is barred
            // from a second slot.
            if (target.playerCardModel is { } leaving)
                CardList.SelectedPlayerCards.Remove(leaving);
            CardList.SelectedPlayerCards.Add(joining);
            CardList.UpdateInteractableStyle();
            target.SetModel(joining);
            target.RenderUnitCard();
            CloseCompare();
            provisionalUnitModel.ReplaceUnit(joining.id, target.UnitPosition, enableIcon: false);
        }

        // The tiles are filled again from the working copy, so its slots must have been replaced
        // by now.
        Commit();
        RenderSlots(total: false);
        draggingObject = null;
        CardList.Visible(true);
    }

    protected override void OnCancel(DragObject item)
    {
        Log.Info("Drag Cancel !!");
        draggingObject = null;
        if (item is CardListDragObject)
            CloseCompare();
        CardList.Visible(true);
    }

    /// <summary>
    /// Undoes what OnBegin did for a list card, which is why a cancelled slot drag has no need of
    /// it.
    /// </summary>
    private void CloseCompare()
    {
        CardStatusViewCompare.SetActive(false);
        CardCompare.SetActive(false);
        ContainerLeaderSkill.SetActive(true);
    }

    private void Preview()
    {
        provisionalUnitModel.UpdateCoefficientSkillPowers();
        RenderUnitParams(showsDifference: true);
    }

    /// <summary>The working copy as it now stands becomes what the next preview is measured against.</summary>
    private void Commit()
    {
        // The coefficients come first, as the clone and the figures are taken from this state. If
        // a preview raised the total from 100 to 120, it showed +20; from here 120 is the
        // baseline.
        provisionalUnitModel.UpdateCoefficientSkillPowers();
        tempUnitModel = CloneUnitModel(provisionalUnitModel);
        RenderUnitParams(showsDifference: false);
    }
}
