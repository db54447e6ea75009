using Quaverly.Game.Gacha.Result;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Gacha;

/// <summary>
/// A paid pull whose reply brings its owned cards in a form that cannot be read: the server has taken the ticket and
/// given the card, so the result shows it, the card is held at once, and the game and the server agree.
/// </summary>
public sealed class GachaHostileReplyTests : IDisposable
{
    private const int Festival = 5;

    private readonly GameDriver game = new(ScreenName.Home);

    public GachaHostileReplyTests()
    {
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            player.Items[ItemIds.EventGachaTicket] = 2;
        });
        game.WaitFor(ScreenName.Home);
        game.Tap("Button Gacha");
        game.WaitFor(ScreenName.GachaTop);
        game.WaitSeconds(1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachPullShowsTheMarkOfWhatPaysForIt()
    {
        var first = game.GachaTop.gachaManager.Pages[0];
        Assert.Equal(ItemKind.Point, (ItemKind)first.Model.GachaDetailItemKind(first.ExecuteButtons[^1].masterGachaDetail));
        Assert.Same(CurrencyArt.Jewel, first.ExecuteButtons[^1].imageTitleItem.Sprite);

        var tickets = game.TurnToGacha(Festival);
        Assert.Same(CurrencyArt.Ticket, tickets.ExecuteButtons[0].imageTitleItem.Sprite);
    }

    /// <param name="member">
    /// The reply's data, its owned cards or one of its counters, the member of each of the owned cards' rows, or that of a card
    /// story's row, that is altered; or the owned cards with their first row listed twice.
    /// </param>
    [Theory]
    [InlineData("data", "7")]
    [InlineData("player_card", "7")]
    [InlineData("player_card", "\"七\"")]
    [InlineData("player_card", "{}")]
    [InlineData("player_card", "twice")]
    [InlineData("exp", "9e12")]
    [InlineData("exp", "\"七\"")]
    [InlineData("lv", "-5")]
    [InlineData("lv", "4294967297")]
    [InlineData("story.lv", "\"七\"")]
    [InlineData("story.card_id", "9e12")]
    [InlineData("day_free_count", "\"七\"")]
    [InlineData("quantity_limit_count", "9e12")]
    [InlineData("quantity_limit_count", "-1")]
    public void ThePulledCardIsShownAndHeld(string member, string value)
    {
        if (member == "data")
            game.Rewrite("gacha/play", member, value);
        else
            game.EditPayload("gacha/play", data =>
            {
                if (value == "twice")
                    data[member]!.AsArray().Add(data[member]![0]!.DeepClone());
                else if (member is "player_card" or "day_free_count" or "quantity_limit_count")
                    data[member] = JsonNode.Parse(value);
                else if (member.Split('.') is ["story", var inner])
                {
                    // The pulled card's story, as for a card that has one.
                    var cardId = data["player_card"]![0]!["card_id"]!.DeepClone();
                    data["story"] = new JsonArray(new JsonObject { ["card_id"] = cardId, ["lv"] = 1 });
                    data["story"]![0]![inner] = JsonNode.Parse(value);
                }
                else
                    foreach (var row in data["player_card"]!.AsArray())
                        row![member] = JsonNode.Parse(value);
            });
        var held = Player.playerCards.Count;

        var page = game.TurnToGacha(Festival);
        var record = page.Model.GachaPlayerModel!;
        var counters = (record.day_free_count.Value, record.quantity_limit_count.Value);
        game.PullGacha(page.ExecuteButtons[0]);
        var result = game.WaitFor<GachaResultController>(seconds: 60);
        game.WaitSeconds(2.5);

        Assert.Single(result.CardRows);
        Assert.NotNull(QuorinMasterData.FindCardById(result.CardRows[0].Model.card_id));
        Assert.Equal(held + 1, Player.playerCards.Count);
        Assert.False(game.Shows(ScreenName.Title));
        Assert.Null(Holdings.Dispute(game, withStock: true));
        if (member == "data" || member.EndsWith("_count", StringComparison.Ordinal))
            Assert.Equal(counters, (record.day_free_count.Value, record.quantity_limit_count.Value));
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.GachaResult);
    }
}
