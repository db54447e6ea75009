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

    /// <param name="member">The reply's owned cards, or the member of each of their rows, that is altered.</param>
    [Theory]
    [InlineData("player_card", "7")]
    [InlineData("player_card", "\"七\"")]
    [InlineData("player_card", "{}")]
    [InlineData("exp", "9e12")]
    [InlineData("exp", "\"七\"")]
    [InlineData("lv", "-5")]
    [InlineData("lv", "4294967297")]
    public void ThePulledCardIsShownAndHeld(string member, string value)
    {
        game.EditPayload("gacha/play", data =>
        {
            if (member == "player_card")
                data[member] = JsonNode.Parse(value);
            else
                foreach (var row in data["player_card"]!.AsArray())
                    row![member] = JsonNode.Parse(value);
        });
        var held = Player.playerCards.Count;

        game.PullGacha(game.TurnToGacha(Festival).ExecuteButtons[0]);
        var result = game.WaitFor<GachaResultController>(seconds: 60);
        game.WaitSeconds(2.5);

        Assert.Single(result.CardRows);
        Assert.NotNull(QuorinMasterData.FindCardById(result.CardRows[0].Model.card_id));
        Assert.Equal(held + 1, Player.playerCards.Count);
        Assert.False(game.Shows(ScreenName.Title));
        Assert.Null(Holdings.Dispute(game, withStock: true));
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.GachaResult);
    }
}
