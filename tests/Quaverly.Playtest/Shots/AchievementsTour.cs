using Quaverly.Game.Rewards.Achievements;

namespace Quaverly.Playtest.Shots;

/// <summary>Missions cleared by a first live, ready to be received, then received all at once.</summary>
public sealed class AchievementsTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            player.Achievements.Count(AchievementCondition.StageTotalSuccess, 0, 1);
        });
        game.WaitFor(ScreenName.Home, 60);
        game.Tap("Button Achivement");
        game.WaitFor(ScreenName.Achievement);
        album.Take(game, ScreenName.Achievement, "cleared");
        game.Tap("Button GetAll");
        game.WaitForText("全ての達成報酬をプレゼントBOXに送りました。");
        album.Take(game, ScreenName.Dialog, "achievements-all");
        game.Tap("O K");
        game.WaitUntil(() => !Dialog.IsShow);
        album.Take(game, ScreenName.Achievement, "received");
    }
}
