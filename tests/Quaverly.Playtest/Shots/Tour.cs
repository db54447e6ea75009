namespace Quaverly.Playtest.Shots;

/// <summary>
/// Reaches the screens of one feature with real data, and has each state photographed. A screen that no tour visits
/// is simply opened as the game's first.
/// </summary>
/// <example><code>
/// using var game = album.Start(ScreenName.Home);
/// album.Take(game, ScreenName.Home);
/// game.Tap("Button Menu");
/// album.Take(game, ScreenName.Menu);
/// game.Tap("Tab Support");
/// album.Take(game, ScreenName.Menu, "support");
/// </code></example>
public abstract class Tour
{
    public abstract void Walk(Album album);
}
