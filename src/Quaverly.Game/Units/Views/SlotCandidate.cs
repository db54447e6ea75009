/*
 * Draws a small panel with a card's picture, name, life and total power, each figure followed by
 * its difference from the card already in the slot. Build makes the panel hidden and returns the
 * component attached to it, and Render then fills, shows or hides it. The cards are not kept
 * between calls, so the caller passes both each time.
 */
namespace Quaverly.Game.Units;

/// <summary>The card that the player has tapped for a slot, and what it would change against the slot's card.</summary>
public sealed class SlotCandidate : Component
{
    public const float Height = 84;

    public CardView CardView { get; private set; } = null!;

    public Label TextName { get; private set; } = null!;

    /// <summary>Life, the three powers and their total, each with the change.</summary>
    public Label TextFigures { get; private set; } = null!;

    public static SlotCandidate Build(float width)
    {
        var candidate = new SlotCandidate
        {
            CardView = CardView.Small(64),
            TextName = Kit.Line("", width - 100, TypeScale.Strong.Sized(14)).Named("Text Name"),
            TextFigures = Kit.TextBox("", TypeScale.Caption.Sized(13) with { Color = Palette.Ink })
                .Named("Text Figures"),
        };
        Kit.Panel(
                candidate.CardView.At(Anchor.Left, 10, 0),
                Kit.Pill("選択中", Palette.Pink, 20).At(Anchor.TopLeft, 84, -8),
                candidate.TextName.At(Anchor.TopLeft, 84, -30),
                candidate.TextFigures.Fill(84, 50, 10, 4))
            .Named("Slot Candidate").Sized(width, Height).Having(candidate).Hidden();
        return candidate;
    }

    /// <summary>Null hides it.</summary>
    public void Render(PlayerCardModel? card, PlayerCardModel? slotCard)
    {
        SetActive(card is not null);
        // Hiding leaves the old name and figures in the labels; the next card overwrites them.
        if (card is null)
            return;

        CardView.Render(card.MasterCard);
        TextName.Text = card.MasterCard.name;
        var (life, total) = (card.Life, (int)card.TotalPower);
        TextFigures.Text = slotCard is null
            ? $"ライフ {CardStatusTable.Format(life)}　IPP {CardStatusTable.Format(total)}"
            : $"ライフ {Change(slotCard.Life, life)}　IPP {Change((int)slotCard.TotalPower, total)}";
    }

    /// <summary>
    /// From 1200 to 1350 the difference is 150, so the plus is written here; 0 and losses take the
    /// other branch, which adds no sign of its own.
    /// </summary>
    private static string Change(int from, int to) => (to - from) switch
    {
        > 0 => $"{CardStatusTable.Format(to)} (+{CardStatusTable.Format(to - from)})",
        _ => $"{CardStatusTable.Format(to)} ({CardStatusTable.Format(to - from)})",
    };
}
