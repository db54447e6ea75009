using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Rules;

namespace Quaverly.Game.Live.Playfield;

/// <summary>One note on its way down its lane. A colour note judges itself at the line.</summary>
public sealed class LiveStageGameNotes : Component, IClickHandler
{
    private const float ParkedY = -1000;
    private const float NearestZ = -10;
    private const float PulseDepth = 0.3f;
    private const int DebugTextOrder = 16;

    /// <summary>The share of the way that the trail points back over.</summary>
    private const float TrailReach = 0.1f;

    private long _targetTime;
    private long _beginDispStartTime;
    private LiveStageColor _color;
    private int _attribute;
    private int _pos;
    private int _noteCount;
    private bool _enable = true;

    /// <summary>The component is enabled, and so catches clicks, only while it is being debugged.</summary>
    public LiveStageGameNotes() => Enabled = false;

    public ColorSprites Bodies { get; init; } = null!;

    /// <summary>
    /// By <see cref="NoteEffect"/> less one: for colour notes, and as badges that leave a tap mark free.
    /// </summary>
    public (IReadOnlyList<Sprite> Centred, IReadOnlyList<Sprite> Badges) EffectMarks { get; init; }

    public Image Body { get; init; } = null!;
    public Image EffectMark { get; init; } = null!;
    public Node TapMark { get; init; } = null!;
    public Node TapRing { get; init; } = null!;

    /// <summary>The light behind the note; it points upwards when it is not turned.</summary>
    public Image Trail { get; init; } = null!;

    private bool IsTap => NoteAttribute.IsTap(_attribute);

    public int GetAttribute() => _attribute;

    public int GetPos() => _pos;

    public LiveStageColor GetColor() => _color;

    public long GetTargetTime() => _targetTime;

    /// <summary>Sets the note up, parked and hidden, and answers the song time at which it comes into view.</summary>
    public long SetData(long targetTime, int pos, LiveStageColor liveStageColor, int attribute, int noteCount)
    {
        SetColor(liveStageColor);
        (_targetTime, _pos, _attribute, _noteCount) = (targetTime, pos, attribute, noteCount);
        _beginDispStartTime = targetTime - Common.noteDispTime;

        var marks = IsTap ? EffectMarks.Badges : EffectMarks.Centred;
        EffectMark.Sprite = marks.ElementAtOrDefault((int)NoteAttribute.Effect(attribute) - 1);
        EffectMark.SetActive(EffectMark.Sprite is not null);
        TapMark.SetActive(IsTap);
        TapRing.SetActive(IsTap);

        Park();
        _enable = true;
        return _beginDispStartTime;
    }

    public void SetColor(LiveStageColor liveStageColor)
    {
        _color = liveStageColor;
        Bodies.Show(Body, liveStageColor);
        Trail.Color = NoteArt.TintOfAny((int)liveStageColor).WithAlpha(Trail.Alpha);
    }

    /// <param name="time">The song time, in milliseconds.</param>
    public void UpdateNote(float time)
    {
        if (!_enable || Common.stateMusicGame != DEFINE.STATE_MUSIC_GAME_PLAY)
            return;
        if (IsTap && LocalData.Instance.liveEffect == 1)
            TapMark.Scale = new Vector2(Math.Abs(MathF.Sin(time / 1000 * MathF.Tau)) * PulseDepth + 1);
        if (!Judge(time - _targetTime))
            Place(time);
    }

    /// <summary>Takes the note out of play, and answers the height that it had.</summary>
    public float SetDisable()
    {
        var y = Node.Y;
        _enable = false;
        Park();
        return y;
    }

    public void SetEnable() => _enable = true;

    /// <summary>Removes the whole node.</summary>
    public new void Destroy() => Node.Destroy();

    public void SetAlpha(float alpha)
    {
        foreach (var picture in Node.GetAllInChildren<Image>(includeInactive: true))
            picture.Alpha = alpha;
    }

    /// <summary>Writes the note's number and colour on it, and lets a click remove it.</summary>
    public void SetDebugDisp()
    {
        if (this.FindComponent<Label>("DebugText") is not { } text)
            return;
        text.Text = $"{_noteCount}\n{_color}";
        text.Node.Add(new SortingLayer(DebugTextOrder));
        Enabled = true;
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Destroy();

    private bool Judge(float error)
    {
        if (error < -DEFINE.PERFECT_ALLOWABLE)
            return false;
        var kind = Judgement.Of(error);
        if (kind != HitKind.Miss && (IsTap || !Judgement.Matches(_color, Common.GetPosColor(_pos))))
            return false;
        Common.liveStageGame.AddHitsScore(_noteCount, kind, Node.Y);
        SetDisable();
        Common.AddDecisionTime(kind, error, false);
        return true;
    }

    private void Place(float time)
    {
        var progress = (time - _beginDispStartTime) / (_targetTime - _beginDispStartTime);
        var position = Node.AnchoredPosition = Lanes.Point(_pos, progress);
        Node.Z = (_targetTime - time) / Common.noteDispTime + NearestZ;
        Node.Scale = new Vector2(float.Lerp(DEFINE.NOTE_START_SIZE, DEFINE.NOTE_SIZE, Math.Min(progress, 1)));

        var back = Lanes.Point(_pos, progress - TrailReach) - position;
        Trail.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(-back.X, back.Y));
    }

    private void Park()
    {
        Node.Y = ParkedY;
        SetActive(false);
    }
}
