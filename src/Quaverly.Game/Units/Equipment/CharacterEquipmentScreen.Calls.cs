namespace Quaverly.Game.Units;

// Each change is sent first and mirrored locally only once the server has accepted it.
public abstract partial class CharacterEquipmentScreen
{
    private CardEquipmentModelApiManager Api => Card.cardEquipmentModel.ApiManager;

    /// <summary>Completes after any answer; a refusal changes nothing. A transport failure fails it.</summary>
    public IObservable<Unit> SaveSkillSelection(int index) => StoreSkillPosition(index).AsSingleUnit();

    /// <summary>Asks, and takes off every accessory. Completes as soon as the player has answered.</summary>
    public IObservable<Unit> ReleaseAll() => Dialog.Show("アクセサリー全解除", "本当によろしいですか？", "はい", "いいえ")
        .Take(1)
        .Do(yes =>
        {
            if (yes)
                SendReleaseAll();
        })
        .AsUnit();

    public IObservable<bool> ConfirmDialog() => Dialog.Show(
            "おまかせ装備", "実行してよろしいですか？\nIPPが高いアクセサリーが選択されます。", "はい", "キャンセル")
        .Take(1);

    public IObservable<Unit> RecommendEquipmentAndSaveConfrime() =>
        ConfirmDialog().SelectMany(yes => yes ? RecommendEquipmentAndSave() : Frames.Done);

    /// <summary>Fits the five accessories of the highest IPP that the card may wear, keeping its skill position.</summary>
    public IObservable<Unit> RecommendEquipmentAndSave()
    {
        var card = Card;
        var ids = EquipmentRecommendation.Choose(card, Player.playerCards);
        if (ids.Count == 0)
        {
            Toast.Show("アクセサリーを持っていません");
            return Frames.Done;
        }

        return CardBatch(card, ids).AsSingleUnit();
    }

    /// <summary>Sends the slots, and on acceptance mirrors them. Answers whether they were accepted.</summary>
    protected IObservable<bool> CardBatch(PlayerCardModel card, List<int> ids)
    {
        var record = card.cardEquipmentModel;
        return record.ApiManager.CardBatch(card.id, ids).Select(_ =>
        {
            if (!record.ApiManager.IsOk)
                return false;

            record.ReplaceEquipmentAll([.. ids]);
            Toast.Show("アクセサリーが変更されました。");
            OnSlotsStored(card);
            return true;
        });
    }

    /// <summary>What every stored change of a card's slots needs besides.</summary>
    protected virtual void OnSlotsStored(PlayerCardModel card)
    {
        card.UpdateEventEffectAcceTotal();
        RenderEventEffect();
        Player.Model.units.UpdateCoefficientSkillPowers();
        if (card.joinedUnits.Value.Count > 0)
            UnloadUnitEditors();
    }

    /// <summary>Answers whether the server accepted the position.</summary>
    protected IObservable<bool> StoreSkillPosition(int index) => Observable.Defer(() =>
    {
        var card = Card;
        Log.Info($"スキル選択保存 index: {index}  BaseのキャラクターplayerCardId:{card.id}");
        return Api.CardAcceSkill(card.id, index).Select(_ =>
        {
            if (!Api.IsOk)
                return false;

            card.acce_skill_pos.Value = index;
            UnloadUnitEditors();
            Player.Model.units.UpdateCoefficientSkillPowers();
            return true;
        });
    });

    /// <summary>The unit editors are built again from the player's data when next opened.</summary>
    protected static void UnloadUnitEditors()
    {
        Manager.UnloadScreen(ScreenName.CharacterUnitModify);
        Manager.UnloadScreen(ScreenName.CharacterUnitModify2);
    }

    private void SendReleaseAll()
    {
        var card = Card;
        var api = Api;
        api.CardBatch(card.id, new int[CardEquipmentModel.SlotCount]).Subscribe(this, _ =>
        {
            if (!api.IsOk)
                return;

            Toast.Show("アクセサリーをすべて外しました。");
            Player.Model.cardEquipments.RemoveAllByPlayerCharacterCardId(card.id, isRemoveEquipmentData: false);
            OnSlotsStored(card);
        });
    }
}
