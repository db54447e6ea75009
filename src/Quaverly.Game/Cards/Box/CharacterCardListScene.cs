namespace Quaverly.Game.Cards;

/// <summary>
/// The tabs and the sell switch on a rail at the left, the list beside them, and a sale's totals below. In a taller
/// window the rail and the list reach further down, and the totals stay at the foot.
/// </summary>
public sealed class CharacterCardListScene : ScreenScene<CharacterCardListController>
{
    private const float RailWidth = Page.ContentWidth - ListWidth - Page.Gap;
    private const float ListWidth = 815;
    private const float ListHeight = 465;
    private const float TabHeight = 86;
    private const float SellBarHeight = 58;

    protected override SceneObject Build(CharacterCardListController screen)
    {
        screen.CardListPosition = CardList.Placeholder(CardListLayout.Large).At(Anchor.TopRight);
        return Kit.Box(
            "Character Card List",
            Page.Centred(Rail(screen), screen.CardListPosition, SellBar(screen)));
    }

    private static StackLayout Rail(CharacterCardListController screen)
    {
        var tabs = Kit.Column(
                screen.ToggleCharacterTab = RailTab("Tab Character", Icons.Idol, "キャラクター", out var character),
                screen.ToggleEquipmentTab = RailTab("Tab Equipment", Icons.Accessory, "アクセサリー", out var equipment))
            .Named("Tabs").Spaced(8).Exclusive();
        (screen.TextTabLabelCharacter, screen.TextTabLabelEquipment) = (character, equipment);
        screen.toggleGroup = tabs.Node.Get<ToggleGroup>()!;
        screen.ToggleCharacterTab.SetSilently(true);

        return Kit.Column(tabs, Kit.Spacer(), SellSwitch(screen))
            .Named("Rail").Spaced(8).DockLeft(RailWidth, bottom: Page.ContentHeight - ListHeight);
    }

    /// <summary>A leaf that is violet while its tab is shown. The screen colours its words.</summary>
    private static Toggle RailTab(string name, Icon icon, string caption, out Label label)
    {
        var toggle = new Toggle().Named(name);
        var plate = new Image(PanelArt.Leaf).Named("Plate").Fill();
        var symbol = Kit.Icon(icon, 32);
        label = Kit.Text(caption, TypeScale.Tag);
        var face = Kit.Column(symbol, label).Spaced(5).Fill();
        toggle.Shown.Subscribe(toggle, isOn =>
            (plate.Color, symbol.Color) = isOn ? (Palette.Violet, Palette.White) : (Palette.Paper, Palette.Violet));
        return toggle.Sized(RailWidth, TabHeight).With(plate, face)
            .Having(new PressSkin(toggle, face.Node)).Sounding(KitSounds.Ok);
    }

    /// <summary>Pink while it offers to sell; pale while it offers to stop.</summary>
    private static Toggle SellSwitch(CharacterCardListController screen)
    {
        var toggle = screen.ToggleSell = new Toggle().Named("Toggle Sell");
        var plate = new Image(ControlArt.LitPill(Palette.Pink)).Named("Plate").Fill();
        screen.TextSellLabel = Kit.Line("まとめて売却", RailWidth - 10, TypeScale.Tag, Anchor.Center);
        var face = Kit.Column(Kit.Picture(CurrencyArt.Coin, 34), screen.TextSellLabel).Spaced(4).Fill();
        var offer = ControlArt.LitPill(Palette.Pink);
        toggle.Shown.Subscribe(toggle, isOn =>
            (plate.Sprite, plate.Color) = isOn ? (PanelArt.Leaf, Palette.Lilac) : (offer, Palette.White));
        return toggle.Sized(RailWidth, 100).With(plate, face)
            .Having(new PressSkin(toggle, face.Node)).Sounding(KitSounds.Ok);
    }

    private static StackLayout SellBar(CharacterCardListController screen)
    {
        screen.TextTotalPrice = Kit.Text("0", TypeScale.Number.Colored(Palette.White));
        screen.TextTotalMedal = Kit.Text("0", TypeScale.Number.Colored(Palette.White));
        screen.ButtonSell = Kit.PrimaryButton("Button Sell", "売却する", Icons.Check);
        var hint = Kit.Text("売却するカードを選んでください（最大20枚）", TypeScale.Body.OnDark()).Named("Text Sell Message");
        screen.TextSellMessage = hint.Node;
        var bar = Kit.Row(
                hint,
                Kit.Spacer(),
                Total("Total Price", CurrencyArt.Coin, screen.TextTotalPrice),
                Total("Total Medal", CurrencyArt.Medal, screen.TextTotalMedal),
                screen.ButtonSell)
            .Named("Sell Bar").Spaced(Page.Gap).At(Anchor.BottomRight).Sized(ListWidth, SellBarHeight);
        screen.SellBar = bar.Node;
        return bar;
    }

    /// <summary>The amount is the pill's own child, so that hiding its parent hides the pill.</summary>
    private static StackLayout Total(string name, Sprite currency, Label amount) =>
        Kit.GlassPill(Kit.Picture(currency, 30), amount).Named(name).Sized(0, 42);
}
