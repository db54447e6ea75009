using Quaverly.Engine.Audio;
using Quaverly.Game.Gacha.Top;
using Quaverly.Game.Live;
using Quaverly.Playtest;
using Quaverly.Tests.Live;
using static Quaverly.Game.Live.LiveStageColor;

namespace Quaverly.Tests.Media;

/// <summary>
/// A live keeps its time by its song on the music channel that the screens share, and ends with it. Whatever asks for
/// screen music once the song has begun, the song stays the live's clock, and the live ends when it does.
/// </summary>
public sealed class LiveMusicChannelTests : IDisposable
{
    private const ScreenName LiveScreen = ScreenName.LiveStage;

    /// <summary>Seconds from the end of the song to the result: the clear's banner and voice.</summary>
    private const double ClearSeconds = 30;

    private readonly LiveRig rig = new();

    private GameDriver Game => rig.Game;

    private string Music => string.Join(" and ", Game.MusicPlaying);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(ScreenName.VoteTop)]
    [InlineData(ScreenName.Story)]
    [InlineData(ScreenName.InputName)]
    public void AScreenShownDuringALivePutsNoMusicOnItsSong(ScreenName screen) => KeepsItsSong(() =>
        Game.Screens.OnShowStartObservableNext(screen, new TransitionInfo(isShow: true, isBack: false, LiveScreen)));

    [Fact]
    public void TheTimingTestClosingOverALiveReplaysNoScreenMusic()
    {
        Show(ScreenName.VoteTop);
        KeepsItsSong(() => Game.Screens.OnHideStartObservableNext(ScreenName.AdjustTimingSetting, default));
    }

    /// <summary>The pull's song arrives only after the live has begun, whose screen is a change of music.</summary>
    [Fact]
    public void ThePullsSongThatArrivesDuringALiveIsDropped()
    {
        var sheet = QuorinCueAudioLoader.GetCueSheetNameShort(MediaRig.StageOf(1));
        var release = new TaskCompletionSource();
        Game.Network.Intercept = async (request, forward, _) =>
        {
            if (request.Path.EndsWith($"/{sheet}{CueAudioLoader.Acb}", StringComparison.Ordinal))
                await Jobs.LetFramesPassUntil(release.Task);
            return await forward();
        };
        var loaded = false;
        new GachaTopController().PlayShortMusic(QuorinMasterData.Tables.music.Single(music => music.id == 1))
            .Subscribe(_ => loaded = true);

        KeepsItsSong(() =>
        {
            release.SetResult();
            Game.WaitUntil(() => loaded);
        });
    }

    /// <summary>Starts a live, lets the writer at its music channel once its song plays, and sees it out.</summary>
    private void KeepsItsSong(Action writer)
    {
        rig.Start([LiveRig.Tap(5000, 0, blue)]);
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        var song = QuorinCueAudioLoader.GetCueSheetName(rig.Live.masterStage!);
        var length = CueAudioManager.GetAcbCueSoundTime(song, QuorinCueAudioLoader.MUSIC_CUE_NAME);

        writer();
        Game.WaitSeconds(1);
        Assert.Equal($"{song}/music", Music);

        Game.WaitFor(ScreenName.LiveResult, length + ClearSeconds);
        Assert.InRange(rig.Live.BgmPlayTime, length * 1000 - 1000, length * 1000 + 100);
    }

    private void Show(ScreenName screen)
    {
        Game.Screens.OnShowStartObservableNext(screen, new TransitionInfo(isShow: true, isBack: false, LiveScreen));
        Game.WaitSeconds(0.2);
    }
}
