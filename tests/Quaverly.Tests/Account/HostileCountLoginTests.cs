/*
 * Spoils the counts in the login's answer and then reads the screens that show them.
 * HostileUnitLoginTests.AlterLogin takes the edit before ReachHome logs in, so the edit must be
 * registered first. One case replaces the list of pull items by a number and ends after the pull
 * screen; the other sets counts to -5 and goes on through events, live items and the offer of a
 * video.
 */
using Quaverly.Game.Events;
using Quaverly.Playtest;
using Quaverly.Tests.Units;

namespace Quaverly.Tests.Account;

/// <summary>
/// Logins whose counts of held items are below none, or whose list of the items that pay for pulls is no list, as a
/// faulty server may send them. The screens that show those counts show none or mark them unknown, never below none.
/// </summary>
public sealed class HostileCountLoginTests : IDisposable
{
    private const int TicketGacha = 3;
    private const int SongWithVideo = 2;

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CountsThatCannotBeHeldShowAsNoneOrUnknown(bool isBelowNone)
    {
        // Filled by the edit while the login is answered, so it holds ids only after ReachHome.
        List<int> events = [];
        HostileUnitLoginTests.AlterLogin(game, data =>
        {
            if (!isBelowNone)
            {
                data["gacha_consumption_items"] = 5;
                return;
            }

            foreach (var list in new[] { "live_consumption_items", "gacha_consumption_items" })
            {
                foreach (var row in data[list]?.AsArray().OfType<JsonObject>() ?? [])
                    row["item_num"] = -5;
            }

            // The members are copied with ToList first, because the loop writes to the object that
            // it walks.
            foreach (var (key, _) in data["live_stage_movie_item"]?.AsObject().ToList() ?? [])
                data["live_stage_movie_item"]![key] = -5;
            if (data["event"] is JsonArray ids)
                events = [.. ids.Select(id => id.ToInt())];
            foreach (var list in new[] { "event_bonus_item_num", "challenge_ticket" })
            {
                // The new array keeps the old length, as each count belongs to the event id at the
                // same place.
                if (data[list] is JsonArray counts)
                    data[list] = new JsonArray([.. counts.Select(_ => (JsonNode)(-5))]);
            }
        });
        game.ReachHome();

        game.Open(ScreenName.GachaTop);
        var tickets = game.TurnToGacha(TicketGacha);
        Assert.Equal("所持ガチャチケット：？？？", tickets.textUserItemLabel.Text);
        Assert.NotEmpty(tickets.ExecuteButtons);
        if (!isBelowNone)
            return;
        // Assert.All passes on an empty list, so the ids must be shown to exist first.
        Assert.NotEmpty(events);
        Assert.All(events, id => Assert.Equal((id, 0, 0), (EventModel.GetEventData(id).id,
            EventModel.GetEventData(id).bonus_ticket, EventModel.GetEventData(id).challenge_ticket)));

        game.Open(ScreenName.LiveTop);
        game.WaitForSongs();
        game.Tap("Button LiveItem");
        game.WaitFor(ScreenName.LiveItemSelect);
        game.WaitUntil(() => game.Sees("所持数 : 0"));
        Assert.False(game.Sees("所持数 : -"));
        game.Tap("Button OK");

        game.CentreSong(SongWithVideo);
        game.Tap("Button Movie");
        var top = game.WaitForSongs();
        game.Tap("Button Buy Movie");
        game.WaitForText("MVモード解放");
        var offer = top.DialogShopMovie;
        // With none held, the amount left after buying is 0 minus the price: a price of 3 shows
        // -3. A held count of -5 let through would show -8 instead.
        var price = top.SelectedJacket!.masterStageMovie!.num;
        Assert.Equal(("0", $"{-price}", false),
            (offer.TextPossessionNum.Text, offer.TextPossessionNumAfter.Text, offer.ButtonBuy.Interactable));
    }
}
