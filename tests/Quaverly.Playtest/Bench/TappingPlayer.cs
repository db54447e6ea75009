using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// Taps each tap note of a live on its lane with a finger of that lane's own, on the frame nearest its time, and lifts
/// it in the next. Its own work between frames allocates nothing, so that only the live and its input count.
/// </summary>
public sealed class TappingPlayer
{
    private const float FrameMs = (float)(EngineDriver.FrameTime * 1000);

    private readonly GameDriver game;
    private readonly Notes[] taps;
    private readonly Vector2[] lanes;
    private readonly bool[] isDown = new bool[DEFINE.LaneCount];
    private int next;

    public TappingPlayer(GameDriver game, LiveStageGameStageData chart)
    {
        this.game = game;
        taps = [.. chart.notesData.Where(note => note.IsTap)];
        lanes = [.. Enumerable.Range(0, DEFINE.LaneCount).Select(lane => game.LanePoint(lane))];
    }

    /// <summary>Touches before the next frame, whose song time will be about one frame later than now.</summary>
    public void Play()
    {
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            if (isDown[lane])
                Input.Devices.FingerUp(Finger(lane));
            isDown[lane] = false;
        }

        var soon = Common.liveStageGame.BgmPlayTime + FrameMs * 1.5f;
        for (; next < taps.Length && taps[next].milliSeconds <= soon; next++)
        {
            var lane = taps[next].position;
            if (isDown[lane])
                continue;
            Input.Devices.FingerDown(Finger(lane), lanes[lane]);
            isDown[lane] = true;
        }
    }

    /// <summary>Fails unless nearly every note was hit, so that the figures are those of a live really played.</summary>
    public void CheckPlayed()
    {
        var ranks = Common.noteHitRankLog;
        var hits = ranks.Count(rank => rank is > (int)HitKind.None and < (int)HitKind.Bad);
        if (next < taps.Length || hits < DenseChart.NoteCount * 0.95)
            throw new PlaytestException($"The player tapped {next} of {taps.Length} and hit {hits} of {ranks.Length}.");
    }

    private static int Finger(int lane) => Touch.MouseFinger + 1 + lane;
}
