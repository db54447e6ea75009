/*
 * Remembers the measure and group chosen by the toggles and, on OK, has UnitRecommendation choose
 * six cards and sends them through the unit's ApiManager. The unit itself changes only after the
 * request is accepted. Whoever opens the dialog must first put the unit and a fresh subject into
 * Data, because that subject reports the successful save.
 */
using Quaverly.Game.Events;

namespace Quaverly.Game.Units;

/// <summary>Fills a unit with the best cards by one measure, saves it, and closes. The leader's slot stays.</summary>
public sealed partial class ConditionUnitModifyController : PopupScreenController
{
    public const int AllCharacters = 0;

    /// <summary>
    /// These starting values must match the toggles that the scene switches on at first, since it
    /// does not report those.
    /// </summary>
    private CardListCondition conditionStatus = CardListCondition.Total;
    private int conditionUnitGroup;

    public Button ButtonOk { get; set; } = null!;

    public Button ButtonClose { get; set; } = null!;

    public Toggle ToggleEvent { get; set; } = null!;

    /// <summary>By group; 0 is every character.</summary>
    public Dictionary<int, Toggle> GroupToggles { get; } = [];

    public static bool Hide() => HideIfOpen<ConditionUnitModifyController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEventWithLockUnlockByStream(ButtonOk, RecommendUnitAndSave);
        // InitializeData comes before NameGroups, which looks the group names up in the master
        // tables. The event toggle shows only while there is an event id above 0.
        return ReportWhenDone(
            Frames.After().Then(GameData.InitializeData).Do(_ =>
            {
                Log.Info($"User : {Player.Model.name}");
                ToggleEvent.SetActive(EventModel.GetPreviewOrPlayPointEventId() > 0);
                NameGroups();
            }),
            callback);
    }

    /// <param name="value">A <see cref="CardListCondition"/>.</param>
    public void OnValueChangedStatus(int value)
    {
        Log.Info($"Condition: {value}");
        conditionStatus = (CardListCondition)value;
    }

    /// <param name="value">A group from 1 to 5; anything else stands for every character.</param>
    public void OnValueChangedUnitGroup(int value)
    {
        Log.Info($"Unit: {value}");
        conditionUnitGroup = value;
    }

    public IObservable<Unit> RecommendUnitAndSave()
    {
        var data = ScreenManager.Data<Data>();
        var unit = data.unitModel;
        var slots = UnitRecommendation.Choose(Player.Model.playerCards, conditionStatus, conditionUnitGroup);
        return unit.ApiManager.DeckBatch(slots)
            .Do(_ =>
            {
                // A refused save leaves the unit as it was and the subject silent, yet Finally
                // still closes the dialog.
                if (!unit.ApiManager.IsOk)
                    return;
                // The unit is filled before the subject speaks, because the unit screen's
                // subscriber recalculates skill powers and redraws the leader from it.
                unit.ReplaceUnitAll(slots);
                data.OnRecommendUnitObserver.OnNext(Unit.Default);
                data.OnRecommendUnitObserver.OnCompleted();
            })
            .Finally(Close)
            .AsUnit();
    }

    private void NameGroups()
    {
        // Key 0 is skipped and keeps the caption the scene gave it. A group without a master row
        // is hidden.
        foreach (var (group, toggle) in GroupToggles.Where(pair => UnitRecommendation.IsGroup(pair.Key)))
        {
            var row = QuorinMasterData.Tables.unit.Find(row => row.id == group);
            toggle.SetActive(row is not null);
            toggle.Caption = row?.name ?? "";
        }
    }
}
