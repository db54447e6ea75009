using Quaverly.Game.Home.Ranking;

namespace Quaverly.Game.Events.Ranking;

/// <summary>
/// What a row of an event ranking shows: the place, the player's card, level, name, title and profile, and their
/// points or best score under the label of the event's kind.
/// </summary>
public abstract class EventRankingRow : RankedPlayerRow<Event01RankingModel>
{
    public const float Height = 96;
    public const float Width = 880;

    /// <summary>"Lv." and three digits, so that the name and the profile after it stand alike on every row.</summary>
    private const float LevelWidth = 52;

    public CardView CardView { get; } = CardView.Small(76);
    public CardRankingNum CardRankingNum { get; } = CardRankingNum.Build();
    public Label TextUserName { get; } = Kit.Line("", 200, TypeScale.Strong.Sized(18)).Verbatim();
    public Image ImageTitle { get; } = Kit.Picture(null, 150, 30).Named("Title");

    public Label TextProfile { get; } =
        Kit.TextBox("", TypeScale.Body with { Size = 13, LineHeight = 1.25f }, Anchor.Left).Verbatim();

    public Label TextEventKind { get; } = Kit.Caption("獲得pt");
    public Label TextEventPoint { get; } =
        Kit.Line("", 130, TypeScale.Number.Sized(24).Colored(Palette.Pink), Anchor.Right);

    /// <summary>"SCORE" for a score attack; points for a point event and a medley alike.</summary>
    public static string KindLabel(EVENT_KIND kind) => kind == EVENT_KIND.LIVE_SCORE ? "SCORE" : "獲得pt";

    public override void Render()
    {
        CardView.Render(QuorinMasterData.FindCardById(model.card_id));
        CardRankingNum.SetNum(model.ranking);
        TextUserName.Text = model.name;
        TextUserLevel.Text = model.user_level;
        TextProfile.Text = model.profile;
        TextEventPoint.Text = $"{model.event_point:#,0}";
        LightIfOwn(model.user_id);
        ImageTitle.CancelLoad();
        ImageTitle.Sprite = null;
        // A title that the master data lacks has no picture to ask for, and the row shows none; 0 has the blank one.
        if (int.TryParse(model.user_title_id, out var titleId)
            && (titleId == 0 || QuorinMasterData.Tables.title.Exists(row => row.id == titleId)))
            ImageManager.Set(titleId, ImageManager.Type.Title, ImageTitle);
    }

    public void UpdateEventKind(EVENT_KIND kind) => TextEventKind.Text = KindLabel(kind);

    protected void Compose(string name)
    {
        var level = Level().Aligned(Anchor.Left).Sized(LevelWidth, 0);
        var who = Kit.Column(Kit.Row(level, TextUserName).Spaced(8), ImageTitle).Aligned(Anchor.Left).Spaced(4);
        var profile = new Image(PanelArt.Well).Named("Profile").Sized(210, Height - 20)
            .With(TextProfile.Fill(10, 6, 10, 6));
        var content = Kit.Row(
                CardRankingNum, CardView, who, profile, Kit.Spacer(),
                Kit.Column(TextEventKind, TextEventPoint).Aligned(Anchor.Right).Spaced(2))
            .Spaced(14).Padded(12, 6).Fill();
        Compose(name, content, Width, Height);
    }
}
