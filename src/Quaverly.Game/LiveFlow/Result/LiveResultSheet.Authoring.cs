using Quaverly.Game.Events.Rewards;
using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Result;

public sealed partial class LiveResultSheet
{
    private const float ColumnWidth = 634;
    private const float JudgementWidth = 360;
    private const float SidePanelWidth = ColumnWidth - JudgementWidth - 12;
    private const float LowerTop = 300;
    private const float LowerHeight = 240;
    private const float StageWidth = 440;
    private const float StageInset = 20;

    /// <summary>How far the stage may reach behind the figures when the window is too narrow for it.</summary>
    private const float StageOverlap = 48;

    private static readonly TextStyle Judgement = TypeScale.Heading.Sized(21) with { Weight = 900, Slanted = true };
    private static readonly TextStyle Count = TypeScale.Number.Sized(26);

    /// <summary>The leader on the left, and the figures in a column on the right.</summary>
    public SceneObject Build()
    {
        CharacterImage = new Image().Named("Character").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, -12).Hidden();
        var stage = Kit.Box(
                "Stage",
                Kit.Surface(SceneryArt.Glow, 420, 90).Named("Floor").Tinted(Palette.Blush.WithAlpha(0.7f))
                    .At(Anchor.Bottom, 0, 20),
                CharacterImage)
            .Sized(StageWidth, 640).At(Anchor.BottomLeft, StageInset, 0);
        var stageRoom = Kit.Box("Stage Room", stage).Fill(0, 0, ColumnWidth + Page.Margin, 0)
            .Having(new ResultStageFit(stage.Node, StageInset, StageOverlap));
        PracticeNotice = Kit.Pill("練習モード", Palette.Aqua.Shade(0.2f), 30).At(Anchor.BottomLeft, 40, 40).Node;
        var title = Kit.Text("ライブ結果", TypeScale.Title.OverArt(Palette.Dusk)).At(Anchor.TopLeft, 30, -22);

        Button = NextButton(SidePanelWidth);
        var column = Kit.Box(
                "Figures",
                Header().At(Anchor.TopLeft, 0, 0),
                ScorePanel().At(Anchor.TopLeft, 0, -106),
                JudgementPanel().At(Anchor.TopLeft, 0, -LowerTop),
                ComboPanel().At(Anchor.TopRight, 0, -LowerTop),
                Button.At(Anchor.TopRight, 0, -(LowerTop + LowerHeight + 16)))
            .Sized(ColumnWidth, 610).At(Anchor.TopRight, -Page.Margin, -18);
        DialogEventPoint = DialogEventPoint.Build().Hidden();
        return Kit.Box("Live Result", stageRoom, title, PracticeNotice, column, DialogEventPoint);
    }

    private Image Header()
    {
        Jacket = Kit.Picture(null, 70).Named("Jacket");
        TextTitle = Kit.Line("", 330, TypeScale.Heading.Sized(24).OnDark() with { Weight = 900 }).Named("Text Title");
        DifficultyIcon = new Image(StageArt.DifficultyPlate(0))
        {
            Alternatives = [.. Enum.GetValues<StageDifficulty>().Select(kind => StageArt.DifficultyPlate((int)kind))],
        }.Named("Difficulty").Sized(96, 26);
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
        NewRecord = Mark("NEW RECORD", 130, 24, PanelArt.RimmedPill(Palette.Gold), Palette.Ink);
        BestGauge = Bar(Palette.Pink, Palette.Gold);
        ScoreRank = Rank(AwardArt.TailedMedalSide);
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
            TextPikaRatio).Spaced(6).Sized(JudgementWidth - 56, 26);

        LesserCounts =
        [
            .. new[] { HitKind.Great, HitKind.Nice, HitKind.Bad, HitKind.Miss }
                .Select(kind => (kind, Kit.Text("0", Count).Named($"Text {kind}"))),
        ];
        var rows = new List<SceneObject> { Line("PERFECT", Palette.Pink, TextPerfect), pika };
        foreach (var (kind, text) in LesserCounts)
            rows.AddRange([Kit.Divider(JudgementWidth - 56), Line(kind.ToString().ToUpperInvariant(), Tone(kind), text)]);
        return new Image(PanelArt.Paper).Named("Judgements").Sized(JudgementWidth, LowerHeight)
            .With(Kit.Column(rows).Spaced(4).Fill(28, 14, 28, 14));
    }

    private Image ComboPanel()
    {
        TextCombo = Kit.Text("0", TypeScale.Hero.Sized(56).Colored(Palette.Ink)).Named("Text Combo");
        ComboRank = Rank(74);
        FullCombo = Mark("FULL COMBO!", SidePanelWidth - 28, 46, PanelArt.Ribbon(Palette.Pink, Palette.Violet, Palette.Aqua),
            Color.White, TypeScale.Heading.Sized(22) with { Weight = 900, Slanted = true });
        return new Image(PanelArt.Paper).Named("Combo").Sized(SidePanelWidth, LowerHeight).With(
            Kit.Caption("最大コンボ").At(Anchor.TopLeft, 26, -22),
            TextCombo.At(Anchor.Left, 24, 18),
            ComboRank.At(Anchor.Right, -18, 18),
            FullCombo.At(Anchor.Bottom, 0, 22));
    }

    /// <summary>The button that leads on, its chevron at its far end. The reward screen has the same.</summary>
    public static Button NextButton(float width) => Kit.PrimaryButton("Button Next", "次へ").Sized(width, 54)
        .With(Kit.Icon(Icons.Right, 22, Color.White).Named("Chevron").At(Anchor.Right, -24, 2));

    private static StackLayout Line(string name, Color tone, Label count) =>
        Kit.Row(Kit.Text(name, Judgement.Colored(tone)), Kit.Spacer(), count).Sized(JudgementWidth - 56, 32);

    private static Color Tone(HitKind kind) => kind switch
    {
        HitKind.Great => Palette.Orange,
        HitKind.Nice => Palette.Green,
        HitKind.Bad => Palette.Blue,
        _ => Palette.Mute,
    };

    /// <summary>A gauge's bar, filled from the left.</summary>
    private static Image Bar(Color from, Color to) =>
        new Image(ControlArt.GaugeFill(10, from, to)) { FillDirection = FillDirection.FromLeft }.Named("Bar");

    private static Image Track(Image bar, float width) =>
        new Image(ControlArt.Bar(10)).Named("Track").Tinted(Palette.Lilac).Sized(width, 10).With(bar.Fill());

    private static Image Rank(float side) =>
        new Image(AwardArt.Medal("S")).Named("Rank").Sized(side).Having(new CanvasGroup());

    /// <summary>A word of praise that wipes in from the left.</summary>
    private static Image Mark(string text, float width, float height, Sprite ground, Color ink, TextStyle? style = null) =>
        new Image(ground) { FillDirection = FillDirection.FromLeft }.Named(text).Sized(width, height)
            .Having(new CanvasGroup())
            .With(Kit.Text(text, (style ?? TypeScale.Tag.Sized(13)).Colored(ink)));
}
