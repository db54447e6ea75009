using Quaverly.Game.Account;
using Quaverly.Playtest;

namespace Quaverly.Tests.Gacha;

/// <summary>
/// A gacha list that holds nothing the device can show: the gacha tab then stays where the player was, or opens on no
/// pages, and either way the player goes on from there.
/// </summary>
public sealed class GachaListFaultTests : IDisposable
{
    private const int GachaTab = 4;

    private readonly GameDriver game = new(ScreenName.Home);

    public GachaListFaultTests()
    {
        game.Arrange(player => player.LoginSheets.StampToday());
        game.WaitFor(ScreenName.Home);
        game.WaitSeconds(1);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ScreenName.Home, "[]", false)]
    [InlineData(ScreenName.LiveTop, "[]", false)]
    [InlineData(ScreenName.Home, "{}", false)]
    [InlineData(ScreenName.Home, "\"七\"", false)]
    [InlineData(ScreenName.Home, "null", false)]
    [InlineData(ScreenName.Home, "[null,{}]", true)]
    [InlineData(ScreenName.Home, """[{"gacha_id":987654321,"day_free_count":1,"quantity_limit_count":1}]""", true)]
    public void AListOfNoGachaToShowLeavesThePlayerFreeToGoOn(ScreenName from, string data, bool opens)
    {
        if (from != ScreenName.Home)
        {
            game.Tap("Button Live");
            game.WaitFor(from);
            game.WaitSeconds(1);
        }

        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path != "gacha/list")
                return await forward();
            using var reply = await forward();
            var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation))!;
            envelope["data"] = JsonNode.Parse(data);
            return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(envelope.ToJsonString()) };
        };
        game.Tap("Button Gacha");
        game.WaitUntil(() => game.Requests.Any(request => request.Path == "gacha/list"));
        game.WaitSeconds(3);

        // The screen refuses to open on no rows, and the screen manager shows nothing for it: the player stays, with
        // the tab of the screen they are on still lit. Rows of gachas that this device lacks open it on no pages.
        Assert.False(Dialog.IsShow);
        Assert.False(game.Screens.IsDuringTransition());
        Assert.Equal(opens ? ScreenName.GachaTop : from, game.Screens.CrntScreenName);
        Assert.True(game.IsSettledOn(game.Screens.CrntScreenName));
        var tabs = game.Screens.GetScreen<SubMenuController>()!;
        Assert.Equal(opens, tabs.ImagesActive[GachaTab].Node.IsActive);
        if (opens)
        {
            Assert.Empty(game.GachaTop.gachaManager.Pages);
            game.Tap("Button Next");
            game.WaitSeconds(1);
            game.Back();
            game.WaitFor(from);
        }

        game.Network.Intercept = null;
        game.WaitSeconds(1);
        game.Tap("Button Gacha");
        game.WaitFor(ScreenName.GachaTop);
        game.WaitSeconds(1);
        Assert.NotEmpty(game.GachaTop.gachaManager.Pages);
        Assert.Equal(1, game.Requests.Count(request => request.Path is "account/login1st" or "account/login"));
    }
}
