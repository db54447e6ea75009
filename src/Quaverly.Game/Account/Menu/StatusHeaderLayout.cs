/*
 * Builds the node trees of the full and the small status header, and fills in the properties that
 * BasePlayerStatus and StatusHeader later write to. Full and Mini each make their own level plate,
 * then share LevelGauge for the experience bar, Wallet for the three pills and TopBar for the
 * strip that holds them. The texts start empty, and get their figures once Init follows the
 * player.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Screens.Gauges;

namespace Quaverly.Game.Account;

/// <summary>Builds the two status headers. Both keep the wallet in the same place, at the right.</summary>
public static class StatusHeaderLayout
{
    private const float PillHeight = 36;
    private const float PillGap = 10;
    private const float StaminaWidth = 168;
    private const float PointWidth = 140;
    private const float MoneyWidth = 160;
    /// <summary>
    /// 168 + 140 + 160 and two gaps of 10 make 488. Mini uses this sum to set its level plate just
    /// left of the wallet, so a pill that changes width moves the plate with it.
    /// </summary>
    private const float WalletWidth = StaminaWidth + PointWidth + MoneyWidth + 2 * PillGap;
    private const float RingSize = 64;

    private static readonly TextStyle Figure = TypeScale.Strong.OnDark();
    private static readonly TextStyle LevelTag = TypeScale.Tag.Sized(12).Colored(Palette.Gold);

    private static readonly Sprite Ring = Art.Centred(RingSize, painter =>
    {
        // The gold disc has a radius of 31.5 in a picture of 64, which leaves half a unit free at
        // the rim. The dark disc of 27 on top of it leaves a gold band 4.5 wide.
        painter.Fill(Shape.Circle(0, 0, 31.5f), Brush.Vertical(Palette.Cream, Palette.Gold, Palette.Orange));
        painter.Fill(Shape.Circle(0, 0, 27), Brush.Vertical(Palette.Dusk, Palette.Night));
    });

    /// <summary>
    /// Played by name from PlayerStatus.OnSlidIn. Its targets are found by name as well, so "Level
    /// Ring" and "Twinkle" must match the nodes that Full builds. The twinkle begins and ends at
    /// scale 0, and is seen only while the clip runs.
    /// </summary>
    private static readonly Clip Greeting = new Clip("HomeStatus")
        .On("Level Ring").Scale((0, 1), (0.12f, 1.1f, Curve.EaseOut), (0.36f, 1, Curve.EaseOutBack))
        .On("Twinkle").Scale((0, 0), (0.25f, 1, Curve.EaseOut), (0.7f, 0, Curve.EaseIn)).Rotate((0, 0), (0.7f, -90));

    public static PlayerStatus Full()
    {
        var header = new PlayerStatus
        {
            LvExpManager = LevelGauge(146, TypeScale.Number.Sized(25).OnDark(), 46),
            TextName = Kit.Line("", 146, Figure).Verbatim().Named("Text Name"),
            ImageTitle = Kit.Picture(null, 168, 36).Named("Image Title"),
            AnimatorStatus = new Animator(Greeting),
        };
        // Off until RenderTitle has loaded a picture, so the empty slot beneath it shows for a
        // player without a title.
        header.ImageTitle.Enabled = false;
        var emptySlot = Kit.Surface(PanelArt.GlassPill, 120, 22).With(Kit.Text("称号", TypeScale.Caption.OnDark()));
        header.ButtonTitle =
            Kit.Pressable("Button Player Title", Kit.Box("Slot", emptySlot, header.ImageTitle).Sized(168, 44));

        // The level text is placed inside the ring, away from its gauge, though the same
        // LvExpManager writes to both.
        var ring = Kit.Picture(Ring, RingSize).Named("Level Ring").With(
            Kit.Text("Lv", LevelTag).At(0, 15),
            header.LvExpManager.TextLevel!.Aligned(Anchor.Center).At(0, -5),
            Kit.Picture(SceneryArt.Sparkle, 26).Named("Twinkle").At(21, 21).Scaled(0));
        // The ring's centre is 20 in from the plate's left edge and half its width is 32, so it
        // juts out by 12. The name runs from 64 to 210, and the title button starts at 400 - 14 -
        // 168 = 218: a wider name would run under the button.
        var plate = Kit.Surface(PanelArt.GlassPill, 400, 56).Named("Player").At(Anchor.Left, Page.Margin + 10, -5).With(
            ring.At(Anchor.Left).Pivoted(Anchor.Center).At(20, 0),
            header.TextName.At(Anchor.Left, 64, 9),
            header.LvExpManager.At(Anchor.Left, 64, -13),
            header.ButtonTitle.At(Anchor.Right, -14));
        return header.Fill().Having(header.AnimatorStatus).With(TopBar(plate, Wallet(header)));
    }

    public static PlayerStatusMini Mini()
    {
        // ImageTitle stays null here, and Init then does not follow the title.
        var header = new PlayerStatusMini { LvExpManager = LevelGauge(104, TypeScale.Number.Sized(19).OnDark(), 34) };
        // The level text runs from 33 to 67, and the gauge starts at 190 - 16 - 104 = 70, so there
        // is little room for either to grow.
        var level = Kit.Surface(PanelArt.GlassPill, 190, PillHeight).Named("Player").With(
            Kit.Text("Lv", LevelTag).At(Anchor.Left, 15, -2),
            header.LvExpManager.TextLevel!.At(Anchor.Left, 33),
            header.LvExpManager.At(Anchor.Right, -16));
        return header.Fill().With(TopBar(level.At(Anchor.Right, -Page.Margin - WalletWidth - PillGap), Wallet(header)));
    }

    private static Node TopBar(params SceneObject[] parts) => Kit.Box("Top Bar", parts).DockTop(Page.TopBarHeight);

    /// <summary>
    /// The manager is added to the gauge's own node, so placing the manager places the gauge. The
    /// level text is not attached to anything here: each caller has to put it into its own tree.
    /// </summary>
    private static LvExpManager LevelGauge(float width, TextStyle levelStyle, float levelWidth)
    {
        var bar = Kit.LapGauge("Gauge Exp", width, 9, onDark: true);
        var level = Kit.Line("", levelWidth, levelStyle).Named("Text Level");
        return bar.Node.Add(new LvExpManager { AnimationSlider = bar, TextLevel = level });
    }

    /// <summary>
    /// Takes a StatusHeader and not just the base class, because it also sets OnPressObserver,
    /// which OnCreated subscribes to. The observer sits on the whole row, so a press on any of the
    /// pills concerns it.
    /// </summary>
    private static StackLayout Wallet<T>(StatusHeader<T> header) where T : StatusHeader<T>
    {
        header.TextPoint = Amount("Text Point", PointWidth);
        header.TextMoney = Amount("Text Money", MoneyWidth);
        return Kit.Row(
                Stamina(header),
                Pill("Point", CurrencyArt.Jewel, PointWidth).With(header.TextPoint),
                Pill("Money", CurrencyArt.Coin, MoneyWidth).With(header.TextMoney))
            .Named("Wallet").Spaced(PillGap).Sized(WalletWidth, PillHeight).At(Anchor.Right, -Page.Margin)
            .Having(header.OnPressObserver = new OnPressObserver());
    }

    private static Image Stamina(BasePlayerStatus header)
    {
        const float GaugeWidth = 112;
        header.AnimationSliderStamina = Kit.AnimatedGauge("Gauge AP", GaugeWidth, 6, GaugeColors.Ap, onDark: true);
        // Has the same size and place as the gauge before it, and is added after it so as to lie
        // on top. With 150 of 100 AP, the lower gauge is full and this one stands at half.
        header.AnimationSliderStaminaOver =
            Kit.AnimatedGauge("Gauge AP Over", GaugeWidth, 6, GaugeColors.Of(Palette.Gold));
        // The inner image would cover the gauge beneath, even with no AP beyond the maximum.
        header.AnimationSliderStaminaOver.SliderInner.Node.Get<Image>()!.Enabled = false;
        header.TextStamina = Kit.Line("", 86, Figure.Sized(15), Anchor.Right).Named("Text AP");
        return Pill("AP", CurrencyArt.Ap, StaminaWidth).With(
            Kit.Text("AP", LevelTag.Colored(Palette.Mint)).At(Anchor.Left, 39, 4),
            header.TextStamina.At(Anchor.Right, -17, 5),
            header.AnimationSliderStamina.At(Anchor.Left, 39, -9),
            header.AnimationSliderStaminaOver.At(Anchor.Left, 39, -9));
    }

    private static Image Pill(string name, Sprite currency, float width) =>
        Kit.Surface(PanelArt.GlassPill, width, PillHeight).Named(name)
            .With(Kit.Picture(currency, 32).At(Anchor.Left, 3));

    /// <summary>
    /// The 56 taken off the pill are 16 at the right and 40 at the left, where the currency picture
    /// ends at 35.
    /// </summary>
    private static Label Amount(string name, float pillWidth) =>
        Kit.Line("", pillWidth - 56, Figure, Anchor.Right).Named(name).At(Anchor.Right, -16);
}
