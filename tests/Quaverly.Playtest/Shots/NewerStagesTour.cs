using Quaverly.Game.Events;
using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Live;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The event editors on a content newer than the game, whose stages are of difficulties that this build does not
/// know: the medley's, opened at Easy, on its Normal; the score attack's, with none to play, and its answer at OK.
/// </summary>
public sealed class NewerStagesTour : Tour
{
    private const int UnknownDifficulty = 77;

    public override void Walk(Album album)
    {
        Medley(album);
        ScoreAttack(album);
    }

    private static void Medley(Album album)
    {
        using var game = album.Start();
        Serve(game, stage => stage.difficulty_kind == (int)StageDifficulty.Easy);
        game.ReachHome();
        ScreenManager.Data<EventMedleyTopController.Data>().selectDifficulty = StageDifficulty.Easy;
        ScreenManager.Data<EventMedleyUnitModifyController.Data>().eventId = EventLiveRows.RunningMedley;
        game.Open(ScreenName.EventMedleyUnitModify);
        album.Take(game, ScreenName.EventMedleyUnitModify, "unknown-easy", settleSeconds: 2);
    }

    private static void ScoreAttack(Album album)
    {
        using var game = album.Start();
        Serve(game, stage => stage.music_id == EventLiveRows.ScoreAttackSong);
        game.ReachHome();
        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = EventLiveRows.RunningScoreAttack;
        game.Open(ScreenName.Event02UnitModify);
        var editor = game.Screens.GetScreen<Event02UnitModifyController>()!;
        game.WaitUntil(() => editor.IsInitialized, 30, "the score attack's editor");
        album.Take(game, ScreenName.Event02UnitModify, "no-known-stage", settleSeconds: 2);
        game.Tap(editor.MusicDifficultyChoice.ButtonOK);
        game.WaitForText(EventUnitModifyController.ChartUnreadable);
        game.WaitSeconds(0.5);
        album.TakeNow(game, "Event02UnitModify-nothing-to-play");
    }

    private static void Serve(GameDriver game, Func<MasterStage, bool> unknown) => HostileMaster.Of(set =>
    {
        var stages = set.stage.Where(unknown).ToList();
        // The rows are read-only once made, as the game reads them.
        var member = typeof(MasterStage).GetProperty(nameof(MasterStage.difficulty_kind))!;
        stages.ForEach(stage => member.SetValue(stage, UnknownDifficulty));
        return stages.Count;
    }).Serve(game);
}
