using Quaverly.Game.Rewards.Achievements;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// Missions cleared by a first live, ready to be received, then received all at once; and a tab with none.
/// </summary>
public sealed class AchievementsTour : Tour
{
    public override void Walk(Album album)
    {
        LimitedOver(album);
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

    /// <summary>In the medley's weeks the limited missions have closed, and their tab has nothing to list.</summary>
    private static void LimitedOver(Album album)
    {
        using var game = album.Start(ScreenName.Home, now: SharedContent.DuringMedley);
        game.Arrange(player => player.LoginSheets.StampToday());
        game.WaitFor(ScreenName.Home, 60);
        game.Tap("Button Achivement");
        var missions = game.WaitFor<AchievementController>();
        game.WaitUntil(() =>
            game.IsSettledOn(ScreenName.Achievement) && missions.Toggles.All(toggle => toggle.Interactable));
        game.WaitSeconds(0.5);
        game.Tap("Toggle Limited");
        game.WaitUntil(() => missions.TextEmpty.Node.IsActive);
        album.Take(game, ScreenName.Achievement, "limited-empty");
    }
}
