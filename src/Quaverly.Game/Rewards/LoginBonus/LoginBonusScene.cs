/*
 * Builds the screen's object tree and wires it to the controller and its two pages. Build creates
 * each page and hands it to LoopPage or SpecialPage, which add what is particular to it, while
 * Board, TapNotice and Assemble give the shared parts. The pages use their component properties
 * without null checks, so these must be set here before a sheet is opened.
 */
namespace Quaverly.Game.Rewards.LoginBonus;

public sealed class LoginBonusScene : ScreenScene<LoginBonusController>
{
    private const float DayBandHeight = 22;

    /// <summary>
    /// The constants tie the clips to the loop page's steps: entrance and jump end just when
    /// HasWaited lets the next message appear. The name "Breathe" is written out in three clips and
    /// must match. That clip starts and ends at scale 1, so its loop shows no jerk.
    /// </summary>
    private static readonly Clip[] PresenterClips =
    [
        new Clip(LoginBonusPageLoop.OffScreenState).Fade((0, 0)),
        new Clip(LoginBonusPageLoop.ScreenInState).Then("Breathe").Fade((0, 0), (0.12f, 1))
            .MoveX((0, 360), (LoginBonusPageLoop.SD_CHAR_MOVE_TIME, 0, Curve.EaseOut))
            .MoveY((0, 0), (0.14f, 46, Curve.EaseOut), (0.28f, 0, Curve.EaseIn), (0.39f, 20, Curve.EaseOut),
                (LoginBonusPageLoop.SD_CHAR_MOVE_TIME, 0, Curve.EaseIn)),
        new Clip(LoginBonusPageLoop.JumpState).Then("Breathe")
            .ScaleY((0, 1), (0.08f, 0.92f), (0.2f, 1.04f), (0.42f, 0.95f), (LoginBonusPageLoop.SD_CHAR_JUMP_TIME, 1))
            .MoveY((0.08f, 0), (0.25f, 56, Curve.EaseOut), (0.42f, 0, Curve.EaseIn)),
        new Clip("Breathe").Looping().ScaleY((0, 1), (1.5f, 1.02f, Curve.EaseInOut), (3, 1, Curve.EaseInOut)),
    ];

    private static readonly Clip Appear =
        new Clip("Appear").Scale((0, 0.9f), (0.2f, 1, Curve.EaseOutBack)).Fade((0, 0), (0.12f, 1));

    private static readonly Clip Blink =
        new Clip("Blink").Looping().Fade((0, 1), (0.7f, 0.45f, Curve.EaseInOut), (1.4f, 1, Curve.EaseInOut));

    /// <summary>
    /// The controller's OnCreated turns both pages off, so it needs these two properties set before
    /// it runs.
    /// </summary>
    protected override SceneObject Build(LoginBonusController screen) => Kit.Box(
        "Pages",
        screen.PageLoop = LoopPage(new LoginBonusPageLoop { Controller = screen, GridRoom = new(600, 320) }),
        screen.PageSpecial = SpecialPage(new LoginBonusPageSpecial { Controller = screen, GridRoom = new(860, 416) }));

    private static LoginBonusPageLoop LoopPage(LoginBonusPageLoop page)
    {
        var figure = PictureFormat.SmallFigure.Size * 1.7f;
        // Pivoted at the bottom, so that the squash of the jump and the breathing keeps the feet
        // in place. The shadow comes first, to be drawn behind the figure.
        var presenter = Kit.Box(
                "SD Character",
                page.ImageSDChar = new Image().Named("Shadow").Fill(9, 5, -9, -5),
                page.ImageSDChar2 = new Image().Named("Figure").Fill())
            .Sized(figure.X, figure.Y).Pivoted(Anchor.Bottom).At(332, -240)
            .Having(page.AnimatorSDChar = new Animator(PresenterClips));

        page.TextItemDialog = Kit.Line("", 580, TypeScale.Heading.Sized(22), Anchor.Center);
        var tail = new Image(PanelArt.BubbleTail).Named("Tail")
            .At(Anchor.Right, 2, 20).Pivoted(Anchor.Center).Rotated(180);
        page.Message = Kit.Surface(PanelArt.Bubble, 632, 76).Named("Message").At(-138, -196)
            .With(tail, page.TextItemDialog).Having(Animator.Playing(Appear)).Node;
        // Kept on the page, as Tell and Hush switch it along with the message. The special page
        // keeps no reference to its notice, which stays on.
        page.NoticeTap = TapNotice().Node;
        return Assemble(page, Board(page).At(-138, 36), presenter, page.Message, page.NoticeTap);
    }

    private static LoginBonusPageSpecial SpecialPage(LoginBonusPageSpecial page)
    {
        page.TextTerm = Kit.Text("", TypeScale.Heading.OnDark());
        page.Term = Kit.GlassPill(Kit.Icon(Icons.Calendar, 26, Palette.Gold), page.TextTerm)
            .Named("Term").Padded(20, 0).Sized(0, 44).At(250, 262).Node;
        page.DialogLogboSpGetItem = DialogLogboSpGetItem.Create().Hidden();
        return Assemble(page, Board(page).At(0, -18), page.Term, TapNotice(), page.DialogLogboSpGetItem);
    }

    private static T Assemble<T>(T page, params SceneObject[] content) where T : LoginBonusPage
    {
        var touch = Kit.TouchArea("Button Page");
        touch.Clicked.Subscribe(touch, _ => page.OnClickPage());
        page.ItemTemplate = new(Cell);

        // Enlarged until its copy of the heading lies above the screen.
        page.ImageSurround = new Image { Fit = ImageFit.Cover }.Named("Surround").Tinted(Palette.Dusk)
            .Pivoted(Anchor.Bottom).Fill().Scaled(1.2f);
        page.ImageBG = new Image().Named("Background");
        // Drawn from first to last, so the touch area lies on top and takes a tap anywhere on the
        // page.
        return page.Fill().With([page.ImageSurround, page.ImageBG, .. content, touch]);
    }

    /// <summary>The flash lies between the paper and the cells, and shines through their grounds.</summary>
    private static StackLayout Board(LoginBonusPage page)
    {
        page.Flash = new LoginBonusFlash { Image0 = Rays(290), Image1 = Rays(240) };
        // Outside the layout, since StartMove places it by world position and the column must
        // leave it no room.
        page.Flash.With(page.Flash.Image0, page.Flash.Image1).OutsideLayout();
        // FitGrid replaces both values once the number of days is known.
        page.Grid = Kit.Grid(1, Vector2.One);
        return Kit.Column(page.Flash, page.Grid).Named("Board").On(PanelArt.Paper).Padded(18, 18);

        static Image Rays(float side) => Kit.Picture(LoginBonusArt.Rays, side).Named("Rays");
    }

    private static StackLayout TapNotice() => Kit.GlassPill(Kit.Text("タップしてすすむ", TypeScale.Body.OnDark()))
        .Named("Notice Tap").Padded(26, 0).At(Anchor.Bottom, 0, 20).Having(Animator.Playing(Blink));

    /// <summary>The grid gives it its size.</summary>
    private static LoginBonusItem Cell()
    {
        // Shares of the cell's width and height. In the widest cell, 150 by 189, they give 0.7 ×
        // 150 = 105 by 0.555 × 189 ≈ 105, so the reward's area is square only with the page's cell
        // aspect of 1.26.
        var (low, high) = (new Vector2(0.15f, 0.205f), new Vector2(0.85f, 0.76f));
        var cell = new LoginBonusItem
        {
            Reward = RewardView.Create(80).Spanning(low, high),
            ImageStamp = Kit.Picture(LoginBonusArt.Stamp, 80).Named("Stamp").Spanning(low, high, new Insets(4)),
            TextDay = new Label("", TypeScale.Tag.Sized(14)).Named("Text Day").Fill(),
            TextCount = new Label("", TypeScale.Strong) { ShrinksToFit = true }.Named("Text Count")
                .Spanning(Vector2.Zero, low with { X = 1 }),
            EffectTemplate = new(() => new LoginBonusStampEffect(LoginBonusArt.Star).Named("Stamp Effect")),
        };
        // Top and bottom share the height 0.88, and the negative inset widens that line by 11 each
        // way, so the band stays 22 high whatever the size of the cell.
        var day = new Image(ControlArt.LitPill(Palette.Violet)).Named("Day")
            .Spanning(new(low.X, 0.88f), new(high.X, 0.88f), new Insets(0, -DayBandHeight / 2));
        return cell.With(
            new Image(PanelArt.Leaf).Named("Ground").Tinted(Palette.Violet.WithAlpha(0.13f)).Fill(),
            day.With(cell.TextDay),
            cell.Reward,
            cell.TextCount,
            cell.ImageStamp);
    }
}
