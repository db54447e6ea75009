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

    private readonly double startedAt = game.Time.Seconds;
    private float songTime = float.NaN;
    private double movedAt = game.Time.Seconds;

    /// <summary>Notes the song time of this frame, and throws if it has not moved for too long.</summary>
    public void Check()
    {
        if (Common.liveStageGame is not { } live)
            return;
        var now = live.BgmPlayTime;
        if (now != songTime)
            (songTime, movedAt) = (now, game.Time.Seconds);
        else if (game.Time.Seconds - movedAt > StillSeconds)
            throw game.SongStandsStill(StillSeconds);
        if (game.Time.Seconds - startedAt > LongestSeconds)
            throw game.LiveNeverEnds(LongestSeconds);
    }
}
