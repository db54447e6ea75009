namespace Quaverly.Game.Units;

/// <summary>A unit's life, three powers and total, each with the difference that a hovering card would make.</summary>
public sealed class UnitFigures : Component
{
    private const float DifferenceWidth = 62;

    private static readonly Color ColorPlus = Palette.Green.Shade(0.1f);
    private static readonly Color ColorMinus = Palette.Red;

    private readonly List<Label> values = [];
    private readonly List<Label> differences = [];

    /// <summary>Life, charm, vocal, dance and the total.</summary>
    public IReadOnlyList<Label> Values => values;

    public IReadOnlyList<Label> Differences => differences;

    /// <summary>For paper; five lines high.</summary>
    public static UnitFigures Create(float width, float lineHeight)
    {
        var figures = new UnitFigures();
        var lines = Enumerable.Range(0, CardStatusTable.Lines.Count)
            .Select(i => figures.Line(i).Sized(width, lineHeight));
        return Kit.Column(lines).Named("Figures").Spaced(0).Node.Add(figures);
    }

    /// <summary>Life, the three power totals and their sum.</summary>
    public static int[] Of(UnitModel unit)
    {
        int[] powers = [unit.GetTotalPower1(), unit.GetTotalPower2(), unit.GetTotalPower3()];
        return [unit.GetTotalLife(), .. powers, powers.SumWide()];
    }

    /// <summary>Life as a plain number, as on the unit panel; the powers and the total grouped.</summary>
    public void Render(int[] figures)
    {
        foreach (var (index, (label, figure)) in values.Zip(figures).Index())
            label.Text = index == 0 ? $"{figure}" : CardStatusTable.Format(figure);
    }

    /// <summary>Equal figures show no difference; a fall shows with its minus sign.</summary>
    public void RenderDifferences(int[] baseline, int[] working)
    {
        foreach (var (label, (before, after)) in differences.Zip(baseline.Zip(working)))
            RenderAddParamText(before, after, label);
    }

    public void HideDifferences() => differences.ForEach(label => label.Text = "");

    private static void RenderAddParamText(int baseline, int working, Label text)
    {
        var difference = working - baseline;
        text.Text = difference switch
        {
            0 => "",
            > 0 => $"+{CardStatusTable.Format(difference)}",
            _ => CardStatusTable.Format(difference),
        };
        text.Style = text.Style.Colored(difference > 0 ? ColorPlus : ColorMinus);
    }

    private StackLayout Line(int index)
    {
        values.Add(Kit.Text("0", TypeScale.Strong.Sized(15)));
        differences.Add(Kit.Line("", DifferenceWidth, TypeScale.Strong.Sized(14), Anchor.Right).Named("Difference"));
        return CardStatusTable.FigureLine(
            index, values[index], [differences[index]], iconSize: 15, captionSize: 13, isTotalSolid: false);
    }
}
