/*
 * Lays out the screen where a new player enters a name: a card with a field and an OK button, over
 * a sky with the logo. InputNameController gets the field and the button, and does the checking
 * and sending itself.
 */
namespace Quaverly.Game.Account;

public sealed class InputNameScene : ScreenScene<InputNameController>
{
    /// <summary>
    /// Used both for the field's limit and in the caption beneath it, so that the number the player
    /// reads stays the one that applies.
    /// </summary>
    private const int LongestName = 10;

    public override ScreenRole Role => ScreenRole.Plain;

    protected override SceneObject Build(InputNameController screen)
    {
        screen.InputField = Kit.Field("Field Name", "タップして入力", LongestName).Sized(420, 54);
        screen.ButtonOK = Kit.PrimaryButton("Button OK", "決 定").Sized(220, 54);
        var card = Kit.Column(
                Kit.Surface(ControlArt.LitPill(Palette.Violet), 84, 84)
                    .With(Kit.Icon(Icons.Microphone, 52, Color.White)),
                Kit.Text("あなたの名前を教えてください", TypeScale.Title),
                screen.InputField,
                Kit.Text($"{LongestName}文字まで入力できます。ほかのプレイヤーにも表示されます。", TypeScale.Caption.Sized(14)),
                screen.ButtonOK)
            .Named("Card").Spaced(16).On(PanelArt.Paper).Padded(64, 32);
        return Kit.Box(
            "Name Input",
            Page.Sky(),
            Kit.Surface(SceneryArt.Glow, 940, 620).Tinted(Palette.Blush.WithAlpha(0.55f)),
            Kit.Logo(72).At(0, 218),
            card.At(0, -30));
    }
}
