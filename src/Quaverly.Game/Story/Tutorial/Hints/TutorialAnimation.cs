using System.Globalization;
using Quaverly.Game.Live;

namespace Quaverly.Game.Story;

/// <summary>
/// A hint over a practice live: a small machine of steps that shows one operation on a mock-up of the lanes, and
/// fires its end stream when its last step is reached. It is inactive until the live activates it and calls
/// <see cref="Initialize"/>. Places are the hint's units: a slot is <see cref="TutorialDragEvent.BUTTON_OFFSET"/>
/// wide, slot 0 lies over the middle lane, and the mock buttons stand at y = <see cref="TutorialHints.ButtonY"/>.
/// </summary>
public abstract class TutorialAnimation<TProgress> : UIController where TProgress : struct, Enum
{
    protected const string SoundMessage = "SE_popup";
    protected const string SoundCatch = "SE_judge_high";

    private const float PerfectFadeSeconds = 0.4f;
    private const float LightSeconds = 0.2f;

    private static readonly TProgress Last = Enum.GetValues<TProgress>()[^1];

    private readonly TProgress _initStep;
    private bool _isBound;

    /// <param name="initStep">The step before the first, from which <see cref="Initialize"/> starts.</param>
    protected TutorialAnimation(TProgress initStep) => _initStep = initStep;

    public enum STATE
    {
        INIT = 0,

        /// <summary>The step is running.</summary>
        UPDATE = 1,

        /// <summary>The step is done; the next one starts in the next frame.</summary>
        END = 2,
    }

    /// <summary>The mock note; tapping it is the tap input.</summary>
    public Button _note { get; private set; } = null!;

    public Image _arrow { get; private set; } = null!;

    public Label _textFrame { get; private set; } = null!;

    public Node _rectFrame { get; private set; } = null!;

    /// <summary>Moves on from a message.</summary>
    public Button _msgButton { get; private set; } = null!;

    public Image _effectPerfect { get; private set; } = null!;

    public Image _effectLight { get; private set; } = null!;

    /// <summary>The mark on the message frame that shows while the message button takes a tap.</summary>
    public Node? MessageMark { get; private set; }

    public TProgress _progress { get; protected set; }

    public STATE _state { get; protected set; }

    /// <summary>The live's lanes, counted from 0, whose buttons and targets the mock-up stands in for.</summary>
    protected abstract IReadOnlyList<int> CoveredLanes { get; }

    /// <summary>Message texts by number, 1 to 5; none where the hint has no such message.</summary>
    protected abstract IReadOnlyList<string?> Messages { get; }

    /// <summary>Hands the hint the parts that every hint has: the note, the arrow, the message and the effects.</summary>
    /// <param name="frame">The message frame, which is also the message button.</param>
    internal void Attach(Button note, Image arrow, Label text, Button frame, Node? mark, Image perfect, Image light) =>
        (_note, _arrow, _textFrame, _rectFrame, _msgButton, MessageMark, _effectPerfect, _effectLight) =
        (note, arrow, text, frame.Node, frame, mark, perfect, light);

    /// <summary>Prepares the hint and starts its steps.</summary>
    public virtual void Initialize()
    {
        _arrow.SetActive(false);
        (_effectPerfect.Alpha, _effectLight.Alpha) = (0, 0);
        if (!_isBound)
        {
            _isBound = true;
            ClickEvent(_msgButton, OnClickMsgNext);
            if (HasTapStep)
                ClickEvent(_note, OnClickAttackButton);
        }

        _progress = _initStep;
        _state = STATE.END;
        ShowCoveredLanes(false);
    }

    /// <summary>The message button: moves on from a message step that is showing.</summary>
    public void OnClickMsgNext()
    {
        if (_state == STATE.UPDATE && IsMessageStep(_progress))
            _state = STATE.END;
    }

    /// <summary>The mock note was tapped: taken only in the tap step.</summary>
    public void OnClickAttackButton()
    {
        if (_state != STATE.UPDATE || !IsTapStep(_progress))
            return;

        _state = STATE.END;
        HideArrow();
        _note.SetActive(false);
        PlayCatchEffect(TapLightGrowth);
    }

    /// <summary>The first fall of the note has ended.</summary>
    public virtual void OnCompleteNoteMove() => _state = STATE.END;

    /// <summary>The second fall of the note has ended.</summary>
    public virtual void OnCompleteNoteMove2() => _state = STATE.END;

    /// <summary>Shows a message by number, with its sound; a number without a message changes nothing.</summary>
    public void UpdateMsg(int number)
    {
        if (number is < 1 or > 5 || Messages[number - 1] is not { } text)
            return;

        _textFrame.Text = text;
        CueAudioManager.PlaySEOnce(SoundMessage);
    }

    /// <summary>How much the light of a caught note widens, as a share of its size.</summary>
    protected virtual float TapLightGrowth => 0.1f;

    private bool HasTapStep => Enum.GetValues<TProgress>().Any(IsTapStep);

    protected abstract bool IsMessageStep(TProgress step);

    protected virtual bool IsTapStep(TProgress step) => false;

    /// <summary>Runs the operation of the step that has just begun.</summary>
    protected abstract void RunStep(TProgress step);

    protected override void OnUpdate()
    {
        if (_state != STATE.END || EqualityComparer<TProgress>.Default.Equals(_progress, Last))
            return;

        var next = Convert.ToInt32(_progress, CultureInfo.InvariantCulture) + 1;
        _progress = (TProgress)Enum.ToObject(typeof(TProgress), next);
        _state = STATE.INIT;
        RunStep(_progress);
    }

    /// <summary>A step that waits for the message button, a fall, a slide or a tap.</summary>
    protected void Wait() => _state = STATE.UPDATE;

    /// <summary>A step that is over as soon as it has begun.</summary>
    protected void Done() => _state = STATE.END;

    protected void SetMessageButton(bool enabled)
    {
        _msgButton.Interactable = enabled;
        MessageMark?.SetActive(enabled);
    }

    protected void HighlightNote() => _note.Node.Get<Animator>()?.Play(TutorialHints.Highlighted);

    /// <summary>A message step that points at the note, and waits for the message button.</summary>
    protected void PointAtNote(int message)
    {
        Wait();
        HighlightNote();
        UpdateMsg(message);
    }

    /// <summary>A message step that is over as soon as its message shows, with the message button off.</summary>
    protected void Announce(int message)
    {
        SetMessageButton(false);
        UpdateMsg(message);
        Done();
    }

    /// <summary>A message step that waits for the message button.</summary>
    protected void Ask(int message)
    {
        Wait();
        SetMessageButton(true);
        UpdateMsg(message);
    }

    /// <summary>The last step: fires the hint's end stream, and gives the live back its lanes.</summary>
    protected void Finish(Subject<Unit> end)
    {
        Wait();
        end.OnNext(Unit.Default);
        ShowCoveredLanes(true);
    }

    /// <summary>Drops the note straight down to a height, at an even speed.</summary>
    protected void NoteFall(float y, float seconds, Action arrived)
    {
        _note.Node.Get<Animator>()?.Play(TutorialHints.Normal);
        _note.Node.Scale = Vector2.One;
        Tween.Move(_note, _note.Node.AnchoredPosition with { Y = y }, seconds).Eased(Curve.Linear).Then(arrived);
    }

    protected void ShowArrow(Func<Image, Tween> motion)
    {
        _arrow.SetActive(true);
        motion(_arrow).Eased(Curve.EaseInOut);
    }

    /// <summary>The arrow sweeps along the lanes to a place, again and again, to show a slide.</summary>
    protected void ShowSlideArrow(float toX) => ShowArrow(arrow =>
        Tween.Move(arrow, arrow.Node.AnchoredPosition with { X = toX }, 1.5f).Repeating(TweenRepeat.Loop));

    protected void HideArrow()
    {
        Tween.StopAll(_arrow);
        _arrow.SetActive(false);
    }

    /// <summary>The perfect word fades, and a ring of light widens and fades where the note was caught.</summary>
    protected void PlayCatchEffect(float growth)
    {
        CueAudioManager.PlaySEOnce(SoundCatch);
        _effectPerfect.SetActive(true);
        _effectPerfect.Color = Color.White;
        AnimationUtility.FromToNum(1, 0, PerfectFadeSeconds).Subscribe(this, alpha => _effectPerfect.Alpha = alpha);

        _effectLight.SetActive(true);
        (_effectLight.Color, _effectLight.Node.Scale) = (Color.White, Vector2.One);
        AnimationUtility.FromToNum(0, 1, LightSeconds).Subscribe(
            this,
            v => (_effectLight.Alpha, _effectLight.Node.Scale) = (1 - v, new Vector2(1 + growth * v)),
            onCompleted: () => (_effectLight.Node.Scale, _effectLight.Alpha) = (Vector2.One, 0));
    }

    /// <summary>Moves a mock button along the lanes, in a quarter of a second.</summary>
    protected static void SlideAside(SceneObject button, float x) =>
        Tween.Move(button, button.Node.AnchoredPosition with { X = x }, 0.25f);

    /// <summary>The live's own buttons and targets under the mock-up, and its small figures.</summary>
    protected void ShowCoveredLanes(bool shown)
    {
        foreach (var lane in CoveredLanes)
        {
            if (Common.attackButtonObj[lane] is { } button)
                button.SetActive(shown);
            if (Common.notesTargetsObj[lane] is { } target)
                target.SetActive(shown);
        }

        foreach (var figure in Common.sdCharacterObj)
        {
            if (figure is not null)
                figure.SetActive(shown);
        }
    }
}
