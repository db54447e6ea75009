/*
 * Plays through the achievement endpoints with the game's own models against a local server and
 * checks progress, rewards, login counts and goal texts. A test logs in, which may set up the
 * player's state, then sends calls through a model's ApiManager, naming the expected message when
 * a call must be refused. OnServer and Arrange look at or change the server's side of the same
 * player, so both ends can be compared. Listed is a snapshot: after the clock, the level or a
 * claim changes, the list has to be read again.
 */
using Quaverly.Game.Home;
using Quaverly.Game.Rewards;
using Quaverly.Tests.LocalServer;

namespace Quaverly.Tests.Rewards;

public sealed class AchievementServerTests : ServerJourney
{
    /// <summary>
    /// Matched against stage_id right after login, so the player must then own exactly one live
    /// stage with this id, or Single throws.
    /// </summary>
    private const int Easy = 20;

    /// <summary>
    /// FindAll keeps the table's order, so taking [0] gives the first matching row, not the one
    /// with the lowest target. A caller that needs the lowest has to sort, as the reward test does.
    /// </summary>
    private static List<MasterAchievement> Of(AchievementKind kind, int condition) => QuorinMasterData.Tables.achievement
        .FindAll(row => row.Kind == kind && row.condition_kind == condition);

    [Fact]
    public void ALiveCountsForEveryPeriodAndTheDailyOnesStartAgainAtTheDayBorder()
    {
        LogIn();
        var stage = User.liveStage.Single(row => row.stage_id == Easy).ApiManager;
        var guestId = ListGuests()[0].user_id;
        Accepted(stage, api => api.LivestagePlaygame(0, 0, 0, 0, 0, 0));
        // The 120,000 passed here is the number that must come back as the weekly score goal's
        // progress, while the success goals count the live as 1.
        Accepted(stage, api => api.LivestageFinishgame(1, guestId, 120_000, 9, 9, [1, 2, 3, 4, 5, 6], []));

        var list = Listed();
        var first = Of(AchievementKind.Normal, (int)AchievementCondition.StageTotalSuccess)[0];
        var daily = Of(AchievementKind.Daily, (int)AchievementCondition.StageTotalSuccess);
        var weekly = Of(AchievementKind.Weekly, (int)AchievementCondition.StageTotalScore)[0];
        Assert.Equal(1, list.Single(row => row.id == first.id).progress);
        Assert.All(daily, row => Assert.Equal(1, list.Single(listed => listed.id == row.id).progress));
        Assert.Equal(120_000, list.Single(row => row.id == weekly.id).progress);
        // The counterexample: this goal must stay at 0 after the same live, so a server that
        // advanced all goals alike would fail.
        var fullCombo = QuorinMasterData.Tables.achievement.First(row => row.condition_kind == 17);
        Assert.Equal(0, list.Single(row => row.id == fullCombo.id).progress);

        var summary = new HomeInfoModel();
        Accepted(summary.ApiManager, api => api.HomeInfo());
        var cleared = Game.OnServer(player => player.Achievements.Cleared.Count);
        // HomeInfo has to be accepted before this, since its reply is what brings the client's
        // counter to the server's number.
        Assert.Equal(cleared, User.countAchievement.Value);

        var (now, border) = (Game.Time.Now, QuorinMasterData.DayBorder());
        // Finds the first border after now. With a border of 5, 03:00 on the 10th gives 05:00 on
        // the 10th, and 14:00 on the 10th gives 05:00 on the 11th; the border hour itself already
        // counts as the new day.
        var nextDay = now.Date.AddDays(now.Hour < border ? 0 : 1).AddHours(border);
        Game.Server.Game.ReadClock = () => nextDay.AddSeconds(-1);
        Assert.Equal(1, Listed().Single(row => row.id == daily[0].id).progress);
        // At the border second itself the daily goal is back at 0, one second after it still
        // showed 1. The normal goal keeps its 1, so the restart belongs to the period and not to
        // the clock change.
        Game.Server.Game.ReadClock = () => nextDay;
        Assert.Equal(0, Listed().Single(row => row.id == daily[0].id).progress);
        Assert.Equal(1, Listed().Single(row => row.id == first.id).progress);
    }

    [Fact]
    public void ARewardGoesToThePresentBoxOnceAndOnlyWhenCleared()
    {
        // Puts the player on the lowest level target, which clears the easiest goal and leaves the
        // hardest open. This relies on the Normal goals holding that lowest target and having more
        // than one.
        LogIn(player => player.Lv = player.Db.Master.achievement
            .Where(row => row.condition_kind == (int)AchievementCondition.UserLv).Min(row => row.condition_value));
        var level = Of(AchievementKind.Normal, (int)AchievementCondition.UserLv).OrderBy(row => row.condition_value).ToList();
        var list = Listed();
        var cleared = list.Single(row => row.id == level[0].id);
        var notYet = list.Single(row => row.id == level[^1].id);
        var presents = Game.OnServer(player => player.Presents.Count);

        // The refused claim comes before the accepted one, so the count of presents + 1 below also
        // shows that the refusal sent nothing.
        Refused("まだ達成していません", notYet.ApiManager, api => api.AchieveGet());
        Accepted(cleared.ApiManager, api => api.AchieveGet());
        Assert.Equal(presents + 1, Game.OnServer(player => player.Presents.Count));
        Refused("受け取れません", cleared.ApiManager, api => api.AchieveGet());
        Assert.DoesNotContain(Listed(), row => row.id == cleared.id);

        Game.Arrange(player => player.Lv = level[^1].condition_value);
        var all = Accepted(new AchievementCollection().ApiManager, api => api.AchieveGetAll());
        Assert.Contains(notYet.id, all.achievement_id!);
        // One present came from the single claim and one from each id in this reply: with 2 before
        // and 4 ids, 2 + 1 + 4 = 7.
        Assert.Equal(presents + 1 + all.achievement_id!.Count, Game.OnServer(player => player.Presents.Count));
        Refused("ありません", new AchievementCollection().ApiManager, api => api.AchieveGetAll());
    }

    [Fact]
    public void LoginsCountOnceAGameDayAndInARowUntilADayIsMissed()
    {
        LogIn();
        var (total, streak) = (
            Of(AchievementKind.Normal, (int)AchievementCondition.LoginTotal)[0].id,
            Of(AchievementKind.Normal, (int)AchievementCondition.LoginContinue)[0].id);
        var start = Game.Time.Now;
        // The pass for day 0 is a second login on the day of LogIn and must not count again. Days
        // 0, 1, 2 and 4 make a total of 4; day 3 is missed, and the streak goal still shows its
        // longest run, 3, rather than 1.
        foreach (var day in new[] { 0, 1, 2, 4 })
        {
            Game.Server.Game.ReadClock = () => start.AddDays(day);
            LogInAgain();
        }

        var list = Listed();
        Assert.Equal((4, 3), (list.Single(row => row.id == total).progress, list.Single(row => row.id == streak).progress));
    }

    [Fact]
    public void AGoalReadsFromItsTemplate()
    {
        LogIn();
        var tables = QuorinMasterData.Tables;
        var stage = tables.achievement.First(row => row.condition_kind == (int)AchievementCondition.StageTotalSuccessEachStage);
        // condition_op depends on the condition: here it is a stage id, in the rarity goals below
        // it is the rarity.
        var master = tables.stage.Single(row => row.id == stage.condition_op);
        var song = tables.music.Single(row => row.id == master.music_id).name;
        Assert.Equal($"「{song}(Hard)」で合計3回成功させよう", new AchievementModel { id = stage.id }.Description);

        var rarity = tables.achievement.First(row => row.condition_kind == (int)AchievementCondition.RarityCharacterCount);
        Assert.Equal(
            $"レアリティ{rarity.condition_op}のキャラクターカードを{rarity.condition_value}種あつめよう",
            new AchievementModel { id = rarity.id }.Description);
        var collection = new AchievementCollection { new() { id = rarity.id } };
        // An id that is not in the collection is passed over, and the result counts what was
        // really removed.
        Assert.Equal(0, collection.RemoveAchievementAll([999_999]));
        Assert.True(new AchievementModel { id = rarity.id, progress = rarity.condition_value + 1 }.IsCleared);
    }

    /// <summary>A content update may give a goal's stage a difficulty, or the goal a rarity, newer than the game.</summary>
    [Fact]
    public void AGoalNamesADifficultyOrRarityThatTheGameDoesNotKnowAsUnknown()
    {
        LogIn();
        var tables = QuorinMasterData.Tables;
        var song = tables.music[0];
        const int Stage = 990_001;
        tables.stage.Add(new() { id = Stage, music_id = song.id, difficulty_kind = 77 });
        (AchievementCondition Condition, int Op, string Text)[] goals =
        [
            (AchievementCondition.StageTotalSuccessEachStage, Stage, $"「{song.name}(？？？)」で合計3回成功させよう"),
            (AchievementCondition.RarityCharacterCount, 77, "レアリティ？？？のキャラクターカードを3種あつめよう"),
            (AchievementCondition.RarityEquipmentCount, -1, "レアリティ？？？のアクセサリーカードを3種あつめよう"),
            (AchievementCondition.RarityEquipmentCount, 5, "レアリティ5のアクセサリーカードを3種あつめよう"),
        ];
        foreach (var (number, goal) in goals.Index())
        {
            // Gives the goals the ids 990,100 to 990,103, so every model finds its own row. The
            // shared condition_value of 3 is the 3 in the texts, and the last goal, with rarity 5,
            // shows that a known rarity keeps its number.
            var id = 990_100 + number;
            tables.achievement.Add(new() { id = id, condition_kind = (int)goal.Condition, condition_op = goal.Op, condition_value = 3 });
            Assert.Equal(goal.Text, new AchievementModel { id = id }.Description);
        }
    }

    private List<AchievementModel> Listed()
    {
        var achievements = new AchievementCollection();
        return [.. Accepted(achievements.ApiManager, api => api.AchieveList())];
    }
}
