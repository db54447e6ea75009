namespace Quaverly.Game.Live;

// What a judgement is worth. Tables by judgement run from PikaPerfect to Miss; their columns are the difficulties.
public static partial class DEFINE
{
    /// <summary>How early a colour note may be judged.</summary>
    public const float PERFECT_ALLOWABLE = 0;

    /// <summary>The team's bonus for each of the song's singers among its members.</summary>
    public const float CHARACTER_STAGE_BONUS = 0.1f;

    private const int DifficultyCount = 31;

    /// <summary>The windows before a note, from PikaPerfect to Bad.</summary>
    public static readonly IReadOnlyList<float> HIT_RANKS_FLYING_RANGE = [25, 100, 150, 180, 200];

    /// <summary>The windows after a note, from PikaPerfect to Bad.</summary>
    public static readonly IReadOnlyList<float> HIT_RANKS_RANGE = [25, 100, 250, 500, 1000];

    /// <summary>The judgement of a window's number, counted from 1, or of a skill's hit rank.</summary>
    public static readonly IReadOnlyList<HitKind> HitKindMap = Enum.GetValues<HitKind>();

    public static readonly IReadOnlyList<float> SCORE_HIT_RANKS_TABLE = [1.05f, 1, 0.7f, 0.4f, 0.1f, 0];

    public static readonly float[,] DAMAGE_NORMAL_TABLE = Table(damage => [0, 0, 0, 0, -damage, -2 * damage]);
    public static readonly float[,] DAMAGE_ATTRIBUTE_TABLE = Table(damage => [0, 0, 0, 0, -2 * damage, -6 * damage]);
    public static readonly float[,] HEAL_ATTRIBUTE_TABLE = Table(damage => [20, 20, 10, 4, -damage, -2 * damage]);
    public static readonly float[,] SKILL_NORMAL_TABLE = Table(_ => [10, 10, 5, 0, 0, 0]);
    public static readonly float[,] SKILL_ATTRIBUTE_TABLE = Table(_ => [35, 35, 15, 5, 0, 0]);

    /// <summary>
    /// Rows of the least share of the chart that the combo has covered, and the factor that it earns.
    /// </summary>
    public static readonly float[,] COMBO_BONUS_RATE =
    {
        { 0.9f, 2 }, { 0.8f, 1.7f }, { 0.7f, 1.5f }, { 0.5f, 1.4f }, { 0.25f, 1.3f }, { 0.1f, 1.2f }, { 0.05f, 1.1f },
    };

    /// <summary>The factor on team strength by difficulty, where the master data gives none.</summary>
    public static readonly IReadOnlyList<float> DIFFICALTY_BONUS_RATE =
    [
        1, 1.05f, 1.1f, 1.15f, 1.15f, 1.15f, 1.35f, 1.4f, 1.45f, 1.45f,
        1.45f, 1.65f, 1.8f, 1.95f, 1.95f, 1.95f, 2.15f, 2.2f, 2.25f, 2.25f,
        .. Enumerable.Repeat(2.3f, 12),
    ];

    /// <summary>
    /// The column of the life and skill tables for a stage's difficulty. The difficulty is a figure of the master data:
    /// one past the tables, as a content update may give, plays as the nearest level that they have.
    /// </summary>
    public static int DifficultyColumn(int difficulty) => Math.Clamp(difficulty, 0, DifficultyCount - 1);

    /// <summary>The built-in strength factor of a difficulty; one past the list has that of the nearest level.</summary>
    public static float DifficultyBonusRate(int difficulty) =>
        DIFFICALTY_BONUS_RATE[Math.Clamp(difficulty, 0, DIFFICALTY_BONUS_RATE.Count - 1)];

    /// <summary>6 up to difficulty 2, and then one more at every second level.</summary>
    private static int BaseDamage(int difficulty) => Math.Max(6, (difficulty + 11) / 2);

    private static float[,] Table(Func<int, float[]> columnOfBaseDamage)
    {
        var table = new float[(int)HitKind.Miss, DifficultyCount];
        for (var difficulty = 0; difficulty < DifficultyCount; difficulty++)
        {
            foreach (var (row, value) in columnOfBaseDamage(BaseDamage(difficulty)).Index())
                table[row, difficulty] = value;
        }
        return table;
    }
}
