/*
 * Lays out a dialog with today's reward above a framed preview of the next one. Create builds the
 * controls and returns the component attached to the finished column; SetData then fills them, and
 * has to be called for the dialog to say anything. Render only plays the sound.
 */
namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>Tells what a special sheet has sent to the present box, and what its next day brings.</summary>
public sealed class DialogLogboSpGetItem : DialogContent
{
    private const float Width = 540;

    public RewardView ViewGetItem { get; } = RewardView.Create(104);
    public Label TextGetItem { get; } = Kit.Paragraph("", 400, TypeScale.Body.Sized(19));
    public RewardView ViewNextItem { get; } = RewardView.Create(68);
    public Label TextNextItem { get; } = Kit.Paragraph("", 420, TypeScale.Strong);
    /// <summary>
    /// Null until Create has built the frame, which SetData needs in order to show or hide it.
    /// </summary>
    public Node FrameNextItem { get; private set; } = null!;

    public static DialogLogboSpGetItem Create()
    {
        var body = new DialogLogboSpGetItem();
        var today = Kit.Row(body.ViewGetItem, body.TextGetItem).Named("Today").Spaced(20).Sized(Width, 0);
        var nextWords = Kit.Column(Kit.SectionTitle("次回のプレゼント"), body.TextNextItem).Spaced(4).Aligned(Anchor.Left);
        body.FrameNextItem = Kit.Row(body.ViewNextItem, nextWords).Named("Next").Spaced(16)
            .On(PanelArt.Well).Padded(16, 12).Sized(Width, 0).Node;
        return Kit.Column(today, body.FrameNextItem, Kit.Caption("タップしてとじる"))
            .Named(nameof(DialogLogboSpGetItem)).Spaced(16).Node.Add(body);
    }

    public void SetData(MasterLoginBonusItemList today, MasterLoginBonusItemList? next)
    {
        ViewGetItem.Render(today.itemKind, today.item_id);
        TextGetItem.Text = LoginBonusTexts.Sent(today);
        // Set on each call, so a frame hidden for a last day comes back when a later call brings a
        // next reward. With none, the method stops before it would read from null.
        FrameNextItem.SetActive(next is not null);
        if (next is null)
            return;

        ViewNextItem.Render(next.itemKind, next.item_id);
        TextNextItem.Text = LoginBonusTexts.Next(next);
    }

    public override void Render() => CueAudioManager.PlaySEOnce("SE_popup");
}
