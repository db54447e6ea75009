/*
 * Shows what a refill of AP would do, as one row for jewels and one for AP, each with the value
 * before, the value after and the difference. Build lays the rows out with empty labels, and
 * Render fills them from the player's model. It only displays the figures and changes neither
 * balance.
 */
namespace Quaverly.Game.LiveFlow.Stamina;

/// <summary>The body of the dialog that offers a refill of AP: what it takes, and what it gives.</summary>
public sealed class DialogApRecover : DialogContent
{
    /// <summary>
    /// In jewels.
    /// </summary>
    private const int Price = 50;

    private readonly Change jewels = new(Palette.Pink);
    private readonly Change ap = new(Palette.Aqua.Shade(0.2f));

    public static DialogApRecover Build()
    {
        var body = new DialogApRecover();
        return Kit.Column(
                Kit.Text("ジュエルを使ってAPを回復しますか？", TypeScale.Body.Sized(18)),
                body.jewels.Row(CurrencyArt.Jewel, "ジュエル"),
                body.ap.Row(CurrencyArt.Ap, "AP"))
            .Named(nameof(DialogApRecover)).Spaced(10).Node.Add(body);
    }

    public override void Render()
    {
        var user = Player.Model;
        var (held, now, max) = (user.point.Value, user.stamina.Value, user.stamina_max.Value);
        // With 1,200 jewels held the row reads 1,200, 1,150 and (-50).
        jewels.Show($"{held:#,0}", $"{held - Price:#,0}", $"(-{Price})");
        // The refill adds the whole maximum to what is left, so 30 of 100 becomes 130.
        ap.Show($"{now}", $"{now + max}", $"(+{max})");
    }

    private sealed class Change(Color color)
    {
        /// <summary>
        /// Fixed widths keep the columns of the two rows aligned whatever the number of digits.
        /// </summary>
        private readonly Label before = Kit.Line("", 84, TypeScale.Number, Anchor.Right);
        private readonly Label after = Kit.Line("", 84, TypeScale.Number.Colored(color), Anchor.Right);
        private readonly Label difference = Kit.Line("", 62, TypeScale.Strong.Sized(15).Colored(color));

        public StackLayout Row(Sprite currency, string caption) => Kit.Row(
                Kit.Picture(currency, 34), Kit.Line(caption, 76, TypeScale.Strong), before,
                Kit.Icon(Icons.ArrowRight, 22), after, difference)
            .Spaced(8).On(PanelArt.Well).Padded(16, 10);

        public void Show(string from, string to, string by) => (before.Text, after.Text, difference.Text) = (from, to, by);
    }
}
