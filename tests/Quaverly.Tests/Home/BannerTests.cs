/*
 * Checks the home screen's banner carousel, the outside links it opens and the addresses of news
 * pages. The carousel tests start on the component collection, load the master data and edit its
 * banner table there, and only then open home, because the banners must be settled before home
 * builds them. They then read the child nodes and the dots while game time is stepped or waited
 * out. The link and address tests call their methods directly with awkward input.
 */
using Quaverly.Game.Home;
using Quaverly.Game.Home.Banners;
using Quaverly.Game.Home.News;
using Quaverly.Game.Screens.Lists;
using Quaverly.Playtest;

namespace Quaverly.Tests.Home;

public sealed class BannerTests
{
    /// <summary>
    /// Views lists the banner index of each child, starting from the second. One banner is tripled
    /// as 000 and never turns, two are doubled as 0101, and four stand once each; below two banners
    /// there are no dots.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0, null)]
    [InlineData(1, "000", 0, 0)]
    [InlineData(2, "0101", 2, 1)]
    [InlineData(4, "0123", 4, 1)]
    public void FewBannersAreRepeatedAndOneStandsStill(int count, string views, int dots, int? afterATurn)
    {
        using var game = new GameDriver(ScreenName.ComponentCollection);
        game.WaitFor(ScreenName.ComponentCollection);
        game.Await(GameData.InitializeData());
        QuorinMasterData.Tables.banner.RemoveAll(row => row.order > count);
        // This banner's period is long past, so the expected counts hold only if home leaves it
        // out.
        QuorinMasterData.Tables.banner.Add(new() { start_date = "2000-01-01", end_date = "2000-01-02" });
        game.Open(ScreenName.Home);
        var banners = game.WaitFor<HomeController>().BannerManager;
        game.Step(3);

        var indexes = banners.Node.GetAllInChildren<Banner>().ConvertAll(banner => banner.Index);
        // The first child waits to the left of the one in view, so it is moved to the end before
        // comparing: children 3, 0, 1, 2 read as 0123.
        Assert.Equal(views, string.Concat(indexes.Skip(1).Concat(indexes.Take(1))));
        Assert.Equal((count > 0, dots), (banners.IsLive, banners.ContainerDot.Children.Count));
        game.WaitSeconds(3.5);
        // The second child is the one in view. After one turn it is banner 1, or still 0 when
        // there is only one; with no banners there is no such child and the result is null.
        Assert.Equal(afterATurn, banners.Node.GetAllInChildren<Banner>().ElementAtOrDefault(1)?.Index);
    }

    [Fact]
    public void OnlyADragHoldsTheRotationUp()
    {
        // The five banners of news and the vote, without those of the events in play.
        using var game = new GameDriver(ScreenName.ComponentCollection);
        game.WaitFor(ScreenName.ComponentCollection);
        game.Await(GameData.InitializeData());
        QuorinMasterData.Tables.banner.RemoveAll(row => row.kind == (int)BannerKind.Event);
        game.Open(ScreenName.Home);
        var banners = game.WaitFor<HomeController>().BannerManager;
        // Three turns of about three seconds fit in here, taking the lit dot from 0 to 3.
        game.WaitSeconds(9.35);
        Assert.Equal(3, LitDot());

        // The drag moves on to dot 4, the last of five. The five seconds held do not count towards
        // the next turn: three seconds after release dot 4 is still lit, and only 0.6 later does
        // the rotation wrap to 0.
        var start = game.Press("Button Banner");
        game.MoveTo(start + new Vector2(-250, 0), 0.2);
        game.WaitSeconds(5);
        game.Release();
        game.WaitSeconds(3);
        Assert.Equal(4, LitDot());
        game.WaitSeconds(0.6);
        Assert.Equal(0, LitDot());

        game.Tap("Button Banner");
        Assert.EndsWith("/info/welcome.html", game.WaitFor<NewsController>().WebView.URL);

        int LitDot() => banners.Node.GetAllInChildren<Dot>().FindIndex(dot => dot.SpriteActive.IsLive);
    }

    /// <summary>
    /// The calls are awaited one after another and the whole list is compared, so a file, a bare
    /// path, a mail address or an empty string that got opened would show up as an extra entry.
    /// </summary>
    [Fact]
    public void OnlyWebAddressesAreOpenedOutside()
    {
        using var game = new GameDriver(ScreenName.Home);
        var home = game.WaitFor<HomeController>();
        foreach (var address in new[] { "file:///etc/passwd", "/bin/sh", "mailto:a@example.com", "", "https://example.com/" })
            game.Await(home.OnClick(new MasterBanner { kind = (int)BannerKind.WebPage, value_char = address }));

        Assert.Equal([new Uri("https://example.com/")], game.OpenedAddresses);
    }

    /// <summary>
    /// Leading slashes are dropped, so even //elsewhere.example/a becomes a path below the base. An
    /// empty page, or one that climbs with .. whether plain or percent-encoded, gives index.html.
    /// </summary>
    [Theory]
    [InlineData("", "index.html")]
    [InlineData("2026/a.html?b=1", "2026/a.html?b=1")]
    [InlineData("/a.html", "a.html")]
    [InlineData("//elsewhere.example/a", "elsewhere.example/a")]
    [InlineData("../help/a.html", "index.html")]
    [InlineData("%2e%2e/help/a.html", "index.html")]
    public void NewsPagesStayUnderTheirBase(string page, string path) =>
        Assert.Equal("http://example.com/info/" + path, NewsController.AddressOf(page, "http://example.com/info/"));
}
