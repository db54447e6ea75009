namespace Quaverly.Game.Units;

public sealed partial class UnitSelectionList
{
    public const float Height = 440;

    /// <summary>The height of the paper with the figures, along the panel's foot.</summary>
    public const float FiguresHeight = 184;

    /// <summary>The line above the cards. The unit's name leaves the host room at its left.</summary>
    public const float HeaderHeight = 50;

    /// <summary>The height of the members' panel at 16:9.</summary>
    private const float MembersHeight = Height - FiguresHeight - 8;

    private const float CardWidth = 114;
    private const float GuestShare = 0.165f;
    private const float StatusShare = 0.55f;

    /// <summary>By slot.</summary>
    public IReadOnlyList<UnitCardView> CardViews { get; } =
        [.. Enumerable.Range(0, UnitModel.SlotCount).Select(slot => UnitCardView.Build($"Member {slot}", CardWidth))];

    public UnitCardView CardViewFriend { get; } = UnitCardView.Build("Guest", CardWidth);

    public Label TextUnitName { get; } = Kit.Line("", 280, TypeScale.Heading.OnDark()).Verbatim();

    public SkillView LeaderSkill { get; } = SkillView.Create("リーダー", Palette.Pink, 350, 62);

    /// <summary>The unit's figures, with the guest's as their additions.</summary>
    public StatusStrip Status { get; } = StatusStrip.Create(withTotal: false, withAdditions: true);

    public Label TextPowerTotal { get; } = Kit.Line("0", 190, TypeScale.Hero.Sized(44), Anchor.Right);

    public StrengthBars Strength { get; } = StrengthBars.Build();

    public Label TextEventEffect { get; } = Kit.Text("", TypeScale.Strong.Sized(15).OnDark());

    public Node ContainerEventEffectValue { get; private set; } = null!;

    /// <summary><see cref="Page.ContentWidth"/> by <see cref="Height"/>; it may be made wider.</summary>
    /// <param name="nameIndent">Room for the host's controls before the unit's name.</param>
    /// <param name="cornerWidth">Room for the host's controls at the right of the figures.</param>
    public static UnitSelectionList Build(float nameIndent = 0, float cornerWidth = 0)
    {
        var panel = new UnitSelectionList();
        panel.InnerContent = Kit.Box(
            "Container",
            panel.Members(nameIndent).Fill(0, 0, 0, FiguresHeight + 8),
            panel.Figures().DockBottom(FiguresHeight, right: cornerWidth)).Fill();
        return panel.Named("Unit").Sized(Page.ContentWidth, Height).With(panel.InnerContent);
    }

    /// <summary>The part of the parent's width between two shares of it.</summary>
    private static Node Between(float from, float to, Insets margins, params IEnumerable<SceneObject> children) =>
        Kit.Box("Part", children).Spanning(new(from, 0), new(to, 1), margins);

    private Image Members(float nameIndent)
    {
        ContainerEventEffectValue = Kit.Row(Kit.Text("イベント特効", TypeScale.Tag.OnDark()), TextEventEffect)
            .Named("Event Effect").Spaced(8).On(PanelArt.RimmedPill(Palette.Pink)).Padded(14, 0).Sized(0, 28)
            .At(Anchor.TopRight, -4, -10).Hidden().Node;
        var slots = CardViews.Select((view, slot) => Between(
            slot / (float)CardViews.Count, (slot + 1f) / CardViews.Count, default, BelowHeader(view)));
        return Kit.GlassPanel(
            Between(0, 1 - GuestShare, new Insets(12, 0, 8, 0), [.. slots, ContainerEventEffectValue]),
            TextUnitName.At(Anchor.TopLeft, 18 + nameIndent, -10),
            Between(
                1 - GuestShare, 1, new Insets(4, 7, 7, 7),
                new Image(PanelArt.Leaf).Tinted(Palette.Aqua.WithAlpha(0.2f)).Fill(),
                Kit.Pill("＋ゲスト", Palette.Aqua.Shade(0.2f)).At(Anchor.Top, 0, -7),
                BelowHeader(CardViewFriend)));
    }

    /// <summary>
    /// Just below the header at 16:9. A taller window makes the panel taller, and the cards keep to the middle of what
    /// lies below the header rather than leave the new room empty beneath them.
    /// </summary>
    private static UnitCardView BelowHeader(UnitCardView view) => view.AtTopOf(MembersHeight, HeaderHeight);

    private Image Figures() => Kit.Panel(
        Between(
            0, StatusShare, new Insets(Page.Padding, 16, 8, 16),
            LeaderSkill.At(Anchor.TopLeft), Status.DockBottom(76)),
        Between(
            StatusShare, 1, new Insets(8, 16, Page.Padding, 16),
            Kit.VerticalDivider(FiguresHeight - 36).At(Anchor.Left),
            Kit.SectionTitle("合計IPP").At(Anchor.TopLeft, 14, -18),
            TextPowerTotal.At(Anchor.TopRight, -4, 2),
            Strength.DockBottom(76, left: 14)));
}
