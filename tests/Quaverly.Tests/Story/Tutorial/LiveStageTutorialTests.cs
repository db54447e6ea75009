/*
 * Opens the practice live on its own, without playing the scenes before it, and checks each
 * practice step. OpenPractice sets the player's progress and the stage, and the screen chooses its
 * questions by that progress: timing for the taps, colours for the puzzle, none for the review.
 * The tests then follow the hint, play or leave the song, and read the static state in Common.
 * FailDownloads makes chosen files fail for the recovery test.
 */
using System.Net;
using Quaverly.Game.Live;
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

public sealed class LiveStageTutorialTests : IDisposable
{
    /// <summary>
    /// The driver starts without a screen, so a test can set up the progress and the stage before
    /// anything is shown.
    /// </summary>
    private readonly GameDriver game = new(GameDriver.NoScreen);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTapPracticeGoesOnWithoutLifeHasNoSkipOrPauseAndCanBePlayedAgainFromItsStart()
    {
        var live = OpenPractice(TutorialProgress.Progress10, 1004);
        game.WaitForText("まずは「タップ」の練習です！");
        game.Tap("調整する");
        game.WaitFor(ScreenName.AdjustTimingSetting);
        // Kept to show that calibrating builds the notes anew: afterwards the first entry must be
        // another object.
        var built = Common.notesObj[0];
        game.CalibrateTiming();
        game.WaitForText("タイミング調整は設定からいつでも変更できます");
        Assert.NotSame(built, Common.notesObj[0]);
        // The array may hold empty entries, so the filled ones are counted; the rebuild must
        // neither lose notes nor leave extra ones.
        Assert.Equal(Common.notesLength, Common.notesObj.Count(note => note is not null));

        game.Tap("確認する");
        game.FollowHint(TUTORIAL_KIND.TAP);
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        Assert.False(live.LiveStageGame.ButtonPause.Node.IsActiveInHierarchy);

        // Nothing is tapped: life runs out, and the song still plays to its end.
        Common.lifePoint = 1;
        game.WaitUntil(
            () =>
            {
                // Checked on every poll, so the skip button must stay hidden for the whole song
                // and not just at its end.
                Assert.False(live.LiveStageGame.SkipButton.Node.IsActive);
                return Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_END;
            },
            seconds: 60,
            what: "the end of the song");
        // Life has reached 0 without a game over, which is what lets the song play out.
        Assert.Equal((0f, false), (Common.lifePoint, Common.isGameOver));
        game.WaitForText("「タップ」の練習完了です！\n先へ進みますか？");

        game.Tap("もう一度");
        game.WaitForText("まずは「タップ」の練習です！", 30);
        game.Tap("調整する");
        // Playing again starts the whole step over, so the timing question has to be answered a
        // second time.
        game.CalibrateTiming();
        game.Tap("確認する");
        game.FollowHint(TUTORIAL_KIND.TAP);
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        new ChartPlayer(game).PlayToTheEnd();
        // The longest combo equals the number of notes only when none was missed, so life and
        // combo from the first try must not carry over.
        Assert.Equal(Common.notesLength, Common.maxCombos);
        game.Tap("先へ進む");

        game.WaitFor(ScreenName.TutorialAdv, 60);
        Assert.DoesNotContain(game.Requests, request => request.Path.StartsWith("livestage/", StringComparison.Ordinal));
        Assert.Empty(game.LoggedErrors);
    }

    [Fact]
    public void ThePuzzlePracticeAsksForTheColoursAndPlaysThemInTheChosenStyle()
    {
        OpenPractice(TutorialProgress.Progress20, 1005);
        game.Tap("選択する");
        var colours = game.WaitFor<CUDSettingController>();
        // The toggle's index is the stored style: choosing index 1 must leave noteStyle at 1.
        game.Tap(colours.TogglesNoteStyle[1]);
        game.Tap("Button OK");
        game.WaitForText("色覚調整は設定からいつでも変更できます");
        Assert.Equal(1, LocalData.Instance.noteStyle);

        game.Tap("確認する");
        game.FollowHint(TUTORIAL_KIND.PUZZLE);
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        Assert.All(Common.notesObj, note => Assert.False(NoteAttributeIsTap(note!)));
    }

    [Fact]
    public void TheReviewOpensNoSettingsAndKeepsItsNotes()
    {
        OpenPractice(TutorialProgress.Progress30, 1006);
        var built = Common.notesObj[0];
        game.WaitForText("最後に「タップ」と「パズル」を組み合わせた譜面で遊びます");
        // With no setting to change, the notes first built are kept, unlike after the timing
        // calibration.
        Assert.Same(built, Common.notesObj[0]);
        Assert.Null(game.Screens.GetScreen(ScreenName.AdjustTimingSetting));
        Assert.Null(game.Screens.GetScreen(ScreenName.CUDSetting));
        Assert.Contains(Common.notesObj, note => NoteAttributeIsTap(note!));
        Assert.Contains(Common.notesObj, note => !NoteAttributeIsTap(note!));
    }

    [Fact]
    public void OutsideThePracticeStepsNothingIsAskedAndNoSongStarts()
    {
        // The stage is the same as in the tap practice, so only the progress decides that nothing
        // starts.
        OpenPractice(TutorialProgress.End, 1004);
        game.WaitSeconds(5);
        Assert.False(Dialog.IsShow);
        Assert.Equal(DEFINE.STATE_MUSIC_GAME_INIT, Common.stateMusicGame);
    }

    [Fact]
    public void AStageThatCannotBeSetUpOffersToTryAgainOrToGoBackToTheTitle()
    {
        game.LogIn();
        FailDownloads("stage104.acb");
        // The set-up fails, so the helper must not wait for the screen; its null result is
        // ignored.
        OpenPractice(TutorialProgress.Progress10, 1004, waits: false);
        game.WaitForText("練習ライブの準備に失敗しました。", 60);
        game.Network.Intercept = null;
        game.Tap("リトライ");
        game.WaitForText("まずは「タップ」の練習です！", 60);

        game.Tap("調整する");
        game.CalibrateTiming();
        game.Tap("確認する");
        // The successful retry has installed the song. It is unregistered and its files deleted,
        // so that starting the song needs a new download, which then fails.
        CueAudioLoader.UnregisterAcb("stage104");
        foreach (var file in Directory.GetFiles(CueAudioLoader.GetInstalledPath(), "stage104.*", SearchOption.AllDirectories))
            File.Delete(file);
        FailDownloads("stage104.acb");
        game.FollowHint(TUTORIAL_KIND.TAP);
        game.WaitForText("曲の読み込みに失敗しました。", 30);
        Assert.NotEqual(DEFINE.STATE_MUSIC_GAME_PLAY, Common.stateMusicGame);
        game.Tap("タイトルへ");
        game.WaitFor(ScreenName.Title, 30);
    }

    /// <summary>
    /// Fills the shared data before the loading screen starts, because the live screen reads it
    /// while being set up. Single throws unless exactly one stage has the id. With waits false the
    /// method returns null at once, so that caller must not use the result.
    /// </summary>
    private LiveStageTutorialController OpenPractice(TutorialProgress progress, int stageId, bool waits = true)
    {
        game.LogIn();
        Player.Model.Tutorial = progress;
        var live = ScreenManager.Data<LiveStageTutorialController.Data>();
        live.masterStage = QuorinMasterData.Tables.stage.Single(stage => stage.id == stageId);
        live.friendModel = TutorialAdvController.TutorialFriend();
        live.unitModel = Player.Model.units[0];
        live.previousScreen = ScreenName.TutorialAdv;
        LoadingScreen.Show(ScreenName.TutorialAdv, ScreenName.LiveStageTutorial);
        if (!waits)
            return null!;
        return game.WaitFor<LiveStageTutorialController>(60);
    }

    /// <summary>
    /// Replaces the whole handler, so it stays in force until Intercept is set again. Game calls
    /// pass even if their path contains the name.
    /// </summary>
    private void FailDownloads(string name) => game.Network.Intercept = (request, forward, _) =>
        !request.IsCall && request.Path.Contains(name, StringComparison.Ordinal)
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound))
            : forward();

    private static bool NoteAttributeIsTap(Game.Live.Playfield.LiveStageGameNotes note) =>
        Game.Live.Charts.NoteAttribute.IsTap(note.GetAttribute());
}
