namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>
/// One sheet over the whole screen. A page runs by itself, step by step. A tap stays pending, and hurries every step,
/// until one of them consumes it.
/// </summary>
public abstract class LoginBonusPage : Component
{
    // Seconds that a step lasts when no tap hurries it.
    protected const float ShortPause = 0.5f;
    protected const float LongPause = 1;

    private const float WidestCell = 150;
    private const float CellAspect = 1.26f;

    private readonly List<LoginBonusItem> cells = [];
    private float timer;

    public LoginBonusController Controller { get; set; } = null!;
    public Image ImageBG { get; set; } = null!;

    /// <summary>Fills what a window of another shape leaves around the background.</summary>
    public Image ImageSurround { get; set; } = null!;

    public Template<LoginBonusItem> ItemTemplate { get; set; } = null!;
    public GridLayout Grid { get; set; } = null!;

    /// <summary>The most room that the cells may take.</summary>
    public Vector2 GridRoom { get; set; }

    public LoginBonusFlash Flash { get; set; } = null!;

    public IReadOnlyList<LoginBonusItem> Cells => cells;

    protected LoginBonusModel Sheet { get; private set; } = null!;
    protected IReadOnlyList<LoginBonusDay> Days { get; private set; } = [];
    protected bool IsTapped { get; private set; }

    protected int TomorrowIndex => Sheet.history.Count;

    protected LoginBonusItem TodaysCell => cells[Sheet.TodayIndex];

    public void OnClickPage() => IsTapped = true;

    public void DestroyLoginBonusItemAll()
    {
        Grid.Node.DestroyChildren();
        cells.Clear();
    }

    protected static void PlayOk() => CueAudioManager.PlaySEOnce(KitSounds.Ok);

    /// <summary>Lays the sheet out, unless it is broken.</summary>
    protected bool Open(LoginBonusModel sheet, Sprite? background, Func<List<LoginBonusDay>> days)
    {
        Sheet = sheet;
        Flash.SetActive(false);
        if (!CreateLoginBonusItemAll(days))
            return false;

        ImageBG.Sprite = ImageSurround.Sprite = background;
        ImageBG.SetNativeSize();
        CueAudioManager.PlaySEOnce("SE_display_sheet");
        (timer, IsTapped) = (0, false);
        return true;
    }

    /// <summary>Replaces the cells; or logs what is wrong with the sheet, and answers false.</summary>
    protected bool CreateLoginBonusItemAll(Func<List<LoginBonusDay>> days)
    {
        try
        {
            Days = days();
        }
        catch (BrokenSheetException flaw)
        {
            Log.Error(flaw.Message);
            return false;
        }

        DestroyLoginBonusItemAll();
        FitGrid(Days.Count);
        foreach (var (reward, isStamped, isMissed) in Days)
        {
            var cell = ItemTemplate.Instantiate(Grid);
            cell.Init(reward.itemKind, reward.item_id, isStamped, isMissed, reward.num, Node);
            cell.TextDay.Text = $"{reward.days}日目";
            cells.Add(cell);
        }

        return true;
    }

    protected void Mark(LoginBonusItem cell)
    {
        Flash.SetActive(true);
        Flash.StartMove(cell.GetEffectPos());
    }

    /// <summary>Lets a frame pass, and answers whether the step has lasted that long. If so, it restarts.</summary>
    protected bool HasWaited(float seconds)
    {
        timer += Clock.DeltaTime;
        if (timer < seconds)
            return false;

        timer = 0;
        return true;
    }

    protected void RestartTimer(float from = 0) => timer = from;

    /// <summary>Answers whether a tap was pending.</summary>
    protected bool ConsumeTap()
    {
        var wasTapped = IsTapped;
        IsTapped = false;
        return wasTapped;
    }

    /// <summary>Takes the fewest rows that let the cells be their largest.</summary>
    private void FitGrid(int count)
    {
        var rows = Enumerable.Range(1, count).MaxBy(WidthIn);
        Grid.Columns = ColumnsIn(rows);
        Grid.CellSize = Vector2.Round(new Vector2(1, CellAspect) * WidthIn(rows));

        int ColumnsIn(int rowCount) => (count + rowCount - 1) / rowCount;

        float WidthIn(int rowCount)
        {
            var room = (GridRoom + Grid.Spacing) / new Vector2(ColumnsIn(rowCount), rowCount) - Grid.Spacing;
            return Math.Min(WidestCell, Math.Min(room.X, room.Y / CellAspect));
        }
    }
}
