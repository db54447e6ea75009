using System.Globalization;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Result;

namespace Quaverly.Game.Events.EventLive;

/// <summary>What an event live's result shows: the judgements, the base score, both bonuses and the event score.</summary>
public sealed partial class EventLiveResultSheet
{
    public Button Button { get; private set; } = null!;
    public Label ScreenTitle { get; private set; } = null!;
    public Image CharacterImage { get; private set; } = null!;
    public Image Jacket { get; private set; } = null!;
    public Image DifficultyIcon { get; private set; } = null!;
    public Label TextTitle { get; private set; } = null!;
    public Label TextDifficulty { get; private set; } = null!;

    public Label TextPikaPerfect { get; private set; } = null!;
    public Label TextPerfect { get; private set; } = null!;
    public Label TextGreat { get; private set; } = null!;
    public Label TextNice { get; private set; } = null!;
    public Label TextBad { get; private set; } = null!;
    public Label TextMiss { get; private set; } = null!;
    public Label TextCombo { get; private set; } = null!;
    public Image ComboRank { get; private set; } = null!;
    public Image FullCombo { get; private set; } = null!;

    public Label TextBaseScore { get; private set; } = null!;
    public Image ScoreRank { get; private set; } = null!;
    public Label AverageLabel { get; private set; } = null!;
    public Label TextTechnique { get; private set; } = null!;
    public Label TextTechniqueRatio { get; private set; } = null!;
    public Label TextTechniqueAddScore { get; private set; } = null!;
    public Image TechniqueRank { get; private set; } = null!;
    public Label TextLife { get; private set; } = null!;
    public Label TextLifeRatio { get; private set; } = null!;
    public Label TextLifeAddScore { get; private set; } = null!;
    public Image LifeRank { get; private set; } = null!;

    /// <summary>The rows that hold the two coefficients, hidden until their turn.</summary>
    public Node TechniqueRow { get; private set; } = null!;

    public Node LifeRow { get; private set; } = null!;

    public Label TextScore { get; private set; } = null!;
    public Label TextHighScore { get; private set; } = null!;
    public Image NewRecord { get; private set; } = null!;

    /// <summary>The ranks C, B, A and S.</summary>
    public IReadOnlyList<Sprite> RankSprites => ResultParts.RankSprites;

    /// <summary>A rank icon lands with a small overshoot.</summary>
    public Curve RankCurve { get; } = Curve.EaseOutBack;

    public IEnumerable<Image> Ranks => [ScoreRank, TechniqueRank, LifeRank, ComboRank];

    /// <summary>Everything at nought, before the live is known.</summary>
    public void Clear()
    {
        FullCombo.SetActive(false);
        NewRecord.SetActive(false);
        foreach (var rank in Ranks)
            rank.Sprite = null;
        TextTitle.Text = "";
        TextDifficulty.Text = "0";
        TextPikaPerfect.Text = "0%";
        foreach (var text in (ReadOnlySpan<Label>)
            [TextPerfect, TextGreat, TextNice, TextBad, TextMiss, TextCombo, TextScore, TextHighScore, TextBaseScore])
            text.Text = "0";
        TextTechnique.Text = "(0ms)";
        TextTechniqueRatio.Text = TextLifeRatio.Text = "0%";
        TextTechniqueAddScore.Text = TextLifeAddScore.Text = "0";
        TextLife.Text = "(0%)";
    }

    /// <summary>The leader's large picture, at its own size.</summary>
    /// <summary>A leader whose card the master data lacks is an empty place, and shows as a unit without one.</summary>
    public void RenderCharacter(int cardId)
    {
        if (QuorinMasterData.FindCardById(cardId) is null)
            ResultParts.HideLeader(CharacterImage);
        else
            ResultParts.ShowLeader(CharacterImage, cardId);
    }

    /// <param name="difficulty">A <see cref="StageDifficulty"/>.</param>
    public void RenderDifficulty(int difficulty, int value)
    {
        ResultParts.ShowDifficulty(DifficultyIcon, difficulty);
        TextDifficulty.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
