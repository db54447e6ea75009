using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>
/// What the result screens of every kind of live are made of: the leader's stage, the title, the difficulty plate,
/// the judgement lines, the rank medals and the marks that wipe in.
/// </summary>
public static class ResultParts
{
    /// <summary>How much larger the leader stands on a tablet.</summary>
    private const float TabletScale = 1.15f;

    /// <summary>From the back button to a column of figures 640 wide at the right of a window at 4:3.</summary>
    private const float TitleBesideBackWidth = Page.NarrowestWidth - Page.Margin - 640 - Page.Gap - Page.TitleLeft;

    /// <summary>The ranks C, B, A and S.</summary>
    public static IReadOnlyList<Sprite> RankSprites { get; } =
        [.. new[] { LiveStageScoreRank.C, LiveStageScoreRank.B, LiveStageScoreRank.A, LiveStageScoreRank.S }
            .Select(rank => AwardArt.Medal(rank.ToString()))];

    /// <summary>The leader's picture, standing on the stage's floor; hidden until it has loaded.</summary>
    public static Image LeaderFigure() =>
        new Image().Named("Character").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, -12).Hidden();

    /// <summary>The glowing floor with the leader on it, in the bottom left corner.</summary>
    public static Node Stage(Image leader, float width, float inset) => Kit.Box(
            "Stage",
            Kit.Surface(SceneryArt.Glow, 420, 90).Named("Floor").Tinted(Palette.Blush.WithAlpha(0.7f))
                .At(Anchor.Bottom, 0, 20),
            leader)
        .Sized(width, 640).At(Anchor.BottomLeft, inset, 0);

    /// <summary>Loads a card's large picture into the leader's place and shows it at its own size.</summary>
    public static void ShowLeader(Image leader, int cardId)
    {
        leader.CancelLoad();
        leader.SetActive(false);
        leader.Load(ImageManager.Load2(cardId, ImageManager.Type.CardCharacterL), () =>
        {
            leader.SetNativeSize();
            leader.Node.Scale = new Vector2(DeviceInfo.IsIPad ? TabletScale : 1);
            leader.SetActive(true);
        });
    }

    /// <summary>Hides the leader, as for a unit without one.</summary>
    public static void HideLeader(Image leader)
    {
        leader.CancelLoad();
        leader.SetActive(false);
    }

    /// <summary>The screen's title in the top left corner.</summary>
    /// <param name="besideBack">
    /// For a screen that keeps the back button, which stands in that corner: the title lies on the header's line
    /// instead, beside the button, and is set smaller where it would reach the figures at 4:3.
    /// </param>
    public static Label Title(string text, bool besideBack = false)
    {
        var style = TypeScale.Title.OverArt(Palette.Dusk);
        if (!besideBack)
            return Kit.Text(text, style).Named("Screen Title").At(Anchor.TopLeft, 30, -22);

        var title = Kit.Line(text, TitleBesideBackWidth, style).Named("Screen Title");
        return title.At(Anchor.TopLeft, Page.TitleLeft, -(Page.TopBarHeight - title.Node.Height) / 2);
    }

    /// <summary>The plate of a <see cref="StageDifficulty"/>, which <see cref="ShowDifficulty"/> turns.</summary>
    public static Image DifficultyPlate() => new Image(StageArt.DifficultyPlate(0))
    {
        Alternatives = [.. Enum.GetValues<StageDifficulty>().Select(kind => StageArt.DifficultyPlate((int)kind))],
    }.Named("Difficulty").Sized(96, 26);

    /// <param name="difficulty">A <see cref="StageDifficulty"/>; one out of range shows the nearest.</param>
    public static void ShowDifficulty(Image plate, int difficulty) =>
        plate.Sprite = plate.Alternatives[Math.Clamp(difficulty, 0, plate.Alternatives.Count - 1)];

    /// <summary>The counts of the judgements below a perfect, each named for its kind.</summary>
    public static IReadOnlyList<(HitKind Kind, Label Text)> LesserCounts(TextStyle count) =>
    [
        .. new[] { HitKind.Great, HitKind.Nice, HitKind.Bad, HitKind.Miss }
            .Select(kind => (kind, Kit.Text("0", count).Named($"Text {kind}"))),
    ];

    /// <summary>A judgement's name in its colour, and its count at the far end.</summary>
    public static StackLayout JudgementLine(string name, Color tone, TextStyle style, Label count, float width, float height) =>
        Kit.Row(Kit.Text(name, style.Colored(tone)), Kit.Spacer(), count).Sized(width, height);

    /// <summary>The colour of a judgement below a perfect.</summary>
    public static Color Tone(HitKind kind) => kind switch
    {
        HitKind.Great => Palette.Orange,
        HitKind.Nice => Palette.Green,
        HitKind.Bad => Palette.Blue,
        _ => Palette.Mute,
    };

    /// <summary>A rank medal, which fades in on its own.</summary>
    public static Image Rank(float side) =>
        new Image(AwardArt.Medal("S")).Named("Rank").Sized(side).Having(new CanvasGroup());

    /// <summary>A word of praise that wipes in from the left.</summary>
    public static Image Mark(string text, float width, float height, Sprite ground, Color ink, TextStyle? style = null) =>
        new Image(ground) { FillDirection = FillDirection.FromLeft }.Named(text).Sized(width, height)
            .Having(new CanvasGroup())
            .With(Kit.Text(text, (style ?? TypeScale.Tag.Sized(13)).Colored(ink)));

    /// <summary>The ribbon of a full combo, its words at the given size.</summary>
    public static Image FullComboMark(float width, float height, float textSize) =>
        Mark("FULL COMBO!", width, height, PanelArt.Ribbon(Palette.Pink, Palette.Violet, Palette.Aqua), Color.White,
            TypeScale.Heading.Sized(textSize) with { Weight = 900, Slanted = true });

    /// <summary>The "NEW RECORD" tag beside a score.</summary>
    public static Image NewRecordMark() => Mark("NEW RECORD", 130, 24, PanelArt.RimmedPill(Palette.Gold), Palette.Ink);
}
