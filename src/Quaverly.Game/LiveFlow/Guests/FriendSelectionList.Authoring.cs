/*
 * Composes the guest row from the friend row's base, with an information box in the middle and the
 * friend points at the right. The powers and the leader skill fill the same box, each under its
 * own canvas group, so the row can swap them by opacity alone without a new layout. Build makes
 * the parts but leaves their texts empty until Render fills them.
 */
namespace Quaverly.Game.LiveFlow.Guests;

public sealed partial class FriendSelectionList
{
    private const float RewardWidth = 106;

    public StatusStrip Status { get; } = StatusStrip.Create(withTotal: true);

    public Label TextSkillName { get; } = Kit.Line("", 0, TypeScale.Heading, Anchor.Center);

    /// <summary>The friend points that choosing this guest earns.</summary>
    public Label TextAddGachaPoint { get; } = Kit.Text("", TypeScale.Number.Colored(Palette.Pink));

    public BreakLimitView BreakLimitView { get; } = BreakLimitView.Create(20);

    /// <summary>
    /// Set by Build, because the tag wraps the value label and the notice; hiding it hides both.
    /// </summary>
    public Node EventEffect { get; private set; } = null!;

    public Label TextEventEffectValue { get; } = Kit.Text("", CardTags.Style);

    /// <summary>Marks a bonus whose event has yet to begin.</summary>
    public Node ImageEventNotice { get; } = Kit.Text(" 予告", CardTags.Style.Colored(Palette.Cream)).Node;

    public CanvasGroup PowerPanel { get; } = new();

    /// <summary>
    /// Starts transparent, so a new row shows its powers first, the same state that
    /// ResetTogglePowerAndSkill returns to.
    /// </summary>
    public CanvasGroup SkillPanel { get; } = new() { Alpha = 0 };

    public static FriendSelectionList Build()
    {
        var row = new FriendSelectionList();
        row.EventEffect = CardTags.EventBonus(row.TextEventEffectValue).With(row.ImageEventNotice)
            .At(Anchor.TopLeft, 4, -3).Node;
        var skill = new Image(PanelArt.Well).Named("Skill").Having(row.SkillPanel).Fill().With(
            Kit.SectionTitle("リーダースキル").At(Anchor.Top, 0, -6), row.TextSkillName.DockBottom(30, 6, 12, 12));
        var reward = Kit.Column(
                Kit.Text("フレンドPt", TypeScale.Caption.Sized(12)),
                Kit.Amount(CurrencyArt.FriendPoint, row.TextAddGachaPoint))
            .Named("Reward").Spaced(0).At(Anchor.Right, -30);
        // The information box is inset by IdentityWidth on the left and RewardWidth on the right,
        // which keeps it clear of the friend's identity and the points. Widening the reward column
        // means raising RewardWidth too.
        row.Compose(
            "Guest",
            Page.ContentWidth,
            row.EventEffect,
            row.BreakLimitView.At(Anchor.BottomLeft, 206, 11),
            Kit.Box("Information", row.Status.Having(row.PowerPanel).Fill(), skill)
                .Fill(IdentityWidth, 20, RewardWidth, 20),
            reward,
            Kit.Icon(Icons.Right, 22).At(Anchor.Right, -6));
        return row;
    }
}
