/*
 * Draws the accessory editor from the working copies, so SetModel has to run first for the card's
 * values to appear. Enter fills the list, the numbers and the slots before it shows the panel, and
 * SlideIn then moves the panel into place.
 */
namespace Quaverly.Game.Units;

// Entering edit mode: the card list below, the tab bar and the back button away, the drag and drop set up afresh.
public sealed partial class EquipmentManager
{
    protected override void Enter()
    {
        Status.InvisibleDiffParmTexts();
        CardList.ResetSortingOrder();
        Panel.AnchoredPosition = EditingPosition;
        var setup = new CardListSetup(CardListPosition, CardType.Equipment, CardListLayout.Bottom)
        {
            Operation = CardListOperation.Equipment2,
            BaseCard = provisionalBasePlayerCardModel,
            Grows = true,
            Chosen = [.. Player.playerCards.Where(card => card.Type == CardType.Equipment && card.isEquipped.Value)],
        };
        ShowCardList(setup, ShowCardDetail);

        Render();
        // Without the observer the strip does not redraw when the working copy changes, so Render
        // has to follow.
        EquipmentParts.SetModel(provisionalEquipmentModel, enableObserver: false);
        EquipmentParts.Render();
        BasePlayerCard.Init(provisionalBasePlayerCardModel);
        BasePlayerCard.Render();

        Log.Info("ドラッグ&ドロップ初期化処理");
        DragAndDropManager.InitDrops();
        Panel.SetActive(true);
        SlideIn();
        EquipmentInfoObject.SetActive(false);
        RenderToggle(isEditing: true);
    }

    private void SlideIn()
    {
        // Ends a slide still under way, or both would write the panel's position.
        slideIn?.Dispose();
        // Y runs from -45 + 40 = -5 to -45.
        var from = EditingPosition.Y + SlideInDistance;
        slideIn = AnimationUtility.FromToNum(from, EditingPosition.Y, SlideInSeconds, curve: Curve.EaseOut)
            .Subscribe(this, y => Panel.AnchoredPosition = EditingPosition with { Y = y });
    }
}
