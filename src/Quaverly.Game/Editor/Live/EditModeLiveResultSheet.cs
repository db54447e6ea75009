using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Result;

namespace Quaverly.Game.Editor.Live;

/// <summary>What the chart live's result shows: the leader on the left, the chart and the figures on the right.</summary>
public sealed class EditModeLiveResultSheet
{
    private const float TabletScale = 1.15f;
    private const float ColumnWidth = 634;
    private const float JudgementWidth = 360;
    private const float SideWidth = ColumnWidth - JudgementWidth - 12;
    private const float LowerTop = 300;
    private const float LowerHeight = 240;

    private static readonly TextStyle Judgement = TypeScale.Heading.Sized(21) with { Weight = 900, Slanted = true };
    private static readonly TextStyle Count = TypeScale.Number.Sized(26);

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
    public IReadOnlyList<Sprite> RankSprites { get; } =
        [.. new[] { LiveStageScoreRank.C, LiveStageScoreRank.B, LiveStageScoreRank.A, LiveStageScoreRank.S }
            .Select(rank => AwardArt.Medal(rank.ToString()))];

    public Curve RankCurve { get; } = Curve.EaseOutBack;

    public SceneObject Build()
    {
        CharacterImage = new Image().Named("Character").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, -12).Hidden();
        var stage = Kit.Box(
                "Stage",
                Kit.Surface(SceneryArt.Glow, 420, 90).Named("Floor").Tinted(Palette.Blush.WithAlpha(0.7f))
                    .At(Anchor.Bottom, 0, 20),
                CharacterImage)
            .Sized(440, 640).At(Anchor.BottomLeft, 20, 0);
        var title = Kit.Text("譜面メーカーライブ結果", TypeScale.Title.OverArt(Palette.Dusk)).At(Anchor.TopLeft, 30, -22);

        Button = LiveResultSheet.NextButton(SideWidth);
        var column = Kit.Box(
                "Figures",
                Header().At(Anchor.TopLeft, 0, 0),
                ScorePanel().At(Anchor.TopLeft, 0, -106),
                JudgementPanel().At(Anchor.TopLeft, 0, -LowerTop),
                ComboPanel().At(Anchor.TopRight, 0, -LowerTop),
                Button.At(Anchor.TopRight, 0, -(LowerTop + LowerHeight + 16)))
            .Sized(ColumnWidth, 610).At(Anchor.TopRight, -Page.Margin, -18);
        return Kit.Box("Edit Mode Live Result", stage, title, column);
    }

    /// <summary>Everything at nought, before the live is known.</summary>
    public void Clear()
    {
        FullCombo.SetActive(false);
        ComboRank.Sprite = null;
        TextTitle.Text = "";
        TextPikaRatio.Text = "0%";
        foreach (var text in (ReadOnlySpan<Label>)[TextPerfect, TextCombo, TextScore])
            text.Text = "0";
        foreach (var (_, text) in LesserCounts)
            text.Text = "0";
    }

    public void Render(EditModeLiveResultController.Data live, MasterMusic? music)
    {
        RenderCharacter();
        if (music is not null)
            ImageManager.Set(music.id, ImageManager.Type.Music, Jacket);
        TextTitle.Text = music?.name ?? "";
        TextAuthor.Text = live.downloadData.player_name;
        TextMakerId.Text = $"{live.downloadData.maker_id}";
        TextContinue.Text = $"{live.continueCnt}";
    }

    private void RenderCharacter()
    {
        CharacterImage.CancelLoad();
        CharacterImage.SetActive(false);
        if (Player.Model.units.FirstOrDefault()?.GetLeaderPlayerCardModel() is not { } leader)
            return;

        CharacterImage.Load(ImageManager.Load2(leader.card_id, ImageManager.Type.CardCharacterL), () =>
        {
            CharacterImage.SetNativeSize();
            CharacterImage.Node.Scale = new Vector2(DeviceInfo.IsIPad ? TabletScale : 1);
            CharacterImage.SetActive(true);
        });
    }

    private Image Header()
    {
        Jacket = Kit.Picture(null, 70).Named("Jacket");
        TextTitle = Kit.Line("", 330, TypeScale.Heading.Sized(24).OnDark() with { Weight = 900 }).Named("Text Title");
        TextAuthor = Kit.Line("", 200, TypeScale.Strong.Sized(16).OnDark()).Named("Text Author");
        TextMakerId = Kit.Text("", TypeScale.Number.Sized(16).OnDark()).Named("Text Maker Id");
        return new Image(PanelArt.Glass).Named("Header").Sized(ColumnWidth, 92).With(
            new Image(StageArt.Sleeve).Sized(78).At(Anchor.Left, 12, 0).With(Jacket.Fill(4)),
            TextTitle.At(Anchor.TopLeft, 104, -14),
            Kit.Row(Kit.Text("作成者", TypeScale.Caption.OnDark()), TextAuthor, Kit.Text("譜面ID", TypeScale.Caption.OnDark()),
                TextMakerId).Spaced(8).At(Anchor.BottomLeft, 104, 14),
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
        TextPerfect = Kit.Text("0", Count).Named("Text Perfect");
        TextPikaRatio = Kit.Text("0%", TypeScale.Strong.Sized(16)).Named("Text Pika Ratio");
        var pika = Kit.Row(Kit.Icon(Icons.Sparkle, 18, Palette.Gold), Kit.Caption("ピカ率"), Kit.Spacer(), TextPikaRatio)
            .Spaced(6).Sized(JudgementWidth - 56, 26);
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
        ComboRank = new Image(AwardArt.Medal("S")).Named("Rank").Sized(74).Having(new CanvasGroup());
        FullCombo = new Image(PanelArt.Ribbon(Palette.Pink, Palette.Violet, Palette.Aqua)) { FillDirection = FillDirection.FromLeft }
            .Named("FULL COMBO!").Sized(SideWidth - 28, 46).Having(new CanvasGroup())
            .With(Kit.Text("FULL COMBO!", (TypeScale.Heading.Sized(22) with { Weight = 900, Slanted = true }).Colored(Color.White)));
        return new Image(PanelArt.Paper).Named("Combo").Sized(SideWidth, LowerHeight).With(
            Kit.Caption("最大コンボ").At(Anchor.TopLeft, 26, -22),
            TextCombo.At(Anchor.Left, 24, 18),
            ComboRank.At(Anchor.Right, -18, 18),
            FullCombo.At(Anchor.Bottom, 0, 22));
    }

    private static StackLayout Line(string name, Color tone, Label count) =>
        Kit.Row(Kit.Text(name, Judgement.Colored(tone)), Kit.Spacer(), count).Sized(JudgementWidth - 56, 32);

    private static Color Tone(HitKind kind) => kind switch
    {
        HitKind.Great => Palette.Orange,
        HitKind.Nice => Palette.Green,
        HitKind.Bad => Palette.Blue,
        _ => Palette.Mute,
    };
}
