using Quaverly.Game.Live.Charts;

namespace Quaverly.Game.Units;

/// <summary>A team's strength as three bars, one over another, and a mark at the strength that the stage's goal needs.</summary>
public sealed class StrengthBars : Component
{
    private const float Thickness = 16;

    public Slider SliderUnit { get; } = Bar("Unit", Palette.Pink);

    public Slider SliderSkill { get; } = Bar("Skill", Palette.Gold);

    public Slider SliderType { get; } = Bar("Type", Palette.Aqua);

    public Slider SliderBorder { get; } = new();

    public Label TextGoal { get; } = Kit.Text("0", TypeScale.Strong);

    private Slider[] Sliders => [SliderType, SliderSkill, SliderUnit, SliderBorder];

    /// <summary>For paper: the goal, the bars and their key. It is 76 high, and as wide as it is made.</summary>
    public static StrengthBars Build()
    {
        var bars = new StrengthBars();
        var mark = Kit.Surface(PanelArt.RimmedPill(Palette.Ink), 7, Thickness + 12).Named("Mark");
        bars.SliderBorder.Named("Border").With(mark).Having(new CanvasGroup { BlocksTouches = false }).Handle = mark.Node;
        var track = new Image(ControlArt.Bar(Thickness)).Named("Track").Tinted(Palette.Lilac).DockTop(Thickness, 32)
            .With(bars.Sliders.Select(slider => slider.Fill()));
        var goal = Kit.Row(Kit.Icon(Icons.Flag, 17, Palette.Ink), Kit.Caption("スコアS目安"), bars.TextGoal).Spaced(4);
        var key = Kit.Row(Key("ユニット", Palette.Pink), Key("スキル", Palette.Gold), Key("楽曲ボーナス", Palette.Aqua));
        return bars.Named("Strength").With(goal.At(Anchor.TopRight), track, key.At(Anchor.BottomLeft, 2));
    }

    public void RenderGoal(int goal) => TextGoal.Text = $"{goal:#,0}";

    /// <param name="goal">The score for rank S, divided by the difficulty's factor.</param>
    /// <param name="rawGoal">That score itself: only a strength beyond it extends the scale.</param>
    public void Render(LiveStageGameStageData.StageBorderInfo border, int goal, int rawGoal)
    {
        var unit = MathF.Floor(border.baseTotalPower);
        var withSkills = unit + MathF.Ceiling(border.skillBonus);
        var total = withSkills + MathF.Ceiling(border.characterBonus);
        Set(rawGoal < total ? total : goal, total, withSkills, unit, goal);
    }

    public void Reset() => Set(0, 0, 0, 0, 0);

    private static Slider Bar(string name, Color color)
    {
        var bar = Kit.Gauge(name, thickness: Thickness, colors: GaugeColors.Of(color));
        bar.Node.Get<Image>()!.Enabled = false;
        return bar;
    }

    private static StackLayout Key(string caption, Color color) =>
        Kit.Row(Kit.Surface(PanelArt.Pill, 10, 10).Tinted(color), Kit.Caption(caption)).Spaced(4);

    private void Set(float max, params float[] values)
    {
        foreach (var (slider, value) in Sliders.Zip(values))
            (slider.Max, slider.Value) = (max, value);
        SliderBorder.SetActive(max > 0);
    }
}
