/*
 * Sends one slot change to the server and mirrors it locally once accepted: SaveCardEquipment fits
 * the chosen accessory, OnClick takes off the current one. Both go through Send and skip the local
 * update on a refusal. After acceptance they update the player's model, then the status view and
 * card list, then the id in Slot, and finish with AfterChange.
 */
namespace Quaverly.Game.Units;

// The player's data changes only once the server has accepted the change.
public sealed partial class CharacterEquipmentSelectionController
{
    /// <summary>Fits the chosen accessory. Completes after any answer; a transport failure fails it.</summary>
    public IObservable<Unit> SaveCardEquipment()
    {
        if (selectedPlayerCardModel is not { } chosen)
        {
            Log.Warning("装備を選択していない");
            return Frames.Done;
        }

        // Copied before sending, because the answer comes later and Slot reads the screen's live
        // data.
        var (characterCardId, currentId, slot) = (Slot.playerCardId, Slot.playerEquipCardId, Slot.equipmentIndex);
        // Nothing here turns it on again; OnSelectCard does, with the next choice.
        ButtonOk.Interactable = false;
        return Send(chosen.id, slot).Do(accepted =>
        {
            if (!accepted)
                return;

            Player.Model.SaveEquipment(chosen, characterCardId, currentId, slot);
            Player.Model.units.UpdateCoefficientSkillPowers();
            CardStatusView.Reset();
            CardStatusView.SetModel(chosen);
            CardStatusView.Render();
            CardList.Init();
            // Later comparisons and OnClick read this id, so it must name the accessory now worn.
            Slot.playerEquipCardId = chosen.id;
            AfterChange();
        }).AsSingleUnit();
    }

    /// <summary>The status view's button: takes the accessory off.</summary>
    public IObservable<Unit> OnClick()
    {
        if (Slot.playerEquipCardId == 0)
            return Frames.Done;

        var (characterCardId, currentId, slot) = (Slot.playerCardId, Slot.playerEquipCardId, Slot.equipmentIndex);
        // Id 0 means no accessory, so emptying a slot uses the same call as filling one.
        return Send(0, slot).Do(accepted =>
        {
            if (!accepted)
                return;

            Player.Model.SaveEquipment(null, characterCardId, currentId, slot);
            Player.Model.units.UpdateCoefficientSkillPowers();
            CardStatusView.ButtonInteractable(false);
            CardStatusView.Reset();
            CardStatusView.Render();
            CardList.Init();
            Slot.playerEquipCardId = 0;
            AfterChange();
        }).AsSingleUnit();
    }

    /// <summary>Answers whether the server accepted the change.</summary>
    private static IObservable<bool> Send(int playerAcceCardId, int slot) => Observable.Defer(() =>
    {
        // Deferred, so the wearer is looked up and the request made on subscription; the card must
        // exist by then.
        var api = Wearer!.cardEquipmentModel.ApiManager;
        return api.CardAcce(playerAcceCardId, slot).Select(_ => api.IsOk);
    });

    private void AfterChange()
    {
        var wearer = Wearer!;
        if (wearer.joinedUnits.Value.Count > 0)
        {
            Manager.UnloadScreen(ScreenName.CharacterUnitModify);
            Manager.UnloadScreen(ScreenName.CharacterUnitModify2);
        }

        wearer.UpdateEventEffectAcceTotal();
        // With the choice cleared, SaveCardEquipment sends nothing until another accessory is
        // chosen.
        selectedPlayerCardModel = null;
        Candidate.Render(null, null);
    }
}
