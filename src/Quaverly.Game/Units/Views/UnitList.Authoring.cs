using Quaverly.Game.Screens.Gestures;
using Quaverly.Game.Screens.Text;

namespace Quaverly.Game.Units;

public sealed partial class UnitList
{
    public const float Height = 412;
    public const float TileWidth = 134;
    public const float TileGap = 12;

    private const int LongestName = 20;
    private const float FiguresHeight = 92;

    /// <summary>The height of the members' panel at 16:9.</summary>
    private const float MembersHeight = Height - FiguresHeight - 8;

    /// <summary>From the top of the members' panel to the tiles.</summary>
    private const float TilesTop = 66;

    /// <summary>By slot. The button of each has a <see cref="LongPressButton"/>.</summary>
    public IReadOnlyList<UnitCard> UnitCards { get; private set; } = [];

    public LeaderSelectionController LeaderSelectionController { get; } =
        LeaderSelectionController.Build(TileWidth, TileGap);

    /// <summary>The row of the tiles.</summary>
    public Node Container { get; private set; } = null!;

    public SkillView LeaderSkill { get; } = SkillView.Create("リーダー", Palette.Pink, 350, 62);

    public StatusStrip Status { get; } = StatusStrip.Create(withTotal: true);

    public EditText EditTextUnitName { get; } = EditText.Create("Unit Name", LongestName);

    public Node ContainerEventEffect { get; private set; } = null!;

    public Label TextUnitEventEffect { get; } = Kit.Text("0%", TypeScale.Number.Sized(18).OnDark());

    /// <summary><see cref="Page.ContentWidth"/> by <see cref="Height"/>; it may be made wider.</summary>
    public static UnitList Build() => new UnitList().Compose();

    private static UnitCard Tile(int slot)
    {
        var tile = new UnitCard().Showing(CardView.Medium(TileWidth)).Named($"Unit Card {slot}");
        tile.Button!.Having(new LongPressButton());
        return tile;
    }

    private UnitList Compose()
    {
        UnitCards = [.. Enumerable.Range(0, UnitModel.SlotCount).Select(Tile)];
        Container = Kit.Row(UnitCards).Named("Container").Spaced(TileGap).AtTopOf(MembersHeight, TilesTop).Node;
        ContainerEventEffect = Kit.Row(Kit.Text("イベント特効", TypeScale.Tag.OnDark()), TextUnitEventEffect)
            .Named("Event Effect").Spaced(8).On(PanelArt.RimmedPill(Palette.Pink)).Padded(16, 0).Sized(0, 32)
            .At(Anchor.TopRight, -26, -16).Hidden().Node;
        EditTextUnitName.Button.Named("Button Name Modify");

        var members = Kit.GlassPanel(
                EditTextUnitName.Sized(300, 40).At(Anchor.TopLeft, 26, -12),
                ContainerEventEffect,
                Container,
                // A taller window moves the tiles and the leader picker down together, keeping them one group.
                LeaderSelectionController.AtTopOf(MembersHeight, MembersHeight - 10 - LeaderSelectionController.Height))
            .Fill(0, 0, 0, FiguresHeight + 8);
        var figures = Kit.Panel(LeaderSkill.At(Anchor.Left, Page.Padding), Status.Fill(390, 17, Page.Padding, 17))
            .DockBottom(FiguresHeight);
        InnerContent = Kit.Box("Container Outer", members, figures).Fill();
        return this.Named("Unit").Sized(Page.ContentWidth, Height).With(InnerContent);
    }
}
