using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Quaverly.Game.Events;
using Quaverly.Playtest;

namespace Quaverly.Tests.Account;

/// <summary>The events of the login, whose ids and two ticket arrays are matched by place.</summary>
public sealed class LoginEventTicketsTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.NoScreen);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An id or a count that is no number spoils no other: the login goes through, the events around it keep their
    /// tickets, and a count that is no number is none.
    /// </summary>
    [Fact]
    public void AnIdOrACountThatIsNoNumberLeavesTheOthersInTheirPlaces()
    {
        game.Network.Intercept = async (request, forward, _) =>
        {
            if (request.Path != "account/login1st")
                return await forward();
            using var reply = await forward();
            var body = await reply.Content.ReadAsStringAsync();
            if (JsonNode.Parse(body) is not JsonObject { } envelope)
                return Answer(reply.StatusCode, body);
            envelope["data"]!["event"] = new JsonArray(1, new JsonObject(), null, 2);
            envelope["data"]!["event_bonus_item_num"] = new JsonArray(4, 9, 9, null);
            envelope["data"]!["challenge_ticket"] = new JsonArray(JsonValue.Create("x"), 9, 9, 6);
            return Answer(reply.StatusCode, envelope.ToJsonString());
        };

        game.LogIn();

        Assert.Equal([(1, 4, 0), (2, 0, 6)], new[] { 1, 2 }.Select(EventModel.GetEventData)
            .Select(entry => (entry.id, entry.bonus_ticket, entry.challenge_ticket)));
    }

    private static HttpResponseMessage Answer(HttpStatusCode status, string body) =>
        new(status) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
}
