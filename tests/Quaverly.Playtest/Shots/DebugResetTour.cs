namespace Quaverly.Playtest.Shots;

/// <summary>The debug menu's question before the device lets go of its account.</summary>
public sealed class DebugResetTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Debug);
        game.WaitFor(ScreenName.Debug);
        game.WaitSeconds(1);
        game.Tap("Button Reset");
        game.WaitForText("端末とサーバーデータとの紐付けを解除します。");
        album.Take(game, ScreenName.Dialog, "debug-reset");
    }
}
