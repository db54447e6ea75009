/*
 * Holds the parts of the live result screen and writes into them what does not count up. Clear
 * puts the figures at nought when the controller initialises, and Render then fills in what is
 * fixed for the live: practice notice, leader, jacket, title and difficulty. LiveResultController
 * reaches the remaining parts through the properties. They exist only once Build has run.
 */
using Quaverly.Game.Events.Rewards;
using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>What the result screen shows, apart from its count-ups.</summary>
public sealed partial class LiveResultSheet
{
    /// <summary>
    /// Null until Build assigns it, like the other parts marked null!, which only quiets the
    /// compiler. Build therefore has to come before the controller's OnInitialize, which binds this
    /// button and calls Clear.
    /// </summary>
    public Button Button { get; private set; } = null!;
    public DialogEventPoint DialogEventPoint { get; private set; } = null!;
    public Image CharacterImage { get; private set; } = null!;
    public Node PracticeNotice { get; private set; } = null!;
    public Image Jacket { get; private set; } = null!;
    public Image DifficultyIcon { get; private set; } = null!;
    public Label TextDifficulty { get; private set; } = null!;
    public Label TextTitle { get; private set; } = null!;
    public Label TextPikaRatio { get; private set; } = null!;
    public Image PikaGauge { get; private set; } = null!;
    public Label TextPerfect { get; private set; } = null!;

    /// <summary>The counts of the judgements below a perfect.</summary>
    public IReadOnlyList<(HitKind Kind, Label Text)> LesserCounts { get; private set; } = [];

    public Label TextCombo { get; private set; } = null!;
    public Label TextScore { get; private set; } = null!;
    public Label TextBestScore { get; private set; } = null!;
    public Image BestGauge { get; private set; } = null!;
    public Image FullCombo { get; private set; } = null!;
    public Image NewRecord { get; private set; } = null!;
    public Image ScoreRank { get; private set; } = null!;
    public Image ComboRank { get; private set; } = null!;

    /// <summary>The ranks C, B, A and S.</summary>
    public IReadOnlyList<Sprite> RankSprites => ResultParts.RankSprites;

    /// <summary>A rank icon lands with a small overshoot.</summary>
    public Curve RankCurve { get; } = Curve.EaseOutBack;

    /// <summary>How far the best score has come towards the S rank.</summary>
    public float BestFraction(int best, MasterStageGoal goal) => goal.score_s <= 0 ? 1 : Math.Min(1, best / (float)goal.score_s);

    /// <summary>Everything at nought, before the live is known.</summary>
    public void Clear()
    {
        FullCombo.SetActive(false);
        NewRecord.SetActive(false);
        // Null and not the C sprite, since no rank is known yet.
        ScoreRank.Sprite = ComboRank.Sprite = null;
        TextTitle.Text = "";
        TextDifficulty.Text = "0";
        TextPikaRatio.Text = "0%";
        // Both bars start empty. BestFraction works on the same scale from 0 to 1: a best score of
        // 450,000 towards an S goal of 600,000 gives 0.75.
        PikaGauge.FillAmount = BestGauge.FillAmount = 0;
        foreach (var text in (ReadOnlySpan<Label>)[TextPerfect, TextCombo, TextScore, TextBestScore])
            text.Text = "0";
        foreach (var (_, text) in LesserCounts)
            text.Text = "0";
    }

    /// <summary>
    /// Clear leaves the notice, the leader and the jacket alone, so each is set here whichever way
    /// the live went: the notice is switched on or off, and the leader shown or hidden.
    /// </summary>
    public void Render(LiveResultController.Data live, MasterMusic music, MasterStageGoal goal)
    {
        PracticeNotice.SetActive(live.yutoriMode);
        RenderCharacter(live.unitId);

        var stage = live.liveStageResultData.masterStage;
        // A stage with a movie takes its picture by the movie's file name, any other by the
        // music's id. The title below is the music's name in both cases.
        if (live.masterStageMovie is { } movie)
            ImageManager.Set(movie.img_file_name, ImageManager.Type.Music, Jacket);
        else
            ImageManager.Set(music.id, ImageManager.Type.Music, Jacket);
        TextTitle.Text = music.name;
        ResultParts.ShowDifficulty(DifficultyIcon, stage.difficulty_kind);
        TextDifficulty.Text = $"{stage.difficulty_value}";
    }

    /// <summary>The leader of the unit that played; none for a unit without one.</summary>
    private void RenderCharacter(int unitId)
    {
        // The chain gives null both when no unit has this id and when the unit has no leader.
        // Either way the figure is hidden, so an earlier leader cannot stay on the stage.
        if (Player.Model.units.FirstOrDefault(unit => unit.id == unitId)?.GetLeaderPlayerCardModel() is { } leader)
            ResultParts.ShowLeader(CharacterImage, leader.card_id);
        else
            ResultParts.HideLeader(CharacterImage);
    }
}
