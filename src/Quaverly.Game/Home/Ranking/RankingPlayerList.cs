/*
 * Build lays out the jacket, the title and five rank columns, and Render fills them from the model
 * and the master data. The column nodes are kept in two lists beside their labels, so that Render
 * can hide a whole column, well included, and not only its text. The popup's heading row relies on
 * the same column width.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Ranking;

/// <summary>One song of a ranking record: the player's rank at each difficulty, Expert only where the song has it.</summary>
public sealed class RankingPlayerList : BaseChild<RankingPlayerModel>
{
    public const string RANKING_DEFAULT_TEXT = "- 位";

    public const float Height = 64;
    /// <summary>
    /// Also the width of the headings in RankingPlayerScene, so a change here moves both.
    /// </summary>
    public const float ColumnWidth = 104;

    public Image ImageJacket { get; } = Kit.Picture(null, 52).Named("Jacket");
    public Label TextMusicTitle { get; } = Kit.Line("", 250, TypeScale.Strong);
    public Label TextRankingEasy { get; } = Rank("Easy");
    public Label TextRankingNormal { get; } = Rank("Normal");
    public Label TextRankingHard { get; } = Rank("Hard");
    public Label TextRankingExpert { get; } = Rank("Expert");
    public Label TextRankingTap { get; } = Rank("Tap");

    /// <summary>One column a difficulty, Expert fourth.</summary>
    public IReadOnlyList<Node> NormalStageObjects { get; private set; } = [];

    public IReadOnlyList<Node> TapStageObjects { get; private set; } = [];

    public static RankingPlayerList Build()
    {
        var row = new RankingPlayerList();
        // Render reaches Expert by its index, 3, so the order here must stay.
        row.NormalStageObjects =
        [
            Column(row.TextRankingEasy), Column(row.TextRankingNormal), Column(row.TextRankingHard),
            Column(row.TextRankingExpert),
        ];
        row.TapStageObjects = [Column(row.TextRankingTap)];
        var inner = new Image(PanelArt.Row).Named("Row").Fill().With(
            Kit.Row([row.ImageJacket, row.TextMusicTitle, Kit.Spacer(), .. row.NormalStageObjects, .. row.TapStageObjects])
                .Spaced(12).Padded(new Insets(8, 6, 12, 6)).Fill());
        row.InnerContent = inner.Node;
        return row.Named("Ranking Player").Sized(Popup.WidestBody, Height).With(inner);
    }

    /// <summary>"- 位" for no rank, else the rank directly followed by 位.</summary>
    public static string RankText(int rank) => rank <= 0 ? RANKING_DEFAULT_TEXT : $"{rank}位";

    public override void Render()
    {
        // Null when the master data has no such song; the row then shows its ranks with an empty
        // title and no jacket.
        var song = QuorinMasterData.Tables.music.Find(row => row.id == model.music_id);
        // Expert counts only if an available stage of this song has kind 0 and difficulty 3.
        var hasExpert = QuorinMasterData.Tables.stage.Exists(stage =>
            stage.music_id == model.music_id && stage is { kind: 0, difficulty_kind: 3, IsAvailable: true });
        TextMusicTitle.Text = song?.name ?? "";
        TextRankingEasy.Text = RankText(model.ranking_easy);
        TextRankingNormal.Text = RankText(model.ranking_normal);
        TextRankingHard.Text = RankText(model.ranking_hard);
        TextRankingExpert.Text = RankText(model.ranking_veryhard);
        // Set on every Render in both directions, so a column hidden for one song comes back for
        // another.
        NormalStageObjects[3].SetActive(hasExpert);
        // The tap column is built but stays hidden, and its label is held at the default text
        // whatever the model's tap ranks are.
        TapStageObjects[0].SetActive(false);
        TextRankingTap.Text = RANKING_DEFAULT_TEXT;

        // Cancelling and clearing come before the new request, so that an earlier song's picture
        // does not stay in the row, even when no song is found and nothing is requested.
        ImageJacket.CancelLoad();
        ImageJacket.Sprite = null;
        if (song is not null)
            ImageManager.Set(model.music_id, ImageManager.Type.Music, ImageJacket);
    }

    private static Label Rank(string name) =>
        Kit.Line(RANKING_DEFAULT_TEXT, ColumnWidth, TypeScale.Strong, Anchor.Center).Named($"Text Ranking {name}");

    private static Node Column(Label text) =>
        new Image(PanelArt.Well).Named("Column").Sized(ColumnWidth, 40).With(text.Fill()).Node;
}
