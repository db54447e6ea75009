/*
 * Sets the game's network interceptor to answer event/info itself and forward all other calls to
 * the server. Assigning it replaces an interceptor set before.
 */
using System.Globalization;
using System.Net;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

/// <summary>Answers the event status call with the player's points, as the event server would.</summary>
internal static class EventStatusStandIn
{
    public static void AnswerEventStatus(this GameDriver game, int eventPoint, int code = 200) =>
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path != "event/info")
                return await forward();

            var id = int.Parse(request.Fields["event_id"], CultureInfo.InvariantCulture);
            // A refusal lives in the envelope's code and message; the HTTP status stays OK in both
            // cases. The request's own token is handed back.
            var envelope = new JsonObject
            {
                ["code"] = code,
                ["message"] = code == 200 ? "" : "イベントが見つかりません。",
                ["token"] = request.Token,
                ["data"] = new JsonObject { ["event_id"] = id, ["event_point"] = eventPoint, ["ranking"] = 0 },
            };
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };
}
