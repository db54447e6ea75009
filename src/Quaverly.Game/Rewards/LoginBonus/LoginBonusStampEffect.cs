/*
 * StartMove sets the star up once: it places it beside the given point and draws its size, speed,
 * colour and lifetime at random. OnUpdate then moves and fades it until age reaches life. Since
 * life is 0 until StartMove runs, an update that came first would destroy the node at once.
 */
namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>A star that flies out of a stamp, fades, and destroys itself.</summary>
public sealed class LoginBonusStampEffect(Sprite sprite) : Image(sprite)
{
    public const float TIMER_RAND_MIN = 0.5f;
    public const float TIMER_RAND_MAX = 0.75f;
    public const float SCALE_RAND_MIN = 0.5f;
    public const float SCALE_RAND_MAX = 1;
    public const float START_R_RAND_MIN = 10;
    public const float START_R_RAND_MAX = 50;
    public const float MOVE_VLC_MIN = 75;
    public const float MOVE_VLC_MAX = 125;

    private const float MostTiltDegrees = 6.2831855f;

    private static readonly Color[] Colors =
    [
        new(1, 0.5f, 0.5f), new(0.5f, 1, 0.5f), new(1, 1, 0.5f), new(0.5f, 0.5f, 1), new(1, 0.5f, 1), new(0.5f, 1, 1),
        Color.White,
    ];

    private Vector2 velocity;
    private float life;
    private float age;

    /// <param name="createPrm">Its direction, as a share of a full turn.</param>
    public void StartMove(Vector2 worldPosition, float createPrm)
    {
        // 0.25 is a quarter turn and gives the direction (0, 1); 0 and 1 both give (1, 0).
        var (sin, cos) = MathF.SinCos(createPrm * MathF.Tau);
        var direction = new Vector2(cos, sin);
        life = Dice.Range(TIMER_RAND_MIN, TIMER_RAND_MAX);
        Node.Scale = new Vector2(Dice.Range(SCALE_RAND_MIN, SCALE_RAND_MAX));
        Node.WorldPosition = worldPosition;
        // Added after WorldPosition is set, since that assignment would overwrite the offset.
        Node.LocalPosition += direction * Dice.Range(START_R_RAND_MIN, START_R_RAND_MAX);
        velocity = direction * Dice.Range(MOVE_VLC_MIN, MOVE_VLC_MAX);
        Node.Rotation = Dice.Range(0, MostTiltDegrees);
        Color = Dice.Pick(Colors);
    }

    protected override void OnUpdate()
    {
        age += Clock.DeltaTime;
        if (age >= life)
        {
            Node.Destroy();
            return;
        }

        Node.LocalPosition += velocity * Clock.DeltaTime;
        // At age 0.3 of a life of 0.6 the alpha is 0.5. The return above keeps age below life
        // here, so the result stays above 0.
        Alpha = 1 - age / life;
    }
}
