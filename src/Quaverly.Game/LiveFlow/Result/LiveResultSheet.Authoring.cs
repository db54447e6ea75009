/*
 * Builds the node tree of the live result screen and lays it out from a few shared measures.
 * LiveResultScene calls Build, which assigns the sheet's part properties as it goes, so it has to
 * run before Clear or Render touches them. Each private panel method creates its labels and
 * gauges, keeps them in properties and returns the finished panel. The static overloads for the
 * judgements and the combo only arrange parts that the caller hands in, so another result screen
 * can use the same layout.
 */
using Quaverly.Game.Events.Rewards;
using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Result;

public sealed partial class LiveResultSheet
{
    // The column of figures, which the chart live's result shares: the score above, the judgements and the combo
    // side by side below it.
    public const float ColumnWidth = 634;
    public const float JudgementWidth = 360;
    /// <summary>
    /// 634 - 360 - 12 = 262, which is what the judgements leave of the column after a gap of 12.
    /// The combo panel and the next button both take this width. LiveRewardSheet passes 262 to
    /// NextButton as a literal, so the two buttons stay alike only if both places change together.
    /// </summary>
    public const float SidePanelWidth = ColumnWidth - JudgementWidth - 12;
    /// <summary>
    /// The header ends at 92, and the score panel, placed at 106 and 180 high, ends at 286.
    /// Starting at 300 repeats the gap of 14 between those two.
    /// </summary>
    public const float LowerTop = 300;
    public const float LowerHeight = 240;

    /// <summary>The width of a line of the judgements' panel.</summary>
    public const float JudgementLineWidth = JudgementWidth - 56;

    private const float StageWidth = 440;
    private const float StageInset = 20;

    private static readonly TextStyle Judgement = TypeScale.Heading.Sized(21) with { Weight = 900, Slanted = true };
    /// <summary>A judgement's count.</summary>
    public static readonly TextStyle Count = TypeScale.Number.Sized(26);

    /// <summary>The leader on the left, and the figures in a column on the right.</summary>
    public SceneObject Build()
    {
        // Made first because the stage is built around it. The property keeps the figure so that
        // Render can show or hide the leader later.
        CharacterImage = ResultParts.LeaderFigure();
        var stage = ResultParts.Stage(CharacterImage, StageWidth, StageInset);
        // Leaves the width of the figures' column and the page margin free, so the stage does not
        // run under the column. The fit gets the same inset as the stage itself.
        var stageRoom = Kit.Box("Stage Room", stage).Fill(0, 0, ColumnWidth + Page.Margin, 0)
            .Having(new ResultStageFit(stage, StageInset));
        PracticeNotice = Kit.Pill("練習モード", Palette.Aqua.Shade(0.2f), 30).At(Anchor.BottomLeft, 40, 40).Node;
        var title = ResultParts.Title("ライブ結果");

        Button = NextButton(SidePanelWidth);
        // The children are placed by offset, not stacked. The lower panels end at 300 + 240 = 540,
        // the button starts 16 below at 556 and is 54 high, which gives the column's height of
        // 610. When one height changes, the offsets after it and this total must follow.
        var column = Kit.Box(
                "Figures",
                Header().At(Anchor.TopLeft, 0, 0),
                ScorePanel().At(Anchor.TopLeft, 0, -106),
                JudgementPanel().At(Anchor.TopLeft, 0, -LowerTop),
                ComboPanel().At(Anchor.TopRight, 0, -LowerTop),
                Button.At(Anchor.TopRight, 0, -(LowerTop + LowerHeight + 16)))
            .Sized(ColumnWidth, 610).At(Anchor.TopRight, -Page.Margin, -18);
        // Built hidden within this tree. The controller fills it with Init and passes it to
        // Dialog.Show when the live has brought event points.
        DialogEventPoint = DialogEventPoint.Build().Hidden();
        return Kit.Box("Live Result", stageRoom, title, PracticeNotice, column, DialogEventPoint);
    }

    private Image Header()
    {
        // Empty until Render knows the live. The sleeve around it is 78 wide and keeps 4 free on
        // each side, which leaves the 70 given here.
        Jacket = Kit.Picture(null, 70).Named("Jacket");
        TextTitle = Kit.Line("", 330, TypeScale.Heading.Sized(24).OnDark() with { Weight = 900 }).Named("Text Title");
        DifficultyIcon = ResultParts.DifficultyPlate();
        TextDifficulty = Kit.Text("0", TypeScale.Number.Sized(20).OnDark()).Named("Text Difficulty");
        var clear = Kit.Text("CLEAR!", TypeScale.Fanfare.Sized(40)).Named("Clear");
        return new Image(PanelArt.Glass).Named("Header").Sized(ColumnWidth, 92).With(
            new Image(StageArt.Sleeve).Sized(78).At(Anchor.Left, 12, 0).With(Jacket.Fill(4)),
            TextTitle.At(Anchor.TopLeft, 104, -14),
            Kit.Row(DifficultyIcon, TextDifficulty).Spaced(8).At(Anchor.BottomLeft, 104, 14),
            clear.At(Anchor.Right, -22, 0));
    }

    private Image ScorePanel()
    {
        TextScore = Kit.Text("0", TypeScale.Hero.Sized(66)).Named("Text Score");
        TextBestScore = Kit.Text("0", TypeScale.Strong.Sized(19)).Named("Text Best Score");
        NewRecord = ResultParts.NewRecordMark();
        // The property keeps the bar and not its track, so a change of FillAmount moves the fill
        // while the track stays whole.
        BestGauge = Bar(Palette.Pink, Palette.Gold);
        ScoreRank = ResultParts.Rank(AwardArt.TailedMedalSide);
        // The tails hang on the medal's own node, so they go along when the medal is moved or
        // scaled.
        ScoreRank.Node.With(Kit.Picture(AwardArt.MedalTails, 100, 52).At(0, -44));
        return new Image(PanelArt.Paper).Named("Score").Sized(ColumnWidth, 180).With(
            Kit.Row(Kit.Caption("スコア").Sized(56, 24), NewRecord).Spaced(10).At(Anchor.TopLeft, 30, -22),
            TextScore.At(Anchor.Left, 28, 6),
            Kit.Row(Kit.Caption("ベストスコア"), TextBestScore, Track(BestGauge, 230)).Spaced(12)
                .At(Anchor.BottomLeft, 30, 26),
            ScoreRank.At(Anchor.Right, -36, 6));
    }

    private Image JudgementPanel()
    {
        TextPerfect = Kit.Text("0", Count).Named("Text Perfect");
        TextPikaRatio = Kit.Text("0%", TypeScale.Strong.Sized(16)).Named("Text Pika Ratio");
        PikaGauge = Bar(Palette.Blush, Palette.Gold);
        var pika = Kit.Row(
            Kit.Icon(Icons.Sparkle, 18, Palette.Gold),
            Kit.Caption("ピカ率").Sized(52, 20),
            Track(PikaGauge, 180),
            Kit.Spacer(),
            TextPikaRatio).Spaced(6).Sized(JudgementLineWidth, 26);

        // The property and the panel share these labels, so a count written through LesserCounts
        // appears in the panel without building it again.
        LesserCounts = ResultParts.LesserCounts(Count);
        return JudgementPanel(TextPerfect, pika, LesserCounts);
    }

    private Image ComboPanel()
    {
        TextCombo = Kit.Text("0", TypeScale.Hero.Sized(56).Colored(Palette.Ink)).Named("Text Combo");
        ComboRank = ResultParts.Rank(74);
        // 262 - 28 = 234, which leaves 14 on either side of the centred ribbon.
        FullCombo = ResultParts.FullComboMark(SidePanelWidth - 28, 46, 22);
        return ComboPanel(TextCombo, ComboRank, FullCombo);
    }

    /// <summary>The perfects with their pika row under them, then the lesser counts, divided.</summary>
    public static Image JudgementPanel(Label perfect, SceneObject pika, IReadOnlyList<(HitKind Kind, Label Text)> lesser)
    {
        // A divider goes in before each lesser line, so none trails the last: two lesser counts
        // give perfect, pika, divider, line, divider, line. The names shown are the HitKind
        // members in capitals, so renaming a member changes the text on screen.
        var rows = new List<SceneObject> { Line("PERFECT", Palette.Pink, perfect), pika };
        foreach (var (kind, text) in lesser)
            rows.AddRange([Kit.Divider(JudgementLineWidth), Line(kind.ToString().ToUpperInvariant(), ResultParts.Tone(kind), text)]);
        // The 28 on the left and on the right are the 56 that JudgementLineWidth takes off the
        // panel's width, 360 - 56 = 304. Change them together, or the lines no longer fit the
        // padding.
        return new Image(PanelArt.Paper).Named("Judgements").Sized(JudgementWidth, LowerHeight)
            .With(Kit.Column(rows).Spaced(4).Fill(28, 14, 28, 14));
    }

    /// <summary>The longest combo with its rank beside it, and the full combo's ribbon under them.</summary>
    public static Image ComboPanel(Label combo, Image rank, Image fullCombo) =>
        new Image(PanelArt.Paper).Named("Combo").Sized(SidePanelWidth, LowerHeight).With(
            Kit.Caption("最大コンボ").At(Anchor.TopLeft, 26, -22),
            combo.At(Anchor.Left, 24, 18),
            rank.At(Anchor.Right, -18, 18),
            fullCombo.At(Anchor.Bottom, 0, 22));

    /// <summary>The button that leads on, its chevron at its far end. The reward screen has the same.</summary>
    public static Button NextButton(float width) => Kit.PrimaryButton("Button Next", "次へ").Sized(width, 54)
        .With(Kit.Icon(Icons.Right, 22, Color.White).Named("Chevron").At(Anchor.Right, -24, 2));

    private static StackLayout Line(string name, Color tone, Label count) =>
        ResultParts.JudgementLine(name, tone, Judgement, count, JudgementLineWidth, 32);

    /// <summary>A gauge's bar, filled from the left.</summary>
    private static Image Bar(Color from, Color to) =>
        new Image(ControlArt.GaugeFill(10, from, to)) { FillDirection = FillDirection.FromLeft }.Named("Bar");

    /// <summary>
    /// The bar fills the whole track, so the width given here is what a FillAmount of 1 covers: at
    /// 230, a half-filled bar is 115 long.
    /// </summary>
    private static Image Track(Image bar, float width) =>
        new Image(ControlArt.Bar(10)).Named("Track").Tinted(Palette.Lilac).Sized(width, 10).With(bar.Fill());
}
