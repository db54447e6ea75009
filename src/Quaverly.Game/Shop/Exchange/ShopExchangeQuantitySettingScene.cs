/*
 * Builds the quantity popup and hands its controls to the controller. Those properties start as
 * null, so each must be assigned here before the controller subscribes to the buttons and the
 * slider or writes the labels.
 */
namespace Quaverly.Game.Shop.Exchange;

public sealed class ShopExchangeQuantitySettingScene : ScreenScene<ShopExchangeQuantitySettingController>
{
    private const float Width = 460;

    protected override SceneObject Build(ShopExchangeQuantitySettingController screen)
    {
        screen.TextItemName = Kit.Line("", Width, TypeScale.Heading, Anchor.Center).Named("Text Item Name");
        screen.TextCurrent = Kit.Text("x1", TypeScale.Number.Sized(30).Colored(Palette.Pink)).Named("Text Current");
        screen.TextMin = Kit.Text("1", TypeScale.Number).Named("Text Min");
        screen.TextMax = Kit.Text("1", TypeScale.Number).Named("Text Max");
        // The range of 1 to 1 only holds until Render sets the offer's own limits.
        screen.Slider = Kit.Slider("Slider Quantity", 260, min: 1, max: 1);
        var materials = Kit.Row().Named("Materials").Spaced(10);
        // Handed over empty: Render adds one row per material, and DestroyMaterials clears them
        // again.
        screen.MaterialContainer = materials.Node;
        // The buttons are assigned inside the argument list, so their place in the layout and
        // their hand-over to the controller stay together.
        var quantity = Kit.Row(
                screen.ButtonMinus = Kit.RoundButton("Button Minus", Icons.Minus),
                screen.TextMin,
                screen.Slider,
                screen.TextMax,
                screen.ButtonAdd = Kit.RoundButton("Button Add", Icons.Plus))
            .Spaced(10);
        var body = Kit.Column(
                screen.TextItemName,
                screen.TextCurrent,
                quantity,
                Kit.Divider(Width),
                Kit.Caption("交換に必要なアイテム"),
                materials.On(PanelArt.Well).Padded(12, 6))
            .Spaced(10);
        return Kit.Popup(
            "交換数選択",
            body,
            Kit.Row(
                screen.ButtonClose = Kit.Button("Button Close", "閉じる"),
                screen.ButtonOk = Kit.PrimaryButton("Button OK", "交換する")).Spaced(16));
    }
}
