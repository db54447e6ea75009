using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Hud;

/// <summary>Shows where the score stands between the stage's rank borders, and flashes when the rank changes.</summary>
public sealed class LiveStageGameScoreGauge : Component
{
    private const float FlashTime = 0.4f;

    private GaugeEasing _shown;
    private float _target;
    private float? _flashElapsed;

    /// <summary>From rank D to rank S.</summary>
    public IReadOnlyList<Sprite> Medals { get; init; } = [];

    public Image Medal { get; init; } = null!;
    public Image Flash { get; init; } = null!;
    public Slider Slider { get; init; } = null!;

    public LiveStageScoreRank lastRank { get; private set; } = LiveStageScoreRank.D;

    public void Initialize()
    {
        (_shown, _target, _flashElapsed) = (new GaugeEasing(0), 0, null);
        Flash.Alpha = Slider.Value = 0;
        ShowRank(LiveStageScoreRank.D);
    }

    public void UpdateScoreGauge()
    {
        if (Common.masterStageGoal is not { } goal)
            return;
        UpdateFlash();
        if (Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY && Common.gameScore != 0 && goal.score_s > 0)
            Follow(Common.gameScore, Common.GetRankByScore(Common.gameScore, goal));
        if (_shown.Value < _target)
            _shown.Approach(_target);
        Slider.Value = _shown.Value;
    }

    private static float PositionOf(int score, int rank)
    {
        var (marks, borders) = (DEFINE.SCORE_GAUGE_MOVE_RATE, Common.scoreOfRank);
        if (rank >= marks.Count)
            return 1;
        // The borders are the content's goals, which may be negative or far apart: their distances are taken in
        // floats, where no difference wraps. The rank lies between them, so the lower is the smaller.
        return marks[rank - 1] + (marks[rank] - marks[rank - 1]) * ((float)score - borders[rank - 1])
            / ((float)borders[rank] - borders[rank - 1]);
    }

    private void Follow(int score, LiveStageScoreRank rank)
    {
        _target = PositionOf(score, (int)rank);
        if (rank == lastRank)
            return;
        ShowRank(rank);
        if (rank != LiveStageScoreRank.D)
            _flashElapsed = 0;
    }

    private void ShowRank(LiveStageScoreRank rank) => (lastRank, Medal.Sprite) = (rank, Medals[(int)rank - 1]);

    private void UpdateFlash()
    {
        if (_flashElapsed is not { } elapsed)
            return;
        if (elapsed > FlashTime)
        {
            (Flash.Alpha, _flashElapsed) = (0, null);
            return;
        }

        if (Cadence.IsSecondFrame)
            Flash.Alpha = MathF.Sin(MathF.PI * elapsed / FlashTime);
        _flashElapsed += Clock.DeltaTime;
    }
}
