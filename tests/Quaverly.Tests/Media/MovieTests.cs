/*
 * Plays a real movie through MovieStreamManager and compares its clock, its pictures and its end
 * with the time that has passed. The manager works on one display at a time, so ShowDisplay must
 * hand it one before a movie is loaded. Playback is driven by Run, which also polls for the
 * movie's end.
 */
using Quaverly.Engine.Movies;
using Quaverly.Playtest;
using static Quaverly.Game.Media.MovieStreamManager;

namespace Quaverly.Tests.Media;

public sealed class MovieTests : IDisposable
{
    private const string Video = "mv1";

    private readonly MediaRig _rig = new();
    private MovieDisplay _display = null!;

    public MovieTests() => ShowDisplay();

    private GameDriver Game => _rig.Game;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AMovieIsDownloadedOnceAndItsPicturesFollowItsSound()
    {
        var progress = OnInstallProgressObservable().ToOutcome();
        Game.Await(LoadAndSet(Video));
        Assert.Equal((true, 1), (progress.IsDone, progress.Result));
        Assert.Equal([Video + ".usm"], _rig.Downloads);

        _rig.Restart();
        // The old display went with the old game, so the manager needs a new one before it loads.
        ShowDisplay();
        progress = OnInstallProgressObservable().ToOutcome();
        Game.Await(LoadAndSet(Video));
        Assert.Equal(1, progress.Result);
        Assert.Empty(_rig.Downloads);
        Assert.False(IsPlaying());

        SetSeekPosition(300);
        Play();
        Run(seconds: 1);
        Assert.True(IsPlaying());
        // The numbers below fit 24 frames a second: frame 300 is at 12500 ms, and a second later
        // the clock reads 13500 and the picture is 323 or 324.
        Assert.Equal(300 / GetMovieInfo()!.FrameRate * 1000 + 1000, GetTime(), tolerance: 2);
        var frame = _display.Player.DisplayedFrame;
        Assert.InRange(frame, 323, 324);
        using var file = MovieFile.Open(CueAudioLoader.PathOf(Video + ".usm"), AppSettings.Current.MovieKey);
        // The shown frame is decoded again straight from the file, so the pixels prove that the
        // picture belongs to the frame number.
        Assert.True(Texture.Decode(file.ReadFrame(frame)).Pixels.SequenceEqual(
            Assert.IsType<TextureSprite>(_display.Sprite).Texture.Pixels));
    }

    [Fact]
    public void NeitherAPauseNorARewindIsTakenForTheEnd()
    {
        Game.Await(LoadAndSet(Video));
        Play();
        Run(seconds: 1);
        Puase();
        Run(seconds: 1);
        Assert.Equal((false, 1000), (IsPlaying(), GetTime()));
        Play();
        Run(seconds: 0.5);
        Assert.Equal((true, 1500), (IsPlaying(), GetTime()));
        // No frame passes between pause and play here, and the clock must still go on from 1500.
        Puase();
        Play();
        Run(seconds: 0.1);
        Assert.Equal((true, 1600), (IsPlaying(), GetTime()));

        Puase();
        StopForContinue();
        Run(seconds: 0.1);
        // The last 24 frames last one second, so the movie is still playing after 0.9 s and over
        // after 1.1 s.
        SetSeekPosition(GetMovieInfo()!.TotalFrames - 24);
        Play();
        Run(seconds: 0.9);
        Assert.True(IsPlaying());
        Run(seconds: 0.2);
        Assert.False(IsPlaying());

        // A live ends with a pause, which must not keep the next one from starting.
        Puase();
        ShowDisplay();
        Game.Await(LoadAndSet(Video));
        Play();
        Run(seconds: 0.5);
        Assert.Equal((true, 500), (IsPlaying(), GetTime()));

        _display.Node.DestroyNow();
        // Destroying the display must also silence the movie's sound.
        Assert.Empty(_rig.Playing("Movie"));
    }

    [Fact]
    public void AFailedDownloadAndAWrongKeyBothFailTheLoad()
    {
        _rig.Replace(Video + ".usm", null);
        var progress = OnInstallProgressObservable().ToOutcome();
        Assert.Throws<IOException>(() => Game.Await(LoadAndSet(Video)));
        Assert.False(progress.IsDone);

        // Without the interception the file arrives, so this failure comes from the key and has
        // another exception type than the failed download.
        Game.Network.Intercept = null;
        MoviePlayer.Key = "0000000000000000";
        var error = Assert.Throws<InvalidDataException>(() => Game.Await(LoadAndSet(Video)));
        Assert.StartsWith("動画のSet失敗 ", error.Message);
    }

    private void ShowDisplay()
    {
        // The first call comes from the constructor, when there is no display yet to destroy.
        _display?.Node.DestroyNow();
        Game.Show(_display = new MovieDisplay().Fill());
        SetMovieController(_display);
    }

    private void Run(double seconds)
    {
        // The end is polled for in every frame of the wait, so a pause or rewind taken for the end
        // would show. The polling stops when the method returns.
        using var checking = Frames.EveryFrame().Subscribe(_ => CheckMovieEnd());
        Game.WaitSeconds(seconds);
    }
}
