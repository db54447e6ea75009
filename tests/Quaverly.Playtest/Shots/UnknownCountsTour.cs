/*
 * Gives each kind of bad data its own game and its own way in. Counts rewrites the login reply on
 * its way to the client, Presents adds entries to the arranged player, and LoginBonus serves
 * changed master data. The alterations to the login and the master data must be in place before
 * the game goes in, because they are read on the way.
 */
using System.Net;
using Quaverly.Game.Rewards;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The screens beside what a faulty server or a content newer than the game sends: a login whose held counts are below
/// none, or whose ticket list is no list, on the boosters and the gacha page; presents and login bonus days of kinds
/// that this build does not know, named "？？？".
/// </summary>
public sealed class UnknownCountsTour : Tour
{
    private const int TicketGacha = 3;
    /// <summary>
    /// An enum can hold any number of its underlying type, so the cast compiles and carries 77 as
    /// it is.
    /// </summary>
    private const ItemKind Newer = (ItemKind)77;

    public override void Walk(Album album)
    {
        Counts(album);
        Presents(album);
        LoginBonus(album);
    }

    private static void Counts(Album album)
    {
        using var game = album.Start();
        AlterLogin(game, data =>
        {
            // A missing list is skipped, and so are entries that are not objects. Each remaining
            // row gets a count of -5, which the booster screen is later expected to show as 0.
            foreach (var row in data["live_consumption_items"]?.AsArray().OfType<JsonObject>() ?? [])
                row["item_num"] = -5;
            // Puts a plain number where the client expects a list.
            data["gacha_consumption_items"] = 5;
        });
        game.ReachHome();

        game.Open(ScreenName.GachaTop);
        game.TurnToGacha(TicketGacha);
        album.Take(game, ScreenName.GachaTop, "tickets-unknown", settleSeconds: 2);

        game.Open(ScreenName.LiveTop);
        game.WaitForSongs();
        game.Tap("Button LiveItem");
        game.WaitForText("所持数 : 0");
        album.Take(game, ScreenName.LiveItemSelect, "below-none");
    }

    private static void Presents(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        game.Arrange(player =>
        {
            // Three cases side by side: the kind 77, a gacha ticket with the id 999,999, and an
            // ordinary gift of 250 free jewels.
            player.Presents.Add(new(Newer, 1, 3), "新しい種類のプレゼントです。");
            player.Presents.Add(new(ItemKind.GachaTicket, 999_999, 1), "メンテナンスのお詫びです。");
            player.Presents.Add(new(ItemKind.Point, ItemIds.FreeJewel, 250), "期間限定のプレゼントです。");
        });
        game.Tap("Button PresentBox");
        game.WaitForText("？？？");
        album.Take(game, ScreenName.PresentBox, "unknown", settleSeconds: 2);
    }

    private static void LoginBonus(Album album)
    {
        using var game = album.Start();
        HostileMaster.Of(set =>
        {
            // The property is set through reflection, and nameof makes the compiler check its
            // name.
            var member = typeof(MasterLoginBonusItemList).GetProperty(nameof(MasterLoginBonusItemList.item_kind))!;
            // Changes every other day, starting with the first: of seven rows, those at 0, 2, 4
            // and 6, so 4 is returned. The days between keep their kinds, so both sorts appear
            // together.
            var days = set.loginBonusItemList.Where((_, index) => index % 2 == 0).ToList();
            days.ForEach(day => member.SetValue(day, (int)Newer));
            return days.Count;
        }).Serve(game);
        game.EnterGame();
        game.WaitForText("取得しました", 60);
        album.Take(game, ScreenName.LoginBonus, "unknown", settleSeconds: 2);
    }

    /// <summary>
    /// Lets the request through first and changes only replies to paths that begin with
    /// "account/login". If "data" is not an object, alter is not called. Either way a login reply
    /// is rebuilt as a new 200 response from the parsed JSON.
    /// </summary>
    private static void AlterLogin(GameDriver game, Action<JsonObject> alter) =>
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var response = await forward();
            if (!request.Path.StartsWith("account/login", StringComparison.Ordinal))
                return response;

            var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellation))!;
            if (envelope["data"] is JsonObject data)
                alter(data);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };
}
