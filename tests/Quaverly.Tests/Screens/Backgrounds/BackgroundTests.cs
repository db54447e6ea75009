/*
 * Checks which background layers are in view as screens change, how spoken lines end, and how the
 * dimmer follows pop-ups that open, close and overlap. Seen turns the state of the layers into a
 * short text for comparison, and Order gives the sorting order by which the dimmer's place is
 * judged. The last tests define pop-ups of their own around the Popup class, with a closing
 * animation that lasts long enough to be interrupted by another change.
 */
using Quaverly.Game.Screens.Animation;
using Quaverly.Game.Screens.Backgrounds;
using static Quaverly.Game.Screens.Manager.ScreenName;
using Background = Quaverly.Game.Screens.Backgrounds.Background;

namespace Quaverly.Tests.Screens.Backgrounds;

public sealed class BackgroundTests : IDisposable
{
    private readonly FrameworkRun run = new();

    private BackgroundController Layers => run.Screens.GetScreen<BackgroundController>()!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void EachScreenGetsItsLayersWhereverThePlayerComesFrom()
    {
        var expected = new Dictionary<ScreenName, string>
        {
            [ScreenName.Home] = "Character 0",
            [CharacterTop] = "Half, Character -172.5",
            [StoryTop] = "Half, Character -172.5",
            [CharacterCardList] = "Common",
            [LiveTop] = "Live",
            [LiveUnitSelection] = "Live",
            [GachaTop] = "Gacha",
        };

        // Walks all 42 ordered pairs of the seven screens, because a layer left over from one
        // screen may show only on certain ways into another.
        foreach (var from in expected.Keys)
        {
            foreach (var to in expected.Keys.Except([from]))
            {
                // Goes to the starting screen first unless the walk already stands there.
                run.Go(run.Screens.IsCrntScreen(from) ? [to] : [from, to]);
                // Both screens are part of the compared values so that a failure tells which
                // change went wrong.
                Assert.Equal((from, to, expected[to]), (from, to, Seen()));
            }
        }
    }

    [Fact]
    public void ALiveAndADialogOverItHaveNoBackground()
    {
        run.Go(LiveTop, LiveStage);
        Quaverly.Game.Screens.Dialogs.Dialog.Show("ポーズ", "", "再開", "");
        run.Settle();
        Assert.False(Layers.Node.IsActive);

        run.Game.Tap("再開");
        run.Go(LiveResult);
        Assert.Equal((true, "Live"), (Layers.Node.IsActive, Seen()));
    }

    [Fact]
    public void OneLineIsSpokenAtATimeAndAChangeOfScreenEndsIt()
    {
        Background.PlayCharacterSerif("ひとつめのおはなし");
        // Comes while the first line is still being spoken and must not take its place, so the
        // first is the one awaited below.
        Background.PlayCharacterSerif("ふたつめ");
        run.Game.WaitForText("ひとつめ");
        run.Go(StoryTop);
        Assert.False(run.Game.Sees("ひとつめ"));

        Background.PlayCharacterSerif("みっつめ");
        run.Game.WaitForText("みっつめ");
    }

    [Fact]
    public void TheDimmerLiesUnderThePopupThatOpenedLast()
    {
        // Opens and closes Help once before Menu, so that the order of the latest opening decides
        // and not that of the first.
        run.Pop(Help);
        run.Change(Help, None);
        run.Pop(Menu);
        run.Pop(Help);
        // The dimmer must lie above Menu and below Help, strictly between their sorting orders.
        Assert.InRange(run.Dimmer.Canvas.SortingOrder, Order(Menu) + 1, Order(Help) - 1);

        run.Change(Help, None);
        Assert.Equal((true, Order(Menu) - 1), (run.IsDimmed, run.Dimmer.Canvas.SortingOrder));
        run.Change(Menu, Help);
        Assert.True(run.IsDimmed);
        // Unloads Help without closing it first; the dimmer must go all the same.
        run.Screens.UnloadScreen(Help);
        run.Settle();
        Assert.False(run.IsDimmed);
    }

    [Fact]
    public void APopupThatWasNotCountedDoesNotTakeTheDimmerFromAnother()
    {
        // While this is set, Help opens without being counted for the dimmer. It is reset before
        // Support opens, so only Support counts, and closing Help must not take that count away.
        ModalBackgroundImageController.IsSuspend = true;
        run.Pop(Help);
        Assert.False(run.IsDimmed);
        ModalBackgroundImageController.IsSuspend = false;

        run.Pop(Support);
        run.Change(Help, None);
        Assert.True(run.IsDimmed);
        run.Change(Support, None);
        Assert.False(run.IsDimmed);
    }

    /// <summary>
    /// A back press and a tap on its close button a few frames apart, then a tap that opens it again, as a player may.
    /// </summary>
    [Fact]
    public void APopupOpenedAgainWhileASecondCloseRunsStaysOpenAndTakesTheDimmerAway()
    {
        World.Define(nameof(Help), () =>
        {
            var content = new Node(ScreenController.CONTENT_OBJECT_NAME)
                .Having(new CanvasGroup(), new Animator(ScreenClips.Standard));
            return new Node(nameof(Help)).Having(new Canvas { SortingOrder = SortingOrders.Popup }, new Popup())
                .With(content.Fill());
        });
        run.Change(None, Help);
        var popup = run.Screens.GetScreen(Help)!;

        // Neither close is awaited, so the second starts three frames into the first and is still
        // to finish when the pop-up has been hidden and is opened again.
        run.Screens.ChangeScreen(Help, None).Forget();
        run.Game.Step(3);
        run.Screens.ChangeScreen(Help, None).Forget();
        run.Game.WaitUntil(() => !popup.Screen.IsActive);
        run.Change(None, Help);
        Assert.Equal((true, true), (run.Game.Shows(Help), run.IsDimmed));

        run.Change(Help, None);
        // A normal close must still clear the dimmer, which shows that the overlapping closes left
        // its count in balance.
        Assert.Equal((false, false), (run.Game.Shows(Help), run.IsDimmed));
    }

    /// <summary>A pop-up that is unloaded once closed, opened again while it closes, as a quick second tap does.</summary>
    [Fact]
    public void APopupUnloadedOnceHiddenThatIsOpenedAgainWhileItClosesStaysLoadedAndLetsScreensChange()
    {
        World.Define(nameof(RewardDetail), () =>
        {
            var content = new Node(ScreenController.CONTENT_OBJECT_NAME)
                .Having(new CanvasGroup(), new Animator(ScreenClips.Standard));
            return new Node(nameof(RewardDetail))
                .Having(new Canvas { SortingOrder = SortingOrders.Popup }, new Popup(RewardDetail))
                .With(content.Fill());
        });
        run.Change(None, RewardDetail);
        var popup = run.Screens.GetScreen(RewardDetail)!;

        run.Screens.ChangeScreen(RewardDetail, None).Forget();
        run.Game.Step(3);
        // Opens it again before the first close has hidden it, so the unloading that follows a
        // close must not go ahead.
        run.Screens.ChangeScreen(None, RewardDetail).Forget();
        run.Game.Step(60);
        // The same controller must still be loaded, and no transition may be left hanging, as that
        // would hold up later screen changes.
        Assert.Equal((true, true, false), (run.Game.Shows(RewardDetail), run.Screens.GetScreen(RewardDetail) == popup,
            run.Screens.IsDuringTransition()));

        run.Change(RewardDetail, None);
        Assert.Equal((false, false), (run.Game.Shows(RewardDetail), run.Screens.IsDuringTransition()));
    }

    /// <summary>
    /// The screen has to be loaded, or GetScreen gives null and this throws.
    /// </summary>
    private int Order(ScreenName screen) => run.Screens.GetScreen(screen)!.Canvas.SortingOrder;

    /// <summary>
    /// A modal pop-up with a name of choice and nothing to wait for at the start, so that only its
    /// animations take time.
    /// </summary>
    private sealed class Popup : PopupScreenController
    {
        private readonly ScreenName name;

        public Popup(ScreenName name = Help) => (this.name, Role) = (name, ScreenRole.Modal);

        public override ScreenName Name => name;

        public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.Done, callback);
    }

    /// <summary>The layers in view, front to back, down to the first that hides the rest.</summary>
    private string Seen()
    {
        // The array runs from front to back, so if Gacha and Live both cover the screen, the
        // answer is "Gacha".
        if (Array.Find([Layers.Gacha, Layers.Live, Layers.Common], layer => layer.CoversScreen) is { } cover)
            return cover.Node.Name;
        // The invariant format keeps the point in "-172.5" under any culture. A layer with zero
        // alpha is left out, so with both hidden the text is empty.
        return (Layers.Half.Alpha > 0 ? "Half, " : "")
            + (Layers.Character.Alpha > 0 ? FormattableString.Invariant($"Character {Layers.Character.Node.X}") : "");
    }
}
