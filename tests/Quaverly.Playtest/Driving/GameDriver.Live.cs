using Quaverly.Engine.Audio;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Screens;

namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>A start screen that shows nothing, for a run that goes straight to a live.</summary>
    public const ScreenName NoScreen = ScreenName.ComponentCollection;

    /// <summary>Logs in and loads the master data, unless that has been done.</summary>
    public void LogIn()
    {
        WaitUntil(() => ScreenManager.Instance is not null);
        WaitUntil(() => Screens.InitialScreens.All(Screens.IsInitialized));
        Await(GameData.InitializeData());
    }

    /// <summary>
    /// Starts a live with the first unit and the first guest on offer, and returns as its song begins.
    /// Every difficulty is opened first, and the music video unlocked.
    /// </summary>
    /// <param name="adjust">Changes what is to be played, just before the live is loaded.</param>
    public LiveStageGame StartLive(
        int stageId, bool relaxed = false, int movieId = 0, Action<LiveStageController.Data>? adjust = null)
    {
        LogIn();
        Arrange(player =>
        {
            player.Stages.ClearAll();
            if (movieId != 0)
                player.Movies.Add(movieId);
        });

        var live = ScreenManager.Data<LiveStageController.Data>();
        live.masterStage = QuorinMasterData.Tables.stage.Single(stage => stage.id == stageId);
        live.masterStageMovie = QuorinMasterData.Tables.stageMovie.Find(movie => movie.id == movieId);
        live.unitModel = Player.Model.units[0];
        live.friendModel = Await(new FriendCollection().ApiManager.FriendLivestagelist())[0];
        live.previousScreen = ScreenName.LiveUnitSelection;
        live.yutoriMode = relaxed;
        adjust?.Invoke(live);
        Await(CharacterVoicePlayer.LiveStart.LoadAndPlay(
            [.. live.unitModel.MasterCharacters(), live.friendModel.MasterCharacter!]));

        var from = Screens.CrntScreenName == NoScreen ? live.previousScreen : Screens.CrntScreenName;
        LoadingScreen.Show(from, ScreenName.LiveStage);
        return WaitFor<LiveStageController>().LiveStageGame;
    }

    /// <summary>Steps to the first frame of the live that is at or past a song time, in milliseconds.</summary>
    public void WaitForSongTime(float time) =>
        WaitUntil(() => Common.liveStageGame.BgmPlayTime >= time, time / 1000 + 10, $"the song time {time}");

    /// <summary>A dead end: the live has stood in play, its song time unmoved, for a number of seconds.</summary>
    public PlaytestException LiveNeverEnds(double seconds)
    {
        var live = Common.liveStageGame;
        return Failure($"The live has stayed in play for {seconds} s, its song time now at {live.BgmPlayTime} ms: "
            + $"state {Common.stateMusicGame}, song playing {live.LiveStageCuePlayer.IsPlaying()}, "
            + $"music {string.Join(", ", MusicPlaying)}");
    }

    public PlaytestException SongStandsStill(double seconds)
    {
        var live = Common.liveStageGame;
        return Failure($"The live has stayed in play for {seconds} s while its song time stood at {live.BgmPlayTime} ms: "
            + $"state {Common.stateMusicGame}, leaving {live.IsLeaving}, paused {Common.isPause}, "
            + $"game over {Common.isGameOver}, song playing {live.LiveStageCuePlayer.IsPlaying()}, "
            + $"in the background {App.IsInBackground}, dialog shown {Dialog.IsShow}; "
            + $"shown: {string.Join(", ", ScreenScene.All.Select(scene => scene.Name).Where(Shows))}");
    }

    /// <summary>The screen point of a lane on the judgement line, or that many world units above it.</summary>
    public Vector2 LanePoint(int lane, float lift = 0)
    {
        App.MakeCurrent();
        var point = new Vector2(DEFINE.LaneX(lane), DEFINE.BUTTON_POS_Y + lift);
        return Common.liveStageGame.CameraLiveStage.WorldToScreen(point);
    }
}
