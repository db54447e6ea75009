namespace Quaverly.Game.Units;

// Entering and leaving edit mode.
public sealed partial class UnitModifyManager
{
    private Vector2 cardListRest;

    protected override void Enter()
    {
        CardList.SelectedPlayerCards.Clear();
        CardList.CardType = CardType.Character;
        CardList.Operation = CardListOperation.Unit2;
        CardList.Layout = CardListLayout.Bottom;
        CardList.UnitId = originalUnitModel.id;
        CardList.Init();
        CardList.ShowAt(CardListPosition);
        cardListRest = CardList.GetAnchoredPosition();
        CardList.OnClickObservable().Subscribe(this, ShowCardDetail);
        ScreenManager.Instance.ChangeScreen(ScreenName.SubMenu, ScreenName.None).Forget();

        foreach (var (slot, tile) in ModifyUnitCards.Index())
        {
            tile.Init(CardOf(provisionalUnitModel.unit.Value[slot]));
            tile.Render();
            if (tile.playerCardModel is { } card)
                CardList.SelectedPlayerCards.Add(card);
        }

        CardList.UpdateInteractableStyle();
        RenderUnitParams(showsDifference: true);

        DragAndDropManager.Gather(CardList.GetDragObjects());

        CardList.DragEnable(true);
        ScreenHistory.Toggle(false);
        EditorPanel.SetActive(true);
        contoller.Pager.SetActive(false);
        contoller.UnitList.SetActive(false);

        ((Subject<bool>)OnModifyModeObservable()).OnNext(true);
        RenderSlots(total: false);
    }

    protected override void Leave() => UpdateUnit().Take(1).Subscribe(
        this,
        isSaved =>
        {
            RestoreScreen();
            if (isSaved)
            {
                originalUnitModel.ReplaceUnitAll([.. provisionalUnitModel.unit.Value]);
                Player.Model.units.UpdateCoefficientSkillPowers();
                contoller.UnitList.RenderLeaderSelection(originalUnitModel.leader.Value);
            }

            ((Subject<bool>)OnModifyModeObservable()).OnNext(false);
        },
        _ => Cancel());

    /// <summary>The unit screen as it is outside edit mode.</summary>
    private void RestoreScreen()
    {
        CardList.Hide();
        ScreenManager.Instance.ChangeScreen(ScreenName.None, ScreenName.SubMenu).Forget();
        CardList.DragEnable(false);
        ScreenHistory.Toggle(true);
        EditorPanel.SetActive(false);
        CardCompare.SetActive(false);
        contoller.Pager.SetActive(true);
        contoller.UnitList.SetActive(true);
    }

    private void RenderSlots(bool total)
    {
        foreach (var (slot, tile) in ModifyUnitCards.Index())
        {
            tile.Init(CardOf(provisionalUnitModel.unit.Value[slot]));
            tile.Render();
            tile.RenderEventEffect(total);
        }
    }

    private static PlayerCardModel? CardOf(int playerCardId) =>
        playerCardId == 0 ? null : Player.FindPlayerCardModelById(CardType.Character, playerCardId);
}
