/*
 * Checks the two-bar slider and the level gauge built on it by starting an animation, waiting and
 * reading values or texts. ShowBars prepares a slider with a maximum of 100, and ShowLevel a level
 * gauge over a generated table of 100 levels. Expected experience figures come from ThresholdOf,
 * the total at which a level begins. Streams are subscribed after the gauge is set up, so the
 * setup itself is not counted.
 */
using Quaverly.Game.Screens.Gauges;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens.Gauges;

public sealed class GaugeTests : IDisposable
{
    private const int TopLevel = 100;

    private readonly EngineDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30, 80, 30, 80)]
    [InlineData(80, 30, 30, 80)]
    public void OneBarLeadsAndTheStreamFollowsTheOther(float from, float to, float main, float inner)
    {
        var gauge = ShowBars(from);
        var values = new List<float>();
        gauge.OnValuChangedObservable().Subscribe(values.Add);
        gauge.SetValueBoth(to, delay: true);

        // At half a second the leading bar has arrived and the other has not left yet. On a rise
        // from 30 to 80 the inner bar leads; on a fall the main bar does.
        game.WaitSeconds(0.5);
        Assert.Equal(main, gauge.Value, 2.0);
        Assert.Equal(inner, gauge.ValueInner, 2.0);

        game.WaitSeconds(0.6);
        // The stream begins at the old value and ends at the new one, as the trailing bar does.
        Assert.Equal((to, to, from, to), (gauge.Value, gauge.ValueInner, values[0], values[^1]));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void ALapThatReachesTheEndStartsTheNextFromTheOtherEnd(bool isUp, int end)
    {
        var gauge = ShowBars(70);
        var laps = 0;
        gauge.OnEndObservable().Subscribe(_ => laps++);
        // An entry is a lap's maximum and its target. Going up, the bar runs from 70 to 100,
        // restarts at 0 with maximum 120 and stops at 40; going down, it runs from 70 to 0 and
        // restarts at 120.
        gauge.stackValue.AddRange([new(100, end), new(120, 40)]);
        gauge.Play(isUp);

        game.WaitUntil(() => laps > 0, seconds: 1.2);
        Assert.Equal(isUp ? (0, 0) : (120, 120), (gauge.Value, gauge.ValueInner));
        game.WaitSeconds(1.2);
        // The second lap stops at 40, short of either end, so the end is reported once.
        Assert.Equal((1, 120, 40, 40), (laps, gauge.MaxValue, gauge.Value, gauge.ValueInner));
    }

    [Theory]
    [InlineData(130, "2 30 150 あと120", 0.2f, 0)]
    [InlineData(330, "3 80 200 あと120", 0.4f, 1)]
    [InlineData(250, "3 0 200 あと200", 0, 1)]
    [InlineData(90, "1 90 100 あと10", 0.9f, 1)]
    [InlineData(204_700, "90 0 4550 あと4550", 0, 88)]
    [InlineData(900_000, "100 - - ", 1, 98)]
    public void ExperienceRunsAcrossAnyNumberOfLevels(int exp, string expected, float filled, int levelsPassed)
    {
        var gauge = ShowLevel(2, 130);
        var levels = new List<int>();
        gauge.OnLvUpObservable().Subscribe(levels.Add);
        gauge.ToExp(exp);
        game.WaitSeconds(1.1);

        // One wait of 1.1 s suffices for one level or 98, so the run's length does not grow with
        // the levels crossed.
        Assert.Equal(expected, Figures(gauge));
        Assert.Equal(filled, gauge.AnimationSlider.Slider.Normalized, 0.001);
        Assert.Equal(levelsPassed, levels.Count);
    }

    [Fact]
    public void TheTopLevelStaysFullAndAResetBlanksTheGauge()
    {
        var gauge = ShowLevel(TopLevel, ThresholdOf(TopLevel));
        gauge.AddExp(500);
        game.WaitSeconds(1.1);
        Assert.Equal(("100 - - ", 1), (Figures(gauge), gauge.AnimationSlider.Slider.Normalized));

        gauge.Reset();
        Assert.Equal(("0 0 0 ", 0), (Figures(gauge), gauge.AnimationSlider.Value));

        // In Total mode the texts show the running total and the next threshold, 130 and 250,
        // instead of progress within the level, and the remainder stays blank.
        gauge.Total = true;
        gauge.Init(2, 130);
        Assert.Equal("2 130 250 ", Figures(gauge));
    }

    [Fact]
    public void ALevelSetBeforeInitShowsAloneUntilTheTableComes()
    {
        var gauge = ShowLevel(2, 130, isInitialised: false);
        var levels = new List<int>();
        gauge.OnLvUpObservable().Subscribe(levels.Add);

        gauge.level = 5;
        Assert.Equal(("5 - ", false), ($"{gauge.TextLevel!.Text} {gauge.TextCrnt!.Text} ", gauge.IsMaxLevel()));
        gauge.Init(2, 130);
        Assert.Equal("2 30 150 あと120", Figures(gauge));
        // Setting the level reports 5 at once, and Init then reports its own level, even though it
        // is lower.
        Assert.Equal([5, 2], levels);
    }

    /// <summary>
    /// Level tables of a content update that lack a level, repeat a row at their end, end on a level below 1 or are
    /// empty: the gauge shows what the table holds, passes over a level that it lacks, shows such a level without
    /// figures, and never fails the screen that shows it, as the home's status header and its characters do.
    /// </summary>
    [Theory]
    [InlineData("gap", 2, 130, "2 - - ", 500, "4 50 250 あと200")]
    [InlineData("gap", 3, 260, "3 - - ", 710, "5 10 300 あと290")]
    [InlineData("repeated", 2, 130, "2 30 150 あと120", 330, "3 80 200 あと120")]
    [InlineData("last below 1", 2, 130, "2 30 150 あと120", 330, "3 80 200 あと120")]
    [InlineData("empty", 2, 130, "2 - - ", 330, "2 - - ")]
    public void AGaugeOverATableThatLacksOrRepeatsALevelShowsWhatItHolds(
        string table, int level, int exp, string shown, int laterExp, string laterShown)
    {
        List<MasterLevelTableCardR2> rows = [.. Rows()];
        if (table == "gap")
            rows.RemoveAll(row => row.lv == 3);
        else if (table == "repeated")
            rows.Add(rows[0]);
        else if (table == "last below 1")
            rows.Add(new() { lv = 0, exp = 0 });
        else
            rows.Clear();
        var gauge = ShowLevel(level, exp, rows: rows);
        Assert.Equal(shown, Figures(gauge));

        gauge.ToExp(laterExp);
        game.WaitSeconds(1.1);
        Assert.Equal(laterShown, Figures(gauge));
    }

    /// <summary>0, 100, 250, 450 …</summary>
    private static int ThresholdOf(int level) => 25 * (level - 1) * (level + 2);

    private static string Figures(LvExpManager gauge) =>
        $"{gauge.TextLevel!.Text} {gauge.TextCrnt!.Text} {gauge.TextNext!.Text} {gauge.TextDifferenceExp!.Text}";

    private QuorinAnimationSlider ShowBars(float value)
    {
        var gauge = Kit.LapGauge("Gauge");
        game.Show(gauge);
        // The maximum is set before the value, so that the value lies within the range when it is
        // assigned.
        gauge.MaxValue = 100;
        gauge.ValueBoth = value;
        return gauge;
    }

    private static IEnumerable<MasterLevelTableCardR2> Rows() => Enumerable.Range(1, TopLevel)
        .Select(lv => new MasterLevelTableCardR2 { lv = lv, exp = ThresholdOf(lv) });

    private LvExpManager ShowLevel(
        int level, int exp, bool isInitialised = true, List<MasterLevelTableCardR2>? rows = null)
    {
        var gauge = Kit.LevelGauge("Level");
        game.Show(gauge, new QuorinMasterData { data = new MasterDataSet { levelTableCardR2 = rows ?? [.. Rows()] } });
        // The table type must be chosen before Init, which looks the level up in that table.
        gauge.tableType = LvExpManager.TableType.CardR2;
        if (isInitialised)
            gauge.Init(level, exp);
        return gauge;
    }
}
