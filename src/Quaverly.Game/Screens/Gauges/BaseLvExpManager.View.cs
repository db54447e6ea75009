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

    /// <summary>The thresholds of the level and of the next; none where the table lacks either.</summary>
    private (int At, int Next)? Span =>
        ThresholdOf(level) is { } at && ThresholdOf(level + 1) is { } next ? (at, next) : null;

    private void RenderLevel()
    {
        TextLevel?.Text = $"{level}";
        var isTop = IsMaxLevel();
        if (isTop || Span is not { } span)
        {
            // The top level, or a level without its thresholds in the table: no figures within it.
            var full = isTop ? Math.Max(ThresholdOf(level) ?? 0, 1) : 0;
            RenderBar(full, isTop ? full : BlankRange);
            TextCrnt?.Text = NoFigure;
            TextNext?.Text = NoFigure;
            TextDifferenceExp?.Text = "";
            return;
        }

        TextNext?.Text = $"{(Total ? span.Next : span.Next - span.At)}";
        RenderBar(Math.Max(crntExp - span.At, 0), span.Next - span.At);
        RenderExp();
    }

    private void RenderExp()
    {
        var span = !Total && thresholds is not null && !IsMaxLevel() ? Span : null;
        var within = span is { } shown ? Math.Max(crntExp - shown.At, 0) : 0;
        var remaining = span is { } held ? held.Next - held.At - within : 0;
        TextCrnt?.Text = Total ? $"{crntExp}" : span is not null ? $"{within}" : NoFigure;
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
