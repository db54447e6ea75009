/*
 * Plays a loop sheet as a state machine: StartPage lays out the cells and enters the first step,
 * and OnUpdate then runs at most one step a frame, each method returning the step that follows.
 * Two steps wait for a tap, the others run out by themselves. Today's stamp leads to tomorrow's
 * cell, but on a full sheet a new set of cells comes first. The page ends by calling the
 * controller's RequestNextPage and going Idle.
 */
namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>The everyday sheet: a character tells of today and tomorrow. A full one is renewed.</summary>
public sealed class LoginBonusPageLoop : LoginBonusPage
{
    public const string OffScreenState = "LoginBonusSDCharOffScreen";
    public const string ScreenInState = "LoginBonusSDCharScreenIn";
    public const string JumpState = "LoginBonusSDCharJump";
    /// <summary>
    /// Also the end of the scene's entrance clip, so the character has arrived when TellToday
    /// speaks.
    /// </summary>
    public const float SD_CHAR_MOVE_TIME = 0.5f;
    public const float SD_CHAR_JUMP_TIME = 0.5f;

    private Step step;
    private LoginBonusDay tomorrow = null!;

    private enum Step
    {
        Idle,
        Entering,
        TellingToday,
        AwaitingStamp,
        Stamping,
        SheetFull,
        NextSheet,
        TellingTomorrow,
        AwaitingEnd,
    }

    /// <summary>The character's shadow, in her own colour.</summary>
    public Image ImageSDChar { get; set; } = null!;

    public Image ImageSDChar2 { get; set; } = null!;
    public Animator AnimatorSDChar { get; set; } = null!;
    public Node Message { get; set; } = null!;
    public Label TextItemDialog { get; set; } = null!;
    public Node NoticeTap { get; set; } = null!;

    /// <summary>Answers false for a sheet that cannot be shown.</summary>
    public bool StartPage(LoginBonusModel sheet, Sprite? background, MasterCharacter character, Sprite? figure)
    {
        Hush();
        // A refused sheet must leave the page Idle, or OnUpdate would go on with the steps of the
        // sheet before.
        step = Step.Idle;
        if (!Open(sheet, background, () => LoginBonusRules.LoopDays(sheet, QuorinMasterData.Tables)))
            return false;

        ImageSDChar.Sprite = ImageSDChar2.Sprite = figure;
        ImageSDChar.Color = character.ImageColor ?? Color.White;
        AnimatorSDChar.Play(OffScreenState);
        step = Step.Entering;
        return true;
    }

    public bool CreateNextLoginBonusItemAll() =>
        CreateLoginBonusItemAll(() => LoginBonusRules.NextLoopDays(Sheet, QuorinMasterData.Tables));

    /// <summary>
    /// A tap short-circuits HasWaited, which then neither adds to the timer nor resets it, so a
    /// hurried step can leave time behind. ConsumeTap is asked only after its step has matched, so
    /// it takes no tap from another step.
    /// </summary>
    protected override void OnUpdate() => step = step switch
    {
        Step.Entering when IsTapped || HasWaited(ShortPause) => Enter(),
        Step.TellingToday when IsTapped || HasWaited(SD_CHAR_MOVE_TIME) => TellToday(),
        Step.AwaitingStamp when ConsumeTap() => PressStamp(),
        Step.Stamping when IsTapped || HasWaited(LongPause) => FinishStamp(),
        Step.SheetFull when IsTapped || HasWaited(LongPause) => RenewSheet(),
        Step.NextSheet when IsTapped || HasWaited(ShortPause) => MarkFirstDay(),
        Step.TellingTomorrow when HasWaited(SD_CHAR_JUMP_TIME) => TellTomorrow(),
        Step.AwaitingEnd when ConsumeTap() => End(),
        _ => step,
    };

    private Step Enter()
    {
        if (IsTapped)
            SkipEntrance();
        else
            AnimatorSDChar.Play(ScreenInState);
        return Step.TellingToday;
    }

    private void SkipEntrance()
    {
        PlayOk();
        AnimatorSDChar.Play(ScreenInState, AnimatorSDChar.LengthOf(ScreenInState));
    }

    private Step TellToday()
    {
        if (IsTapped)
            SkipEntrance();
        Mark(TodaysCell);
        Tell(LoginBonusTexts.Today(Days[Sheet.TodayIndex].Reward));
        return Step.AwaitingStamp;
    }

    private Step PressStamp()
    {
        Hush();
        Flash.EndMove();
        TodaysCell.PushStamp();
        // Hurried steps may have left time on the timer, which would shorten the second given to
        // the stamp.
        RestartTimer();
        return Step.Stamping;
    }

    private Step FinishStamp()
    {
        if (IsTapped)
            TodaysCell.MoveEndStamp();
        // With 10 cells and a history of 4, today is index 3 and tomorrow index 4; with a history
        // of 10, index 10 is past the end and the sheet is full.
        if (TomorrowIndex < Cells.Count)
            return MarkTomorrow(Cells[TomorrowIndex]);

        if (!IsTapped)
        {
            foreach (var cell in Cells)
                cell.Explode();
            Flash.SetActive(false);
        }

        return Step.SheetFull;
    }

    private Step RenewSheet()
    {
        if (IsTapped)
        {
            PlayOk();
            Node.GetAllInChildren<LoginBonusStampEffect>().ForEach(particle => particle.Node.Destroy());
        }

        // Replaces Cells and Days but not Sheet, so TodaysCell and TomorrowIndex no longer fit the
        // board from here on.
        if (CreateNextLoginBonusItemAll())
            return Step.NextSheet;

        Controller.RequestNextPage();
        return Step.Idle;
    }

    private Step MarkFirstDay()
    {
        if (IsTapped)
            PlayOk();
        return MarkTomorrow(Cells[0]);
    }

    private Step MarkTomorrow(LoginBonusItem cell)
    {
        Mark(cell);
        // Relies on the grid holding the cells alone and in the order of Days.
        tomorrow = Days[cell.Node.SiblingIndex];
        // TellingTomorrow looks at the timer and not at taps, so a pending tap fills the timer to
        // pass that step in the next frame.
        if (IsTapped)
            RestartTimer(from: SD_CHAR_JUMP_TIME);
        else
            AnimatorSDChar.Play(JumpState);
        return Step.TellingTomorrow;
    }

    private Step TellTomorrow()
    {
        Tell(LoginBonusTexts.Tomorrow(tomorrow.Reward));
        return Step.AwaitingEnd;
    }

    private Step End()
    {
        PlayOk();
        NoticeTap.SetActive(false);
        Controller.RequestNextPage();
        return Step.Idle;
    }

    private void Tell(string message)
    {
        // The tap that hurried the steps up to here must not also answer the message.
        ConsumeTap();
        TextItemDialog.Text = message;
        Message.SetActive(true);
        NoticeTap.SetActive(true);
    }

    private void Hush()
    {
        Message.SetActive(false);
        NoticeTap.SetActive(false);
    }
}
