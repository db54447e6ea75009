using System.Globalization;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Result;

namespace Quaverly.Game.Events.EventLive;

/// <summary>The figures that an event live's result shows, from the live's result record.</summary>
public sealed record EventLiveOutcome(LiveStageResultData Result)
{
    public Common.CoefficientCalculater Coefficients => Result.coefficientCalculater;

    public int BaseScore => Result.totalScore;
    public int TechniqueBonus => Event02Model.GetBonusScoreTechnique(BaseScore, Coefficients);
    public int LifeBonus => Event02Model.GetBonusScoreLife(BaseScore, Coefficients);
    public int EventScore => Event02Model.Score(BaseScore, Coefficients);

    public int[] Counts => Result.hitRanksCounts;
    public int PikaRatio => ResultFigures.PikaRatio(Counts);
    public int PerfectCount => ResultFigures.PerfectCount(Counts);
    public bool IsFullCombo => ResultFigures.IsFullCombo(Counts, Result.maxCombo);

    public int Count(HitKind kind) => ResultFigures.CountOf(Counts, kind);

    /// <summary>The best score once this live counts.</summary>
    public int BestScore(int highScore) => Math.Max(highScore, EventScore);

    /// <summary>Only a score above the old best is a record.</summary>
    public bool IsNewRecord(int highScore) => highScore < EventScore;

    /// <param name="withSign">The reveal writes "±"; the skip leaves it out.</param>
    public string TechniqueText(bool withSign) =>
        string.Create(CultureInfo.InvariantCulture, $"({(withSign ? "±" : "")}{Coefficients.average:#0}ms)");

    public string TechniqueRatioText => Percent(Coefficients.GetCoefficientTechnique());
    public string LifeText => Percent(Coefficients.ratioLife);
    public string LifeRatioText => Percent(Coefficients.GetCoefficientLife());

    private static string Percent(float fraction) =>
        string.Create(CultureInfo.InvariantCulture, $"{fraction * 100:#0.0}%");
}
