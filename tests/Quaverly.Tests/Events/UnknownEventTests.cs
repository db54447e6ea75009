using Quaverly.Game.Events;
using Quaverly.Game.Home;
using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Units;

namespace Quaverly.Tests.Events;

/// <summary>
/// Events that this device's master data lacks, or whose kind it does not know. Each event's pictures are a bundle of
/// its own, and a bundle that the master data does not name fails to download, which ends at the title: the screens
/// ask for none, and show the rest.
/// </summary>
public sealed class UnknownEventTests : IDisposable
{
    private const int Unknown = 987_654_321;

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Logins => ["only the unknown event", "the unknown event first", "its story"];

    /// <summary>The login names an event, or an event's stories, that the master data lacks.</summary>
    [Theory]
    [MemberData(nameof(Logins))]
    public void AnEventThatTheMasterDataLacksAsksForNoBundle(string login)
    {
        HostileUnitLoginTests.AlterLogin(game, data =>
        {
            if (login == "its story")
            {
                data["story"]?["event"]?.AsArray().Insert(
                    0, JsonNode.Parse($$"""{"event_id":{{Unknown}},"first":true,"second":true,"unlock":true}"""));
                return;
            }

            if (data["event"] is not JsonArray events)
                return;
            if (login == "only the unknown event")
                events.Clear();
            events.Insert(0, Unknown);
            foreach (var tickets in new[] { "event_bonus_item_num", "challenge_ticket" })
                data[tickets]?.AsArray().Insert(0, 1);
        });
        game.ReachHome();
        game.WaitSeconds(1);

        var home = game.WaitFor<HomeController>();
        if (home.ButtonEvent.Node.Parent!.IsActive)
        {
            game.Tap("Button Event");
            game.WaitUntil(() => game.Screens.CrntScreenName != ScreenName.Home && !game.Screens.IsDuringTransition());
            game.WaitSeconds(3);
            Assert.Equal(EventRows.Festival, EventModel.displayingEventId);
        }

        ScreenManager.Data<StoryChaptersController.Data>().storyKind = StoryKind.Event;
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.StoryChapters));
        game.WaitFor(ScreenName.StoryChapters);
        game.WaitSeconds(2);

        Assert.False(Dialog.IsShow);
        Assert.True(game.IsSettledOn(ScreenName.StoryChapters));
        Assert.DoesNotContain(game.Network.Sent, request => request.Path.Contains($"_{Unknown}"));
        Assert.Single(game.Requests, request => request.Path is "account/login1st" or "account/login");
    }

    /// <summary>
    /// The current event is of a kind newer than the game: the home screen's button opens the point event top on no
    /// event. Even a server that answers for that event gets a top that asks for no picture and shows the rest.
    /// </summary>
    [Fact]
    public void AnEventOfAKindNewerThanTheGameOpensItsTopOnNoPicture()
    {
        HostileMaster.Of(set =>
        {
            var festival = set.eventInfo.Find(row => row.id == EventRows.Festival)!;
            typeof(MasterEventInfo).GetProperty(nameof(MasterEventInfo.kind))!.SetValue(
                festival, HostileMaster.UnknownKind);
            return 1;
        }).Serve(game);
        EventFromHome.AnswerTheTopOfNoEvent(game);
        game.ReachHome();
        game.WaitSeconds(1);

        game.Tap("Button Event");
        var top = game.WaitFor<Event01TopController>();
        game.WaitSeconds(3);

        Assert.Equal((0, "あと-pt"), (top.EventId, top.TextNextRewardPoint.Text));
        Assert.True(game.IsSettledOn(ScreenName.Event01Top));
        Assert.False(Dialog.IsShow);
        Assert.DoesNotContain(
            game.Network.Sent, request => request.Path.EndsWith($"/{ImageManager.EVENT}0", StringComparison.Ordinal)
                || request.Path.EndsWith($"/{ImageManager.EVENT_LOGO}0", StringComparison.Ordinal));
        Assert.Single(game.Requests, request => request.Path is "account/login1st" or "account/login");
        game.Back();
        game.WaitFor(ScreenName.Home);
    }
}
