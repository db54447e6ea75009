/*
 * Runs the screen manager through changes, popups, failures, overlapping requests and reloads,
 * with small controllers in place of real screens. The constructor defines a scene for each
 * controller, starts on Home and waits for it to settle. Recorder screens write what happens to
 * them into the shared Events list, which tests drain with TakeEvents to check order as well as
 * outcome. A change is awaited through its stream, but its animations run on afterwards, so tests
 * call Settle before looking at the final state.
 */
using Quaverly.Playtest;
using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Tests.Screens.Manager;

public sealed class ScreenManagerTests : IDisposable
{
    /// <summary>
    /// Static because the manager creates the controllers from their scenes, leaving a test no
    /// instance to read from.
    /// </summary>
    private static readonly PerRun<List<string>> Events = new(() => []);

    private readonly EngineDriver engine = new();
    /// <summary>
    /// Throws when the manager reloads, for the test that a faulty object cannot stop a reload.
    /// </summary>
    private readonly Resettable faulty = new();
    private readonly ScreenManager screens;

    public ScreenManagerTests()
    {
        new Scene<HomeController>().Define();
        new Scene<LiveTopController>().Define();
        new Scene<StoryTopController>().Define();
        new Scene<MenuController>().Define();
        new Scene<ShopTopController>().Define();
        World.Define(nameof(Main), () => new ScreenManager());
        // None and Main among the initial screens load nothing at the start: the tests find Home
        // as the sole loaded scene.
        screens = World.Add(
            new ScreenManager { StartScreen = ScreenName.Home, InitialScreens = [None, Main] }.With(faulty));
        Settle();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ScreensChangeForwardAndBackThroughTheHistory()
    {
        Assert.Equal(["render Home, current Home", "show Home from None"], TakeEvents());

        // The first message goes to the screen that leaves, the second to the one that comes; the
        // history entry keeps both.
        var change = screens.ChangeScreen(ScreenName.Home, LiveTop, "bye", "hello");
        Assert.True(screens.IsDuringTransition(LiveTop));
        engine.Await(change);
        Assert.True(screens.IsDuringTransition(), "The stream ends when the animations start.");
        // Taps must not reach the new screen while it is still sliding in.
        Assert.False(screens.GetScreen(LiveTop)!.BlocksRaycasts);
        Settle();
        Assert.Equal(["render LiveTop, current LiveTop", "hide Home bye", "show LiveTop from Home hello"], TakeEvents());
        Assert.Equal([new HistoryInfo(ScreenName.Home, "bye", "hello")], screens.History);
        Assert.False(screens.GetScreen(ScreenName.Home)!.Screen.IsActive);

        engine.Await(screens.ChangeScreenBackHistory());
        Assert.True(Order(LiveTop) > Order(ScreenName.Home), "The screen that goes back stays in front.");
        Settle();
        // Home was still loaded, and it renders while LiveTop is current. A freshly loaded screen,
        // as in the change above, renders once its own name is current.
        Assert.Equal(["render Home, current LiveTop", "hide LiveTop", "show Home from LiveTop, going back"], TakeEvents());
        Assert.Equal((ScreenName.Home, 0), (screens.CrntScreenName, screens.ReactiveProperties.HistoryCount.Value));
        Assert.Equal(Vector2.Zero, screens.GetScreen(ScreenName.Home)!.Screen.AnchoredPosition);
    }

    [Fact]
    public void APopupLeavesTheCurrentScreenAndTheHistoryAlone()
    {
        var replaced = screens.OnShowCompleteObservable(ScreenName.Home, Menu).ToWait();
        // Same pair of screens as the line before: the later request takes the earlier one's
        // place, and just the later one is completed.
        var shown = screens.OnShowCompleteObservable(ScreenName.Home, Menu).ToWait();
        screens.GetScreen(ScreenName.Home)!.ShowByScreenName(Menu);
        Settle();

        Assert.Equal((ScreenName.Home, false), (screens.CrntScreenName, screens.IsExistHistory));
        Assert.Equal((false, true), (replaced.IsDone, shown.IsDone));
        Assert.True(MenuController.Hide());
        Settle();
        // Hide reports whether there was an open popup to close, so a second call gives false.
        Assert.False(MenuController.Hide());
    }

    /// <summary>
    /// ShopTop has a scene but fails in OnInitialize; Stroy has no scene defined at all.
    /// </summary>
    [Theory]
    [InlineData(ShopTop)]
    [InlineData(Stroy)]
    public void AScreenThatFailsOrHasNoSceneFailsTheChangeAndLeavesNothingBehind(ScreenName broken)
    {
        Assert.Throws<ScreenChangeException>(() => engine.Await(screens.ChangeScreen(ScreenName.Home, broken)));
        // An entry is pushed by hand so that going back meets the same failure. It must survive
        // that failure, as the single entry checked below shows.
        screens.ForciblyPushHistory(broken, None, "", "");
        Assert.Throws<ScreenChangeException>(() => engine.Await(screens.ChangeScreenBackHistory(ScreenName.Home)));
        engine.Step();

        Assert.Equal((ScreenName.Home, false), (screens.CrntScreenName, screens.IsDuringTransition()));
        Assert.Equal(broken, Assert.Single(screens.History).screenName);
        // The scene of a screen that failed to initialize must be unloaded again.
        Assert.Equal([nameof(ScreenName.Home)], World.LoadedScenes);
    }

    [Fact]
    public void OfTwoChangesFromOneScreenTheFirstThatIsReadyTakesThePlayerOn()
    {
        TakeEvents();
        screens.ChangeScreen(ScreenName.Home, LiveTop).Forget();
        // The losing change ends without an error, so awaiting it does not throw.
        engine.Await(screens.ChangeScreen(ScreenName.Home, StoryTop));
        Settle();

        // Both screens need two frames to initialize and LiveTop was asked for first, so it wins.
        // StoryTop is loaded but stays hidden and adds no history entry.
        Assert.Equal(["render LiveTop, current LiveTop", "hide Home", "show LiveTop from Home"], TakeEvents());
        Assert.Equal([ScreenName.Home], screens.History.Select(entry => entry.screenName));
        Assert.False(screens.GetScreen(StoryTop)!.Screen.IsActive);
        Assert.False(screens.IsDuringTransition());

        // One that fails leaves the way to the other.
        screens.ChangeScreen(LiveTop, ShopTop).Forget();
        engine.Await(screens.ChangeScreen(LiveTop, StoryTop));
        Settle();
        Assert.Equal(["render StoryTop, current LiveTop", "hide LiveTop", "show StoryTop from LiveTop"], TakeEvents());
    }

    [Fact]
    public void ASideThatIsNeverAnimatedLosesItsMark()
    {
        // Menu is not loaded and None is no screen, so no animation runs that could clear the
        // transition marks at its end.
        engine.Await(screens.ChangeScreen(Menu, None));
        Assert.False(screens.IsDuringTransition());
    }

    [Fact]
    public void APopupSwitchedOffWhileItClosesLosesItsMark()
    {
        screens.GetScreen(ScreenName.Home)!.ShowByScreenName(Menu);
        Settle();
        var menu = screens.GetScreen(Menu)!;
        Assert.True(MenuController.Hide());
        // Waits until the closing is under way, so that switching the node off cuts it short.
        engine.WaitUntil(() => menu.Screen.IsActive && screens.IsDuringTransition(Menu));
        engine.Step();

        menu.Node.SetActive(false);
        engine.Step();
        Assert.False(screens.IsDuringTransition());
        Assert.False(menu.Screen.IsActive);
    }

    [Fact]
    public void TwoChangesToOneScreenLoadItOnce()
    {
        screens.ChangeScreen(None, Menu).Forget();
        screens.ChangeScreen(None, Menu).Forget();
        Settle();
        // Both requests come before the scene is there, so the second has to join the load already
        // running.
        Assert.Equal([nameof(ScreenName.Home), nameof(Menu)], World.LoadedScenes);
    }

    [Fact]
    public void AReloadStartsAfreshEvenIfAnObjectThrowsOrAChangeIsUnderWay()
    {
        // Default gives 1, so finding 7 afterwards shows that the record outlived the reload and
        // was not made anew.
        ScreenManager.Data<HomeController.Data>().Number = 7;
        var stale = screens.OnShowStartObservableFullTime().ToWait();
        screens.ChangeScreen(ScreenName.Home, LiveTop).Forget();
        TakeEvents();

        // One fault is caught, from the Resettable, and the reload still goes through.
        Assert.Single(engine.CatchFaults(() => screens.Reload(LiveTop)));
        Settle();

        Assert.Equal(["render LiveTop, current LiveTop", "show LiveTop from None"], TakeEvents());
        // Main's scene brings a ScreenManager of its own, yet the one from the constructor must be
        // the only one left.
        Assert.Equal([nameof(Main), nameof(LiveTop)], World.LoadedScenes);
        Assert.Same(screens, Assert.Single(World.FindAll<ScreenManager>()));
        // The wait begun before the reload must stay unanswered although LiveTop is shown, and the
        // sorting order starts from 0 again.
        Assert.Equal((false, false, 0), (screens.IsExistHistory, stale.HasResult, Order(LiveTop)));
        Assert.Equal(7, ScreenManager.Data<HomeController.Data>().Number);
    }

    [Fact]
    public void ARecordBelongsToTheScreenThatItsControllerIsNamedFor()
    {
        // A nested record counts for the class around it, whose name without "Controller" is
        // looked up among the screens. A name that is not there gives None.
        ScreenName[] screens =
        [
            ScreenManager.TypeToScreenName<StoryController.Data>(),
            ScreenManager.TypeToScreenName<StoryController>(),
            ScreenManager.TypeToScreenName<StoryBookmarkController>(),
            ScreenManager.TypeToScreenName<NowhereController.Data>(),
        ];
        Assert.Equal([ScreenName.Story, ScreenName.Story, StoryBookmark, None], screens);

        ScreenManager.Data<StoryController.Data>().Number = 3;
        Assert.Equal(3, ScreenManager.Data<StoryController.Data>().Number);
        ScreenManager.Data<NowhereController.Data>();
        // Both records belong to None and share its place. The first already sits there, so asking
        // for the other type fails on the cast.
        Assert.Throws<InvalidCastException>(() => ScreenManager.Data<ElsewhereController.Data>());
    }

    private static List<string> TakeEvents()
    {
        var events = Events.Value;
        // Replaced rather than cleared, since the caller now holds the old list.
        Events.Value = [];
        return events;
    }

    private void Settle() => engine.WaitSeconds(1);

    private int Order(ScreenName screen) => screens.GetScreen(screen)!.Canvas.SortingOrder;

    private sealed class Scene<T> : ScreenScene<T> where T : ScreenController, new()
    {
        protected override SceneObject Build(T screen) => new Node();
    }

    private sealed class Resettable : Component, IScreenManagerReload
    {
        public void Reload() => throw new FormatException();
    }

    private abstract class Recorder : SlidingScreenController
    {
        /// <summary>
        /// Two frames of loading leave room for a second change to begin before the first is ready.
        /// </summary>
        public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.After(2), callback);

        public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
        {
            Events.Value.Add($"render {Name}, current {ScreenManager.Required.CrntScreenName}");
            // Completing the observer reports that rendering is over.
            observer.OnCompleted();
        }

        protected override void OnShowStart(TransitionInfo info) =>
            Events.Value.Add($"show {Name} from {info.screenName}{(info.isBack ? ", going back" : "")} {info.message}".Trim());

        protected override void OnHideStart(TransitionInfo info) => Events.Value.Add($"hide {Name} {info.message}".Trim());
    }

    private sealed class HomeController : Recorder
    {
        public sealed class Data : IScreenData
        {
            public int Number { get; set; }

            public void Default() => Number = 1;
        }
    }

    private sealed class LiveTopController : Recorder;

    private sealed class StoryTopController : Recorder;

    private sealed class StoryController
    {
        public sealed class Data : IScreenData
        {
            public int Number { get; set; }

            public void Default() => Number = 1;
        }
    }

    private sealed class StoryBookmarkController;

    private sealed class NowhereController
    {
        public sealed class Data : IScreenData
        {
            public void Default() { }
        }
    }

    private sealed class ElsewhereController
    {
        public sealed class Data : IScreenData
        {
            public void Default() { }
        }
    }

    private sealed class ShopTopController : SlidingScreenController
    {
        public override IEnumerator OnInitialize(Action<bool> callback) =>
            ReportWhenDone(Observable.Throw<Unit>(new IOException()), callback);
    }

    private sealed class MenuController : PopupScreenController
    {
        public static bool Hide() => HideIfOpen<MenuController>();

        public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.Done, callback);
    }
}
