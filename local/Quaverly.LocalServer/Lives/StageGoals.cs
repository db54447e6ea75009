/*
 * Merges a finished live into the player's record for its stage and puts the rewards of newly
 * reached goals in the present box. Record saves the merged values, then its local function
 * compares the old and new value of score, combo and clear count in turn.
 */
namespace Quaverly.LocalServer.Lives;

/// <summary>Keeps a stage's record. A record only rises, so each goal is passed, and rewarded, once.</summary>
internal static class StageGoals
{
    /// <summary>
    /// Paired by position with the threshold and reward id arrays, so those must also run from C to
    /// S.
    /// </summary>
    private const string RankLetters = "CBAS";

    /// <summary>The reply does not list these rewards: the game counts the goals itself.</summary>
    public static void Record(ClearedLive live)
    {
        var (player, goal, master) = (live.Player, live.Goal, live.Player.Db.Master);
        // The record must exist already, as the copy below fails on null.
        var before = player.Stages.Find(live.Stage.id)!;
        var after = before with
        {
            Score = Math.Max(before.Score, live.Score),
            Combo = Math.Max(before.Combo, live.Combo),
            Clear = before.Clear + 1,
        };
        player.Stages.Save(after);

        var song = master.music.First(music => music.id == live.Stage.music_id);
        var ids = master.stageGoalStageGoalReward.First(row => row.stage_id == live.Stage.id);
        RewardPassed("スコア", before.Score, after.Score,
            [goal.score_c, goal.score_b, goal.score_a, goal.score_s],
            [ids.score_c_reward_id, ids.score_b_reward_id, ids.score_a_reward_id, ids.score_s_reward_id]);
        RewardPassed("コンボ", before.Combo, after.Combo,
            [goal.combo_c, goal.combo_b, goal.combo_a, goal.combo_s],
            [ids.combo_c_reward_id, ids.combo_b_reward_id, ids.combo_a_reward_id, ids.combo_s_reward_id]);
        RewardPassed("クリア回数", before.Clear, after.Clear,
            [goal.clear_c, goal.clear_b, goal.clear_a, goal.clear_s],
            [ids.clear_c_reward_id, ids.clear_b_reward_id, ids.clear_a_reward_id, ids.clear_s_reward_id]);

        void RewardPassed(string measure, int from, int to, int[] thresholds, int[] rewardIds)
        {
            foreach (var (letter, threshold, rewardId) in RankLetters.Zip(thresholds, rewardIds))
            {
                // A goal counts when it lies above the old value and at or below the new one. If
                // the best score rises from 800 to 1200, a goal of 1000 is rewarded and one of 800
                // is not; an unbeaten best rewards nothing.
                if (threshold <= from || to < threshold)
                    continue;

                var row = master.stageGoalReward.First(reward => reward.id == rewardId);
                player.Presents.Add(
                    new Reward((ItemKind)row.item_kind, row.item_id, row.num),
                    $"「{song.name}」の{measure}目標{letter}の達成報酬です。");
            }
        }
    }
}
