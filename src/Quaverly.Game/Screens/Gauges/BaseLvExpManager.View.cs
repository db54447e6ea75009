namespace Quaverly.Game.Screens.Gauges;

public abstract partial class BaseLvExpManager
{
    private const string NoFigure = "-";
    private const float BlankRange = 100;

    /// <summary>Shows the total experience and the next threshold in place of the figures within the level.</summary>
    public bool Total { get; set; }

    public AnimationSlider AnimationSlider { get; set; } = null!;

    public Label? TextLevel { get; set; }

    public Label? TextCrnt { get; set; }

    public Label? TextNext { get; set; }

    /// <summary>What is still needed for the next level.</summary>
    public Label? TextDifferenceExp { get; set; }

    private int ExpWithinLevel => Math.Max(crntExp - ThresholdOf(level), 0);

    private int LevelSpan => ThresholdOf(level + 1) - ThresholdOf(level);

    private void RenderLevel()
    {
        TextLevel?.Text = $"{level}";
        if (IsMaxLevel())
        {
            var full = Math.Max(ThresholdOf(level), 1);
            RenderBar(full, full);
            TextCrnt?.Text = NoFigure;
            TextNext?.Text = NoFigure;
            TextDifferenceExp?.Text = "";
            return;
        }

        TextNext?.Text = $"{(Total ? ThresholdOf(level + 1) : LevelSpan)}";
        RenderBar(ExpWithinLevel, LevelSpan);
        RenderExp();
    }

    private void RenderExp()
    {
        var showsWithin = !Total && thresholds is not null && !IsMaxLevel();
        var remaining = showsWithin ? LevelSpan - ExpWithinLevel : 0;
        TextCrnt?.Text = Total ? $"{crntExp}" : showsWithin ? $"{ExpWithinLevel}" : NoFigure;
        TextDifferenceExp?.Text = remaining > 0 ? $"あと{remaining}" : "";
    }

    private void RenderBlank()
    {
        TextLevel?.Text = "0";
        TextCrnt?.Text = "0";
        TextNext?.Text = "0";
        TextDifferenceExp?.Text = "";
        RenderBar(0, BlankRange);
    }

    private void RenderBar(float value, float range)
    {
        AnimationSlider.MinValue = 0;
        AnimationSlider.MaxValue = range;
        AnimationSlider.ValueBoth = value;
    }
}
