using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Stage;

/// <summary>A beam that turns about its lamp, and its pool of light on the floor. 0 degrees is straight down.</summary>
public sealed partial class LiveStageSpotLight : Component
{
    /// <summary>How far the floor lies below the lamp, in the light's own units.</summary>
    public const float Throw = 6;

    private const float PoolStrength = 0.42f;

    private float _targetRot;
    private float _nowRot;

    // In degrees a second; the acceleration is the change for each update.
    private float _rotSpeed;
    private float _rotSpeedMax = 30;
    private float _rotSpeedAcc = 1;

    private bool _enable;
    private float _alpha;
    private float _alphaMax = 1;
    private float _fadeinTime = 0.2f;
    private float _deltaTime;

    public Image Beam { get; init; } = null!;
    public Image Pool { get; init; } = null!;

    public void SetPos(float x, float y) => Node.AnchoredPosition = new Vector2(x, y);

    /// <summary>Spreads the lights evenly over the period of their sweep.</summary>
    public void SetNumber(int num, int max) => _spotLightBaseRot = MathF.Tau * num / max;

    public void SetAlphaMax(float alpha) => _alphaMax = alpha;

    public void SetOn(float sec) => (_fadeinTime, _enable) = (sec, true);

    public void SetOff()
    {
        (_enable, _alpha) = (false, 0);
        SetAlpha(0);
    }

    public void SetColor(float r, float g, float b) => Beam.Color = Pool.Color = new Color(r, g, b, Beam.Alpha);

    public void SetAlpha(float alpha)
    {
        Beam.Alpha = Math.Min(alpha, _alphaMax);
        Pool.Color = Beam.Color.WithAlpha(PoolStrength * Beam.Alpha);
    }

    /// <summary>Moves in every second frame, by the time of both.</summary>
    public void UpdateSpotlight()
    {
        _deltaTime += Clock.DeltaTime;
        if (!Cadence.IsSecondFrame)
            return;
        var bob = Aim(_deltaTime);
        Turn(_deltaTime);
        Fade(_deltaTime);
        Pose(bob);
        _deltaTime = 0;
    }

    private float AngleTowards(Vector2 point) =>
        float.RadiansToDegrees(MathF.Atan2(point.X - Node.X, Node.Y - point.Y));

    private void Turn(float seconds)
    {
        var direction = Math.Sign(_targetRot - _nowRot);
        _rotSpeed = Math.Clamp(_rotSpeed + direction * _rotSpeedAcc, -_rotSpeedMax, _rotSpeedMax);
        _nowRot += _rotSpeed * seconds;
        if (direction * (_targetRot - _nowRot) > 0)
            return;
        _nowRot = _targetRot;
        Arrive();
    }

    private void Fade(float seconds)
    {
        if (!_enable || _alpha >= _alphaMax)
            return;
        _alpha = _fadeinTime > 0 ? Math.Min(_alpha + seconds / _fadeinTime, _alphaMax) : _alphaMax;
        SetAlpha(_alpha);
    }

    /// <summary>The pool slides along the floor, and spreads as the beam slants.</summary>
    private void Pose(float bob)
    {
        var slant = MathF.Tan(float.DegreesToRadians(_nowRot));
        Beam.Node.Rotation = _nowRot;
        Pool.Node.AnchoredPosition = new Vector2(-Pool.Node.Y * slant, bob - Throw);
        Pool.Node.Scale = new Vector2(1 + 0.5f * Math.Abs(slant));
    }
}
