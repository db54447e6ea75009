/*
 * Writes the score factors by difficulty, then a goal row and a reward row for each stage. AddTo
 * reads set.stage, so the stages must be there first, and AddGoal takes the note count from the
 * stage's chart. Score goals come from the same Coefficient as the factor table, so a change to
 * that formula moves both together.
 */
namespace Quaverly.SampleContent.Master;

/// <summary>The goals of every stage, their rewards, and the factors that scores scale by.</summary>
public static class GoalRows
{
    /// <summary>
    /// Ids of the two sets of factors; the songs and medleys of events refer to the normal one.
    /// </summary>
    internal const int NormalCoefficient = 1;
    internal const int RelaxedCoefficient = 2;
    /// <summary>
    /// The last difficulty that gets a factor row; a stage above it would have a goal but no factor
    /// in the table.
    /// </summary>
    internal const int TopDifficulty = 30;

    /// <summary>
    /// Rank S at a factor of 1. Seven two-star cards at level 1 have a power of about 25,500, their leaders add a
    /// seventh, and a full combo multiplies by 1.41: they reach it with a clean run, even in practice mode.
    /// </summary>
    private const int BaseScore = 36_000;

    /// <summary>
    /// Lowers the factors of the practice set alone: at difficulty 20 the normal 2.0 becomes 1.8.
    /// The goals don't take it into account.
    /// </summary>
    private const float RelaxedShare = 0.9f;

    /// <summary>What the stage's difficulty multiplies the unit's power by.</summary>
    public static float Coefficient(int difficulty) => (100 + 5 * difficulty) / 100f;

    /// <summary>
    /// At difficulty 7 the factor is 1.35, which gives 48,600, rounded down to 48,500.
    /// </summary>
    internal static int TopScore(int difficulty) => RoundDown(BaseScore * Coefficient(difficulty));

    internal static void AddTo(MasterDataSet set)
    {
        AddCoefficients(set, NormalCoefficient, "通常", share: 1);
        AddCoefficients(set, RelaxedCoefficient, "練習", RelaxedShare);

        foreach (var stage in set.stage)
        {
            AddGoal(set, stage);
            AddRewards(set, stage);
        }
    }

    private static void AddCoefficients(MasterDataSet set, int id, string description, float share)
    {
        set.difficultyCoefficient.Add(new() { id = id, description = description });
        set.difficultyCoefficientSet.AddRange(
            Enumerable.Range(0, TopDifficulty + 1).Select(difficulty => new MasterDifficultyCoefficientSet
            {
                difficulty_coefficient_id = id,
                difficulty = difficulty,
                coefficient = Coefficient(difficulty) * share,
            }));
    }

    private static void AddGoal(MasterDataSet set, MasterStage stage)
    {
        var score = TopScore(stage.difficulty);
        var notes = SongRows.ChartOf(stage).NoteCount;
        // The lower ranks are shares of the rounded S score, each rounded down again: 54,000 gives
        // 43,000, 29,500 and 16,000. Combo goals use whole-number division, so 250 notes give 250,
        // 187, 125 and 62. Clear goals are the same for every stage.
        set.stageGoal.Add(new()
        {
            id = stage.id,
            stage_id = stage.id,
            score_s = score,
            score_a = RoundDown(score * 0.8f),
            score_b = RoundDown(score * 0.55f),
            score_c = RoundDown(score * 0.3f),
            combo_s = notes,
            combo_a = notes * 3 / 4,
            combo_b = notes / 2,
            combo_c = notes / 4,
            clear_s = 20,
            clear_a = 10,
            clear_b = 3,
            clear_c = 1,
        });
    }

    private static void AddRewards(MasterDataSet set, MasterStage stage)
    {
        // Amounts of coins and jewels grow with the tier, and the materials change above tier 2. A
        // difficulty_kind of 2 is tier 3: 1500 coins for score C, 30 jewels for score S, and the
        // book and gold thread as materials.
        var tier = stage.difficulty_kind + 1;
        var lesson = tier <= 2 ? CardIds.LessonNote : CardIds.LessonBook;
        var trimming = tier <= 2 ? CardIds.Beads : CardIds.GoldThread;
        set.stageGoalStageGoalReward.Add(new()
        {
            id = stage.id,
            stage_id = stage.id,
            score_c_reward_id = Reward(Gift.Coins(500 * tier)),
            score_b_reward_id = Reward(Gift.Material(lesson)),
            score_a_reward_id = Reward(Gift.Item(ItemIds.ExpBooster)),
            score_s_reward_id = Reward(Gift.Jewels(10 * tier)),
            combo_c_reward_id = Reward(Gift.Coins(500 * tier)),
            combo_b_reward_id = Reward(Gift.Material(trimming)),
            combo_a_reward_id = Reward(Gift.Item(ItemIds.FriendshipBooster)),
            combo_s_reward_id = Reward(Gift.Jewels(15 * tier)),
            clear_c_reward_id = Reward(Gift.Jewels(5 * tier)),
            clear_b_reward_id = Reward(Gift.Item(ItemIds.MovieTicket)),
            clear_a_reward_id = Reward(Gift.Coins(2500 * tier)),
            clear_s_reward_id = Reward(Gift.Item(ItemIds.GachaTicket)),
        });

        // Adds the gift as a row of its own and returns the id for the stage's row to refer to.
        // Equal gifts, such as those of score C and combo C, still get separate rows.
        int Reward(Gift gift)
        {
            var id = set.stageGoalReward.NextId();
            set.stageGoalReward.Add(new() { id = id, item_kind = gift.Kind, item_id = gift.Id, num = gift.Num });
            return id;
        }
    }

    /// <summary>
    /// The cast drops the fraction of the division, so a positive score falls to the multiple of
    /// 500 at or below it; anything under 500 becomes 0.
    /// </summary>
    private static int RoundDown(float score) => (int)(score / 500) * 500;
}
