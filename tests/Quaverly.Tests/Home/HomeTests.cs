/*
 * Exercises the home screen: its badges, friend points, event button, chart editor lock and the
 * hiding of its interface. Home asks for a summary, account/info, each time it is shown, and most
 * tests change the server, the network or the clock and then show home again to see the new state.
 * Each test has a game of its own, and values are arranged before home is awaited when the first
 * summary has to carry them.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Home;
using Quaverly.Game.Home.News;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Account;

namespace Quaverly.Tests.Home;

public sealed class HomeTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first summary pays 30 points and announces them in a dialog. Showing home again brings
    /// no second dialog, so the points are paid once.
    /// </summary>
    [Fact]
    public void TheSummaryFillsTheBadgesAndPaysFriendPointsOnce()
    {
        game.Arrange(player => player.UnclaimedFriendPoints = 30);
        var home = game.WaitFor<HomeController>();
        game.WaitForText("獲得フレンドポイント：30pt");
        game.Tap("O K");
        Assert.Equal(30, Player.Model.gachaConsumptionItems.Find(ItemIds.FriendPoint)!.item_num.Value);
        // A new player has eight new followers, no presents and no achievements to receive.
        Assert.Equal(["", "", "8"], Badges(home));

        LocalDataFollowers.HideNortification(Player.Model.homeFllowers);
        Player.Model.countAchievement.Value = 12;
        // One below the limit the badge still shows the number; the increment that follows reaches
        // the limit, and the badge turns to an exclamation mark.
        Player.Model.countPresentBox.Value = QuorinMasterData.PresentBoxLimit() - 1;
        Assert.Equal([$"{QuorinMasterData.PresentBoxLimit() - 1}", "12", ""], Badges(home));
        Player.Model.countPresentBox.Value++;
        Assert.Equal("!", Badges(home)[0]);

        // The summary brings the server's counts of both, neither of which the new player has.
        ShowAgain(home);
        // The summary still brings the eight followers, but they were marked as seen above, so
        // their badge stays hidden.
        Assert.Equal((false, 8), (Dialog.IsShow, Player.Model.homeFllowers.Count));
        Assert.Equal(["", "", ""], Badges(home));
    }

    [Fact]
    public void AFailedSummaryHidesTheBadgesUntilTheNext()
    {
        var home = game.WaitFor<HomeController>();
        game.WaitUntil(() => home.BadgeFollowers.IsActive);

        game.Fail("account/info");
        ShowAgain(home);
        Assert.Equal(["", "", ""], Badges(home));

        // Taking the intercept away ends the failure, so the next summary gets through and the
        // badge returns with its 8.
        game.Network.Intercept = null;
        ShowAgain(home);
        Assert.Equal(["", "", "8"], Badges(home));
    }

    /// <summary>The home's summary is asked for at every home: one count that cannot be read must cost only itself.</summary>
    [Theory]
    [InlineData("\"many\"")]
    [InlineData("9e12")]
    [InlineData("-3")]
    [InlineData("[1]")]
    public void ASummaryCountThatCannotBeReadKeepsItsBadgeAndThePlayerAtHome(string achievements)
    {
        // The present gives the same summary a readable count, to show that one bad value does not
        // spoil its neighbours.
        game.Arrange(player => player.Presents.Add(new Reward(ItemKind.Money, ItemIds.Coin, 100), "テスト"));
        var home = game.WaitFor<HomeController>();
        game.WaitUntil(() => home.BadgeFollowers.IsActive);
        // A value that only the game holds: if it is still 12 afterwards, the unreadable count was
        // passed over and not taken as zero.
        Player.Model.countAchievement.Value = 12;

        game.EditPayload("account/info", summary => summary["achieve_num"] = JsonNode.Parse(achievements));
        ShowAgain(home);

        Assert.Equal(["1", "12", "8"], Badges(home));
        Assert.False(game.Sees("通信エラー"));
        // Opening another screen shows that the player was not thrown out or blocked by the bad
        // count.
        game.Tap("Button Gacha");
        game.WaitFor(ScreenName.GachaTop);
    }

    /// <summary>
    /// During the event even level 10 is refused. Without it, level 9 is refused for the level and
    /// level 10 gets in, so each condition is seen to act alone.
    /// </summary>
    [Theory]
    [InlineData(10, true, "ポイントランキングイベント開催中はプレイできません")]
    [InlineData(9, false, "譜面メーカーはレベル10から遊べます")]
    [InlineData(10, false, null)]
    public void TheChartEditorOpensFromLevelTenOutsideRankingEvents(int level, bool hasEvent, string? refusal)
    {
        game.Arrange(player => player.Lv = level);
        var home = game.WaitFor<HomeController>();
        if (!hasEvent)
            EventModel.ResetEventDataList();
        // The lock is checked after home is shown again, because the level and events were changed
        // after the game had started.
        ShowAgain(home);
        Assert.Equal(refusal is not null, home.EditModeLock.IsActive);

        home.ToEditMode();
        Assert.Equal(refusal is null, game.Screens.IsDuringTransition(ScreenName.EditModeTop));
        if (refusal is not null)
            game.WaitForText(refusal, 1);
    }

    [Fact]
    public void TheEventButtonFollowsItsEventAndIsDeadWhileThatIsCounted()
    {
        var home = game.WaitFor<HomeController>();
        Assert.True(game.Sees("開催中"));
        game.Tap("Button Event");
        Assert.Equal(EventRows.Festival, ScreenManager.Data<Event01TopController.Data>().eventId);

        // One hour after play ends the festival is being counted. The clock is moved first, and
        // home must be shown again to take up the new status.
        game.Time.Now = DateTimeUtility.StrToDateTime(EventModel.FindMaster(EventRows.Festival)!.end_date_play).AddHours(1);
        ShowAgain(home);
        Assert.Equal([EVENT_STATUS.AGGREGATE], home.EventTags.Where(tag => tag.Value.IsActive).Select(tag => tag.Key));
        Assert.False(home.ButtonEvent.Interactable);
    }

    [Fact]
    public void HidingTheInterfaceLetsTheCharacterSpeak()
    {
        var home = game.WaitFor<HomeController>();
        game.Tap("Button HideUI");
        // A second toggle while the first is still hiding the interface must not bring it back, as
        // the next check shows.
        home.ToggleUI();
        game.WaitSeconds(1);
        Assert.False(game.Sees("プレゼント") || game.Sees("ショップ") || game.Sees("AP"));
        // The voice is recognised by the favourite character's resource id within the sound
        // sheet's name.
        Assert.Contains(game.Sounds, sound => sound.SheetName.Contains(Player.FavoritePlayerCardModel!.MasterCharacter!.res_id));

        Assert.True(game.Shows(ScreenName.CardViewEditor));
        // Two taps on the same spot of the bare picture, half a second apart, bring the interface
        // back.
        game.Tap(new Vector2(600, 360));
        game.WaitSeconds(0.5);
        game.Tap(new Vector2(600, 360));
        game.WaitForText("ショップ", 1);
        game.Tap("Button News");
        game.WaitForText("配信中の楽曲をご紹介！");
        game.Back();
        game.WaitUntil(() => !game.Screens.IsDuringTransition() && !game.Sees("配信中の楽曲をご紹介！"));
        // Going back has already closed the news, so there is nothing left to hide and the answer
        // is false.
        Assert.False(NewsController.Hide());
    }

    /// <summary>
    /// The viewer is closed at the first moment its button can be tapped, while home may still be
    /// hiding its interface. Home must end up visible and usable, not stuck halfway.
    /// </summary>
    [Fact]
    public void TheViewerClosedAsTheInterfaceHidesStillBringsItBack()
    {
        var home = game.WaitFor<HomeController>();
        game.Tap("Button HideUI");
        game.WaitUntil(() => game.CanTap("Button Close"));
        game.Tap("Button Close");
        game.WaitSeconds(2);

        Assert.False(game.Shows(ScreenName.CardViewEditor));
        Assert.True(home.CanvasGroup.Interactable);
        Assert.True(game.Sees("ショップ"));
    }

    /// <summary>
    /// Gives presents, achievements and followers in that order. A hidden badge reads as empty
    /// whatever caption it still holds.
    /// </summary>
    private static string[] Badges(HomeController home) =>
    [
        .. new[] { home.BadgePresentBox, home.BadgeAchievement, home.BadgeFollowers }
            .Select(badge => badge.IsActive ? badge.Caption : ""),
    ];

    /// <summary>
    /// Shows home as if the player had come back from another screen, which makes it ask for its
    /// summary again. The second before lets earlier work settle, and the second after gives the
    /// reply time to arrive.
    /// </summary>
    private void ShowAgain(HomeController home)
    {
        game.WaitSeconds(1);
        home.__Show(new TransitionInfo(isShow: true, isBack: true, ScreenName.None));
        game.WaitSeconds(1);
    }
}
