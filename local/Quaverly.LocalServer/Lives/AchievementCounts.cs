/*
 * Turns one cleared live into achievement progress, filing song and stage results under their own
 * ids through a local helper, and totals and unit power under id 0.
 */
namespace Quaverly.LocalServer.Lives;

/// <summary>What a cleared live counts towards achievements.</summary>
internal static class AchievementCounts
{
    public static void Record(ClearedLive live, bool isFullCombo)
    {
        var (achievements, stage) = (live.Player.Achievements, live.Stage);
        Count(AchievementCondition.StageSuccess, AchievementCondition.StageTotalSuccessEachStage, 1);
        Count(AchievementCondition.StageScore, AchievementCondition.StageScoreEachStage, live.Score, isBest: true);
        achievements.Count(AchievementCondition.StageTotalSuccess, 0, 1);
        achievements.Count(AchievementCondition.StageTotalScore, 0, live.Score);
        if (isFullCombo)
        {
            Count(AchievementCondition.StageFullCombo, AchievementCondition.StageFullComboEachStage, 1);
            // Goes up by one per full combo, whatever the size of the live's combo.
            achievements.Count(AchievementCondition.StageTotalCombo, 0, 1);
        }

        // Leaves out the guest's card. Each card's fraction is dropped before the sum: 100.6 and
        // 100.6 give 200, not 201.
        var power = live.Unit.CardIds.Sum(id => (int)new PublicProfile(live.Player).StrengthOf(id).Powers.Total);
        achievements.Count(AchievementCondition.UnitIPP, 0, power, isBest: true);

        // A song's difficulties share its music_id, so they meet in the first count and stay apart
        // in the second.
        void Count(AchievementCondition forSong, AchievementCondition forStage, int value, bool isBest = false)
        {
            achievements.Count(forSong, stage.music_id, value, isBest);
            achievements.Count(forStage, stage.id, value, isBest);
        }
    }
}
