/*
 * Previews a drop by putting card ids into the working copy and redrawing the numbers with Render.
 * OnEnter and OnEnterSelf keep the slots involved in tempDragObject and tempDragObject2, which
 * OnExit reads and then clears. The drag objects' own playerCardModel is not changed here, so it
 * still tells what each slot held before the preview.
 */
using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

// While a card hovers over a slot, the working copy shows the drop it would make; leaving undoes that.
public sealed partial class EquipmentManager
{
    protected override void OnEnter(DragObject item, DropObject slot)
    {
        HideRemoveMessage();
        if (slot.GetDragObject() is not EquipmentDragObject target)
            return;
        ShowCompared(target.playerCardModel);

        if (item is EquipmentDragObject dragged)
        {
            PlaySwipe();
            if (dragged.playerCardModel is null)
                return;

            Status.InvisibleDiffParmTexts();
            // Swaps the two: with ids 11 and 12 in slots 0 and 1, dragging slot 0 over slot 1
            // gives 12, 11. An empty target leaves 0 in the dragged card's slot.
            Put(target.EquipmentIndex, dragged.playerCardModel.id);
            Put(dragged.EquipmentIndex, target.playerCardModel?.id ?? 0);
            Render();
            (tempDragObject, tempDragObject2, isExit) = (target, dragged, false);
        }
        else if (item is CardListDragObject listed)
        {
            if (!listed.IsVisible || !listed.IsDragging)
            {
                // This card gets no preview; OnExit resets its operation instead.
                tempCardListDragObject = listed;
                return;
            }

            PlaySwipe();
            // Has to come before Put: it reads the slot's occupant from the working copy, and
            // would otherwise compare the card with itself.
            RenderDiffParams(listed.playerCardModel, target.EquipmentIndex);
            Put(target.EquipmentIndex, listed.playerCardModel.id);
            Render();
            (tempDragObject, isExit) = (target, false);
        }
    }

    private void OnEnterSelf(DragObject item, DropObject slot)
    {
        HideRemoveMessage();
        if (item is EquipmentDragObject dragged)
        {
            // Puts the card back in its own slot, which an earlier OnExit may have set to 0.
            Put(dragged.EquipmentIndex, dragged.playerCardModel?.id ?? 0);
            Status.InvisibleDiffParmTexts();
            Render();
            (tempDragObject, tempDragObject2) = (slot.GetDragObject() as EquipmentDragObject, dragged);
        }

        isExit = false;
    }

    protected override void OnExit()
    {
        if (tempCardListDragObject is { } unseen)
        {
            Log.Info("不可視エリアでドラッグされたオブジェクトがある");
            unseen.ResetOperationForException();
            tempCardListDragObject = null;
        }

        isExit = true;
        CardStatusViewCompare.SetActive(false);
        if (tempDragObject2?.playerCardModel is { } leaving)
        {
            TextMessageRemove.Text = $"{leaving.MasterCard.name}を外す。";
            ObjectMessageRemove.SetActive(true);
            TextMessageRemove.Node.Parent?.SetActive(true);
        }

        if (tempDragObject is not null || tempDragObject2 is not null)
        {
            if (tempDragObject is { } target)
                Put(target.EquipmentIndex, target.playerCardModel?.id ?? 0);
            // Comes after the target's id is restored: if both are the same slot, the 0 has to win
            // for the card to show as taken off.
            if (tempDragObject2 is { } dragged)
                Put(dragged.EquipmentIndex, 0);
            Render();
            tempDragObject = tempDragObject2 = null;
        }

        Status.InvisibleDiffParmTexts();
    }

    private void ShowCompared(PlayerCardModel? occupant)
    {
        if (occupant is null)
            return;
        CardStatusViewCompare.SetActive(true);
        CardStatusViewCompare.SetModel(occupant);
        CardStatusViewCompare.Render();
    }
}
