using System.Globalization;

namespace Quaverly.Game.Cards;

/// <summary>Life, the three powers and their total, one to a line, each with room for an increase.</summary>
public sealed class CardStatusTable : Component
{
    private const float IncreaseWidth = 68;

    /// <summary>How life, the three powers and their total are named and marked.</summary>
    public static readonly IReadOnlyList<(string Caption, Icon Icon, Color Color)> Lines =
    [
        ("ライフ", Icons.Plus, Palette.Green),
        ("チャーム", Icons.Heart, Palette.Pink),
        ("ボーカル", Icons.Microphone, Palette.Blue),
        ("ダンス", Icons.Star, Palette.Orange),
        ("IPP", Icons.Sparkle, Palette.Violet),
    ];

    private readonly List<Label> values = [];
    private readonly List<StatusIncrease> increases = [];

    /// <summary>Life, charm, vocal, dance and the total.</summary>
    public IReadOnlyList<Label> Values => values;

    /// <summary>In the order of <see cref="Values"/>; none in a table without them.</summary>
    public IReadOnlyList<StatusIncrease> Increases => increases;

    public static string Format(int value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>For paper; five lines high.</summary>
    public static CardStatusTable Create(float width, float lineHeight = 25, bool withIncreases = false)
    {
        var table = new CardStatusTable();
        var lines = Enumerable.Range(0, Lines.Count).Select(i => table.Line(i, withIncreases).Sized(width, lineHeight));
        return Kit.Column(lines).Named("Status").Spaced(0).Node.Add(table);
    }

    public void Render(int life, Powers powers)
    {
        foreach (var (label, value) in values.Zip(Figures(life, powers)))
            label.Text = Format(value);
    }

    /// <summary>Shows how far the card after an enhancement lies above the card before it.</summary>
    public void RenderIncreases(PlayerCardModel before, PlayerCardModel after)
    {
        var from = Figures(before.LifeOriginal, before.PowersOriginal);
        var to = Figures(after.LifeOriginal, after.PowersOriginal);
        for (var i = 0; i < increases.Count; i++)
            increases[i].Show(to[i] - from[i]);
    }

    public void Reset()
    {
        Render(0, default);
        increases.ForEach(increase => increase.Show(0));
    }

    /// <summary>Life, the three powers each rounded down, and the sum of those.</summary>
    public static int[] Figures(int life, Powers powers)
    {
        int[] floors = [Floor(powers.Power1), Floor(powers.Power2), Floor(powers.Power3)];
        return [life, .. floors, floors.SumWide()];

        static int Floor(float power) => (int)MathF.Floor(power);
    }

    /// <summary>The value of the line's figure: the total stands out in its own colour.</summary>
    public static Label FigureValue(int index) => Kit.Text("0", index == Lines.Count - 1
        ? TypeScale.Number.Sized(18).Colored(Lines[index].Color)
        : TypeScale.Strong.Sized(16));

    /// <summary>
    /// One line of a figure column: its mark and name, its value at the right, then what follows it. Every other line
    /// lies on a pill, which is solid under the total when <paramref name="isTotalSolid"/>.
    /// </summary>
    public static StackLayout FigureLine(
        int index, Label value, IEnumerable<SceneObject> after, float iconSize = 16, float captionSize = 14,
        bool isTotalSolid = true)
    {
        var (caption, icon, color) = Lines[index];
        SceneObject[] start = [Kit.Icon(icon, iconSize, color), Kit.Text(caption, TypeScale.Caption.Sized(captionSize)), Kit.Spacer(), value];
        var line = Kit.Row(start.Concat(after)).Named("Line").Spaced(5).Padded(9, 0);
        var isSolid = isTotalSolid && index == Lines.Count - 1;
        return index % 2 == 0 ? line.On(PanelArt.Pill, Palette.Lilac.WithAlpha(isSolid ? 1 : 0.5f)) : line;
    }

    private StackLayout Line(int index, bool withIncrease)
    {
        values.Add(FigureValue(index));
        if (!withIncrease)
            return FigureLine(index, values[index], []);

        increases.Add(StatusIncrease.Create().At(Anchor.Right));
        return FigureLine(index, values[index], [Kit.Box("Increase Room", increases[index]).Sized(IncreaseWidth, 20)]);
    }
}
