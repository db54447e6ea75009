/*
 * Tests the frame around the screens: the tab bar, the two player headers, the menu and its
 * popups. The bar's tests run on a FrameworkRun with screens defined for the purpose, while the
 * header and menu tests start from AtHome, and the mail test opens the support screen directly.
 * ChosenTab reads the lit tab from the bar's plates. AtHome also serves tests of other classes.
 */
using Quaverly.Playtest;
using Quaverly.Tests.Screens;

namespace Quaverly.Tests.Account;

public sealed class MenuTests
{
    [Fact]
    public void TheBarAndTheHeadersFollowTheScreens()
    {
        // A null Tab in the walk means that the bar is hidden; NoTab means that it is shown with
        // no tab lit. The two cases are told apart below by whether the bar's screen is active.
        using var run = new FrameworkRun();
        (ScreenName Screen, ScreenGroup Group, int? Tab, bool Full, bool Mini)[] walk =
        [
            (ScreenName.LiveTop, ScreenGroup.Live, 3, false, true),
            (ScreenName.FriendTop, ScreenGroup.Friend, 3, false, false),
            (ScreenName.RankingTop, ScreenGroup.Ranking, SubMenuController.NoTab, false, false),
            (ScreenName.LiveResult, ScreenGroup.Live, null, false, false),
            (ScreenName.Home, ScreenGroup.None, 3, true, false),
        ];
        var bar = run.Screens.GetScreen<SubMenuController>()!;

        foreach (var (screen, group, tab, full, mini) in walk)
        {
            FrameworkRun.Define(screen, ScreenRole.History, group);
            run.Change(run.Screens.CrntScreenName, screen);
            // A popup is opened and closed before the checks, so they also show that it leaves the
            // bar and headers as the screen under it set them.
            run.Pop(ScreenName.News);
            run.Change(ScreenName.News, ScreenName.None);

            Assert.Equal(tab, bar.Screen.IsActive ? ChosenTab(bar) : null);
            Assert.Equal(full, PlayerStatus.Instance!.Node.IsActive);
            Assert.Equal(mini, PlayerStatusMini.Instance!.Node.IsActive);
        }
    }

    [Fact]
    public void ATabThatCannotOpenLeavesEverythingAsItWas()
    {
        using var run = new FrameworkRun();
        FrameworkRun.Define(ScreenName.LiveTop, ScreenRole.History, ScreenGroup.Live);
        // The shop's scene is a bare node without a screen on it, so the change to it cannot
        // succeed.
        World.Define(nameof(ScreenName.ShopTop), () => new Node("Nothing"));
        run.Game.Tap("Button Live");
        run.Game.WaitFor(ScreenName.LiveTop);

        run.Game.Tap("Button Shop");
        run.Game.WaitSeconds(1);

        Assert.True(run.Game.Shows(ScreenName.LiveTop));
        Assert.Equal(3, ChosenTab(run.Screens.GetScreen<SubMenuController>()!));
        // The history still holds just Home, so the failed change added no entry; the Home tap
        // below then shows that the bar still answers.
        Assert.Equal([ScreenName.Home], run.Screens.History.Select(entry => entry.screenName));
        run.Game.Tap("Button Home");
        run.Game.WaitFor(ScreenName.Home);
    }

    [Fact]
    public void TheHeaderCountsToThePlayersAmountsAndShowsTheAp()
    {
        using var game = AtHome();
        var (header, player) = (PlayerStatus.Instance!, Player.Model);

        player.money.Value = 123_456_789;
        // The header shows the sum of both kinds of points: 10,000 and 2,345 make 12,345.
        player.UpdatePoint(10_000, 2_345);
        // One and a half times the maximum: with 100 it is 150, so the first bar is full at 1 and
        // the one for the surplus stands at 0.5.
        player.stamina.Value = player.stamina_max.Value * 3 / 2;
        game.WaitSeconds(0.25);
        // A quarter of a second in, the number is still counting; a header that jumped to the
        // total at once would fail here.
        Assert.NotEqual("12,345", header.TextPoint.Text);
        game.WaitSeconds(1);

        Assert.Equal(("123,456,789", "12,345"), (header.TextMoney.Text, header.TextPoint.Text));
        Assert.Equal((1, 0.5f), (header.AnimationSliderStamina.Value, header.AnimationSliderStaminaOver.Value));

        // The finger stays down until Release, and the info is expected only while it does.
        game.Press("Wallet");
        game.Step();
        Assert.True(NotificationAPInfo.Required.Node.IsActive);
        game.Release();
        game.Step();
        Assert.False(NotificationAPInfo.Required.Node.IsActive);
    }

    [Fact]
    public void APopupOpenedOverTheHelpLiesOverItsPageToo()
    {
        using var game = AtHome();
        game.Tap("Button Menu");
        game.WaitFor(ScreenName.Menu);
        game.Tap("Button Help");
        game.WaitFor(ScreenName.Help);
        // The page is a separate object that may come later than the popup, so the wait is for
        // both.
        game.WaitUntil(() => game.Sees("ヘルプ") && game.CanTap("WebViewObject/Page"));

        game.Open(ScreenName.ItemList);
        game.WaitSeconds(1);
        var view = game.View;
        // Checks each tappable node of the item list for what covers it. A node with no obstacle
        // gives an empty text and passes.
        Assert.DoesNotContain(
            view.Handlers.Where(node => node.Path.StartsWith("ItemList/", StringComparison.Ordinal)),
            node => $"{view.ReachFor(node).Obstacle}".Contains("WebViewObject", StringComparison.Ordinal));
        game.Tap("ItemList/Screen/Popup/Container/Header/Button Close");
        game.WaitForGone(ScreenName.ItemList);
        Assert.True(game.CanTap("WebViewObject/Page"));
        Assert.True(game.CanTap("Help/Screen/Popup/Container/Header/Button Close"));
    }

    [Fact]
    public void TheMenuLeadsToItsPopupsAndBackToTheTitle()
    {
        using var game = AtHome();
        foreach (var popup in new[] { ScreenName.Help, ScreenName.Consent, ScreenName.Support })
        {
            game.Tap("Button Menu");
            game.WaitFor(ScreenName.Menu);
            // The button names equal the names of the screens, so one loop serves the three
            // popups.
            game.Tap($"Button {popup}");
            game.WaitFor(popup);
            Assert.False(game.Shows(ScreenName.Menu));
            game.Back();
            game.WaitSeconds(1);
        }

        game.Tap("Button Menu");
        game.WaitFor(ScreenName.Menu);
        game.Tap("Button Title");
        game.WaitFor(ScreenName.Title);
        // Going back to the title ends the login as well, and takes the bar and the header away.
        Assert.False(Player.IsLoginOk);
        Assert.False(game.Shows(ScreenName.SubMenu));
        Assert.False(PlayerStatus.Instance!.IsVisible);
    }

    [Fact]
    public void ASupportMailCarriesThePlayerAndTheDevice()
    {
        using var game = new GameDriver(ScreenName.Support);

        game.Tap("Button Mailer2");

        var link = Assert.Single(game.OpenedAddresses).AbsoluteUri;
        var body = "※以下の情報をご記入ください。\r\nご意見・ご要望：\r\n\r\n\r\n\r\n※以下の内容は削除せずにお送りください。\r\n\r\n"
            + $"ユーザーID: {Player.Model.id}\r\nDevice: {Device.Current.Model}\r\n"
            + $"OS Version: {Device.Current.OperatingSystem}\r\nApp Version: 1\r\n";
        // Subject and body are escaped apart, so a line break becomes %0D%0A and no character of
        // theirs can end a part of the address.
        var subject = Uri.EscapeDataString("ご意見・ご要望");
        Assert.Equal($"mailto:{Mailer.MAIL_ADRESS}?subject={subject}&body={Uri.EscapeDataString(body)}", link);
    }

    /// <summary>
    /// Starts a game on the home screen and gives it a second to come to rest. The caller owns the
    /// driver and must dispose of it.
    /// </summary>
    internal static GameDriver AtHome()
    {
        var game = new GameDriver(ScreenName.Home);
        game.WaitFor(ScreenName.Home);
        game.WaitSeconds(1);
        return game;
    }

    /// <summary>
    /// Gives the place of the first lit plate, or -1 when none is lit, which the walk above expects
    /// as NoTab.
    /// </summary>
    private static int ChosenTab(SubMenuController bar) =>
        bar.ImagesActive.ToList().FindIndex(plate => plate.Node.IsActive);
}
