using Quaverly.Game.Story;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The story tab: its top, the main chapters, a chapter's stories, the card-story kinds, a card's stories, the events
/// and the locked stories of one, with the unlock item on offer.
/// </summary>
public sealed class StoryMenusTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.ReachBarePage();
        game.Screens.GetScreen(ScreenName.Home)!.Screen.SetActive(true);

        game.Tap("Button Story");
        album.Take(game, ScreenName.StoryTop);
        Preferences.SetInt(StoryModel.PLAYER_PREFS_KEY_STORY_LAST_READ_MAIN, 401);
        game.Tap("Button Main");
        album.Take(game, ScreenName.StoryChapters, settleSeconds: 3);
        game.Tap("Button Chapter");
        album.Take(game, ScreenName.Stories, settleSeconds: 1.5);

        game.Open(ScreenName.StoryTop);
        game.Tap("Button Sub");
        album.Take(game, ScreenName.StoryCardKinds);
        game.Tap("Button Kind");
        album.Take(game, ScreenName.StoryChapters, "cards", settleSeconds: 1.5);

        game.Open(ScreenName.StoryTop);
        game.Tap("Button Event");
        album.Take(game, ScreenName.StoryChapters, "events", settleSeconds: 1.5);
        game.Tap("Button Chapter");
        var stories = game.WaitFor<StoriesController>();
        game.WaitUntil(() => stories.Rows.Count > 0, what: "the event's stories");
        album.Take(game, ScreenName.Stories, "event", settleSeconds: 2.5);
    }
}
