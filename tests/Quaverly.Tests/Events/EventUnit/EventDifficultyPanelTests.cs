/*
 * Checks how the difficulty panel of the score attack editor treats a chosen Expert that can't be
 * played. The test alters the master tables first, opens the editor through OpenScore, then
 * renders the panel with Expert and compares four places: the panel's selection, its toggles and
 * text, the screen's stage and the top screen's data record. The tables are shared, so both the
 * setup and the later song lookup work on the same altered rows.
 */
using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Live;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Events.EventUnit;

public sealed class EventDifficultyPanelTests : IDisposable
{
    private const int ScoreAttack = EventLiveRows.RunningScoreAttack;
    private const int SongWithoutExpert = 7;

    private readonly GameDriver game = new(ScreenName.Home);

    public EventDifficultyPanelTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    // A song without an Expert chart offers three difficulties; with the module off the fourth is offered but plays
    // as Hard. Either way a chosen Expert shows, selects and hands on Hard.
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 4)]
    public void ExpertFallsBackToHardWithoutItsChartOrItsModule(bool songHasNoExpert, int offered)
    {
        var master = QuorinMasterData.Tables;
        if (songHasNoExpert)
        {
            var index = master.eventMusic.FindIndex(row => row.event_id == ScoreAttack);
            var row = master.eventMusic[index];
            // The event keeps its link id and coefficient and changes just its song, so the event
            // still resolves but leads to a song with no Expert chart.
            master.eventMusic[index] = new()
            {
                id = row.id,
                event_id = ScoreAttack,
                music_id = SongWithoutExpert,
                coefficient_id = row.coefficient_id,
            };
        }
        else
        {
            master.moduleActivation.RemoveAll(row => row.id == (int)MasterModuleActivation.Module.DifficultySeparation);
        }

        var (screen, panel) = OpenScore();
        Assert.Equal(offered, panel.Toggles.Count(toggle => toggle.Node.IsActive && toggle.Interactable));
        // With the module off the Expert toggle stays visible, which is why the count above is
        // four there and three for the missing chart.
        Assert.Equal(!songHasNoExpert, panel.Toggles[(int)StageDifficulty.Expert].Node.IsActive);

        // Looked up after the tables were altered, so in the first case this is the replacement
        // song.
        var song = master.music.Single(row => row.id == master.eventMusic.First(link => link.event_id == ScoreAttack).music_id);
        panel.Render(song, StageDifficulty.Expert, StageKind.Normal);
        game.Step(3);

        Assert.Equal(StageDifficulty.Hard, panel.selectedDifficulty);
        Assert.Equal((true, false), (panel.Toggles[(int)StageDifficulty.Hard].IsOn, panel.Toggles[(int)StageDifficulty.Expert].IsOn));
        Assert.Equal(("HARD", (int)StageDifficulty.Hard), (panel.TextDifficulty.Text, screen.SelectedStage!.difficulty_kind));
        Assert.Equal(StageDifficulty.Hard, ScreenManager.Data<Game.Events.Event02TopController.Data>().selectDifficulty);
    }

    private (Event02UnitModifyController, Event02MusicDifficultyChoice) OpenScore()
    {
        // The event id goes into the record before the screen opens, since the screen takes its
        // event from there.
        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = ScoreAttack;
        game.Open(ScreenName.Event02UnitModify);
        var screen = game.Screens.GetScreen<Event02UnitModifyController>()!;
        game.WaitUntil(() => screen.IsInitialized);
        game.Step(2);
        return (screen, screen.MusicDifficultyChoice);
    }
}
