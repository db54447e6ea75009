using Quaverly.Game.Story;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class StoryServerTests : ServerJourney
{
    [Fact]
    public void AnUnlockSpendsOneItemAndIsKeptForTheNextLogin()
    {
        LogIn(player => player.Items[ItemIds.StoryKey] = 2);
        Accepted(new StoryModel().ApiManager, api => api.StoryUnlockEvent(EventRows.Festival));
        LogInAgain();

        Assert.Equal(1, User.unlock_event_story_item_num);
        Assert.All(User.storyEvent[EventRows.Festival], story => Assert.True(story.unlockWithItem.Value));
    }

    [Fact]
    public void AnUnlockIsRefusedWithoutItemOrStoriesAndOnlyOnce()
    {
        LogIn(player => player.Items[ItemIds.StoryKey] = 1);
        var api = new StoryModel().ApiManager;
        Refused("ストーリーがありません", api, api => api.StoryUnlockEvent(eventId: 99));

        Accepted(api, api => api.StoryUnlockEvent(EventRows.Festival));
        Refused("すでに解放されています", api, api => api.StoryUnlockEvent(EventRows.Festival));

        Game.Arrange(player => player.Db.Execute("DELETE FROM Unlocks WHERE Kind = 'event_story'"));
        Refused("不足しています", api, api => api.StoryUnlockEvent(EventRows.Festival));
    }
}
