/*
 * Holds what the owner can do with the card shown: lock it, go to its equipment, or take an
 * accessory off its wearer. RemoveEquipment asks first, TakeOff finds the slot and calls the
 * server, and OnTakenOff brings the model and the screens up to date. Local state changes only
 * once the server's answer is OK, and a step with nothing to do returns Frames.Done.
 */
namespace Quaverly.Game.Cards;

public sealed partial class CharacterCardDetailController
{
    /// <summary>The lock of the calls that change the card, in milliseconds.</summary>
    private const double LongLock = 1000;

    /// <summary>Locks or unlocks the card against selling, once the server has.</summary>
    public IObservable<Unit> SaveFavorite()
    {
        if (playerCardModel is not { } card)
            return Frames.Done;

        var api = card.ApiManager;
        var call = card.Type == CardType.Equipment ? api.AcceLock() : api.CardLock();
        return call.Do(_ =>
        {
            // Flips the local flag only on success; after a failed call the card keeps its old
            // state.
            if (api.IsOk)
                card.favorite.Value = !card.favorite.Value;
        }).AsSingleUnit();
    }

    public IObservable<Unit> ToEquipment()
    {
        if (playerCardModel is not { } card)
            return Frames.Done;

        // The card is already held in a local, so the id passed on below does not depend on the
        // detail's state after closing.
        Close();
        ScreenManager.Data<CharacterEquipment2Controller.Data>().playerCardId = card.id;
        return ChangeScreen(ScreenName.CharacterEquipment2);
    }

    /// <summary>Takes the accessory shown off the idol that wears it, after asking.</summary>
    public IObservable<Unit> RemoveEquipment()
    {
        if (!isEnabledRemoveEquipment)
        {
            Toast.Show("編集中のキャラクターのため外せません。");
            return Frames.Done;
        }

        if (playerCardModel is not { } accessory || PlayerCardModelCharacter is not { } wearer)
            return Frames.Done;

        return Dialog.Show("アクセサリー", $"{wearer.MasterCard.name}からアクセサリーを外しますか？", "はい", "いいえ")
            .Do(isYes => Log.Info($"アクセサリーを外す : {isYes}"))
            .SelectMany(isYes => isYes ? TakeOff(accessory, wearer) : Frames.Done);
    }

    private IObservable<Unit> TakeOff(PlayerCardModel accessory, PlayerCardModel wearer)
    {
        // The equipment set belongs to the wearer, so it is looked up by her card's id and not by
        // the accessory's.
        if (Player.Model.cardEquipments.FirstOrDefault(set => set.player_card_id == wearer.id) is not { } set)
            return Frames.Done;

        // The place in the set's list is the slot sent to the server: in [7, 9] accessory 9 has
        // slot 1. An accessory not in the list gives -1, and nothing is sent.
        var slot = set.equipments.Value.IndexOf(accessory.id);
        if (slot < 0)
            return Frames.Done;

        var api = set.ApiManager;
        return api.CardAcce(0, slot).Do(_ =>
        {
            if (api.IsOk)
                OnTakenOff(accessory, wearer, slot);
        }).AsSingleUnit();
    }

    private void OnTakenOff(PlayerCardModel accessory, PlayerCardModel wearer, int slot)
    {
        Player.Model.SaveEquipment(null, wearer.id, accessory.id, slot);
        // A wearer in at least one unit may appear on the unit screens, so both are unloaded and
        // do not keep showing the accessory.
        if (wearer.joinedUnits.Value.Count > 0)
        {
            Manager.UnloadScreen(ScreenName.CharacterUnitModify);
            Manager.UnloadScreen(ScreenName.CharacterUnitModify2);
        }

        // Both updates follow SaveEquipment, so that they count the wearer without the accessory.
        wearer.UpdateEventEffectAcceTotal();
        Player.Model.units.UpdateCoefficientSkillPowers();
        // With no wearer left, another RemoveEquipment stops at its null check before asking.
        PlayerCardModelCharacter = null;
        WearerFrame.SetActive(false);
        if (IsCrntScreen(ScreenName.CharacterEquipment2))
        {
            // The equipment screen's list may still hold the accessory as selected, so it is
            // deselected before the styles are refreshed.
            CardList.SelectedPlayerCards.Remove(accessory);
            CardList.UpdateInteractableStyle();
        }
    }
}
