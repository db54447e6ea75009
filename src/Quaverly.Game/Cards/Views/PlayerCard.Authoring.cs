/*
 * Builds the node tree of a tile; the other parts of the class only switch and fill what is made
 * here. Create is the way in, as the constructor is private: it fills the container, then wraps
 * the drag object around it. DragObject has to be set before Operation is, because that setter
 * restyles the tile and the restyling uses it. A new tile is culled and its container hidden until
 * OnVisible runs.
 */
using Quaverly.Game.Screens.Gestures;

namespace Quaverly.Game.Cards;

public sealed partial class PlayerCard
{
    public const float Size = 100;

    private const float InfoWidth = 50;

    private readonly CardView cardView = CardView.Small(Size);
    private readonly Button button = new() { Interactable = false };
    private readonly Label textLv = Kit.Text("", CardTags.Style);
    private readonly Label textBreakLimitCount = Kit.Text("", CardTags.Style);
    private readonly Label textSelectedCount = Kit.Text("", TypeScale.Number.OnDark());
    private readonly CanvasGroup info1 = new();
    /// <summary>
    /// Starts opaque beside a transparent info2, in step with isVisibleInfo1, which starts true.
    /// </summary>
    private readonly CanvasGroup info2 = new() { Alpha = 0 };
    private readonly Node iconNew = Word("Icon New", "NEW", Palette.Red).At(Anchor.BottomRight, 3, 23);
    private readonly Node iconLocked = CardTags.Disc("Icon Locked", Icons.Lock, Palette.Ink);
    private readonly Node iconUnit = CardTags.Disc("Icon Unit", Icons.Friend, Palette.Violet);
    private readonly Node iconWithEquipments = CardTags.Disc("Icon With Equipments", Icons.Accessory, Palette.Blue);
    private readonly Node iconEquipped = CardTags.Disc("Icon Equipped", Icons.Idol, Palette.Blue);
    private readonly Node iconEvent = CardTags.Disc("Icon Event", Icons.ArrowUp, Palette.Orange);
    private readonly Node iconFavorite = CardTags.Disc("Icon Favorite", Icons.Home, Palette.Pink);
    private readonly Node iconPublish = CardTags.Disc("Icon Publish", Icons.Flag, Palette.Green);
    private readonly Node markCount = Kit.Selection().Named("Mark Count").Node;
    private readonly Node markSelection = Mark("Mark Selection", "選択中", Palette.Pink);
    private readonly Node markBase = Mark("Mark Base", "ベース", Palette.Orange);
    private readonly Node markSet = Mark("Mark Set", "設定中", Palette.Violet);
    /// <summary>
    /// OnVisible and OnInvisible switch this node and not the tile's own, because an inactive tile
    /// node means that a filter has taken the tile out.
    /// </summary>
    private readonly Node container = new("Container");

    private PlayerCard() { }

    public CardListDragObject DragObject { get; private set; } = null!;

    public static PlayerCard Create()
    {
        var tile = new PlayerCard();
        // Agrees with IsVisible, which starts false. OnInvisible returns at once for such a tile,
        // so it would not do the culling later.
        tile.Node.IsCulled = true;
        tile.BuildContainer();
        tile.DragObject = CardListDragObject.Around(tile, tile.container);
        return tile.Sized(Size).Having(new CardListDropObject()).With(tile.DragObject);
    }

    private static Node Word(string name, string word, Color color) =>
        CardTags.Pill(name, color, Kit.Text(word, CardTags.Style.Sized(12))).Hidden().Node;

    /// <summary>Its tag stands just above the "NEW" word, which a chosen card may show too.</summary>
    private static Node Mark(string name, string word, Color color)
    {
        // The 23 is the bottom offset of iconNew; the height of a tag and a gap of 2 come on top.
        // Change the two offsets together.
        var tag = CardTags.Pill("Tag", color, Kit.Text(word, CardTags.Style)).Padded(10, 0)
            .At(Anchor.Bottom, 0, 23 + CardTags.Height + 2);
        return Kit.Selection(color).Named(name).With(tag).Node;
    }

    private void BuildContainer()
    {
        // Both rows have to stay direct children of this pill, since EnabledToggleInfo finds it as
        // the parent of info1.
        var info = Kit.Surface(PanelArt.RimmedPill(Palette.Ink), InfoWidth, CardTags.Height).Named("Info")
            .At(Anchor.TopRight, 3, 6)
            .With(
                Kit.Row(Kit.Text("Lv", CardTags.Style), textLv).Named("Info1").Spaced(0).Having(info1),
                Kit.Row(CardTags.BreakLimitSign(), textBreakLimitCount).Named("Info2").Spaced(2).Having(info2));
        var icons = Kit.Column(
                iconLocked, iconUnit, iconWithEquipments, iconEquipped, iconEvent, iconFavorite, iconPublish)
            .Named("Icons").Spaced(-3).At(Anchor.TopLeft, -4, 4);
        markCount.With(Kit.Surface(PanelArt.RimmedPill(Palette.Pink), 38, 38).With(textSelectedCount));

        var face = Kit.Box("Face", cardView, markSet, markBase, markSelection, markCount, info, icons, iconNew).Fill();
        // A disabled tile stays opaque, as InteractableStyle already shows that state by tinting
        // the picture.
        var press = new PressSkin(button, face) { DisabledAlpha = 1 };
        // The long-press component shares the button's node, where SetLongPressScroll looks it up
        // without a null check.
        container.Fill().Hidden().Having(button, new LongPressButton(), press).With(face);
    }
}
