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

    private static int[] Figures(int life, Powers powers)
    {
        int[] floors = [Floor(powers.Power1), Floor(powers.Power2), Floor(powers.Power3)];
        return [life, .. floors, floors.Sum()];

        static int Floor(float power) => (int)MathF.Floor(power);
    }

    private StackLayout Line(int index, bool withIncrease)
    {
        var (caption, icon, color) = Lines[index];
        var isTotal = index == Lines.Count - 1;
        values.Add(Kit.Text("0", isTotal ? TypeScale.Number.Sized(18).Colored(color) : TypeScale.Strong.Sized(16)));
        var line = Kit.Row(
                Kit.Icon(icon, 16, color), Kit.Text(caption, TypeScale.Caption.Sized(14)), Kit.Spacer(), values[index])
            .Named("Line").Spaced(5).Padded(9, 0);
        if (withIncrease)
        {
            increases.Add(StatusIncrease.Create().At(Anchor.Right));
            line.With(Kit.Box("Increase Room", increases[index]).Sized(IncreaseWidth, 20));
        }

        return index % 2 == 0 ? line.On(PanelArt.Pill, Palette.Lilac.WithAlpha(isTotal ? 1 : 0.5f)) : line;
    }
}
