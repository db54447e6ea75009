/*
 * Runs a login whose answer has foreign elements mixed into its card array and checks that the
 * client still ends up with exactly the server's cards. An interceptor lets the real server answer
 * and then alters the JSON on its way back.
 */
using System.Net;
using Quaverly.Playtest;

namespace Quaverly.Tests.Cards;

public sealed class PlayerCardLoginTests
{
    [Fact]
    public void ElementsOfTheLoginsCardsThatAreNoRowsAreLeftOutAndEveryCardIsKept()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var response = await forward();
            if (!request.IsCall)
                return response;
            var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellation))!;
            // Answers without cards pass unchanged, which also guarantees that the places below
            // exist.
            if (envelope["data"]?["player_cards"] is not JsonArray cards || cards.Count == 0)
                return response;
            // Each place counts in the array already grown by the earlier insertions: cards A, B
            // become null, A, 1, "七", B.
            foreach (var (place, element) in new[] { (0, null), (2, JsonValue.Create(1)), (3, JsonValue.Create("七")) })
                cards.Insert(place, element);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };

        game.WaitFor(ScreenName.Home, 60);

        Assert.Equal(
            game.OnServer(player => player.Cards.All.Select(card => card.Id).Order().ToList()),
            Player.playerCards.Select(card => card.id).Order());
    }
}
