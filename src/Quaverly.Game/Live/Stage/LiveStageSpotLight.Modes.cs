/*
 * Chooses the angle a spotlight turns towards. The setters store a mode with its centre, period,
 * radius and time; on every second frame UpdateSpotlight calls Aim, which moves _targetRot, and
 * then Turn, which follows it and calls Arrive once it gets there. Timed modes end in Aim, pickups
 * end in Arrive, and all but the freezing ones lead back to a sweep about _ownPoint.
 */
namespace Quaverly.Game.Live.Stage;

// What the beam aims at. Points are in world units, times in seconds.
public sealed partial class LiveStageSpotLight
{
    public const int SPOT_MODE_FREEZE = 0;
    public const int SPOT_MODE_ROTATE = 16;
    public const int SPOT_MODE_PICKUP = 48;
    public const int SPOT_MODE_WAIT = 64;
    public const int SPOT_MODE_PICKUP_AND_FREEZE = 80;
    /// <summary>
    /// Aim takes every mode from this number up for a timed group sweep that falls back to
    /// SPOT_MODE_ROTATE, so the group modes have to stay the highest.
    /// </summary>
    public const int SPOT_MODE_GROUP_ROUTATE = 272;
    public const int SPOT_MODE_GROUP_DIVERGENCE = 288;
    public const int SPOT_MODE_GROUP_CONVERGENCE = 304;
    public const int SPOT_MODE_GROUP_CONDIVERGENCE = 320;

    private const float SweepSpeed = 40;
    private const float GroupSpeed = 50;
    private const float PickupHold = 3;
    private const float ShortestPeriod = 0.001f;

    /// <summary>
    /// Set by LookAt alone. Sweeps keep their centre in _sweepCentre, so a light can find its way
    /// back here after a group sweep.
    /// </summary>
    private Vector2 _ownPoint;
    private Vector2 _sweepCentre;
    private float _rotRadius;
    private float _movePeriod;
    /// <summary>
    /// Runs on through mode changes, as no setter resets it, so lights updated together keep their
    /// spacing.
    /// </summary>
    private float _moveTiming;
    private float _spotLightBaseRot;
    private float _modeTime;
    private float _modeLeftTime;

    public int SpotMode { get; private set; }

    /// <summary>Makes a point the light's own, and stands still on it from now on.</summary>
    public void LookAt(float x, float y)
    {
        (SpotMode, _ownPoint, _rotSpeed) = (SPOT_MODE_FREEZE, new Vector2(x, y), 0);
        // Setting both angles leaves Turn nothing to do. The angle is taken from the node's
        // position, so the light has to be placed first.
        _targetRot = _nowRot = AngleTowards(_ownPoint);
    }

    public void SetModeRotate(float x, float y) =>
        Sweep(SPOT_MODE_ROTATE, new(x, y), period: 6, radius: 15, seconds: 0, SweepSpeed);

    public void SetModeRotateSelfTarget() => SetModeRotate(_ownPoint.X, _ownPoint.Y);

    /// <summary>Turns to a point, holds it for a while, and goes back to sweeping.</summary>
    public void SetModePickup(float x, float y) =>
        (SpotMode, _targetRot, _rotSpeedMax, _rotSpeedAcc) = (SPOT_MODE_PICKUP, AngleTowards(new(x, y)), 30, 10);

    /// <summary>
    /// Keeps the turning speed and acceleration of the mode before; Arrive then freezes the light
    /// on its own point.
    /// </summary>
    public void SetModePicupSelfTargetAndFreeze() =>
        (SpotMode, _targetRot) = (SPOT_MODE_PICKUP_AND_FREEZE, AngleTowards(_ownPoint));

    public void SetModeWait(float endtime) =>
        (SpotMode, _modeTime, _modeLeftTime, _rotSpeed, _rotRadius) = (SPOT_MODE_WAIT, endtime, endtime, 0, 0);

    public void SetModeGroupRotate(float x, float y, float period, float radius, float endtime) =>
        Sweep(SPOT_MODE_GROUP_ROUTATE, new(x, y), period, radius, endtime, SweepSpeed);

    public void SetModeGroupDivergence(float x, float y, float period, float radius, float endtime) =>
        Sweep(SPOT_MODE_GROUP_DIVERGENCE, new(x, y), period, radius, endtime, GroupSpeed);

    public void SetModeGroupConvergence(float x, float y, float period, float radius, float endtime) =>
        Sweep(SPOT_MODE_GROUP_CONVERGENCE, new(x, y), period, radius, endtime, GroupSpeed);

    /// <summary>Closes in for half the time, and opens out for the other half.</summary>
    public void SetModeGroupCondivergence(float x, float y, float period, float radius, float endtime) =>
        Sweep(SPOT_MODE_GROUP_CONDIVERGENCE, new(x, y), period, radius, endtime / 2, GroupSpeed);

    private void Sweep(int mode, Vector2 centre, float period, float radius, float seconds, float speed)
    {
        (SpotMode, _sweepCentre, _rotRadius) = (mode, centre, radius);
        // Swing divides by the period, so 0 is replaced by a tiny one.
        _movePeriod = period == 0 ? ShortestPeriod : period;
        // With 0 seconds the sweep has no end: Aim reads the share left as 0, and SPOT_MODE_ROTATE
        // is not among the modes it ends.
        _modeTime = _modeLeftTime = seconds;
        _rotSpeedMax = _rotSpeedAcc = speed;
    }

    /// <summary>Runs the mode on, and answers how far the pool bobs off its line on the floor.</summary>
    private float Aim(float seconds)
    {
        _moveTiming += seconds;
        _modeLeftTime -= seconds;
        // Falls from 1 to 0 over a timed mode. One second into a 5 s divergence it is 0.8, so the
        // sweep has a fifth of its width.
        var left = _modeTime > 0 ? _modeLeftTime / _modeTime : 0;
        // Swing also sets _targetRot, so this picks the aim as well as the bob; the modes without
        // a sweep leave the target alone.
        var bob = SpotMode switch
        {
            SPOT_MODE_ROTATE => 0.05f * Swing(1),
            SPOT_MODE_GROUP_ROUTATE => 0.1f * Swing(1),
            SPOT_MODE_GROUP_DIVERGENCE => 0.1f * Swing(1 - left),
            SPOT_MODE_GROUP_CONVERGENCE or SPOT_MODE_GROUP_CONDIVERGENCE => 0.1f * Swing(left),
            _ => 0,
        };

        if (_modeLeftTime > 0)
            return bob;
        // _modeTime is already half of the whole: an endtime of 5 closes in for 2.5 s and opens
        // out for 2.5 s. Both halves meet at no width, so the aim does not jump.
        if (SpotMode == SPOT_MODE_GROUP_CONDIVERGENCE)
            SetModeGroupDivergence(_sweepCentre.X, _sweepCentre.Y, _movePeriod, _rotRadius, _modeTime);
        else if (SpotMode is SPOT_MODE_WAIT or >= SPOT_MODE_GROUP_ROUTATE)
            SetModeRotateSelfTarget();
        return bob;
    }

    /// <summary>Aims along a share of the sweep's width, and answers the cosine of its phase.</summary>
    private float Swing(float share)
    {
        // The light's own offset shifts the phase. With none, a period of 6 and a radius of 15,
        // the aim is 15 to the right after 1.5 s, when the cosine is 0.
        var (sin, cos) = MathF.SinCos(_moveTiming * MathF.Tau / _movePeriod + _spotLightBaseRot);
        _targetRot = AngleTowards(_sweepCentre + new Vector2(sin * _rotRadius * share, 0));
        return cos;
    }

    private void Arrive()
    {
        // Turn calls this on every update that ends on the target, so modes other than the two
        // pickups have to pass through unchanged.
        if (SpotMode == SPOT_MODE_PICKUP_AND_FREEZE)
            SpotMode = SPOT_MODE_FREEZE;
        else if (SpotMode == SPOT_MODE_PICKUP)
            SetModeWait(PickupHold);
    }
}
