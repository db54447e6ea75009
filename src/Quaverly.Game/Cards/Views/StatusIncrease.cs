namespace Quaverly.Game.Cards;

/// <summary>What an enhancement would add to a value. It is hidden while that is nothing.</summary>
public sealed class StatusIncrease : Component
{
    private static readonly TextStyle Style = new(14, 800) { Color = Palette.Pink, LineHeight = 1.15f };

    private readonly Label plus = Kit.Text("+", Style);
    private readonly Label amount = Kit.Text("", Style);

    /// <summary>Empty while hidden.</summary>
    public string Text => Node.IsActive ? (plus.Node.IsActive ? plus.Text : "") + amount.Text : "";

    /// <param name="caption">Says what increases, where the place does not.</param>
    public static StatusIncrease Create(string? caption = null)
    {
        var increase = new StatusIncrease();
        var label = caption is null ? null : Kit.Text(caption, Style.Sized(12));
        return Kit.Row(label, increase.plus, increase.amount).Named("Increase").Spaced(1).Hidden().Node.Add(increase);
    }

    public void Show(int increase)
    {
        SetActive(increase > 0);
        plus.SetActive(true);
        amount.Text = CardStatusTable.Format(increase);
    }

    /// <summary>Shows words in place of a number.</summary>
    public void Show(string words)
    {
        SetActive(true);
        plus.SetActive(false);
        amount.Text = words;
    }
}
