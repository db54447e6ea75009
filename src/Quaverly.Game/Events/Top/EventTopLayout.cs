namespace Quaverly.Game.Events;

/// <summary>
/// The layout that the event tops share: the event's picture on the left, and on the right its logo, its period
/// under the head of the phase, the player's figures and the ways on, with the live as the one pink action.
/// </summary>
public static class EventTopLayout
{
    private const float PanelWidth = 470;
    private const float LogoHeight = 96;

    /// <summary>The width of each button beside the help, which leaves room for a third.</summary>
    public const float ButtonWidth = 116;

    /// <param name="figures">The rows of the player's figures.</param>
    /// <param name="extra">A further button beside the ranking and the rewards, if any.</param>
    public static SceneObject Build(EventTopController screen, string name, SceneObject figures, Button? extra = null)
    {
        screen.ImageEventMain = new Image { Fit = ImageFit.Contain }.Named("Event Main");
        screen.ImageEventTitleLogo = Kit.Picture(null, LogoHeight * 3, LogoHeight).Named("Logo").Fill();
        var logo = Kit.Box("Logo Frame", screen.ImageEventTitleLogo).Sized(LogoHeight * 3, LogoHeight);
        screen.RectEventTitleLogo = logo.Node;

        screen.RectDateHeaderPreview = Kit.Badge("開催予告", Palette.Aqua).Named("Header Preview").Hidden().Node;
        screen.RectDateHeaderActive = Kit.Badge("開催中", Palette.Pink).Named("Header Active").Hidden().Node;
        screen.RectDateHeaderResult = Kit.Badge("結果発表", Palette.Gold).Named("Header Result").Hidden().Node;
        screen.TextDate = Kit.TextBox("", TypeScale.Strong.Sized(16), Anchor.Left).Named("Text Date");
        var period = Kit.Row(
                Kit.Box(
                    "Headers", screen.RectDateHeaderPreview, screen.RectDateHeaderActive,
                    screen.RectDateHeaderResult).Sized(96, 30),
                screen.TextDate.Sized(300, 44))
            .Spaced(12);

        screen.ButtonRanking = Kit.Button("Button Ranking", "ランキング").Sized(ButtonWidth, 48);
        screen.ButtonReward = Kit.Button("Button Reward", "報酬一覧").Sized(ButtonWidth, 48);
        screen.ButtonHelp = Kit.RoundButton("Button Help", Icons.Help);
        screen.ButtonLive = Kit.PrimaryButton("Button Live", "ライブ", Icons.Play).Sized(PanelWidth - 64, 60);
        var ways = Kit.Row(screen.ButtonRanking, screen.ButtonReward, extra, Kit.Spacer(), screen.ButtonHelp)
            .Spaced(10);

        var panel = Kit.Panel(
                Kit.Column(logo, period, new Image(PanelArt.Well).Named("Figures").Sized(PanelWidth - 64, 150)
                        .With(figures.Fill(18, 10, 18, 10)), ways, screen.ButtonLive)
                    .Spaced(14).Aligned(Anchor.Top))
            .Named("Event Panel").Sized(PanelWidth, 520).At(Anchor.Right, 24, 0);
        var picture = screen.ImageEventMain.Fill(0, 0, PanelWidth + 24, 0);
        return Kit.Box(name, Page.Content(picture, panel));
    }

    /// <summary>A caption and its figure on one line.</summary>
    public static SceneObject Figure(string caption, Label value) =>
        Kit.Row(Kit.Caption(caption), Kit.Spacer(), value).Spaced(8).Sized(PanelWidth - 100, 30);

    public static Label Value(string name, string text = " - ") =>
        Kit.Text(text, TypeScale.Number.Sized(22).Colored(Palette.Ink)).Named(name);
}
