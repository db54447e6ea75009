/*
 * Lays out the unit editor and assigns the controls it creates to the screen's properties, which
 * the controller's OnInitialize then uses without null checks. Build stacks the strip, the tile
 * row and the leader buttons from the top, then sets the status column and the subclass's Panel
 * side by side beneath them. The vertical constants build on one another, so changing one height
 * moves everything below it.
 */
using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>
/// The edit switch at the top, the seven members across the screen with the leader buttons under the first six,
/// and below them the unit's figures and skills beside the panel of what is played.
/// </summary>
public abstract class EventUnitModifyScene<T> : ScreenScene<T> where T : EventUnitModifyController, new()
{
    public const float TileSide = 90;
    public const float TileGap = 15;

    private const float StripHeight = 40;
    /// <summary>
    /// The strip starts 4 under the top bar and is 40 high, so it ends at 44 and the row, at 48,
    /// clears it by 4.
    /// </summary>
    private const float RowTop = Page.TopBarHeight + StripHeight + 8;
    private const float RowHeight = TileSide + Event02UnitCardView.ColorsHeight + 6;
    /// <summary>
    /// The leader buttons begin 4 below the row, so of these 14 units 10 remain between them and
    /// the lower part.
    /// </summary>
    private const float LowerTop = RowTop + RowHeight + LeaderSelectionController.Height + 14;
    private const float StatusWidth = 380;

    /// <summary>Clear of the tab bar.</summary>
    private static float Bottom => Page.BetweenBars.Bottom;

    protected override SceneObject Build(T screen)
    {
        var row = Row(screen);
        var picker = screen.LeaderSelectionController = LeaderSelectionController.Build(TileSide, TileGap);
        // A pill's own type would grow with the row's height and leave the tile; this one is sized to fit it.
        var friendText = Kit.Text("フレンド枠", TypeScale.Tag.Sized(16).Colored(Palette.TextOn(Palette.Aqua)));
        var friend = Kit.Row(friendText).Named("Friend").On(PanelArt.Pill, Palette.Aqua)
            .Sized(TileSide, LeaderSelectionController.Height);
        // The friend pill has a tile's width and follows at the tile gap, which continues the
        // tiles' spacing into the seventh place, where no leader can be picked.
        var leaders = Kit.Row(picker, friend).Named("Leaders").Spaced(TileGap)
            .At(Anchor.Top, 0, -RowTop - RowHeight - 4);
        return Kit.Box(
            "Event Unit Modify",
            Strip(screen).DockTop(StripHeight, Page.TopBarHeight + 4, Page.Margin, Page.Margin),
            row,
            leaders,
            Status(screen).Spanning(Vector2.Zero, Vector2.UnitY, Lower(left: Page.Margin, width: StatusWidth)),
            Panel(screen).Fill(Page.Margin + StatusWidth + Page.Gap, LowerTop, Page.Margin, Bottom));
    }

    /// <summary>What is played, and OK.</summary>
    protected abstract SceneObject Panel(T screen);

    /// <summary>
    /// Both horizontal anchors lie on the left edge, so the right inset counts from there and must
    /// be negative: a left of 20 and a width of 380 give -400, a right edge 400 in.
    /// </summary>
    private static Insets Lower(float left, float width) => new(left, LowerTop, -left - width, Bottom);

    private static StackLayout Strip(T screen)
    {
        screen.ToggleEditMode = Kit.Switch("Toggle EditMode");
        // The screen opens in edit mode: OnInitialize reads this state and applies it once itself,
        // since setting it here comes before its subscription.
        screen.ToggleEditMode.SetSilently(true);
        screen.TextModeType = Kit.Text("", TypeScale.Strong.Sized(15)).Named("Text Mode Type");
        screen.TextModeInfo = Kit.Text("", TypeScale.Caption.OnDark()).Named("Text Mode Info");
        screen.ButtonLiveSetting = Kit.SmallButton("Button LiveSetting", "ライブ設定", Icons.Gear).Sized(140, 36);
        var mode = Kit.Row(screen.ToggleEditMode, screen.TextModeType).Spaced(8).Padded(12, 2)
            .On(PanelArt.Pill, Palette.Night.WithAlpha(0.66f));
        return Kit.Row(mode, screen.TextModeInfo, Kit.Spacer(), screen.ButtonLiveSetting).Named("Strip").Spaced(12);
    }

    /// <summary>Spans the screen, so that the handles can centre the seven places on it.</summary>
    private static Node Row(T screen)
    {
        var handles = new List<DragDropEvent>();
        var tiles = new List<Event02UnitCardView>();
        var row = Kit.Box("Drag Row").DockTop(RowHeight, RowTop);
        // Seven tiles and eight gaps, one at each end: 7 * 90 + 8 * 15 = 750. The controller shows
        // it only while edit mode is off.
        screen.ImageGuardPanel = new Image(PanelArt.Glass).Named("Guard Panel").Tinted(Palette.Night.WithAlpha(0.4f))
            .At(Anchor.Top, 0, 0).Sized(7 * TileSide + 8 * TileGap, RowHeight).Node;
        row.With(screen.ImageGuardPanel);
        // Handle and tile must keep the same index in both lists: the controller pairs them with
        // Zip and gives handle k the k-th member and slot.
        for (var slot = 0; slot < DragDropEvent.ELEMENT_COUNT; slot++)
        {
            var tile = Event02UnitCardView.Build("Card", TileSide).At(Anchor.Top, 0, 0);
            var hit = new Image(PanelArt.Leaf).Named("Hit").Fill();
            var handle = new DragDropEvent { ImageHitObj = hit, CardView = tile.CardView };
            var node = new Node($"Drag Icon {slot}").Having(handle).With(tile, hit);
            // Anchored to the row's left edge at half its height; the controller's InitDragObj
            // later calls PlaceAtSlot for each handle.
            node.AnchorMin = node.AnchorMax = new Vector2(0, 0.5f);
            node.Size = new Vector2(TileSide, RowHeight);
            row.With(node);
            (handles, tiles) = ([.. handles, handle], [.. tiles, tile]);
        }

        (screen.DragIcons, screen.CardViews) = (handles, tiles);
        return row;
    }

    /// <summary>
    /// The 32 taken off the width is the padding of 16 on either side, which leaves the contents
    /// 380 - 32 = 348.
    /// </summary>
    private static StackLayout Status(T screen)
    {
        screen.Figures = UnitFigures.Create(StatusWidth - 32, 21);
        screen.LeaderSkill = SkillView.Create("リーダー", Palette.Pink, StatusWidth - 32, 44);
        screen.FriendSkill = SkillView.Create("フレンド", Palette.Aqua, StatusWidth - 32, 44).Named("Friend Skill");
        return Kit.Column(screen.Figures, screen.LeaderSkill, screen.FriendSkill).Named("Status").Spaced(6)
            .Aligned(Anchor.Top).Padded(16, 10).On(PanelArt.Paper);
    }
}
