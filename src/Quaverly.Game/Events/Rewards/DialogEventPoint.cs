/*
 * Lays out six rows of event point figures and fills them from a finished live's response. Build
 * makes the rows with empty labels and adds the component to the column's node; Init then writes
 * the texts. Init also reads the live result screen's data to decide on the penalty row, so that
 * data must be set before the call.
 */
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Result;

namespace Quaverly.Game.Events.Rewards;

/// <summary>The body of the dialog that breaks down the event points that a live has earned.</summary>
public sealed class DialogEventPoint : DialogContent
{
    public Label TextScorePoint { get; } = Figure("Text Score Point");
    public Label TextComboPoint { get; } = Figure("Text Combo Point");
    public Label TextEventBonus { get; } = Figure("Text Event Bonus");
    public Label TextTicketBonus { get; } = Figure("Text Ticket Bonus");
    public Label TextPenalty { get; } = Figure("Text Penalty");
    public Label TextTotalPoint { get; } = Kit.Text("", TypeScale.Number.Sized(30).Colored(Palette.Pink)).Named("Text Total");

    /// <summary>The penalty's row, shown only when life ran out during the live.</summary>
    public Node Penalty { get; private set; } = null!;

    public static DialogEventPoint Build()
    {
        var body = new DialogEventPoint();
        // Kept as a node so that Init can show or hide the whole row, caption included.
        body.Penalty = Row("ライフ0ペナルティ", body.TextPenalty).Node;
        var total = Kit.Row(Kit.Text("合計", TypeScale.Strong), Kit.Spacer(), body.TextTotalPoint).Sized(360, 40);
        return Kit.Column(
                Row("スコアポイント", body.TextScorePoint),
                Row("コンボポイント", body.TextComboPoint),
                Row("イベントボーナス", body.TextEventBonus),
                Row("チケットボーナス", body.TextTicketBonus),
                body.Penalty,
                new Image(PanelArt.Well).Named("Total").Sized(380, 48).With(total.Padded(10, 0).Fill()))
            .Named(nameof(DialogEventPoint)).Spaced(6).Node.Add(body);
    }

    /// <summary>Bonuses of 0 or less read as none.</summary>
    public void Init(ResponseLivestageFinishgame.EventPoint point)
    {
        // The format groups thousands and still prints a zero: 12345 gives "12,345pt" and 0 gives
        // "0pt".
        TextScorePoint.Text = $"{point.score_point:#,0}pt";
        TextComboPoint.Text = $"{point.combo_point:#,0}pt";
        TextTotalPoint.Text = $"{point.total_point:#,0}pt";
        TextEventBonus.Text = point.skill_bonus <= 0 ? "-%" : $"+{point.skill_bonus:#,0}%";
        TextTicketBonus.Text = point.item_bonus <= 0 ? "-倍" : $"×{point.item_bonus}倍";
        TextPenalty.Text = $"-{point.penalty}%";
        // The row follows the flag for life having run out, not the penalty figure, so a penalty
        // of 0 still shows, as "-0%", when the flag is set.
        Penalty.SetActive(ScreenManager.Data<LiveResultController.Data>().liveStageResultData.hasExperienceLifeZero);
    }

    public override void Render() { }

    private static Label Figure(string name) => Kit.Text("", TypeScale.Number.Sized(20)).Named(name);

    private static SceneObject Row(string caption, Label value) =>
        Kit.Row(Kit.Caption(caption), Kit.Spacer(), value).Padded(10, 0).Sized(380, 32);
}
