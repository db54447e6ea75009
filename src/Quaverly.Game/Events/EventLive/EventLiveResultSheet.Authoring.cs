/*
 * Builds the scene objects of the result sheet and stores those that change later in the sheet's
 * properties. Build makes the leader's stage and the title, then calls one method for each panel,
 * and each of these assigns its own labels and icons before it lays them out. The properties are
 * null until Build has run, so it must come before Clear, the render methods and the controller's
 * reveal. The starting texts are only placeholders, which Clear and the reveal replace.
 */
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Result;

namespace Quaverly.Game.Events.EventLive;

public sealed partial class EventLiveResultSheet
{
    private const float ColumnWidth = 640;
    private const float JudgementWidth = 372;
    /// <summary>
    /// The judgement and combo panels share one row of the column: 372 + 12 for the gap + 256 =
    /// 640.
    /// </summary>
    private const float SideWidth = ColumnWidth - JudgementWidth - 12;
    private const float StageWidth = 420;

    private static readonly TextStyle Judgement = TypeScale.Heading.Sized(19) with { Weight = 900, Slanted = true };
    private static readonly TextStyle Count = TypeScale.Number.Sized(22);
    private static readonly TextStyle Figure = TypeScale.Number.Sized(24);
    /// <summary>
    /// Pink sets the two added amounts apart from the base score, which uses Figure.
    /// </summary>
    private static readonly TextStyle Bonus = TypeScale.Number.Sized(22).Colored(Palette.Pink);

    /// <summary>The whole screen is the button: the leader on the left, the figures on the right.</summary>
    public SceneObject Build()
    {
        CharacterImage = ResultParts.LeaderFigure();
        var stage = ResultParts.Stage(CharacterImage, StageWidth, 16);
        // Back stays on after an event live, so the title stands clear of the button in the corner.
        ScreenTitle = ResultParts.Title("ライブ結果", besideBack: true);
        var hint = Kit.Text("タップして次へ", TypeScale.Strong.OverArt(Palette.Dusk)).Named("Hint")
            .At(Anchor.BottomLeft, 36, 26);

        // The offsets are fixed sums of the panel heights, so a change to one height moves every
        // offset below it. The header's 84 and a gap of 10 give 94, the middle row's 196 and 10
        // more give 300, the bonuses' 170 and 8 give 478, and the score's 132 ends at 610, the
        // column's height.
        var column = Kit.Box(
                "Figures",
                Header().At(Anchor.TopLeft, 0, 0),
                JudgementPanel().At(Anchor.TopLeft, 0, -94),
                ComboPanel().At(Anchor.TopRight, 0, -94),
                BonusPanel().At(Anchor.TopLeft, 0, -300),
                ScorePanel().At(Anchor.TopLeft, 0, -478))
            .Sized(ColumnWidth, 610).At(Anchor.TopRight, -Page.Margin, -16);
        // Fills the whole box, so a tap anywhere reaches the OnClick that the controller binds in
        // OnInitialize.
        Button = new Button().Named("Button Next");
        return Kit.Box("Event Live Result", stage, ScreenTitle, hint, column, Button.Fill());
    }

    private Image Header()
    {
        Jacket = Kit.Picture(null, 64).Named("Jacket");
        TextTitle = Kit.Line("", 360, TypeScale.Heading.Sized(22).OnDark() with { Weight = 900 }).Named("Text Title");
        DifficultyIcon = ResultParts.DifficultyPlate();
        TextDifficulty = Kit.Text("0", TypeScale.Number.Sized(20).OnDark()).Named("Text Difficulty");
        // The sleeve is 72 wide with a border of 4, which leaves the jacket its 64. It starts at
        // 10 and ends at 82, so the title and the difficulty at 96 stand 14 clear of it.
        return new Image(PanelArt.Glass).Named("Header").Sized(ColumnWidth, 84).With(
            new Image(StageArt.Sleeve).Sized(72).At(Anchor.Left, 10, 0).With(Jacket.Fill(4)),
            TextTitle.At(Anchor.TopLeft, 96, -12),
            Kit.Row(DifficultyIcon, TextDifficulty).Spaced(8).At(Anchor.BottomLeft, 96, 12),
            Kit.Text("EVENT LIVE", TypeScale.Fanfare.Sized(30)).At(Anchor.Right, -20, 0));
    }

    private Image JudgementPanel()
    {
        TextPikaPerfect = Kit.Text("0%", TypeScale.Strong.Sized(15)).Named("Text Pika Perfect");
        TextPerfect = Kit.Text("0", Count).Named("Text Perfect");
        TextGreat = Kit.Text("0", Count).Named("Text Great");
        TextNice = Kit.Text("0", Count).Named("Text Nice");
        TextBad = Kit.Text("0", Count).Named("Text Bad");
        TextMiss = Kit.Text("0", Count).Named("Text Miss");
        // The spacer takes up the free width and pushes the ratio to the right edge. The 48 taken
        // off is the panel's padding of 24 on both sides.
        var pika = Kit.Row(Kit.Icon(Icons.Sparkle, 16, Palette.Gold), Kit.Caption("ピカ率"), Kit.Spacer(), TextPikaPerfect)
            .Spaced(6).Sized(JudgementWidth - 48, 20);
        // Five lines of 27, the ratio's 20 and five gaps of 1 come to 160, within the 176 that the
        // padding leaves of 196. Another line of 27 would not fit.
        return new Image(PanelArt.Paper).Named("Judgements").Sized(JudgementWidth, 196).With(Kit.Column(
                Line("PERFECT", Palette.Pink, TextPerfect), pika,
                Line(HitKind.Great, TextGreat), Line(HitKind.Nice, TextNice),
                Line(HitKind.Bad, TextBad), Line(HitKind.Miss, TextMiss))
            .Spaced(1).Fill(24, 10, 24, 10));
    }

    /// <summary>
    /// As tall as the judgement panel and at the same offset, so that the two read as one row.
    /// </summary>
    private Image ComboPanel()
    {
        TextCombo = Kit.Text("0", TypeScale.Hero.Sized(46).Colored(Palette.Ink)).Named("Text Combo");
        ComboRank = ResultParts.Rank(60);
        // 256 - 28 = 228, which leaves 14 on each side of the centred mark.
        FullCombo = ResultParts.FullComboMark(SideWidth - 28, 40, 20);
        return new Image(PanelArt.Paper).Named("Combo").Sized(SideWidth, 196).With(
            Kit.Caption("最大コンボ").At(Anchor.TopLeft, 22, -18),
            TextCombo.At(Anchor.Left, 20, 14),
            ComboRank.At(Anchor.Right, -14, 14),
            FullCombo.At(Anchor.Bottom, 0, 16));
    }

    /// <summary>The base score, and the two bonuses that the live's timing and remaining life add to it.</summary>
    private Image BonusPanel()
    {
        TextBaseScore = Kit.Text("0", Figure).Named("Text Base Score");
        ScoreRank = ResultParts.Rank(44);
        AverageLabel = Kit.Text("平均", TypeScale.Caption).Named("Average Label");
        TextTechnique = Kit.Text("(0ms)", TypeScale.Strong.Sized(15)).Named("Text Technique");
        TextTechniqueRatio = Kit.Text("0%", TypeScale.Strong.Sized(15).Colored(Palette.Dusk)).Named("Text Technique Ratio");
        TextTechniqueAddScore = Kit.Text("0", Bonus).Named("Text Technique Add Score");
        TechniqueRank = ResultParts.Rank(44);
        TextLife = Kit.Text("(0%)", TypeScale.Strong.Sized(15)).Named("Text Life");
        TextLifeRatio = Kit.Text("0%", TypeScale.Strong.Sized(15).Colored(Palette.Dusk)).Named("Text Life Ratio");
        TextLifeAddScore = Kit.Text("0", Bonus).Named("Text Life Add Score");
        LifeRank = ResultParts.Rank(44);

        // Caption and ratio share a node so that the reveal can hide them together. The label must
        // exist before its row, and the row before the column below that takes it in.
        TechniqueRow = Kit.Row(Kit.Caption("係数"), TextTechniqueRatio).Spaced(6).Named("Technique Ratio").Node;
        LifeRow = Kit.Row(Kit.Caption("係数"), TextLifeRatio).Spaced(6).Named("Life Ratio").Node;
        // Three lines of 48 and four gaps of 2 make 152 of the 154 inside the padding, which
        // leaves 2 for both dividers.
        return new Image(PanelArt.Paper).Named("Bonuses").Sized(ColumnWidth, 170).With(Kit.Column(
                BonusLine("ベーススコア", Kit.Spacer(), TextBaseScore, ScoreRank),
                Kit.Divider(ColumnWidth - 48),
                BonusLine("テクニック", Kit.Row(AverageLabel, TextTechnique, TechniqueRow).Spaced(10), TextTechniqueAddScore,
                    TechniqueRank),
                Kit.Divider(ColumnWidth - 48),
                BonusLine("ライフ", Kit.Row(TextLife, LifeRow).Spaced(10), TextLifeAddScore, LifeRank))
            .Spaced(2).Fill(24, 8, 24, 8));
    }

    private Image ScorePanel()
    {
        TextScore = Kit.Text("0", TypeScale.Hero.Sized(50)).Named("Text Score");
        TextHighScore = Kit.Text("0", TypeScale.Strong.Sized(18)).Named("Text High Score");
        NewRecord = ResultParts.NewRecordMark();
        // The mark comes last in its row, so the caption stays in place whether or not there is a
        // record.
        return new Image(PanelArt.Paper).Named("Event Score").Sized(ColumnWidth, 132).With(
            Kit.Row(Kit.Caption("イベントスコア"), NewRecord).Spaced(10).At(Anchor.TopLeft, 26, -16),
            TextScore.At(Anchor.BottomLeft, 24, 14),
            Kit.Row(Kit.Caption("ベストスコア"), TextHighScore).Spaced(10).At(Anchor.BottomRight, -28, 22));
    }

    /// <summary>
    /// PERFECT calls this overload directly with its own name and tone; the other judgements come
    /// through the one below.
    /// </summary>
    private static StackLayout Line(string name, Color tone, Label count) =>
        ResultParts.JudgementLine(name, tone, Judgement, count, JudgementWidth - 48, 27);

    /// <summary>
    /// The label is the enum's own name, so HitKind.Nice reads "NICE". The invariant culture keeps
    /// a Turkish system from writing a dotted capital I.
    /// </summary>
    private static StackLayout Line(HitKind kind, Label count) =>
        Line(kind.ToString().ToUpperInvariant(), ResultParts.Tone(kind), count);

    /// <summary>
    /// The rank sits in a box of fixed size, so the figure beside it keeps its column while the
    /// icon is hidden or has no rank. The fixed caption width of 120 lines up the details in the
    /// same way.
    /// </summary>
    private static StackLayout BonusLine(string caption, SceneObject detail, Label figure, Image rank) => Kit.Row(
            Kit.Text(caption, TypeScale.Strong.Sized(16)).Sized(120, 24), detail, Kit.Spacer(), figure,
            Kit.Box("Rank Place", rank.At(Anchor.Center, 0, 0)).Sized(48, 44))
        .Spaced(10).Sized(ColumnWidth - 48, 48);
}
