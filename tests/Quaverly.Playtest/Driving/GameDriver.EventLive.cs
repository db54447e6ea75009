using Quaverly.SampleContent.Master;
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Play;

namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>The unit of an event as the master data lists it, its first member leading.</summary>
    public static int[] EventUnitOf(int eventId) =>
        [.. QuorinMasterData.Tables.eventUnit.First(row => row.event_id == eventId).EventUnit()];

    /// <summary>Starts a score-attack live as its unit editor would, and returns as its song begins.</summary>
    /// <param name="adjust">Changes what is to be played, just before the live is loaded.</param>
    public LiveStageGame StartEventLive(
        int eventId, int stageId, int highScore = 0, Action<Event02LiveStageController.Data>? adjust = null)
    {
        OpenEventLive(eventId, stageId, highScore, adjust);
        return WaitFor<Event02LiveStageController>().LiveStageGame;
    }

    /// <summary>Begins to load a score-attack live as its unit editor would, which asks the server to start it.</summary>
    /// <inheritdoc cref="StartEventLive"/>
    public void OpenEventLive(
        int eventId, int stageId, int highScore = 0, Action<Event02LiveStageController.Data>? adjust = null)
    {
        LogIn();
        var live = ScreenManager.Data<Event02LiveStageController.Data>();
        live.eventId = eventId;
        live.highScore = highScore;
        live.masterStage = QuorinMasterData.Tables.stage.Single(stage => stage.id == stageId);
        live.masterStageMovie = null;
        live.eventUnit = EventUnitOf(eventId);
        live.eventLeaderPosition = 0;
        adjust?.Invoke(live);

        LoadingScreen.Show(Screens.CrntScreenName, ScreenName.Event02LiveStage);
    }

    /// <summary>Starts a medley event's live over all of its medley's songs, in order, at that difficulty.</summary>
    /// <param name="leaderPosition">The place in the event's unit of the member who leads.</param>
    public LiveStageGame StartEventMedley(int eventId, StageDifficulty difficulty, int highScore = 0, int leaderPosition = 0)
    {
        LogIn();
        var master = QuorinMasterData.Tables;
        var live = ScreenManager.Data<EventMedleyLiveStageController.Data>();
        var medleyId = master.eventMedley.First(row => row.event_id == eventId).medley_id;
        (live.eventId, live.highScore, live.eventUnit, live.eventLeaderPosition) = (eventId, highScore, EventUnitOf(eventId), leaderPosition);
        live.masterStageMedley = master.stageMedley.First(row => row.id == medleyId);
        (live.stageDifficulty, live.startFromBeginning, live.random) = ((int)difficulty, true, false);

        LoadingScreen.Show(Screens.CrntScreenName, ScreenName.EventMedleyLiveStage);
        return WaitFor<EventMedleyLiveStageController>().LiveStageGame;
    }

    /// <summary>Opens the result of a cleared score-attack live, without playing it.</summary>
    public Event02LiveResultController ShowEventResult(
        int stageId, int totalScore, int maxCombo, int[] counts, float average, float ratioLife, int highScore = 0)
    {
        LogIn();
        var shown = ScreenManager.Data<Event02LiveResultController.Data>();
        shown.highScore = highScore;
        shown.leaderCardId = Event02Model.GetCharacterCardId(EventUnitOf(EventLiveRows.RunningScoreAttack)[0]);
        shown.masterStageMovie = null;
        shown.liveStageResultData = new LiveStageResultData
        {
            masterStage = QuorinMasterData.Tables.stage.Single(row => row.id == stageId),
            totalScore = totalScore,
            fullCombo = counts.Sum(),
            maxCombo = maxCombo,
            hitRanksCounts = counts,
            isClear = true,
            coefficientCalculater = new() { average = average, ratioLife = ratioLife },
        };
        Open(ScreenName.Event02LiveResult);
        return Screens.GetScreen<Event02LiveResultController>()!;
    }
}
