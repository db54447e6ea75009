using Quaverly.Game.Live;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// The sound device is unplugged in the middle of a song. The live must go on silently in real time and end in its
/// result.
/// </summary>
public static class SoundDeviceLost
{
    /// <summary>Song time, in milliseconds, at which the device goes.</summary>
    private const float UnpluggedAt = 20_000;

    /// <summary>Game seconds over which the song's clock is watched without a device.</summary>
    private const double Watched = 10;

    /// <summary>How far the song's clock may stray from real time over that while, in milliseconds.</summary>
    private const double Tolerance = 100;

    public static void Check()
    {
        using var game = new GameDriver(speaker: new SteppedSpeaker());
        var road = new Road(game).WalkUntil(() =>
            game.Shows(ScreenName.LiveStage) && Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY
            && Common.liveStageGame.BgmPlayTime >= UnpluggedAt);
        if (game.Speaker!.Peak == 0)
            throw new PlaytestException("Nothing was heard before the device was unplugged");

        game.Speaker.Unplug();
        var before = Common.liveStageGame.BgmPlayTime;
        game.WaitSeconds(Watched);
        var gone = Common.liveStageGame.BgmPlayTime - before;
        if (Math.Abs(gone - Watched * 1000) > Tolerance)
            throw new PlaytestException($"Without a device the song went on {gone} ms in {Watched} s");

        road.Walk();
        if (!road.Passed(ScreenName.LiveResult))
            throw new PlaytestException("The live did not reach its result");
        Holdings.Check(game, road);
    }
}
