namespace Quaverly.Game.Screens.Gauges;

/// <summary>
/// Shows a level and the experience within it, and animates a change across the levels. A scene gives it the labels
/// that it has room for. All experience that goes in or out is the total.
/// </summary>
public abstract partial class BaseLvExpManager : Component
{
    private Subject<int>? levelSet;
    private IDisposable? animation;
    private Dictionary<int, int>? thresholds;
    private int maxLevel;
    private int shownLevel = 1;
    private int shownExp;
    private bool isLevelAlone;

    /// <summary>The seconds that an animation takes, however far it goes.</summary>
    public float Duration { get; set; } = 1;

    public int crntExp
    {
        get => shownExp;
        set
        {
            shownExp = value;
            RenderExp();
        }
    }

    /// <summary>
    /// Setting 0 or the top level also ends an animation, and sets the experience to that level's start.
    /// </summary>
    public int level
    {
        get => shownLevel;
        set
        {
            if (thresholds is null)
            {
                // Before Init there is no table to hold the level against: it shows alone, without figures.
                shownLevel = Math.Max(value, 1);
                TextLevel?.Text = $"{shownLevel}";
                RenderExp();
                levelSet?.OnNext(shownLevel);
                return;
            }

            shownLevel = Math.Clamp(value, 1, maxLevel);
            if (value <= 0)
            {
                Log.Info("<color=blue>レベル0は設定できません</color>");
                StopAt(0);
            }
            else if (IsMaxLevel())
            {
                Log.Error("<color=blue>マックスレベルを設定できません!!</color>");
                StopAt(ThresholdOf(maxLevel) ?? 0);
            }

            RenderLevel();
            levelSet?.OnNext(shownLevel);
        }
    }

    /// <summary>Emits whenever the level is set, by <see cref="Init"/> too. Only the latest caller is served.</summary>
    public IObservable<int> OnLvUpObservable() => levelSet = new();

    public void Init(int level, int crntExp)
    {
        var table = LvTable();
        // A content update that brings the table empty: the level shows alone, as it does before a table comes.
        if (table.Count == 0)
        {
            InitWithoutTable(level, crntExp);
            return;
        }

        isLevelAlone = false;
        thresholds = ThresholdsOf(table);
        maxLevel = Math.Max(thresholds.Keys.Max(), 1);

        StopAt(crntExp);
        this.level = level;
        this.crntExp = crntExp;
    }

    /// <summary>
    /// Shows the level alone, without figures and with an empty bar, for want of a table to hold it against; a change
    /// of experience then moves no level.
    /// </summary>
    public void InitWithoutTable(int level, int crntExp)
    {
        (thresholds, isLevelAlone) = (null, true);
        StopAt(crntExp);
        TextNext?.Text = NoFigure;
        RenderBar(0, BlankRange);
        this.level = level;
    }

    public bool IsMaxLevel() => thresholds is not null && level >= maxLevel;

    public void AddExp(int v) => ToExp(crntExp + v);

    public void ToExp(int v)
    {
        animation?.Dispose();
        var (from, isRising) = (crntExp, crntExp <= v);
        var subscription = new SingleAssignmentDisposable();
        animation = subscription;
        subscription.Disposable = AnimationUtility.FromToNum(0, 1, Duration)
            .Subscribe(this, share => Step((int)double.Lerp(from, v, share), isRising));
    }

    /// <summary>Blanks the gauge: zeros and an empty bar.</summary>
    public virtual void Reset()
    {
        if (thresholds is not null)
            level = 0;
        RenderBlank();
    }

    /// <summary>Every level, in rising order.</summary>
    protected abstract IReadOnlyList<AbstractLvTable> LvTable();

    /// <summary>
    /// Level to threshold, from the table of a content update: a level that it gives twice counts as its first row has
    /// it, and the top level is the highest that it gives, wherever that row stands, so that a row repeated at its end
    /// does not make every level the top.
    /// </summary>
    private static Dictionary<int, int> ThresholdsOf(IReadOnlyList<AbstractLvTable> table)
    {
        Dictionary<int, int> thresholds = [];
        foreach (var row in table)
            thresholds.TryAdd(row.lv, row.exp);
        return thresholds;
    }

    /// <summary>The total experience at which the level is reached; none for a level that the table lacks.</summary>
    private int? ThresholdOf(int lv) =>
        (thresholds ?? throw new InvalidOperationException($"{this} awaits its Init.")).TryGetValue(lv, out var exp)
            ? exp
            : null;

    /// <summary>The next level that the table gives, past any that it lacks.</summary>
    private int? NextLevel() => thresholds?.Keys.Where(lv => lv > level).Order().FirstOrDefault() is > 0 and var next
        ? next
        : null;

    private void StopAt(int exp)
    {
        animation?.Dispose();
        shownExp = exp;
    }

    private void Step(int exp, bool isRising)
    {
        if (isLevelAlone)
        {
            crntExp = Math.Max(exp, 0);
            return;
        }

        if (isRising && IsMaxLevel())
            return;

        shownExp = Math.Max(exp, 0);
        // A level that the table lacks is passed over on the way up, and stops the way down, having no threshold.
        while (isRising && !IsMaxLevel() && NextLevel() is { } next && shownExp >= ThresholdOf(next))
            level = next;
        while (!isRising && level > 1 && shownExp < ThresholdOf(level))
            level--;

        if (!IsMaxLevel())
            RenderLevel();
    }
}
