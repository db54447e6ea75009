/*
 * Builds the two card lists, one of characters and one of accessories, and gives both to the
 * screen. List creates the CardListManager first, because the header's label, buttons and toggle
 * and the touch wall are stored in its properties as they are made. The count, the sort caption
 * and the direction shown here are starting values that the manager replaces once it is
 * initialised. Each finished list is parked in CardList, through which screens reach it.
 */
namespace Quaverly.Game.Cards;

public sealed class CardListScene : ScreenScene<CardListController>
{
    private const float HeaderHeight = 54;
    private const float ControlHeight = 38;

    protected override int SortingOrder => SortingOrders.CardList;

    protected override SceneObject Build(CardListController screen) => Kit.Box(
        "Lists",
        screen.CardListCharacter = List(CardType.Character, Icons.Cards),
        screen.CardListEquipment = List(CardType.Equipment, Icons.Accessory));

    private static CardListManager List(CardType type, Icon icon)
    {
        var list = new CardListManager { CardType = type };
        // The tiles and the scroll view below must share the list's own LongPressScroll, or
        // presses would be tracked in two places.
        list.Tiles.LongPressScroll = list.LongPressScroll;

        // Zero columns is only a start: AdjustLayout sets the number from the geometry of the
        // layout.
        var grid = Kit.Grid(0, new Vector2(PlayerCard.Size)).Named("Content").Aligned(Anchor.Top);
        // The cards begin 56 down, which is 54 for the header and 2 for the divider under it.
        var scroll = Kit.Scroll("Scroll View", grid).Listing(list.Tiles, PlayerCard.Create)
            .Having(list.LongPressScroll).Fill(0, HeaderHeight + 2, 0, 6);
        scroll.Viewport.Fill();
        scroll.Scrollbar?.DockRight(scroll.Scrollbar.Node.Width, offset: 2, top: 6, bottom: 14);

        Kit.Panel(
                scroll,
                Header(list, icon).DockTop(HeaderHeight),
                Kit.Divider().DockTop(2, HeaderHeight, 12, 12),
                list.ImageBlockRaycast = Page.TouchWall("Block Raycast").Hidden())
            .Named($"Card List {type}").At(Anchor.Bottom).Pivoted(Anchor.Top).Having(list.canvasGroup, list)
            .CatchesTouches = true;
        CardList.Park(list);
        return list;
    }

    private static StackLayout Header(CardListManager list, Icon icon)
    {
        list.TextChildCount = Kit.Text("0/0", TypeScale.Strong).Named("Text Count");
        // Stays hidden until DragEnable(true) shows it.
        list.DragHint = Kit.Row(Kit.Icon(Icons.Swap, 18, Palette.Aqua), Kit.Caption("横に引いて持ち上げる"))
            .Named("Drag Hint").Spaced(3).Padded(8, 0).Hidden().Node;
        list.ButtonFilter = Kit.Button("Button Filter", "絞り込み", Icons.Filter).Sized(118, ControlHeight);
        list.ButtonFilterReset = Kit.Button("Button Filter Reset", "解除", Icons.Undo).Sized(88, ControlHeight);
        list.ButtonShowCondition = Kit.Button("Button Sort", "レアリティ", Icons.Sort).Sized(144, ControlHeight);
        return Kit.Row(
                Kit.Icon(icon, 24),
                list.TextChildCount,
                list.DragHint,
                Kit.Spacer(),
                list.ButtonFilter,
                list.ButtonFilterReset,
                list.ButtonShowCondition,
                Direction(list))
            .Named("Header").Spaced(7).Padded(new Insets(20, 4, 14, 0));
    }

    private static Toggle Direction(CardListManager list)
    {
        list.IconAscOrDesc = Kit.Icon(Icons.ArrowUp, 17);
        // RenderTextAscOrDesc rewrites this text and the icon whenever the direction is set.
        var face = Kit.Row(list.IconAscOrDesc, Kit.Text("昇順", TypeScale.Button.Sized(15)))
            .Spaced(4).On(PanelArt.Well).Fill();
        // Starts on to agree with the manager's isAsc, which starts true; InitSort then sets both
        // from the saved direction.
        var toggle = list.ToggleAscOrDesc = new Toggle { IsOn = true };
        return toggle.Named("Toggle Order").Sized(82, ControlHeight).With(face)
            .Having(new PressSkin(toggle, face.Node)).Sounding(KitSounds.Ok);
    }
}
