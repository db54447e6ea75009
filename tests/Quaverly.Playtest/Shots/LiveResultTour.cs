namespace Quaverly.Playtest.Shots;

public sealed class LiveResultTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(GameDriver.NoScreen);
        game.Arrange(player => player.Stages.ClearAll());
        game.ShowResult(stageId: 12, totalScore: 812_460, maxCombo: 413, counts: [322, 70, 21, 0, 0, 0]);
        album.Take(game, ScreenName.LiveResult, "counting", settleSeconds: 0.6);
        album.Take(game, ScreenName.LiveResult, settleSeconds: 3);
    }
}
