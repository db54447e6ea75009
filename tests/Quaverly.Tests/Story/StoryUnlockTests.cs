/*
 * Drives the event story list through a running game and checks what event points and the key item
 * open. A test fixes the reply to the event status, opens the Stories screen through OpenFestival
 * or Open, taps, and compares the rows on screen with the client's Player.Model and the player
 * held by the server. Open fills the screen field, so no test can use the field before calling one
 * of these two. xUnit builds a new instance for each test, so the driver and the screen are not
 * shared between tests.
 */
using Quaverly.Game.Screens.Dialogs;
using Quaverly.Game.Story;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Story;

/// <summary>The festival's two stories need 100 and 1000 points, and either may be opened with the item.</summary>
public sealed class StoryUnlockTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private StoriesController screen = null!;

    public StoryUnlockTests() => game.WaitFor(ScreenName.Home);

    public void Dispose() => game.Dispose();

    private static StoryCollection Festival => Player.Model.storyEvent[EventRows.Festival];

    /// <summary>
    /// Read from the server's player on each use, so it can be set against the client's own count
    /// in Player.Model.
    /// </summary>
    private int KeysOnServer => game.OnServer(player => player.Items[ItemIds.StoryKey]);

    [Fact]
    public void TheItemOpensTheFirstStoryAtOnceAndTheSecondOnceTheFirstIsRead()
    {
        OpenFestival(eventPoint: 0);
        Assert.True(screen.ButtonUnlockWithItem.Node.IsActive && screen.ButtonUnlockWithItem.Interactable);
        game.WaitForText("前夜祭の準備 解放条件\n・イベントポイント 100pt 達成", 5);

        game.Tap(screen.ButtonUnlockWithItem);
        Assert.Equal("ストーリーを強制解放しますか？\n(思い出のカギ 1 → 0本)", game.Screens.GetScreen<DialogController>()!.Message);
        game.Tap("Ok Button");
        game.WaitForText("ストーリーが解放されました");

        // The key is taken on both sides: the client's count and the server's each fall from 1 to
        // 0.
        Assert.Equal((0, 0), (Player.Model.unlock_event_story_item_num, KeysOnServer));
        Assert.False(screen.ButtonUnlockWithItem.Node.IsActive);
        // The item lifts the point condition, yet the second row stays shut until the first story
        // is read, and its lock text names only that condition.
        Assert.Equal([true, false], screen.Rows.Select(row => row.Button.Interactable));
        Assert.Equal("・前夜祭の準備 を読む\n", screen.Rows[1].LockText);

        // Reading changes the model, and the row shows it only after RenderEvent draws it again.
        Festival[0].ReadEventStory();
        screen.Rows[1].RenderEvent();
        Assert.True(screen.Rows[1].Button.Interactable);
        Assert.Single(game.Requests, request => request.Path == "story/unlock_event");
    }

    [Fact]
    public void ARefusedUnlockSpendsNothingAndOpensNothing()
    {
        OpenFestival(eventPoint: 0);
        // The key is removed on the server after the list is open, so the client still counts 1,
        // the button can still be tapped, and the refusal has to come from the server.
        game.Arrange(player => player.Items[ItemIds.StoryKey] = 0);
        game.Tap(screen.ButtonUnlockWithItem);
        game.Tap("Ok Button");
        game.WaitForText("不足しています");

        Assert.Equal(1, Player.Model.unlock_event_story_item_num);
        Assert.DoesNotContain(Festival, story => story.unlockWithItem.Value);
        Assert.True(screen.ButtonUnlockWithItem.Node.IsActive);
        Assert.False(game.Sees("ストーリーが解放されました"));
    }

    [Fact]
    public void TheButtonWaitsForTheReplyBeforeItCanBeTappedAgain()
    {
        OpenFestival(eventPoint: 0);
        var release = new TaskCompletionSource();
        // The handler already in place is kept, because the new one still needs it to answer every
        // request once the wait is over.
        var standIn = game.Network.Intercept!;
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            // Only the unlock is held back; other requests go straight on to the earlier handler.
            if (request.Path == "story/unlock_event")
                await Jobs.LetFramesPassUntil(release.Task);

            return await standIn(request, forward, cancellation);
        };

        game.Tap(screen.ButtonUnlockWithItem);
        game.Tap("Ok Button");
        game.WaitSeconds(1);
        Assert.False(screen.ButtonUnlockWithItem.Interactable);

        release.SetResult();
        game.WaitForText("ストーリーが解放されました");
        Assert.Single(game.Requests, request => request.Path == "story/unlock_event");
    }

    [Fact]
    public void WithoutTheItemTheButtonSaysWhichItemIsMissing()
    {
        // The count is cleared before the screen opens, so the button is drawn without a key from
        // the start.
        Player.Model.unlock_event_story_item_num = 0;
        OpenFestival(eventPoint: 0);
        Assert.True(screen.ButtonUnlockWithItem.Node.IsActive);
        Assert.False(screen.ButtonUnlockWithItem.Interactable);

        var button = screen.ButtonUnlockWithItem;
        // The button is made interactable just long enough to find its position. The tap then goes
        // to that bare point and lands on the disabled button, which must explain itself.
        button.Interactable = true;
        var point = game.PointOf(button);
        button.Interactable = false;
        game.Tap(point);
        game.WaitForText("思い出のカギを持っていません");
    }

    /// <summary>
    /// 99 is one point short of the first story and 100 opens it. 1000 meets the second condition
    /// too, but the second row stays shut because the first is unread, and the item is no longer
    /// offered as no points are lacking.
    /// </summary>
    [Theory]
    [InlineData(99, new[] { false, false }, true)]
    [InlineData(100, new[] { true, false }, true)]
    [InlineData(1000, new[] { true, false }, false)]
    public void ThePointsOpenTheStoriesInTurn(int eventPoint, bool[] open, bool offersTheItem)
    {
        OpenFestival(eventPoint);
        Assert.Equal(open, screen.Rows.Select(row => row.Button.Interactable));
        Assert.Equal(offersTheItem, screen.ButtonUnlockWithItem.Node.IsActive);
    }

    [Fact]
    public void AFailedStatusLeavesTheListEmpty()
    {
        game.AnswerEventStatus(0, code: 401);
        Open();
        // No row will appear to wait for, so a fixed second gives the refused status time to
        // arrive.
        game.WaitSeconds(1);
        Assert.Empty(screen.Rows);
        Assert.False(screen.ButtonUnlockWithItem.Node.IsActive);
    }

    [Fact]
    public void AnOpenedEventStaysOpenAfterTheNextLogin()
    {
        OpenFestival(eventPoint: 0);
        game.Tap(screen.ButtonUnlockWithItem);
        game.Tap("Ok Button");
        game.WaitForText("ストーリーが解放されました");

        Player.Init();
        // The new login fills the player from the server, so the unlock has to be held there and
        // not only in the client's model.
        game.Await(Player.Login());
        Assert.True(Festival.All(story => story.unlockWithItem.Value));
    }

    private void OpenFestival(int eventPoint)
    {
        // The reply must be set before the screen opens. Open returns once the screen is up, which
        // can be before its rows exist, hence the wait for both.
        game.AnswerEventStatus(eventPoint);
        Open();
        game.WaitUntil(() => screen.Rows.Count == 2, 10, "the festival's stories");
    }

    private void Open()
    {
        // The screen takes its story kind and chapter from this shared data object, so both are
        // set before it is opened.
        var data = ScreenManager.Data<StoriesController.Data>();
        (data.storyKind, data.storyChapterKey) = (StoryKind.Event, EventRows.Festival);
        game.Open(ScreenName.Stories);
        screen = game.WaitFor<StoriesController>();
    }
}
