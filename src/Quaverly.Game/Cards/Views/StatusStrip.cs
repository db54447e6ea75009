namespace Quaverly.Game.Cards;

/// <summary>Life, the three powers and perhaps their total, side by side. They share the strip's width.</summary>
public sealed class StatusStrip : Component
{
    private readonly List<Label> values = [];
    private readonly List<Label> additions = [];

    /// <summary>Life, charm, vocal, dance and, if it is shown, the total.</summary>
    public IReadOnlyList<Label> Values => values;

    /// <summary>In the order of <see cref="Values"/>; none in a strip without them.</summary>
    public IReadOnlyList<Label> Additions => additions;

    /// <summary>For paper. Give it a size or anchors: 56 high, or 76 with additions.</summary>
    /// <param name="withAdditions">Leaves a line below each figure for what a guest adds to it.</param>
    public static StatusStrip Create(bool withTotal, bool withAdditions = false)
    {
        var strip = new StatusStrip();
        var cells = CardStatusTable.Lines.SkipLast(withTotal ? 0 : 1)
            .Select(line => strip.Cell(line.Caption, line.Icon, line.Color, withAdditions));
        return Kit.Row(cells).Named("Status").Spaced(6).Stretched().Node.Add(strip);
    }

    public void Render(int life, Powers powers) => Write(values, "", life, powers);

    public void RenderAdditions(int life, Powers powers) => Write(additions, "+", life, powers);

    public void ClearAdditions() => additions.ForEach(label => label.Text = "");

    private static void Write(List<Label> labels, string sign, int life, Powers powers)
    {
        int[] figures = [life, (int)powers.Power1, (int)powers.Power2, (int)powers.Power3, (int)powers.Total];
        foreach (var (label, figure) in labels.Zip(figures))
            label.Text = $"{sign}{figure:#,0}";
    }

    private Image Cell(string caption, Icon icon, Color color, bool withAddition)
    {
        var value = Kit.Line("0", 0, TypeScale.Number.Sized(18), Anchor.Center).DockTop(26, 25, 4, 4);
        var cell = new Image(PanelArt.Leaf).Named("Cell").Tinted(color.Lighten(0.88f)).Sized(60, 56).Flexible().With(
            Kit.Row(Kit.Icon(icon, 15, color), Kit.Text(caption, TypeScale.Tag.Colored(color.Shade(0.35f))))
                .Spaced(2).At(Anchor.Top, 0, -8),
            value);
        values.Add(value);
        if (withAddition)
        {
            var style = TypeScale.Strong.Sized(14).Colored(color.Shade(0.2f));
            additions.Add(Kit.Line("", 0, style, Anchor.Center).DockTop(20, 50, 4, 4));
            cell.With(additions[^1]);
        }

        return cell;
    }
}
