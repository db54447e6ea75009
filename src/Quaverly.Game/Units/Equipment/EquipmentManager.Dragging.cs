/*
 * Follows one drag in the accessory editor, from OnBegin through OnReplace, if it ends in a drop,
 * to OnCancel. A drop between slots trades their cards, and a drop from the list replaces the
 * slot's card. A slot's card let go while isExit is set is taken off. Each result goes through Put
 * into provisionalEquipmentModel, and nothing is sent to the server here. After a drop, isDropped
 * keeps OnCancel from handling the same drag again.
 */
using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

// The slot objects stay where they are: a drop moves cards between them and into the working copy.
public sealed partial class EquipmentManager
{
    private DragObject? draggingObject;
    private EquipmentDragObject? tempDragObject;
    private EquipmentDragObject? tempDragObject2;
    private CardListDragObject? tempCardListDragObject;
    /// <summary>
    /// While set, cancelling the drag of a slot's card empties that slot.
    /// </summary>
    private bool isExit;

    /// <summary>Set by a drop, which the framework follows with a cancel of the same drag.</summary>
    private bool isDropped;

    protected override void OnBegin(DragObject item)
    {
        (draggingObject, isDropped) = (item, false);
        DragAndDropManager.X = true;
        if (item is EquipmentDragObject)
        {
            DragAndDropManager.Y = DragAndDropManager.Z = false;
            SinkCardList();
            return;
        }

        DragAndDropManager.Y = DragAndDropManager.Z = true;
        if (item is CardListDragObject { playerCardModel: var card })
            ShowLifted(card);

        PutCardListAway();
    }

    protected override void OnReplace(DragObject item, DragObject? displaced)
    {
        // Without a slot under the drop, isDropped stays false and OnCancel treats the drag as
        // abandoned.
        if (displaced is not EquipmentDragObject target)
            return;

        if (item is EquipmentDragObject source)
        {
            source.TradeCardsWith(target);
            source.RenderCard();
            target.RenderCard();
            // The cards have already been traded, so each slot records what it holds now. Dragging
            // card 7 from slot 1 to an empty slot 3 stores 7 in slot 3 and 0 in slot 1.
            Put(target.EquipmentIndex, target.playerCardModel?.id ?? 0);
            Put(source.EquipmentIndex, source.playerCardModel?.id ?? 0);
        }
        else if (item is CardListDragObject listed)
        {
            // Returns before isDropped is set, so the slot keeps its card and OnCancel puts the
            // views back.
            if (!listed.IsVisible || !target.IsDragAvailable)
                return;

            // Has to run before SetModel below, which overwrites the only reference here to the
            // replaced card. Its removal from the selection frees it in the list.
            if (target.playerCardModel is { } replaced)
                CardList.SelectedPlayerCards.RemoveAll(card => card.id == replaced.id);
            CardList.SelectedPlayerCards.Add(listed.playerCardModel);
            CardList.UpdateInteractableStyle();
            target.SetModel(listed.playerCardModel);
            target.RenderCard();
            CardCompare.SetActive(false);
            CardList.Visible(true);
            Put(target.EquipmentIndex, listed.playerCardModel.id);
        }

        isDropped = true;
        Render();
        Status.InvisibleDiffParmTexts();
        draggingObject = null;
        CardList.Visible(true);
        isExit = false;
    }

    protected override void OnCancel(DragObject item)
    {
        draggingObject = null;
        // Comes before the check of isDropped, because the panel must return to its place after a
        // drop as well.
        Panel.AnchoredPosition = EditingPosition;
        HideRemoveMessage();
        if (isDropped)
        {
            (isDropped, tempDragObject, tempDragObject2) = (false, null, null);
            return;
        }

        if (item is CardListDragObject)
        {
            CardStatusViewCompare.SetActive(false);
            CardCompare.SetActive(false);
        }

        if (item is EquipmentDragObject dragged && isExit)
        {
            Put(dragged.EquipmentIndex, 0);
            // The id is read before SetModel(null) clears it; an empty slot has nothing to
            // unselect.
            if (dragged.playerCardModel is { } removed)
            {
                CardList.SelectedPlayerCards.RemoveAll(card => card.id == removed.id);
                CardList.UpdateInteractableStyle();
            }

            dragged.SetModel(null);
            dragged.RenderCard();
            Render();
        }
        else
        {
            tempDragObject = tempDragObject2 = null;
        }

        // Draws the slots again from their cards, whether the card was taken off or simply let go.
        EquipmentParts.Render();
        CardList.Visible(true);
        isExit = false;
    }

    /// <summary>
    /// Id 0 empties the slot.
    /// </summary>
    private void Put(int slot, int playerCardId) =>
        provisionalEquipmentModel.ReplaceEquipment(playerCardId, slot, enableIcon: false);

    private static void PlaySwipe() => CueAudioManager.PlaySEOnce(KitSounds.Swipe, channel: 1);
}
