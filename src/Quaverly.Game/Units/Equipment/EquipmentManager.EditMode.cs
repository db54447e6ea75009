namespace Quaverly.Game.Units;

// Entering edit mode: the card list below, the tab bar and the back button away, the drag and drop set up afresh.
public sealed partial class EquipmentManager
{
    protected override void Enter()
    {
        Status.InvisibleDiffParmTexts();
        CardList.ResetSortingOrder();
        CardList.SelectedPlayerCards.Clear();
        Panel.AnchoredPosition = EditingPosition;

        CardList.CardType = CardType.Equipment;
        CardList.Operation = CardListOperation.Equipment2;
        CardList.Layout = CardListLayout.Bottom;
        CardList.BasePlayerCardModel = provisionalBasePlayerCardModel;
        CardList.Init();
        CardList.ShowAt(CardListPosition);
        CardList.OnClickObservable().Subscribe(this, ShowCardDetail);
        ScreenManager.Instance.ChangeScreen(ScreenName.SubMenu, ScreenName.None).Forget();

        CardList.SelectedPlayerCards.AddRange(Player.playerCards.Where(card => card.Type == CardType.Equipment && card.isEquipped.Value));
        CardList.UpdateInteractableStyle();

        Render();
        EquipmentParts.SetModel(provisionalEquipmentModel, enableObserver: false);
        EquipmentParts.Render();
        BasePlayerCard.Init(provisionalBasePlayerCardModel);
        BasePlayerCard.Render();

        Log.Info("ドラッグ&ドロップ初期化処理");
        DragAndDropManager.Gather(CardList.GetDragObjects());
        DragAndDropManager.InitDrops();

        CardList.DragEnable(true);
        ScreenHistory.Toggle(false);
        Panel.SetActive(true);
        SlideIn();
        EquipmentInfoObject.SetActive(false);
        RenderToggle(isEditing: true);
    }

    private void SlideIn()
    {
        slideIn?.Dispose();
        var from = EditingPosition.Y + SlideInDistance;
        slideIn = AnimationUtility.FromToNum(from, EditingPosition.Y, SlideInSeconds, curve: Curve.EaseOut)
            .Subscribe(this, y => Panel.AnchoredPosition = EditingPosition with { Y = y });
    }
}
