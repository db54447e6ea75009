namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>A new player's sheet or a limited one. It stamps today by itself, and ends with a dialog.</summary>
public sealed class LoginBonusPageSpecial : LoginBonusPage
{
    private LoginBonusTerm term;
    private Step step;

    private enum Step
    {
        Idle,
        MarkingToday,
        Stamping,
        StampLanding,
        MarkingTomorrow,
        AwaitingDialog,
    }

    public DialogLogboSpGetItem DialogLogboSpGetItem { get; set; } = null!;
    public Node Term { get; set; } = null!;
    public Label TextTerm { get; set; } = null!;

    /// <summary>Null on the last day that can still be reached.</summary>
    private LoginBonusDay? Tomorrow => Days.ElementAtOrDefault(TomorrowIndex) is { IsMissed: false } day ? day : null;

    /// <summary>Answers false for a sheet that cannot be shown.</summary>
    public bool StartPage(LoginBonusModel sheet, Sprite? background)
    {
        var master = QuorinMasterData.Tables;
        Term.SetActive(sheet.loginbonusKind != LoginBonusKind.Rookie);
        // Without a day border in the data the term's game days are not known, so no term is shown, and the next day
        // starts at midnight: with no border, the game day is the calendar day.
        var dayBorder = master.FindDayBorder();
        if (LoginBonusTerm.Of(sheet, master) is { } known)
        {
            term = known;
            if (dayBorder is { } hour)
                TextTerm.Text = known.ToText(hour);
        }

        var nextDayStart = LoginBonusTerm.NextDayStart(Controller.openSceneDateTime, dayBorder ?? 0);
        var isOpen = Open(sheet, background, () => LoginBonusRules.SpecialDays(sheet, master, term, nextDayStart));
        step = isOpen ? Step.MarkingToday : Step.Idle;
        return isOpen;
    }

    protected override void OnUpdate() => step = step switch
    {
        Step.MarkingToday when IsTapped || HasWaited(ShortPause) => MarkToday(),
        Step.Stamping when IsTapped || HasWaited(LongPause) => PressStamp(),
        Step.StampLanding when IsTapped || HasWaited(LongPause) => MarkTomorrow(),
        Step.MarkingTomorrow when IsTapped || HasWaited(LongPause) => Rest(),
        Step.AwaitingDialog when ConsumeTap() => ShowDialog(),
        _ => step,
    };

    private Step MarkToday()
    {
        if (IsTapped)
            PlayOk();
        else
            Mark(TodaysCell);
        return Step.Stamping;
    }

    private Step PressStamp()
    {
        if (IsTapped)
        {
            PlayOk();
            Flash.SetActive(false);
        }
        else
        {
            Flash.EndMove();
            TodaysCell.PushStamp();
        }

        return Step.StampLanding;
    }

    private Step MarkTomorrow()
    {
        if (IsTapped)
            TodaysCell.MoveEndStamp();
        if (Tomorrow is null)
        {
            ConsumeTap();
            return Step.AwaitingDialog;
        }

        Mark(Cells[TomorrowIndex]);
        return Step.MarkingTomorrow;
    }

    private Step Rest()
    {
        if (ConsumeTap())
            PlayOk();
        return Step.AwaitingDialog;
    }

    private Step ShowDialog()
    {
        DialogLogboSpGetItem.SetData(Days[Sheet.TodayIndex].Reward, Tomorrow?.Reward);
        DialogLogboSpGetItem.parent = Controller.Screen;
        Dialog.FullScreenTriggerCancel = true;
        Dialog.Show("特別ログインボーナス", "", DialogLogboSpGetItem, "", "")
            .Subscribe(this, _ => Controller.RequestNextPage());
        return Step.Idle;
    }
}
