using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Rules;

namespace Quaverly.Playtest;

/// <summary>
/// Plays the running live through touches, as a steady player would: one finger carries buttons along the line to
/// meet colour notes, and other fingers tap. It plans from the notes on the field, so skills that recolour them count,
/// and plans the rest again whenever the buttons change colour, as they do at each new song of a medley.
/// </summary>
/// <param name="tapError">Milliseconds by which every tap is late; negative for early.</param>
/// <param name="watch">The song's watch, if it is watched already; by default each play has one of its own.</param>
public sealed class ChartPlayer(GameDriver game, float tapError = 0, SongWatch? watch = null)
{
    /// <summary>The finger that carries buttons. Taps take the fingers after it in turn.</summary>
    private const int CarryFinger = 20;

    private const int TapFingers = 8;

    /// <summary>Milliseconds that a hand takes to pick a button up, and to carry it one lane on.</summary>
    private const float PickUpTime = 90;

    private const float LaneTime = 45;

    private readonly List<(float Time, Action Act)> actions = [];
    private readonly List<int> row = [];
    private int? held;
    private float carryFree;
    private int nextTapFinger;

    /// <summary>Plays every note that has not been judged, and returns when the song has ended.</summary>
    /// <param name="step">Runs one frame; by default a plain step.</param>
    public void PlayToTheEnd(Action? step = null) => PlayUntil(float.PositiveInfinity, step);

    /// <summary>Plays every note that has not been judged until a song time, in milliseconds, or the song's end.</summary>
    /// <param name="step">Runs one frame; by default a plain step.</param>
    public void PlayUntil(float songTime, Action? step = null)
    {
        var frame = (float)(EngineDriver.FrameTime * 1000);
        var planned = Array.Empty<LiveStageColor>();
        var next = 0;
        var songWatch = watch ?? new SongWatch(game);
        while (Common.stateMusicGame is DEFINE.STATE_MUSIC_GAME_PLAY_INIT or DEFINE.STATE_MUSIC_GAME_PLAY
            && Common.liveStageGame.BgmPlayTime < songTime)
        {
            var now = Common.liveStageGame.BgmPlayTime;
            if (!Common.attackButtonColor.AsSpan().SequenceEqual(planned))
            {
                planned = [.. Common.attackButtonColor];
                Plan(after: now);
                next = 0;
            }

            for (; next < actions.Count && actions[next].Time - frame <= now; next++)
                actions[next].Act();
            (step ?? (() => game.Step()))();
            songWatch.Check();
        }
    }

    /// <summary>Plays until a song time, in milliseconds, then lifts every finger and touches nothing more.</summary>
    public void GiveUpAt(float songTime)
    {
        PlayUntil(songTime);
        LiftFingers();
    }

    private void LiftFingers()
    {
        for (var finger = CarryFinger; finger <= CarryFinger + TapFingers; finger++)
            Input.Devices.FingerUp(finger);
        held = null;
    }

    /// <summary>Plans the notes still to be judged that come after a song time, from the buttons as they stand.</summary>
    private void Plan(float after)
    {
        if (actions.Count > 0)
            LiftFingers();
        actions.Clear();
        row.Clear();
        carryFree = after;
        row.AddRange(Enumerable.Range(0, DEFINE.LaneCount).OrderBy(button => Common.attackButtonPos[button]));
        var notes = Common.notesObj.Index()
            .Where(pair => pair.Item is not null && Common.noteHitRankLog[pair.Index] == 0)
            .Select(pair => pair.Item!)
            .Where(note => note.GetTargetTime() > after)
            .OrderBy(note => note.GetTargetTime())
            .ThenBy(note => note.GetPos());
        foreach (var note in notes)
        {
            var (time, lane, color) = ((float)note.GetTargetTime(), note.GetPos(), note.GetColor());
            if (!Judgement.Matches(color, ColorOn(lane)))
                Carry(lane, color, time);
            if (NoteAttribute.IsTap(note.GetAttribute()))
                TapLane(lane, time + tapError);
        }
        if (held is not null)
            At(carryFree, () => Input.Devices.FingerUp(CarryFinger));
        var inOrder = actions.OrderBy(action => action.Time).ToList();
        actions.Clear();
        actions.AddRange(inOrder);
    }

    private LiveStageColor ColorOn(int lane) => Common.attackButtonColor[row[lane]];

    /// <summary>
    /// Brings the nearest button of the colour to the lane, to stand there when the note arrives. A note of a colour
    /// that no button wears, as a unit short of that colour meets, is let go by.
    /// </summary>
    private void Carry(int lane, LiveStageColor color, float time)
    {
        var matching = Enumerable.Range(0, DEFINE.LaneCount).Where(other => Judgement.Matches(color, ColorOn(other)));
        if (!matching.Any())
            return;
        var from = matching.MinBy(other => Math.Abs(other - lane));
        var button = row[from];
        var travel = LaneTime * Math.Abs(from - lane);
        var start = time - travel - (held == button ? 0 : PickUpTime);
        if (held != button)
        {
            if (held is not null)
                At(start - PickUpTime / 2, () => Input.Devices.FingerUp(CarryFinger));
            var point = game.LanePoint(from);
            At(start, () => Input.Devices.FingerDown(CarryFinger, point));
            start += PickUpTime;
            held = button;
        }

        var step = from < lane ? 1 : -1;
        for (var (passed, at) = (from, start); passed != lane; at += LaneTime)
        {
            passed += step;
            var point = game.LanePoint(passed);
            At(at, () => Input.Devices.FingerMove(CarryFinger, point));
        }
        row.RemoveAt(from);
        row.Insert(lane, button);
        carryFree = time + LaneTime;
    }

    /// <summary>Taps with a free finger. A button that the carrying finger holds is let go of first.</summary>
    private void TapLane(int lane, float time)
    {
        if (held is { } button && row[lane] == button)
        {
            At(time - 2 * (float)(EngineDriver.FrameTime * 1000), () => Input.Devices.FingerUp(CarryFinger));
            held = null;
        }

        var finger = CarryFinger + 1 + nextTapFinger;
        nextTapFinger = (nextTapFinger + 1) % TapFingers;
        var point = game.LanePoint(lane);
        At(time, () => Input.Devices.FingerDown(finger, point));
        At(time + (float)(EngineDriver.FrameTime * 1000), () => Input.Devices.FingerUp(finger));
    }

    private void At(float time, Action act) => actions.Add((time, act));
}
