/*
 * Builds the nodes of a chart live's result screen and fills in what is known about the chart.
 * Build must run first, because it creates the nodes that Clear and Render write to. Clear then
 * sets the figures to nought, and Render shows the leader, jacket, title, author, chart id and
 * continues. The judgements, combo and score are written by EditModeLiveResultController, which
 * counts them up through the properties here.
 */
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Result;

namespace Quaverly.Game.Editor.Live;

/// <summary>
/// What the chart live's result shows: the leader on the left, the chart and the figures on the right.
/// </summary>
public sealed class EditModeLiveResultSheet
{
    /// <summary>
    /// The column measures come from LiveResultSheet because its judgement and combo panels and its
    /// button are reused here; other values would put them out of line with the header and score
    /// panel.
    /// </summary>
    private const float ColumnWidth = LiveResultSheet.ColumnWidth;
    private const float LowerTop = LiveResultSheet.LowerTop;
    private const float StageWidth = 440;
    private const float StageInset = 20;
    private const string TitleText = "譜面メーカーライブ結果";

    /// <summary>
    /// The nodes are null until Build has run, hence the null-forgiving initialisers.
    /// </summary>
    public Button Button { get; private set; } = null!;
    public Image CharacterImage { get; private set; } = null!;
    public Image Jacket { get; private set; } = null!;
    public Label TextTitle { get; private set; } = null!;
    public Label TextAuthor { get; private set; } = null!;
    public Label TextMakerId { get; private set; } = null!;
    public Label TextContinue { get; private set; } = null!;
    public Label TextPikaRatio { get; private set; } = null!;
    public Label TextPerfect { get; private set; } = null!;
    public IReadOnlyList<(HitKind Kind, Label Text)> LesserCounts { get; private set; } = [];
    public Label TextCombo { get; private set; } = null!;
    public Label TextScore { get; private set; } = null!;
    public Image FullCombo { get; private set; } = null!;
    public Image ComboRank { get; private set; } = null!;

    /// <summary>The ranks C, B, A and S.</summary>
    public IReadOnlyList<Sprite> RankSprites => ResultParts.RankSprites;

    /// <summary>
    /// Passes its end value slightly before settling, so the combo rank overshoots its size as the
    /// controller grows it in.
    /// </summary>
    public Curve RankCurve { get; } = Curve.EaseOutBack;

    /// <summary>The title, on one line or, where the figures leave it too little room, on two.</summary>
    public Label ScreenTitle { get; private set; } = null!;

    public SceneObject Build()
    {
        CharacterImage = ResultParts.LeaderFigure();
        var stage = ResultParts.Stage(CharacterImage, StageWidth, StageInset);
        // The column is ColumnWidth wide and stands Page.Margin from the right edge. This box ends
        // a further Page.Gap short of it, so the title keeps clear of the figures, while the stage
        // room below reaches right up to the column.
        var left = Kit.Box("Left of the Figures").Fill(0, 0, ColumnWidth + Page.Margin + Page.Gap, 0);
        var stageRoom = Kit.Box("Stage Room", stage).Fill(0, 0, ColumnWidth + Page.Margin, 0)
            .Having(new ResultStageFit(stage, StageInset));
        ScreenTitle = ResultParts.Title(TitleText);
        // The fit measures this box's width less the title's X, so the title has to be a child of
        // the same box, which the last line of Build sees to.
        left.Add(new ResultTitleFit(ScreenTitle, TitleText, "譜面メーカー\nライブ結果"));

        Button = LiveResultSheet.NextButton(LiveResultSheet.SidePanelWidth);
        // The panel methods run as these arguments are evaluated, and each assigns its own labels
        // and images. The header is 92 high, so the score panel at 106 leaves a gap of 14.
        var column = Kit.Box(
                "Figures",
                Header().At(Anchor.TopLeft, 0, 0),
                ScorePanel().At(Anchor.TopLeft, 0, -106),
                JudgementPanel().At(Anchor.TopLeft, 0, -LowerTop),
                ComboPanel().At(Anchor.TopRight, 0, -LowerTop),
                Button.At(Anchor.TopRight, 0, -(LowerTop + LiveResultSheet.LowerHeight + 16)))
            .Sized(ColumnWidth, 610).At(Anchor.TopRight, -Page.Margin, -18);
        return Kit.Box("Edit Mode Live Result", stageRoom, left.With(ScreenTitle), column);
    }

    /// <summary>Everything at nought, before the live is known.</summary>
    public void Clear()
    {
        // Skip reveals the mark only while its node is active, so it must start inactive.
        FullCombo.SetActive(false);
        ComboRank.Sprite = null;
        TextTitle.Text = "";
        TextPikaRatio.Text = "0%";
        foreach (var text in (ReadOnlySpan<Label>)[TextPerfect, TextCombo, TextScore])
            text.Text = "0";
        foreach (var (_, text) in LesserCounts)
            text.Text = "0";
    }

    /// <summary>
    /// Without a music row the title is empty and the jacket keeps the picture it had. The counted
    /// figures are left alone, since the controller starts them right after this call.
    /// </summary>
    public void Render(EditModeLiveResultController.Data live, MasterMusic? music)
    {
        RenderCharacter();
        if (music is not null)
            ImageManager.Set(music.id, ImageManager.Type.Music, Jacket);
        TextTitle.Text = music?.name ?? "";
        TextAuthor.Text = live.downloadData.player_name;
        // This is the id of the chart, not of its author: the same number names the chart when a
        // live is started.
        TextMakerId.Text = $"{live.downloadData.maker_id}";
        TextContinue.Text = $"{live.continueCnt}";
    }

    private void RenderCharacter()
    {
        // The leader is that of the first unit in the player's list; the unit id in the live's
        // data is not read. With no unit, or no leader in it, the figure is hidden.
        if (Player.Model.units.FirstOrDefault()?.GetLeaderPlayerCardModel() is { } leader)
            ResultParts.ShowLeader(CharacterImage, leader.card_id);
        else
            ResultParts.HideLeader(CharacterImage);
    }

    private Image Header()
    {
        Jacket = Kit.Picture(null, 70).Named("Jacket");
        TextTitle = Kit.Line("", 330, TypeScale.Heading.Sized(24).OnDark() with { Weight = 900 }).Named("Text Title");
        TextAuthor = Kit.Line("", 200, TypeScale.Strong.Sized(16).OnDark()).Named("Text Author");
        TextMakerId = Kit.Text("", TypeScale.Number.Sized(16).OnDark()).Named("Text Maker Id");
        // The sleeve of 78 less 4 on each side gives the jacket its 70. The texts start at 104,
        // which is 12 of inset, 78 of sleeve and 14 of gap.
        return new Image(PanelArt.Glass).Named("Header").Sized(ColumnWidth, 92).With(
            new Image(StageArt.Sleeve).Sized(78).At(Anchor.Left, 12, 0).With(Jacket.Fill(4)),
            TextTitle.At(Anchor.TopLeft, 104, -14),
            Kit.Row(
                    Kit.Text("作成者", TypeScale.Caption.OnDark()), TextAuthor,
                    Kit.Text("譜面ID", TypeScale.Caption.OnDark()), TextMakerId)
                .Spaced(8).At(Anchor.BottomLeft, 104, 14),
            Kit.Text("CLEAR!", TypeScale.Fanfare.Sized(40)).Named("Clear").At(Anchor.Right, -22, 0));
    }

    private Image ScorePanel()
    {
        TextScore = Kit.Text("0", TypeScale.Hero.Sized(66)).Named("Text Score");
        TextContinue = Kit.Text("0", TypeScale.Strong.Sized(19)).Named("Text Continue");
        return new Image(PanelArt.Paper).Named("Score").Sized(ColumnWidth, 180).With(
            Kit.Caption("スコア").At(Anchor.TopLeft, 30, -22),
            TextScore.At(Anchor.Left, 28, 6),
            Kit.Row(Kit.Caption("コンティニュー回数"), TextContinue).Spaced(12).At(Anchor.BottomLeft, 30, 26));
    }

    private Image JudgementPanel()
    {
        TextPerfect = Kit.Text("0", LiveResultSheet.Count).Named("Text Perfect");
        TextPikaRatio = Kit.Text("0%", TypeScale.Strong.Sized(16)).Named("Text Pika Ratio");
        // The spacer takes up the spare width of the line and so pushes the ratio to its right
        // end.
        var pika = Kit.Row(Kit.Icon(Icons.Sparkle, 18, Palette.Gold), Kit.Caption("ピカ率"), Kit.Spacer(), TextPikaRatio)
            .Spaced(6).Sized(LiveResultSheet.JudgementLineWidth, 26);
        LesserCounts = ResultParts.LesserCounts(LiveResultSheet.Count);
        return LiveResultSheet.JudgementPanel(TextPerfect, pika, LesserCounts);
    }

    private Image ComboPanel()
    {
        TextCombo = Kit.Text("0", TypeScale.Hero.Sized(56).Colored(Palette.Ink)).Named("Text Combo");
        ComboRank = ResultParts.Rank(74);
        // Both marks are made here whatever the outcome, and the controller decides whether they
        // show. On a chart of 100 notes a combo of 100 brings in the full-combo mark, and 99 does
        // not.
        FullCombo = ResultParts.FullComboMark(LiveResultSheet.SidePanelWidth - 28, 46, 22);
        return LiveResultSheet.ComboPanel(TextCombo, ComboRank, FullCombo);
    }
}
