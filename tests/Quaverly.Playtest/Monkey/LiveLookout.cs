using Quaverly.Game.Live;
using Quaverly.Game.Live.Play;

namespace Quaverly.Playtest.Monkey;

/// <summary>
/// Watches every song that a run meets, whoever plays it, by a look after each action: a live played at random that
/// never ended would otherwise keep the run tapping inside it until its frames ran out, and pass. A song is watched
/// from the first look that finds it in play until its live leaves it; its pauses and game overs hold the watch, and
/// a live's next song, such as the chart editor's next demo, has a watch of its own.
/// </summary>
public sealed class LiveLookout
{
    private LiveStageGame? watched;

    /// <summary>The watch of the song in play, paused or lost; none between songs.</summary>
    public SongWatch? Watch { get; private set; }

    public void Look(GameDriver game)
    {
        // A live that has been cleared away, its screen gone, is in no state that a player could be kept in.
        switch (LiveStageGame.IsSongUnderWay ? Common.stateMusicGame : DEFINE.STATE_MUSIC_GAME_NONE)
        {
            case DEFINE.STATE_MUSIC_GAME_PLAY_INIT or DEFINE.STATE_MUSIC_GAME_PLAY:
                if (Watch is null || !ReferenceEquals(Common.liveStageGame, watched))
                    (Watch, watched) = (new SongWatch(game), Common.liveStageGame);
                Watch.Check();
                break;
            case DEFINE.STATE_MUSIC_GAME_PAUSE or DEFINE.STATE_MUSIC_GAME_OVER:
                Watch?.Hold();
                break;
            default:
                (Watch, watched) = (null, null);
                break;
        }
    }
}
