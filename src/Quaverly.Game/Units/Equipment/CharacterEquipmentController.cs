using Quaverly.Game.Screens.Gestures;

namespace Quaverly.Game.Units;

/// <summary>The accessories of one character card; a tap on a slot chooses its accessory on a screen of its own.</summary>
public sealed partial class CharacterEquipmentController : CharacterEquipmentScreen
{
    private const double LongPressSeconds = 1;

    public LongPressScroll LongPressScroll { get; set; } = null!;

    protected override int PlayerCardId => ScreenManager.Data<Data>().playerCardId;

    protected override bool ShowsEventEffect => IsPlayPointEventOn();

    protected override bool FollowsSlots => true;

    /// <summary>The character card's own tile does nothing; a slot opens the choice of its accessory.</summary>
    public override IObservable<Unit> OnClick(int equipmentIndex, int playerEquipCardId)
    {
        if (equipmentIndex < 0)
            return Frames.Done;

        var selection = ScreenManager.Data<CharacterEquipmentSelectionController.Data>();
        (selection.playerCardId, selection.playerEquipCardId, selection.equipmentIndex) =
            (PlayerCardId, playerEquipCardId, equipmentIndex);
        return ChangeScreen(ScreenName.CharacterEquipmentSelection);
    }

    public override void RenderSkill(int index)
    {
        Log.Info("スキル情報更新");
        base.RenderSkill(index);
    }

    protected override IEnumerator Initialize(Action<bool> callback)
    {
        LongPressScroll.Init();
        LongPressScroll.OnLongPressObservable()
            .ThrottleFirst(LongPressSeconds)
            .Subscribe(this, button => ShowCardDetail(button.Node.Parent?.Get<BasePlayerCardForSelection>()?.playerCardModel
                ?? button.FindParentComponent<BasePlayerCardForSelection>()?.playerCardModel));
        yield return Wait.Frames(1);
        yield return ReportWhenLoggedIn(callback);
    }
}
