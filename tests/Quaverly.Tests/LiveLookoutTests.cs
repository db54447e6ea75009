using Quaverly.Game.Live;
using Quaverly.Playtest;
using Quaverly.Playtest.Monkey;
using Quaverly.Tests.Live;
using static Quaverly.Game.Live.LiveStageColor;

namespace Quaverly.Tests;

/// <summary>How the monkey watches the lives that it plays at random, looking after each action.</summary>
public sealed class LiveLookoutTests : IDisposable
{
    private const double PauseSeconds = SongWatch.StillSeconds + 60;

    private readonly LiveRig rig = new();
    private readonly LiveLookout lookout = new();

    private GameDriver Game => rig.Game;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Screen music looped in the song's place becomes the live's clock: its time goes on moving and the live never
    /// ends. A pause, longer than the song time may stand still in play, counts for neither.
    /// </summary>
    [Fact]
    public void ALiveThatNobodyPlaysAndThatNeverEndsFailsAfterHalfAnHourInPlay()
    {
        rig.Start([LiveRig.Tap(5000, 0, blue)]);
        var start = Game.Time.Seconds;
        LoopScreenMusic();
        Look(seconds: 60);

        Game.Minimise();
        Game.WaitForText("PAUSE!");
        Look(PauseSeconds);
        Game.Tap("再開");
        LoopScreenMusic();

        var failure = Assert.Throws<PlaytestException>(() => Look(SongWatch.LongestSeconds));
        Assert.Contains($"stayed in play for {SongWatch.LongestSeconds} s", failure.Message);
        Assert.InRange(Game.Time.Seconds - start, SongWatch.LongestSeconds + PauseSeconds, double.PositiveInfinity);
    }

    private void LoopScreenMusic()
    {
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        CueAudioManager.PlayBGM(CueAudioManager.CommonSheet, "BGM_guild", loop: true);
    }

    /// <summary>Steps for a while as a player who taps nothing, with a look after each action of a second.</summary>
    private void Look(double seconds)
    {
        for (var until = Game.Time.Seconds + seconds; Game.Time.Seconds < until;)
        {
            Game.WaitSeconds(1);
            lookout.Look(Game);
        }
    }
}
