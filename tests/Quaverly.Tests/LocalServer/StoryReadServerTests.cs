/*
 * Checks when the server opens main, event and card stories, and what a read changes. Status asks
 * whether a story is open, StoryRead marks it read, and Game.Arrange changes one condition at a
 * time on the server so that each assertion shows what that condition does. Tests of lasting
 * progress call LogInAgain, which resets the client's player and loads it from the server.
 */
using Quaverly.Game.Story;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class StoryReadServerTests : ServerJourney
{
    private const int First = 401;
    private const int Second = 402;
    private const int FestivalFirst = 40011;
    private const int FestivalSecond = 40012;

    private static StoryModelApiManager Api => new StoryModel().ApiManager;

    [Fact]
    public void AMainStoryWaitsForTheOneBeforeAndTheLevelAndPaysOnlyOnItsFirstRead()
    {
        LogIn();
        Assert.Equal((true, false), (Status(First), Status(Second)));
        Refused("まだ読めません", Api, api => api.StoryRead(Second));

        var first = Accepted(Api, api => api.StoryRead(First));
        // The expected rewards come from the master rows in table order, so the test follows the
        // content when it changes.
        var won = QuorinMasterData.Tables.storyReward.Where(row => row.story_id == First)
            .Select(row => new ResponseStoryRead.Reward(row.item_kind, row.item_id, row.num));
        Assert.Equal(won, first.rewards);
        Assert.Empty(Accepted(Api, api => api.StoryRead(First)).rewards);
        Assert.Equal(1, Game.OnServer(player => player.Presents.All.Count(present => present.Message == "ストーリー初回報酬")));
        // The first story is read by now, so only the level still holds the second one back; level
        // 2 then opens it.
        Assert.False(Status(Second));

        Game.Arrange(player => player.Lv = 2);
        Assert.True(Status(Second));
        // An unknown id is a refusal, while a known but locked story is an accepted reply with a
        // false status.
        Refused("公開されていません", Api, api => api.StoryStatus(999));
    }

    [Fact]
    public void AnEventStoryOpensByItsPointsOrTheItemAndItsSecondWaitsForTheFirst()
    {
        LogIn();
        Assert.False(Status(FestivalFirst));
        Game.Arrange(player => player.Db.Execute(
            "INSERT INTO EventPoints VALUES (@Id, @EventId, 100)", new { player.Id, EventId = EventRows.Festival }));
        Assert.Equal((true, false), (Status(FestivalFirst), Status(FestivalSecond)));

        // Unlocking with the item does not lift the order within the event: the second story still
        // waits for the first to be read.
        Game.Arrange(player => player.EventStoryUnlocks.Add(EventRows.Festival));
        Assert.False(Status(FestivalSecond));
        Accepted(Api, api => api.StoryRead(FestivalFirst));
        Assert.True(Status(FestivalSecond));

        LogInAgain();
        var stories = User.storyEvent[EventRows.Festival];
        Assert.Equal((true, false, true), (stories[0].isRead, stories[1].isRead, stories[0].unlockWithItem.Value));
    }

    [Fact]
    public void TheLinesKeepTheirFurthestReadOverALogin()
    {
        // Level 10 keeps the level from being what blocks the stories here.
        LogIn(player => player.Lv = 10);
        Accepted(Api, api => api.StoryRead(First));
        Accepted(Api, api => api.StoryRead(Second));

        // The song that the second story gives must be cleared before the fourth.
        Refused("まだ読めません", Api, api => api.StoryRead(907));
        Game.Arrange(player => player.Stages.ClearAll());
        foreach (var id in new[] { 403, 907 })
            Accepted(Api, api => api.StoryRead(id));
        // Rereading the first story after later ones must not pull the saved progress back to it.
        Accepted(Api, api => api.StoryRead(First));
        LogInAgain();

        Assert.All(User.storyMain[1001], story => Assert.True(story.isRead));
        Assert.Equal([true, false, false], User.storyMain[1002].Select(story => story.isRead));
    }

    [Fact]
    public void ACardStoryNeedsTheCardAndItsSecondTheCardLevelAndTheReadsComeBackWithTheCard()
    {
        LogIn();
        // The cards are picked by their state, not by id: an open first story marks a card that
        // the player owns, a closed one a card that the player lacks.
        var owned = User.storyCard.Values.First(stories => stories.Count == 2 && stories[0].isUnlock);
        var notOwned = User.storyCard.Values.First(stories => stories.Count == 2 && !stories[0].isUnlock);
        Assert.Equal((true, false, false), (Status(Id(owned[0])), Status(Id(owned[1])), Status(Id(notOwned[0]))));

        Accepted(Api, api => api.StoryRead(Id(owned[0])));
        // Reading the first story is not enough, as the card's level is still too low for the
        // second.
        Assert.False(Status(Id(owned[1])));
        LogInAgain();
        var again = User.storyCard[owned[0].cardId];
        Assert.Equal((true, false), (again[0].isRead, again[1].isRead));

        static int Id(StoryModel story) => story.masterStory.id;
    }

    private bool Status(int storyId) => Accepted(Api, api => api.StoryStatus(storyId)).status;
}
