using System.Globalization;

namespace Quaverly.Game.Units;

/// <summary>
/// A character card's own life and powers, what its accessories add to them, the skill that counts and the event
/// bonus; in the editor also what a hovering accessory would change. Each addition is hidden unless above 0.
/// </summary>
public sealed class AccessoryStatus : Component
{
    public const string NoSkill = "なし";

    private static readonly Color ColorAdd = Palette.Green;

    private readonly List<Label> values = [];
    private readonly List<Label> adds = [];
    private readonly List<Label> diffs = [];

    /// <summary>Life, charm, vocal, dance and the total.</summary>
    public IReadOnlyList<Label> Values => values;

    /// <summary>In the order of <see cref="Values"/>. Each lies in a parent that is shown only for a positive value.</summary>
    public IReadOnlyList<Label> Adds => adds;

    /// <summary>In the order of <see cref="Values"/>; none outside the editor.</summary>
    public IReadOnlyList<Label> Diffs => diffs;

    public Label TextEventEffect { get; private set; } = null!;
    public Label TextEventEffectAdd { get; private set; } = null!;
    public Label? TextEventEffectDiff { get; private set; }
    public Node ContainerEventEffect { get; private set; } = null!;
    public SkillView Skill { get; private set; } = null!;

    /// <param name="withDiffs">Leaves room after each line for the difference that a drop would make.</param>
    /// <param name="skillWidth">For a skill that the caller places itself; by default it closes the column.</param>
    public static AccessoryStatus Create(float width, bool withDiffs, float skillHeight = 64, float? skillWidth = null)
    {
        var status = new AccessoryStatus();
        var lines = Enumerable.Range(0, CardStatusTable.Lines.Count).Select(i => status.Line(i, withDiffs));
        var column = Kit.Column(lines).Named("Lines").Spaced(0).Stretched().Sized(width, 0);
        column.With(status.EventLine(withDiffs));
        status.Skill = SkillView.Create("アクセ", Palette.Blue, skillWidth ?? width, skillHeight);
        if (skillWidth is null)
            column.With(status.Skill);
        return column.Spaced(4).Named("Accessory Status").Node.Add(status);
    }

    /// <summary>The card's own values, without its accessories.</summary>
    public void RenderOwn(PlayerCardModel card)
    {
        foreach (var (label, figure) in values.Zip(CardStatusTable.Figures(card.LifeOriginal, card.PowersOriginal)))
            label.Text = CardStatusTable.Format(figure);
    }

    /// <summary>What the accessories and the counting skill add.</summary>
    public void RenderAdds(PlayerCardModel card)
    {
        float[] powers = [card.GetAccePower1(), card.GetAccePower2(), card.GetAccePower3()];
        float[] figures = [card.addEquipmentLife, .. powers, powers[0] + powers[1] + powers[2]];
        foreach (var (label, figure) in adds.Zip(figures))
        {
            label.Text = $"+{figure.ToString("#,0", CultureInfo.InvariantCulture)}";
            label.Node.Parent!.SetActive(figure > 0);
        }
    }

    public void RenderSkill(MasterSkill? skill) =>
        (Skill.TextName.Text, Skill.TextDescription.Text) = (skill?.name ?? NoSkill, skill?.description ?? "");

    public void RenderEventEffect(PlayerCardModel card)
    {
        TextEventEffect.Text = $"{CardStatusTable.Format(card.EventEffect)}%";
        TextEventEffectAdd.Text = $"+{CardStatusTable.Format(card.EventEffectAcceTotal)}%";
        TextEventEffectAdd.Node.Parent!.SetActive(card.EventEffectAcceTotal > 0);
    }

    /// <summary>Hides the differences of life, powers and total; that of the event bonus keeps its state.</summary>
    public void InvisibleDiffParmTexts() => diffs.ForEach(label => label.SetActive(false));

    /// <summary>Hides the text for equal values, or shows the difference in the colour of its sign.</summary>
    public static void RenderDiffParamText(int before, int after, Label text)
    {
        var difference = after - before;
        text.SetActive(difference != 0);
        text.Text = difference > 0 ? $"(+{CardStatusTable.Format(difference)})" : $"({CardStatusTable.Format(difference)})";
        text.Style = text.Style with { Color = difference > 0 ? Palette.Pink : Palette.Blue };
    }

    internal static int Floor(float power) => (int)MathF.Floor(power);

    private StackLayout Line(int index, bool withDiff)
    {
        values.Add(CardStatusTable.FigureValue(index));
        adds.Add(Kit.Text("+0", TypeScale.Strong.Sized(14).Colored(ColorAdd)));
        var line = CardStatusTable.FigureLine(index, values[index], [AddBox(adds[index])]).Sized(0, 25).Stretched();
        if (withDiff)
            line.With(Kit.Box("Diff", Diff().At(Anchor.Right)).Sized(62, 20));
        return line;
    }

    /// <summary>Keeps its room while the addition in it is hidden, so that the figures stay in one column.</summary>
    private static Node AddBox(Label add) =>
        Kit.Box("Add", Kit.Box("Shown", add.At(Anchor.Right)).Fill()).Sized(64, 20);

    private Label Diff()
    {
        var label = Kit.Text("", TypeScale.Strong.Sized(14)).Hidden();
        diffs.Add(label);
        return label;
    }

    private StackLayout EventLine(bool withDiff)
    {
        TextEventEffect = Kit.Text("0%", TypeScale.Strong.Sized(15));
        TextEventEffectAdd = Kit.Text("+0%", TypeScale.Strong.Sized(14).Colored(ColorAdd));
        var line = Kit.Row(
                Kit.Icon(Icons.Flag, 16, Palette.Gold), Kit.Text("イベント効果", TypeScale.Caption.Sized(14)), Kit.Spacer(),
                TextEventEffect, AddBox(TextEventEffectAdd))
            .Named("Event Effect").Spaced(5).Padded(9, 0).Sized(0, 25).Stretched();
        if (withDiff)
            line.With(Kit.Box("Diff", (TextEventEffectDiff = Kit.Text("", TypeScale.Strong.Sized(14)).Hidden()).At(Anchor.Right)).Sized(62, 20));
        ContainerEventEffect = line.Node;
        return line;
    }
}
