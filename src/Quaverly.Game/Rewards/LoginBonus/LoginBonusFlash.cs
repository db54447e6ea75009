/*
 * Highlights a cell with two ray images that spin while the component is active. A page activates
 * it and calls StartMove, which grows it from nothing; EndMove fades it out, after which it
 * deactivates itself and must be activated again before the next start. One timer serves both
 * motions, and Begin resets it.
 */
namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>Two wheels of rays that turn against each other around the cell in question.</summary>
public sealed class LoginBonusFlash : Component
{
    /// <summary>Degrees a second.</summary>
    public const float RSPD = 45;

    public const float BASE_ALPHA0 = 0.5f;
    public const float BASE_ALPHA1 = 0.75f;
    public const float START_TIME = 0.3333f;
    public const float END_TIME = 0.25f;

    /// <summary>
    /// Runs the fade's timer at double speed, so the 0.25 of END_TIME passes in 0.125 real seconds.
    /// </summary>
    private const float FadePace = 2;

    private float angle;
    private float timer;
    private Motion motion;

    private enum Motion
    {
        None,
        Growing,
        Fading,
    }

    public Image Image0 { get; set; } = null!;
    public Image Image1 { get; set; } = null!;

    public void StartMove(Vector2 worldPosition)
    {
        Begin(Motion.Growing, scale: 0);
        Node.WorldPosition = worldPosition;
    }

    /// <summary>
    /// Sets full scale at once, even if the growth was cut short.
    /// </summary>
    public void EndMove() => Begin(Motion.Fading, scale: 1);

    protected override void OnUpdate()
    {
        angle = (angle + RSPD * Clock.DeltaTime) % 360;
        (Image0.Node.Rotation, Image1.Node.Rotation) = (angle, -angle);
        if (motion == Motion.Growing)
            Grow();
        else if (motion == Motion.Fading)
            Fade();
    }

    private void Begin(Motion next, float scale)
    {
        (motion, timer) = (next, 0);
        this.Scaled(scale);
        // A finished fade leaves both alphas at 0, so a new start must restore them.
        SetBrightness(1);
    }

    private void Grow()
    {
        timer += Clock.DeltaTime;
        this.Scaled(Math.Min(timer / START_TIME, 1));
        if (timer >= START_TIME)
            motion = Motion.None;
    }

    private void Fade()
    {
        timer += FadePace * Clock.DeltaTime;
        SetBrightness(Math.Max(1 - timer / END_TIME, 0));
        if (timer < END_TIME)
            return;

        motion = Motion.None;
        SetActive(false);
    }

    private void SetBrightness(float share) =>
        (Image0.Alpha, Image1.Alpha) = (BASE_ALPHA0 * share, BASE_ALPHA1 * share);
}
