/*
 * Pages through the units and sends a tapped slot to the card picker. The picker's data is the
 * shared state: its unitModel is what the picker edits and what the leader buttons and the
 * recommendation act on, so it is renewed whenever the screen shows or changes its unit.
 */
using Quaverly.Game.Screens.Gestures;

namespace Quaverly.Game.Units;

/// <summary>The unit screen whose member tap opens the card picker, which saves one slot at a time.</summary>
public sealed partial class CharacterUnitModifyController : UnitScreenController
{
    private static CharacterUnitModifyCardListController.Data Picker =>
        ScreenManager.Data<CharacterUnitModifyCardListController.Data>();

    /// <summary>
    /// Falls back to the shown unit while the picker has been given none.
    /// </summary>
    protected override UnitModel TargetUnit => Picker.unitModel ?? ShownUnit;

    protected override int RecordedIndex
    {
        get => ScreenManager.Data<Data>().selectedUnitIndex;
        set => ScreenManager.Data<Data>().selectedUnitIndex = value;
    }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        // Found by name, so this text must match the name that the shared scene gives the button.
        ClickEvent("Button CharacterUnitRecommend", ShowCharacterUnitRecommend);
        BindUnitPaging();
        return ReportWhenLoggedIn(callback);
    }

    public override IObservable<Unit> OnSelected(int unitIndex, int playerCardId)
    {
        (Picker.playerCardId, Picker.unitPosition) = (playerCardId, unitIndex);
        ScreenManager.Data<Data>().selectedUnitId = TargetUnit.id;
        return ChangeScreen(ScreenName.CharacterUnitModifyCardList);
    }

    /// <summary>The picker and the leader buttons follow the unit that is shown.</summary>
    protected override void ChangeUnit(int index)
    {
        // Looked up by index because ShownUnit still means the old unit until the base call.
        Picker.unitModel = UnitAt(index);
        base.ChangeUnit(index);
    }

    protected override void OnFlick(FlickObserver.FlickType flick)
    {
        Log.Info($"Flick: {flick}");
        base.OnFlick(flick);
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        // Must come first: the base call draws TargetUnit, which would otherwise be whatever unit
        // the picker held before.
        Picker.unitModel = ShownUnit;
        base.OnShowStart(info);
    }
}
