/*
 * Lists the medleys of the master data as launcher rows and starts the one chosen. A row calls
 * LiveStart, which remembers the medley, fills the data record of the medley stage and then
 * changes the screen with the unit's voices.
 */
using Quaverly.Game.Live;

namespace Quaverly.Game.Debug.Live;

/// <summary>Every medley of the master data, startable at any difficulty, shuffled or not.</summary>
public sealed class DebugMedleyTopController : DebugLauncherController<DebugMedleyList>, DebugMedleyList.IDebugMedleyList
{
    private static readonly PerRun<MasterStageMedley?> LastMedley = new();

    public static MasterStageMedley? _selectedMasterStageMedley
    {
        get => LastMedley.Value;
        set => LastMedley.Value = value;
    }

    public IObservable<Unit> LiveStart(MasterStageMedley medley, StageDifficulty difficulty, bool random)
    {
        _selectedMasterStageMedley = medley;
        // The stage controller reads this record when it sets up its game, so it must be complete
        // before the screen changes.
        var live = ScreenManager.Data<DebugLiveStageMedleyController.Data>();
        live.masterStageMedley = medley;
        live.stageDifficulty = difficulty;
        live.yutoriMode = false;
        live.startFromBeginning = true;
        live.random = random;
        live.unitModel = Player.Model.units[0];
        live.friendModel = DebugFriend.Create();
        return StartWithVoices(live.unitModel, ScreenName.DebugLiveStageMedley);
    }

    protected override IEnumerable<object> Masters() => QuorinMasterData.Tables.stageMedley;

    protected override void Render(DebugMedleyList row, object master) => row.Render((MasterStageMedley)master);

    /// <summary>
    /// Before any start the right side is null, so a rendered row, which has an id, does not match.
    /// </summary>
    protected override bool IsLast(DebugMedleyList row) => row.Medley?.id == _selectedMasterStageMedley?.id;
}
