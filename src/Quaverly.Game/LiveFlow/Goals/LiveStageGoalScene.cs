/*
 * Lays out the stage goal pop-up: a heading with the song and difficulty, then one row each for
 * score, combo and clears. Row builds the player's best beside four entries, and adds the finished
 * row to the controller's Rows; Entry builds one clickable goal for a rank. Numbers, ribbons and
 * goal texts are left for the controller's Render, which finds them through those rows.
 */
using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Goals;

public sealed class LiveStageGoalScene : ScreenScene<LiveStageGoalController>
{
    /// <summary>
    /// Leaves room for a whole row: 140 for the best, 4 x 168 for the entries, 4 gaps of 8 and a
    /// padding of 8 at either end make 860.
    /// </summary>
    private const float Width = 864;
    private const float BestWidth = 140;

    private static readonly Vector2 EntrySize = new(168, 84);

    /// <summary>
    /// The order is binding: Render matches entries to the thresholds C, B, A, S by position alone.
    /// </summary>
    private static readonly LiveStageScoreRank[] Ranks =
        [LiveStageScoreRank.C, LiveStageScoreRank.B, LiveStageScoreRank.A, LiveStageScoreRank.S];

    protected override SceneObject Build(LiveStageGoalController screen)
    {
        var heading = Kit.Row(
            Kit.Icon(Icons.Live, 28, Palette.Pink),
            screen.TextTitle = Kit.Line("", 560, TypeScale.Heading.Sized(24)).Named("Text Title"),
            Kit.Spacer(),
            screen.ImageDifficulty = Kit.Picture(null, 112, 30).Named("Image Difficulty"),
            Kit.Caption("Lv"),
            screen.TextDifficulty = Kit.Text("", TypeScale.Number.Sized(26)).Named("Text Difficulty"));
        var body = Kit.Column(
            heading.Spaced(8).Padded(6, 0).Sized(Width, 38),
            Row(screen, LiveScoreRankKind.Score, Icons.Crown, "ハイスコア"),
            Row(screen, LiveScoreRankKind.Combo, Icons.Bolt, "最大コンボ"),
            Row(screen, LiveScoreRankKind.Clear, Icons.Flag, "クリア回数"),
            Kit.Row(Kit.Icon(Icons.Gift, 18), Kit.Caption("目標をタップすると報酬を確認できます")).Spaced(4));
        return Kit.Popup("楽曲目標", body.Spaced(8), Kit.Button("Button Close", "閉じる"));
    }

    private static StackLayout Row(LiveStageGoalController screen, LiveScoreRankKind kind, Icon icon, string caption)
    {
        var row = new LiveStageGoalController.GoalRow(
            kind,
            Kit.Line("", BestWidth, TypeScale.Number.Sized(24), Anchor.Center).Named("Text Best"),
            Kit.Ribbon("COMPLETE", 22).Named("All Reached").Node,
            [.. Ranks.Select(rank => Entry(kind, rank))]);
        // Without this the row would be drawn but not filled, as Render reaches labels and entries
        // only through Rows.
        screen.Rows.Add(row);

        var best = Kit.Column(
            Kit.Row(Kit.Icon(icon, 20), Kit.Text(caption, TypeScale.Caption.Sized(15))).Spaced(4),
            row.TextBest,
            row.AllReached);
        // The height is that of an entry and the padding of 8 above and below it: 84 + 16 = 100.
        return Kit.Row([best.Spaced(0), .. row.Entries]).Named(kind.ToString()).Spaced(8)
            .On(PanelArt.Well).Padded(8, 8).Sized(Width, EntrySize.Y + 16);
    }

    /// <summary>
    /// Builds the reached and the unreached look of one goal in full, stacked in one face, with the
    /// message last so that it lies over either. The colours set here go with those two states.
    /// </summary>
    private static StageRankGoal Entry(LiveScoreRankKind kind, LiveStageScoreRank rank)
    {
        var entry = new StageRankGoal(kind, rank)
        {
            ImageReached = new Image(PanelArt.Leaf).Named("Reached").Tinted(Palette.Cream.Lighten(0.45f)).Fill().With(
                new Image(PanelArt.LeafOutline).Tinted(Palette.Gold).Fill(),
                Medal(rank),
                Kit.Badge("CLEAR", Palette.Pink).At(Anchor.TopRight, 3, 6)),
            ImageUnreached = new Image(PanelArt.Row).Named("Unreached").Fill()
                .With(Medal(rank).Tinted(Palette.Lilac.WithAlpha(0.4f))),
            TextMessage = new Label("", TypeScale.Strong.Sized(15)) { ShrinksToFit = true }
                .Named("Text Message").Fill(58, 14, 6, 8),
            ReachedValueColor = Palette.Pink,
            ReachedMessageColor = Palette.Ink,
            UnreachedColor = Palette.Mute,
        };
        var face = Kit.Box("Face", entry.ImageUnreached, entry.ImageReached, entry.TextMessage);
        entry.Button = Kit.Pressable($"Goal {kind} {rank}", face.Sized(EntrySize.X, EntrySize.Y));
        // The entry is attached to its button's node, so the two share one place in the tree; Add
        // hands the entry back for GoalRow to keep.
        return entry.Button.Node.Add(entry);
    }

    /// <summary>
    /// Starts 6 from the left and is 52 wide, so it ends at 58, where the inset of the message
    /// begins. Change one and the other must follow.
    /// </summary>
    private static Image Medal(LiveStageScoreRank rank) =>
        Kit.Picture(AwardArt.Medal(rank.ToString()), 52).Named("Medal").At(Anchor.Left, 6);
}
