/*
 * Checks the unlocking of event stories with a key item, and the raw JSON that the story calls
 * return. The first two tests look at the item count, the saved unlock and the reasons for refusal
 * through the game's models. The last one records replies on the network, because their exact
 * shape is no longer visible once the client has parsed them.
 */
using Quaverly.Game.Story;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class StoryServerTests : ServerJourney
{
    [Fact]
    public void AnUnlockSpendsOneItemAndIsKeptForTheNextLogin()
    {
        // Two keys, so that the one left shows that a single key was spent for the whole event.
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

        // The only key is spent by now, but the saved unlock would be reported first. Removing its
        // row lets the call get as far as the missing item.
        Game.Arrange(player => player.Db.Execute("DELETE FROM Unlocks WHERE Kind = 'event_story'"));
        Refused("不足しています", api, api => api.StoryUnlockEvent(EventRows.Festival));
    }

    [Fact]
    public void EverySuccessCarriesStatusAndRewardsAndARefusalNoData()
    {
        LogIn(player => player.Items[ItemIds.StoryKey] = 1);
        var replies = new List<JsonNode>();
        // Keeps each story reply in call order: status, first read, second read, unlock, refusal.
        // Reading the content as a string buffers it, so the client can still read the same reply
        // afterwards.
        Game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var reply = await forward();
            if (request.Path.StartsWith("story/", StringComparison.Ordinal))
                replies.Add(JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation))!);
            return reply;
        };

        var api = new StoryModel().ApiManager;
        Accepted(api, api => api.StoryStatus(401));
        Accepted(api, api => api.StoryRead(401));
        Accepted(api, api => api.StoryRead(401));
        Accepted(api, api => api.StoryUnlockEvent(EventRows.Festival));
        Refused("まだ読めません", api, api => api.StoryRead(403));

        Assert.All(replies[..4], reply =>
        {
            Assert.True(reply["data"]!["status"]!.GetValue<bool>());
            Assert.IsType<JsonArray>(reply["data"]!["rewards"]);
        });
        Assert.NotEmpty(replies[1]["data"]!["rewards"]!.AsArray());
        Assert.Empty(replies[2]["data"]!["rewards"]!.AsArray());
        // The indexer gives null both for a missing key and for a JSON null, so either form
        // passes.
        Assert.Null(replies[4]["data"]);
    }
}
