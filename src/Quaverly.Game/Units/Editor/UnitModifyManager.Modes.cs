namespace Quaverly.Game.Units;

// Entering and leaving edit mode.
public sealed partial class UnitModifyManager
{
    protected override void Enter()
    {
        foreach (var (slot, tile) in ModifyUnitCards.Index())
        {
            tile.Init(CardOf(provisionalUnitModel.unit.Value[slot]));
            tile.Render();
        }

        var setup = new CardListSetup(CardListPosition, CardType.Character, CardListLayout.Bottom)
        {
            Operation = CardListOperation.Unit2,
            UnitId = originalUnitModel.id,
            Grows = true,
            Chosen = [.. ModifyUnitCards.Select(tile => tile.playerCardModel).OfType<PlayerCardModel>()],
        };
        ShowCardList(setup, ShowCardDetail);
        RenderUnitParams(showsDifference: true);

        EditorPanel.SetActive(true);
        contoller.Pager.SetActive(false);
        contoller.UnitList.SetActive(false);

        ((Subject<bool>)OnModifyModeObservable()).OnNext(true);
        RenderSlots(total: false);
    }

    /// <remarks>
    /// The unit that was asked about takes the slots that went to the server, as the working copy stood when the
    /// question was put, not as it stands when the answer comes: the game going to the background while the calls are
    /// under way drops the working copy's edits, which the server has by then taken, and edit mode may even have
    /// started afresh on another unit.
    /// </remarks>
    protected override void Leave()
    {
        var (unit, sent) = (originalUnitModel, new List<int>(provisionalUnitModel.unit.Value));
        UpdateUnit().Take(1).Subscribe(this, isSaved => Decided(isSaved, unit, sent), _ => Cancel());
    }

    private void Decided(bool isSaved, UnitModel unit, List<int> sent)
    {
        RestoreScreen();
        if (isSaved)
        {
            unit.ReplaceUnitAll(sent);
            Player.Model.units.UpdateCoefficientSkillPowers();
            contoller.UnitList.RenderLeaderSelection(originalUnitModel.leader.Value);
        }

        ((Subject<bool>)OnModifyModeObservable()).OnNext(false);
    }

    /// <summary>The unit screen as it is outside edit mode.</summary>
    private void RestoreScreen()
    {
        HideCardList();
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
