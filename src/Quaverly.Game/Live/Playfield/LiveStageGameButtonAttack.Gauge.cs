/*
 * Gathers a member's skill points, launches that member's gauge skills when the points reach the
 * maximum, and animates the gauge and its burst. AddSkillPoint settles the points at once and
 * starts the timers. UpdateButton then calls UpdateGauge and UpdateBurst, which follow with the
 * pictures and end their own timers.
 */
namespace Quaverly.Game.Live.Playfield;

// The member's skill gauge.
public sealed partial class LiveStageGameButtonAttack
{
    private const float FillTime = 0.2f;
    private const float BurstTime = 0.2f;
    private const float BurstScale = 16;

    private float _skillPointMax = 100;
    private float _skillPoint;
    private bool _isEnabledEffect;

    // Seconds into each animation; null while it does not play.
    private float? _fillElapsed;
    private float? _burstElapsed;

    public Image SkillGauge { get; init; } = null!;

    /// <summary>Spreads from the button when its gauge fills.</summary>
    public Node Burst { get; init; } = null!;

    private float GaugeShare => Math.Min(_skillPoint / _skillPointMax, 1);

    /// <summary>
    /// A maximum of zero or less becomes 1, so that GaugeShare has no zero to divide by.
    /// </summary>
    public void SetSkillPointMax(float skillPointMax) => _skillPointMax = skillPointMax > 0 ? skillPointMax : 1;

    /// <summary>A gauge that fills launches its member's gauge skills, and empties.</summary>
    public void AddSkillPoint(float addSkillPoint)
    {
        _fillElapsed = 0;
        var points = Math.Max(0, _skillPoint + addSkillPoint);
        // Launches only on the step across the maximum: at 95 of 100 points, adding 10 makes 105,
        // so the skills launch and the gauge restarts at 0, without the 5 left over.
        if (points >= _skillPointMax && _skillPoint < _skillPointMax)
        {
            if (_isEnabledEffect)
                _burstElapsed = 0;
            LaunchGaugeSkills();
            points = 0;
        }

        _skillPoint = Math.Min(points, _skillPointMax);
    }

    /// <summary>Fills the gauge anew, from empty up to the points that it holds.</summary>
    public void SetSkillPoint() => (SkillGauge.FillAmount, _fillElapsed) = (0, 0);

    public void Reset()
    {
        _fillElapsed = _burstElapsed = null;
        SkillGauge.FillAmount = _skillPoint = 0;
        Burst.SetActive(false);
    }

    protected override void OnAttached() => Reset();

    private void LaunchGaugeSkills()
    {
        for (var i = 0; i < Common.skillState.Count; i++)
        {
            var state = Common.skillState[i];
            if (state.charNo == _buttonNo
                && state.MasterSkill.SkillActivateConditionKind == SkillActivateConditionKind.gauge)
            {
                Common.liveStageGame.LounchSkill(i);
            }
        }
    }

    private void UpdateGauge()
    {
        if (_fillElapsed is not { } elapsed)
            return;
        // Each step blends from the amount shown now. The last one comes just after FillTime, with
        // a weight of 1, and so lands exactly on the share.
        SkillGauge.FillAmount = float.Lerp(SkillGauge.FillAmount, GaugeShare, Math.Min(elapsed / FillTime, 1));
        _fillElapsed = elapsed <= FillTime ? elapsed + Clock.DeltaTime : null;
    }

    private void UpdateBurst()
    {
        if (_burstElapsed is not { } elapsed)
            return;
        // The step past BurstTime hides the node and ends the timer. Halfway, at 0.1 s, the scale
        // is 8.5.
        Burst.SetActive(elapsed <= BurstTime);
        Burst.Scale = new Vector2(float.Lerp(1, BurstScale, elapsed / BurstTime));
        _burstElapsed = elapsed <= BurstTime ? elapsed + Clock.DeltaTime : null;
    }
}
