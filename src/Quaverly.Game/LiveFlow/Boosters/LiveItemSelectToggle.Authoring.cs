/*
 * Builds the card that the other half of the class drives. BuildAll makes a card for each booster;
 * Compose assembles its nodes and subscribes to the toggle, so that a switch by the player reaches
 * SelectItem, which stores the choice and updates the labels created here. Compose must run before
 * InitToggle or SelectItem, since panelUse and imageOn are null until then.
 */
namespace Quaverly.Game.LiveFlow.Boosters;

public sealed partial class LiveItemSelectToggle
{
    private const float CardWidth = 152;
    private const float CardHeight = 246;

    private static readonly Clip Shine = new Clip("Shine").Rotate((0, 0), (24, -360)).Looping();

    private readonly Image graphic = Kit.Picture(null, 104).Named("Graphic");
    /// <summary>
    /// Shares the count pill with panelUse: SelectItem shows the one and hides the other, so the
    /// two texts do not overlap.
    /// </summary>
    private readonly Label textHeld = Kit.Line("", 120, TypeScale.Strong.Sized(15), Anchor.Center);
    private readonly Label textBefore = Kit.Text("", TypeScale.Strong.Sized(15));
    private readonly Label textAfter = Kit.Text("", TypeScale.Strong.Sized(15).Colored(Palette.Pink));
    private Node panelUse = null!;
    private Node imageOn = null!;

    /// <summary>One upright card for each kind of booster, to be put in a row.</summary>
    public static List<LiveItemSelectToggle> BuildAll() =>
        [.. Booster.All.Select(booster => new LiveItemSelectToggle(booster).Compose())];

    private LiveItemSelectToggle Compose()
    {
        var mark = new Image(ControlArt.SwitchOff).Named("Mark").At(Anchor.Bottom, 0, 12);
        // Only the switch art follows Shown; the stored choice, the count and the glow wait for
        // SelectItem, through Changed.
        Toggle.Shown.Subscribe(this, isOn => mark.Sprite = isOn ? ControlArt.SwitchOn : ControlArt.SwitchOff);
        Toggle.Changed.Subscribe(this, SelectItem);

        // Reads as the stock before and after one live: with 3 held, "3", an arrow and "2(-1)".
        panelUse = Kit.Row(textBefore, Kit.Icon(Icons.ArrowRight, 14), textAfter).Named("Use").Spaced(3).Hidden().Node;
        imageOn = Kit.Box(
            "On",
            Kit.Surface(SceneryArt.Rays, 140, 140).Having(Animator.Playing(Shine)).Tinted(Color.White).At(0, 52),
            new Image(PanelArt.Selection).Tinted(booster.Color).Fill()).Fill().Hidden();

        // The order of the children is the order of the layers: imageOn follows the ground but
        // precedes the picture, so the rays turn behind the item.
        var face = new Image(PanelArt.Row).Named("Face").Fill().With(
            new Image(PanelArt.Leaf).Named("Ground").Tinted(booster.Color.Lighten(0.72f)).DockTop(128, 7, 7, 7),
            imageOn,
            graphic.At(0, 52),
            booster.Medallion(30).At(Anchor.TopLeft, 11, -11),
            Kit.Line($"{booster.Raises}アップ", CardWidth - 14, TypeScale.Strong, Anchor.Center).At(0, -30),
            Kit.Surface(PanelArt.Pill, CardWidth - 20, 28).Named("Count").Tinted(Palette.Lilac.WithAlpha(0.6f))
                .At(0, -61).With(textHeld, panelUse),
            mark);
        this.Named($"Toggle {booster.Kind}").Sized(CardWidth, CardHeight).With(face)
            .Having(Toggle, new PressSkin(Toggle, face.Node));
        Toggle.WithUsualSound();
        return this;
    }
}
