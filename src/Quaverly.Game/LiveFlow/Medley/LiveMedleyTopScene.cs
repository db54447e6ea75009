/*
 * Lays out the medley screen: a strip of song jackets above, and a panel below with the medley's
 * details on the left and the play buttons on the right. Each helper builds one area and assigns
 * its labels, toggles and buttons to the controller as it goes. The texts and the strip start
 * empty; the controller's Render fills them once its data is ready.
 */
namespace Quaverly.Game.LiveFlow.Medley;

public sealed class LiveMedleyTopScene : ScreenScene<LiveMedleyTopController>
{
    private const float PanelHeight = 214;
    private const float PanelBottom = 82;
    /// <summary>
    /// Exactly fits the upper row of play buttons: four of 92 with three gaps of 12 make 404.
    /// </summary>
    private const float ActionsWidth = 404;
    private const float PlayButtonHeight = 56;

    private static readonly TextStyle Small = TypeScale.Caption.Sized(14);

    protected override SceneObject Build(LiveMedleyTopController screen)
    {
        // The strip's bottom inset is the height of the panel's top edge plus one gap, so a change
        // to PanelHeight or PanelBottom moves both areas together.
        return Page.Content(
            SetList(screen).Fill(0, Page.Gap, 0, PanelBottom - Page.TopBarHeight + PanelHeight + Page.Gap),
            Panel(screen));
    }

    /// <summary>The medley's songs in a row that rests in the middle while it fits and scrolls once it does not.</summary>
    private static ScrollView SetList(LiveMedleyTopController screen)
    {
        var sections = Kit.Row().Named("Sections").Spaced(MedleySectionJacket.Gap)
            .Padded(MedleySectionJacket.Overhang, 0);
        var list = Kit.Scroll("Set List", sections, Axis.Horizontal);
        // The pivot in the middle keeps a short row centred.
        sections.Pivoted(Anchor.Center);
        // The controller adds the jackets to this node, and scrolls the list around it.
        screen.SectionList = sections.Node;
        return screen.SetList = list;
    }

    private static Node Panel(LiveMedleyTopController screen)
    {
        screen.TextMedleyName = Kit.Line("", 0, TypeScale.Number.Sized(26)).Named("Text Medley Name");
        screen.TextDescription = Kit.TextBox("", TypeScale.Body with { LineHeight = 1.6f }, Anchor.TopLeft)
            .Named("Text Description");
        // Insets are worked out from the docked rows. At the top, 44 clears the heading of 36 by
        // 8; at the bottom, 92 clears the members, which are 36 high and raised by 48, by 8 as
        // well. The options, 40 high, leave 8 below the members.
        var medley = Kit.Box(
            "Medley",
            Heading(screen).DockTop(36),
            screen.TextDescription.Fill(0, 44, 0, 92),
            Members(screen).DockBottom(36, 48),
            Options(screen).DockBottom(40));
        // Both anchors are the same point at the bottom middle, so the negative insets alone give
        // the size: the sides add up to ContentWidth, and top and bottom to PanelHeight. The
        // divider stands Page.Padding - 4 from the details on its left and from the buttons on its
        // right.
        return new Node("Panel").Having(new Image(PanelArt.Paper))
            .Spanning(new(0.5f, 0), new(0.5f, 0), new Insets(
                -Page.ContentWidth / 2, -PanelBottom + Page.TopBarHeight - PanelHeight,
                -Page.ContentWidth / 2, PanelBottom - Page.TopBarHeight))
            .With(
                medley.Fill(Page.Padding + 4, 16, ActionsWidth + 3 * Page.Padding - 8, 16),
                Kit.VerticalDivider(PanelHeight - 44).At(Anchor.Right, -ActionsWidth - 2 * Page.Padding + 4),
                Plays(screen).DockRight(ActionsWidth, Page.Padding, 16, 16));
    }

    private static Node Heading(LiveMedleyTopController screen)
    {
        // The 170 kept free on the right holds the pill of 100, the gap of 8 and up to 62 for the
        // song count; a long medley name stays out of it.
        screen.TextMedleyName.Fill(0, 0, 170, 0);
        screen.TextDifficulty = Kit.Text("", TypeScale.Tag.Sized(15).OnDark() with { Slanted = true });
        screen.TextSectionCount = Kit.Text("", TypeScale.Strong).Named("Text Section Count");
        // Difficulty 0 only gives the pill a first colour; the controller's Render replaces the
        // sprite.
        screen.ImageDifficulty = Kit.Surface(ControlArt.LitPill(Palette.Difficulty(0)), 100, 28).Named("Difficulty");
        var difficulty = screen.ImageDifficulty.With(screen.TextDifficulty);
        return Kit.Box(
            "Heading", screen.TextMedleyName, Kit.Row(difficulty, screen.TextSectionCount).Spaced(8).At(Anchor.Right));
    }

    private static StackLayout Members(LiveMedleyTopController screen)
    {
        screen.TextUnitName = Kit.Text("", TypeScale.Strong).Named("Text Unit Name");
        screen.TextGuestName = Kit.Text("", TypeScale.Strong).Named("Text Guest Name");
        return Kit.Row(
                Kit.Icon(Icons.Cards, 22, Palette.Mute),
                Kit.Text("ユニット", Small),
                screen.TextUnitName,
                Kit.Spacer().Sized(16, 0),
                Kit.Icon(Icons.Friend, 22, Palette.Mute),
                Kit.Text("ゲスト", Small),
                screen.TextGuestName,
                Kit.Spacer())
            .Named("Members").Spaced(8);
    }

    private static StackLayout Options(LiveMedleyTopController screen) => Kit.Row(
            screen.ToggleRandom = Kit.Switch("Toggle Random", "ランダム", Small),
            Kit.Spacer().Sized(16, 0),
            screen.ToggleStartFromBeginning = Kit.Switch("Toggle StartFromBeginning", "1曲目を最初から", Small),
            Kit.Spacer())
        .Named("Options").Spaced(8);

    private static StackLayout Plays(LiveMedleyTopController screen)
    {
        // One button for each length, in the same order, because the controller pairs buttons and
        // lengths by position. Reordering only one side would start medleys of the wrong length.
        var buttons = LiveMedleyTopController.MusicLengths
            .Select(length => Kit.PrimaryButton($"Button Play {length}", $"{length}曲").Sized(92, PlayButtonHeight))
            .ToList();
        // The upper row takes 3, 4, 5 and 6 songs, the lower one 7, 10 and 13; a length added to
        // the end would join the lower row.
        screen.ButtonsPlay = buttons;
        return Kit.Column(
                Kit.Row(Kit.Icon(Icons.Live, 22, Palette.Pink), Kit.Text("曲数を選んでスタート", Small)).Spaced(6),
                Kit.Row(buttons.Take(4)).Spaced(12),
                Kit.Row(buttons.Skip(4)).Spaced(12))
            .Named("Plays").Spaced(10);
    }
}
