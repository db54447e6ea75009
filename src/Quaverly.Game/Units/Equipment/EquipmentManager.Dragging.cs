using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

// The slot objects stay where they are: a drop moves cards between them and into the working copy.
public sealed partial class EquipmentManager
{
    private const float ListAsideY = 200;
    private const float ListAwayY = -100;

    private DragObject? draggingObject;
    private EquipmentDragObject? tempDragObject;
    private EquipmentDragObject? tempDragObject2;
    private CardListDragObject? tempCardListDragObject;
    private bool isExit;

    /// <summary>Set by a drop, which the framework follows with a cancel of the same drag.</summary>
    private bool isDropped;

    private void OnBegin(DragObject item)
    {
        (draggingObject, isDropped) = (item, false);
        DragAndDropManager.X = true;
        var list = CardList.GetAnchoredPosition();
        if (item is EquipmentDragObject)
        {
            DragAndDropManager.Y = DragAndDropManager.Z = false;
            CardList.Slide(list.X, ListAsideY).Subscribe(this);
            return;
        }

        DragAndDropManager.Y = DragAndDropManager.Z = true;
        if (item is CardListDragObject { playerCardModel: var card })
        {
            CardCompare.SetActive(true);
            CardStatusViewDragObject.SetModel(card);
            CardStatusViewDragObject.Render();
            CardStatusViewCompare.SetActive(false);
        }

        CardList.Slide(list.X, ListAwayY).Subscribe(this, onCompleted: () => CardList.Visible(false));
    }

    private void OnEnter(DragObject item, DropObject slot)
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
            Put(target.EquipmentIndex, dragged.playerCardModel.id);
            Put(dragged.EquipmentIndex, target.playerCardModel?.id ?? 0);
            Render();
            (tempDragObject, tempDragObject2, isExit) = (target, dragged, false);
        }
        else if (item is CardListDragObject listed)
        {
            if (!listed.IsVisible || !listed.IsDragging)
            {
                tempCardListDragObject = listed;
                return;
            }

            PlaySwipe();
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
            Put(dragged.EquipmentIndex, dragged.playerCardModel?.id ?? 0);
            Status.InvisibleDiffParmTexts();
            Render();
            (tempDragObject, tempDragObject2) = (slot.GetDragObject() as EquipmentDragObject, dragged);
        }

        isExit = false;
    }

    private void OnExit()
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
            if (tempDragObject2 is { } dragged)
                Put(dragged.EquipmentIndex, 0);
            Render();
            tempDragObject = tempDragObject2 = null;
        }

        Status.InvisibleDiffParmTexts();
    }

    private void OnReplace(DragObject item, DragObject? displaced)
    {
        if (displaced is not EquipmentDragObject target)
            return;

        if (item is EquipmentDragObject source)
        {
            var moving = source.playerCardModel;
            source.SetModel(target.playerCardModel);
            target.SetModel(moving);
            source.RenderCard();
            target.RenderCard();
            Put(target.EquipmentIndex, target.playerCardModel?.id ?? 0);
            Put(source.EquipmentIndex, source.playerCardModel?.id ?? 0);
        }
        else if (item is CardListDragObject listed)
        {
            if (!listed.IsVisible || !target.IsDragAvailable)
                return;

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

    private void OnCancel(DragObject item)
    {
        draggingObject = null;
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

        EquipmentParts.Render();
        CardList.Visible(true);
        isExit = false;
    }

    /// <summary>A list card that no longer follows the finger is put back; a slot card is left alone.</summary>
    private void OnStalled(DragObject item)
    {
        if (item is not CardListDragObject listed)
            return;
        listed.Reset();
        CardList.Visible(true);
    }

    private void ShowCompared(PlayerCardModel? occupant)
    {
        if (occupant is null)
            return;
        CardStatusViewCompare.SetActive(true);
        CardStatusViewCompare.SetModel(occupant);
        CardStatusViewCompare.Render();
    }

    private void Put(int slot, int playerCardId) =>
        provisionalEquipmentModel.ReplaceEquipment(playerCardId, slot, enableIcon: false);

    private static void PlaySwipe() => CueAudioManager.PlaySEOnce(KitSounds.Swipe, channel: 1);
}
