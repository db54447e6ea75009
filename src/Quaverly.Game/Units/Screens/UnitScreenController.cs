using Quaverly.Game.LiveFlow.Start;
using Quaverly.Game.Screens.Gestures;

namespace Quaverly.Game.Units;

/// <summary>
/// What the two unit screens share: one of the seven units at a time, paged or flicked through, its leader saved at
/// once, the recommendation, and a member's card on a long press.
/// </summary>
public abstract class UnitScreenController
    : SlidingScreenController, IScreenInfo, UnitCard.IUnitCard, LeaderSelectionController.ILeaderSelectionController
{
    private readonly UnitModel missingUnit = new();

    protected int selectedUnitIndex;

    public ScreenGroup Group => ScreenGroup.Character;

    public string Title => "ユニット編成";

    public UnitList UnitList { get; set; } = null!;

    public UnitModifyPager Pager { get; set; } = null!;

    public FlickObserver FlickObserver { get; } = new();

    public Button ButtonRecommend { get; set; } = null!;

    /// <summary>The unit that the leader buttons and the recommendation act on.</summary>
    protected abstract UnitModel TargetUnit { get; }

    /// <summary>The index that this screen keeps in its own record.</summary>
    protected abstract int RecordedIndex { get; set; }

    protected UnitModel ShownUnit => UnitAt(selectedUnitIndex);

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        selectedUnitIndex = Math.Clamp(RecordedIndex, 0, UnitModifyPager.Count - 1);
        Pager.SetIndex(selectedUnitIndex);
        observer.OnCompleted();
    }

    public abstract IObservable<Unit> OnSelected(int unitIndex, int playerCardId);

    public IObservable<Unit> OnClick(int position) => SaveLeaderPosition(TargetUnit, position);

    /// <summary>Sends the leader's slot; only an accepted change reaches the unit.</summary>
    public IObservable<Unit> SaveLeaderPosition(UnitModel unit, int position) =>
        unit.ApiManager.DeckLeader(position).Do(_ =>
        {
            if (!unit.ApiManager.IsOk)
                return;
            unit.leader.Value = position;
            Player.Model.units.UpdateCoefficientSkillPowers();
            UnitList.RenderLeaderSelection(position);
        }).AsUnit();

    public void ShowCharacterUnitRecommend()
    {
        var recommended = new Subject<Unit>();
        var unit = TargetUnit;
        recommended.Subscribe(this, _ =>
        {
            Player.Model.units.UpdateCoefficientSkillPowers();
            UnitList.RenderLeaderSelection(unit.leader.Value);
        });
        var data = ScreenManager.Data<ConditionUnitModifyController.Data>();
        (data.unitModel, data.OnRecommendUnitObserver) = (unit, recommended);
        ShowByScreenName(ScreenName.ConditionUnitModify);
    }

    public void UpdateEventEffect() => UnitList.UpdateEventEffect();

    /// <summary>Shows a member's card over the screen.</summary>
    public void OnLongPress(UnitCard tile)
    {
        if (tile.playerCardModel is not { } card)
            return;
        CharacterCardDetailController.Open(card);
    }

    public void NextUnit() => ChangeUnit((selectedUnitIndex + 1) % UnitModifyPager.Count);

    public void PrevUnit() => ChangeUnit((selectedUnitIndex + UnitModifyPager.Count - 1) % UnitModifyPager.Count);

    /// <summary>
    /// A page for which the login gave no unit shows an empty one that belongs to nobody. Its id names no unit on the
    /// server, which refuses whatever is saved for it; the player keeps paging through the units that there are.
    /// </summary>
    protected UnitModel UnitAt(int index) => Player.Model.units.ElementAtOrDefault(index) ?? missingUnit;

    /// <summary>Binds the screen's own parts; call first in the initialisation.</summary>
    protected void BindUnitPaging()
    {
        UnitList.LeaderSelectionController.Init(this);
        Pager.OnChangedIndexObservable().Subscribe(this, ChangeUnit);
        FlickObserver.OnFlickObservable().Subscribe(this, OnFlick);
        foreach (var tile in UnitList.UnitCards)
            tile.Button!.Node.Get<LongPressButton>()!.onLongPress.Subscribe(this, _ => OnLongPress(tile));
    }

    protected virtual void ChangeUnit(int index)
    {
        selectedUnitIndex = index;
        UnitList.SetModel(ShownUnit);
        Pager.SetIndex(index);
        RecordedIndex = index;
        ScreenManager.Data<LiveUnitSelectionController.Data>().selectedUnitIndex = index;
    }

    protected virtual void OnFlick(FlickObserver.FlickType flick)
    {
        if (flick is not (FlickObserver.FlickType.Left or FlickObserver.FlickType.Right))
            return;

        if (flick == FlickObserver.FlickType.Left)
            NextUnit();
        else
            PrevUnit();
        CueAudioManager.PlaySEOnce(KitSounds.Swipe);
    }

    protected override void OnShowStart(TransitionInfo info) => UnitList.SetModel(TargetUnit);

    /// <summary>Notes the unit for the carousel before a live when the player goes to the character top.</summary>
    protected override void OnHideStart(TransitionInfo info)
    {
        if (info.screenName == ScreenName.CharacterTop)
            ScreenManager.Data<CharacterUnitModifyController.Data>().selectedUnitId = TargetUnit.id;
    }
}
