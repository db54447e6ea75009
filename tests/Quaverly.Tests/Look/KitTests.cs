/*
 * Checks the interface kit on a bare EngineDriver, with no game or server behind it. Each test
 * shows some controls, lets the engine step or wait so that layout and animation take effect, and
 * then reads positions, colours or visible text from the nodes. The driver is created for each
 * test and disposed after it.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Look;

public sealed class KitTests : IDisposable
{
    private readonly EngineDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGalleryAnswersTapsDragsTheWheelAndTyping()
    {
        World.Add(KitGallery.Build());
        game.Step();

        game.Tap("Button Recover");
        Assert.True(game.Sees("「回復する」を押しました"));
        Assert.False(game.CanTap("Button Decide Off"));

        game.Tap("Tab Costume");
        Assert.True(game.Sees("「衣装」をえらびました"));
        // Choosing one tab must switch the other off, as the tabs share a single choice.
        Assert.False(game.Find("Tab All").Get<Toggle>()!.IsOn);

        game.Drag("Slider Volume", "Text Volume");
        Assert.Equal("100", game.Find("Text Volume").Caption);

        Assert.False(game.Sees("はなびら"));
        game.Wheel("List", -10);
        // The list may still be moving after the wheel turns, so the row gets up to two seconds to
        // appear.
        game.WaitForText("はなびら", seconds: 2);

        game.Fill("Field Name", "モモネ");
        Assert.True(game.Sees("こんにちは、モモネさん"));
    }

    [Fact]
    public void AButtonSinksWhilePressedAndSpringsBack()
    {
        var face = Kit.PrimaryButton("Button OK", "OK").Node.Get<ButtonSkin>()!.Face;
        game.Show(face.Parent!);
        // The resting height is read only after the button is shown, since layout can still move
        // the face before that.
        var rest = face.Y;

        game.Press("Button OK");
        game.WaitSeconds(0.07);
        // Y falls by the full depth within 0.07 seconds; the face must be back at rest 0.17
        // seconds after release.
        Assert.Equal(rest - ButtonArt.Depth, face.Y, 0.01);

        game.Release();
        game.WaitSeconds(0.17);
        Assert.Equal(rest, face.Y, 0.01);
    }

    // Screens dim a button that still answers by a grey level; the kit must fade it towards lilac, not darken it.
    [Fact]
    public void ADimmedButtonFadesTowardsLilacAndNeverDarkens()
    {
        var button = Kit.PrimaryButton("Button Upload", "アップロード");
        var skin = button.Node.Get<ButtonSkin>()!;
        game.Show(button.Node);
        var (face, lip) = (skin.Face.Get<Image>()!, button.Node.Child("Lip")!.Get<Image>()!);
        var (brightFace, brightLip) = (face.Sprite, lip.Color);

        skin.Tint = Color.FromBytes(180, 180, 180);
        game.Step();

        // The grey tint, about 0.71 per channel, must not be multiplied into the face: its colour
        // stays white and a different sprite carries the fade. The lip has to get lighter, yet
        // stay darker than the disabled colour.
        Assert.Equal(Color.White, face.Color);
        Assert.NotEqual(brightFace, face.Sprite);
        Assert.True(lip.Enabled && Luminance(lip.Color) > Luminance(brightLip));
        Assert.True(Luminance(lip.Color) < Luminance(Palette.Disabled), "the lip still reads as a lip");

        skin.Tint = Color.White;
        game.Step();
        // Going back to white must restore the very same sprite and colour, so fading leaves
        // nothing behind.
        Assert.Equal((brightFace, brightLip), (face.Sprite, lip.Color));
    }

    /// <summary>
    /// Weighs the channels with the Rec. 709 factors, which add up to 1, so white gives 1 and black
    /// 0.
    /// </summary>
    private static float Luminance(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    // A screen often locks the chosen tab while it is chosen; its words must still read as the chosen ones.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockedTabKeepsTheChosenOnesWordsBrightAndFadesTheOthers(bool onGlass)
    {
        Toggle[] tabs = [Kit.Tab("Tab Top", "トップ"), Kit.Tab("Tab Mine", "自分の順位")];
        var bar = onGlass ? Kit.GlassTabs(tabs) : Kit.Tabs(tabs);
        game.Show(bar.Node);
        foreach (var tab in tabs)
            tab.Interactable = false;
        game.Step();

        // Nothing here chooses a tab, so the bar itself must start with the first one chosen.
        var (chosen, other) = (Words(tabs[0]), Words(tabs[1]));
        Assert.Equal((1f, onGlass ? Palette.Ink : Color.White), (chosen.Alpha, chosen.Style.Color));
        Assert.Equal(0.45f, other.Alpha);
    }

    private static Label Words(Toggle tab) => tab.Node.Child("Text")!.Get<Label>()!;

    [Fact]
    public void ASizeFromTheAuthorOrALayoutHoldsOverFittingAndTheRestStillFits()
    {
        var inner = Kit.Row(Kit.Text("なか"));
        var flexible = Kit.Text("のびる").Flexible();
        var row = Kit.Row(flexible, Kit.Box("Box").Sized(88, 40));
        var column = Kit.Column(inner, row).Spaced(0).Stretched().Sized(300, 0);
        game.Show(column);
        game.Step(2);

        // The column's 300 stretches the inner row past its short text. In the second row the box
        // takes 88 and the row itself 12, which leaves 200 for the flexible text.
        Assert.Equal([300, 300, 200], new[] { column.Node.Width, inner.Node.Width, flexible.Node.Width });
        // A height of 0 in Sized leaves the column to fit its content: the inner row plus the 40
        // of the box, with no spacing.
        Assert.Equal(inner.Node.Height + 40, column.Node.Height);
    }

    [Fact]
    public void APopupWithTheLargestBodyFitsTheNarrowestScreenAndCoversWhatIsBehind()
    {
        var body = Kit.Box("Body").Sized(Page.LargestPopupBody.X, Page.LargestPopupBody.Y);
        var popup = Kit.Popup("確認", body, Kit.Row(Kit.PrimaryButton("Button OK", "OK")));
        // The popup is shown after the button, so it lies on top and must keep taps from reaching
        // what is behind it.
        game.Show(Kit.Button("Button Behind", "うしろ").At(Anchor.TopLeft), popup);

        Assert.InRange(popup.Window.Node.Width, body.Width, Page.NarrowestWidth);
        Assert.InRange(popup.Window.Node.Height, body.Height, Page.Height);
        Assert.True(game.CanTap("Button OK"));
        Assert.False(game.CanTap("Button Behind"));
    }
}
