namespace Quaverly.Game.Units;

/// <summary>
/// The accessories of one character card, changed by dragging in the editor that its edit toggle switches on. A tap
/// on a tile opens that card's detail.
/// </summary>
public sealed partial class CharacterEquipment2Controller : CharacterEquipmentScreen, EquipmentManager.IEquipmentManager
{
    public EquipmentManager EquipmentManager { get; set; } = null!;
    public Toggle ToggleModify { get; set; } = null!;

    protected override int PlayerCardId => ScreenManager.Data<Data>().playerCardId;

    protected override bool ShowsEventEffect => IsSpecialEffectEventOn();

    protected override bool FollowsSlots => false;

    public override IObservable<Unit> OnClick(int equipmentIndex, int playerEquipCardId)
    {
        if (playerEquipCardId != 0)
        {
            var type = equipmentIndex < 0 ? CardType.Character : CardType.Equipment;
            ShowCardDetail(Player.FindPlayerCardModelById(type, playerEquipCardId));
        }

        return Frames.Done;
    }

    public override void RenderSkill(int index)
    {
        Log.Info($"スキル情報更新 SkillIndex: {index}");
        base.RenderSkill(index);
    }

    /// <summary>Fails on a refusal as on a transport failure, so that the editor keeps the saved slots.</summary>
    public IObservable<Unit> SelectedEquipments(PlayerCardModel card, List<int> ids) => CardBatch(card, ids)
        .Select(accepted => accepted ? Unit.Default : throw new RefusedException("card/batch"))
        .Do(_ => RenderSkill(card.acce_skill_pos.Value));

    /// <inheritdoc cref="SelectedEquipments"/>
    public IObservable<Unit> SelectedSkill(int index) => StoreSkillPosition(index)
        .Select(accepted => accepted ? Unit.Default : throw new RefusedException("card//acce_skill"));

    public void OnModifyModeValuChanged(bool isOn)
    {
        EquipmentManager.Reset();
        if (isOn)
            EquipmentManager.SetModel(Card);
        EquipmentManager.Toggle(isOn);
        if (!isOn && Manager.GetScreen(ScreenName.ConditionCardListFilterEquipment) is not null)
        {
            HideByScreenName(ScreenName.ConditionCardListFilterEquipment);
            Manager.UnloadScreen(ScreenName.ConditionCardListFilterEquipment);
        }
    }

    protected override void OnSlotsStored(PlayerCardModel card)
    {
        base.OnSlotsStored(card);
        RenderSkill(card.acce_skill_pos.Value);
    }

    protected override IEnumerator Initialize(Action<bool> callback)
    {
        EquipmentManager.Init(null, this);
        ToggleModify.Changed.Subscribe(this, isOn => App.Guard(() => OnModifyModeValuChanged(isOn)));
        yield return ReportWhenLoggedIn(callback);
        yield return Wait.Frames(1);
    }

    protected override void OnHideStart(TransitionInfo info)
    {
        // The editor never outlives its screen: what it has not saved is dropped, as in the background.
        if (ToggleModify.IsOn)
            EquipmentManager.Discard();
        base.OnHideStart(info);
    }
}
