using Quaverly.Game.Live;

namespace Quaverly.Playtest;

/// <summary>
/// Watches a live that is being played to its end. A live that stays in play while its song time stands still never
/// ends, and a loop that waits for its end would wait for ever: the watch fails the run instead, with what it saw.
/// </summary>
public sealed class SongWatch(GameDriver game)
{
    /// <summary>Seconds of game time that the song time may stand still in play. A pause leaves the play state.</summary>
    public const double StillSeconds = 240;

    /// <summary>
    /// Seconds of game time that one watch may see a live in play: far more than the longest song, so that a live
    /// whose song time goes on moving, as a looping song's does, but which never ends, fails too.
    /// </summary>
    public const double LongestSeconds = 1800;

    private float songTime = float.NaN;
    private double movedAt;
    private double playedSeconds;

    /// <summary>The game time of the last check, while the song has not been held since.</summary>
    private double? checkedAt;

    /// <summary>
    /// Notes the song time of a moment in play, and throws if it has not moved for too long, or if the live has been
    /// in play for too long. The time between two checks counts as in play.
    /// </summary>
    public void Check()
    {
        if (Common.liveStageGame is not { } live)
            return;
        var now = game.Time.Seconds;
        playedSeconds += now - (checkedAt ?? now);
        checkedAt = now;
        if (live.BgmPlayTime != songTime)
            (songTime, movedAt) = (live.BgmPlayTime, now);
        else if (now - movedAt > StillSeconds)
            throw game.SongStandsStill(StillSeconds);
        if (playedSeconds > LongestSeconds)
            throw game.LiveNeverEnds(LongestSeconds);
    }

    /// <summary>
    /// The song is held, by a pause or a game over: until the next check, the time counts neither as in play nor as
    /// standing still.
    /// </summary>
    public void Hold() => (songTime, checkedAt) = (float.NaN, null);
}
