/*
 * Shoots the debug menu, taps its log, memory and collider toggles and the voice size button, and
 * shoots it again a second later.
 */
namespace Quaverly.Playtest.Shots;

public sealed class DebugTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Debug);
        album.Take(game, ScreenName.Debug);
        game.Tap("Toggle Output Log");
        game.Tap("Toggle Alloc Mem");
        game.Tap("Toggle Colliders");
        game.Tap("Button Story Voice Size");
        game.WaitSeconds(1);
        album.TakeNow(game, nameof(ScreenName.Debug) + "-overlays");
    }
}
