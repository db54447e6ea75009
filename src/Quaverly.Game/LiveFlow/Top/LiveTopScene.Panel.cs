/*
 * Lays out the lower panel of the live top screen, where the player picks a difficulty and a video
 * for the centred song and moves on. Panel creates the MusicDifficultyChoice first and passes it
 * to the four builders below, which store the controls they make in its properties, or in the
 * controller's for the practice switch and the item icons. Names, figures and lane sprites start
 * empty, and the choice fills them once a song is rendered.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.LiveFlow.Boosters;

namespace Quaverly.Game.LiveFlow.Top;

public sealed partial class LiveTopScene
{
    /// <summary>
    /// The carousel's strip ends at the sum of this and PanelBottom, 186 + 82 = 268 above the
    /// screen's lower edge, so a taller panel shortens the strip instead of covering it.
    /// </summary>
    private const float PanelHeight = 186;
    private const float PanelBottom = 82;
    private const float ActionsWidth = 292;
    private const int LaneCount = 7;

    private static readonly ColorSprites LaneIcons =
        ColorSprites.Of((color, universal) => NoteArt.Note(color, universal));

    private static readonly TextStyle Small = TypeScale.Caption.Sized(14);

    /// <summary>As wide as the content in the narrowest window; it takes two thirds of any more width.</summary>
    private static MusicDifficultyChoice Panel(LiveTopController screen)
    {
        const float Share = 1 / 3f;
        // What each side gives back of the two thirds between the anchors. The panel is 2/3 of the
        // window less twice this, which comes to ContentWidth at NarrowestWidth; a window 300
        // wider adds 200.
        const float Overhang = Page.NarrowestWidth * Share - Page.ContentWidth / 2;
        var panel = new MusicDifficultyChoice { ColorIcons = LaneIcons };
        var song = Kit.Box(
            "Song",
            Heading(panel).DockTop(36),
            Difficulties(panel).DockTop(58, 44),
            Options(screen, panel).DockBottom(40));

        // Both anchors lie on the lower edge, so the insets alone give the height: from 82 up to
        // 268. From the right, the actions' left edge, the divider and the song block's right edge
        // follow at steps of Padding - 4.
        return panel.Named("Difficulty Choice").Having(new Image(PanelArt.Paper))
            .Spanning(
                new(0.5f - Share, 0),
                new(0.5f + Share, 0),
                new Insets(Overhang, -PanelBottom - PanelHeight, Overhang, PanelBottom))
            .With(
                song.Fill(Page.Padding + 4, 16, ActionsWidth + 3 * Page.Padding - 8, 16),
                Kit.VerticalDivider(PanelHeight - 44).At(Anchor.Right, -ActionsWidth - 2 * Page.Padding + 4),
                Actions(screen, panel).DockRight(ActionsWidth, Page.Padding, 16, 16));
    }

    private static Node Heading(MusicDifficultyChoice panel)
    {
        // The right inset of 170 keeps a long name clear of the difficulty and level.
        panel.TextMusicName = Kit.Line("", 0, TypeScale.Number.Sized(26)).Named("Text Music Name").Fill(0, 0, 170, 0);
        var level = Kit.Row(
            panel.TextDifficulty = Kit.Text("", TypeScale.Title.Sized(19)).Named("Text Difficulty"),
            Kit.Text(" Lv", Small),
            panel.TextLevel = Kit.Text("", TypeScale.Number).Named("Text Level"));
        return Kit.Box("Heading", panel.TextMusicName, level.Spaced(4).At(Anchor.Right));
    }

    private static StackLayout Difficulties(MusicDifficultyChoice panel)
    {
        // Built in enum order because the choice finds a toggle by using the difficulty as its
        // index. The toggles must exist before the row, and the row before its ToggleGroup can be
        // read.
        panel.Toggles = [.. Enum.GetValues<StageDifficulty>().Select(DifficultyToggle.Build)];
        var row = Kit.Row(panel.Toggles.Select(toggle => toggle.Flexible())).Named("Difficulties")
            .Spaced(10).Stretched().Exclusive();
        panel.ToggleGroup = row.Node.Get<ToggleGroup>()!;

        // The group starts on the panel's own first choice, so that only another difficulty runs a handler before
        // the first song is known.
        panel.Toggles[(int)StageDifficulty.Easy].IsOn = true;
        return row;
    }

    private static StackLayout Options(LiveTopController screen, MusicDifficultyChoice panel)
    {
        // A loaded chart's ButtonColors are paired with these by position, so their order is the
        // order of the lanes. They have no sprite until a chart has loaded.
        panel.ColorImages = [.. Enumerable.Range(0, LaneCount).Select(_ => Kit.Picture(null, 34).Named("Lane"))];
        return Kit.Row(
                Kit.Text("レーン", Small),
                Kit.Row(panel.ColorImages).Named("Lanes").Spaced(-4),
                Kit.Spacer(),
                panel.MovieSelection = MovieSelection.Build(),
                Kit.Spacer(),
                screen.TogglePractice = Kit.Switch("Toggle Practice", "練習モード", Small))
            .Named("Options").Spaced(2);
    }

    private static Node Actions(LiveTopController screen, MusicDifficultyChoice panel)
    {
        panel.ButtonGoal = Kit.SmallButton("Button Goal", "目標", Icons.Flag).Sized(126, 40);
        panel.ButtonRanking = Kit.SmallButton("Button Ranking", "ランキング", Icons.Crown).Sized(156, 40);
        panel.ButtonOk = Kit.PrimaryButton("Button OK", "決 定").Sized(ActionsWidth, 58);
        panel.ButtonOk.Node.Get<ButtonSkin>()!.Face.With(Kit.Icon(Icons.Right, 26, Color.White).At(Anchor.Right, -14));
        panel.TextAp = Kit.Text("", TypeScale.Number.Sized(25)).Named("Text AP");
        screen.LiveItemIcons = LiveItemIconManager.Build(172);
        var cost = Kit.Row(Kit.Picture(CurrencyArt.Ap, 26), Kit.Text("消費AP", TypeScale.Caption), panel.TextAp);

        // Less its insets of 16, the column is 154 high. The small buttons take the top 40 and OK
        // the bottom 58, so the gap's middle is 68 from the top, 9 above the column's centre:
        // hence the cost's offset.
        return Kit.Box(
            "Actions",
            panel.ButtonGoal.At(Anchor.TopLeft),
            panel.ButtonRanking.At(Anchor.TopRight),
            screen.LiveItemIcons.At(Anchor.TopLeft, 0, -46),
            cost.Spaced(4).At(Anchor.Right, 0, 9),
            panel.ButtonOk.At(Anchor.Bottom));
    }
}
