/*
 * Bends server answers for tests by setting the game's network intercept. The real request is
 * forwarded first, so the server does its work and keeps its state; only the answer to the named
 * path is altered. A helper assigns the one Intercept, so a later call replaces the earlier
 * tampering instead of adding to it.
 */
using System.Net;
using Quaverly.Playtest;

namespace Quaverly.Tests.Home;

internal static class Tampering
{
    /// <summary>Lets the real server answer a path, and replaces one member of its envelope.</summary>
    public static void Rewrite(this GameDriver game, string path, string member, string json) =>
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var response = await forward();
            if (request.Path != path)
                return response;

            var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellation))!;
            // The text is parsed anew for each request because a JsonNode can belong to only one
            // parent.
            envelope[member] = JsonNode.Parse(json);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };

    /// <summary>Lets the real server answer a path, and changes its payload.</summary>
    public static void EditPayload(this GameDriver game, string path, Action<JsonNode> edit) =>
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var response = await forward();
            if (request.Path != path)
                return response;

            var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellation))!;
            // The callback changes the payload in place, so the envelope around it is sent on as
            // the server wrote it.
            edit(envelope["data"]!);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };

    /// <summary>Lets the real server answer a path, and puts rows before those of its payload's list.</summary>
    public static void PrependRows(this GameDriver game, string path, string jsonArray) =>
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var response = await forward();
            if (request.Path != path)
                return response;

            var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellation))!;
            var rows = envelope["data"]!.AsArray();
            // Inserting at the row's own index keeps the given order: a, b before x gives a, b, x.
            // The clone is needed since a node still owned by the parsed array cannot join
            // another; null rows pass through.
            foreach (var (i, row) in JsonNode.Parse(jsonArray)!.AsArray().Index())
                rows.Insert(i, row?.DeepClone());
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(envelope.ToJsonString()) };
        };

    public static int Heard(this GameDriver game, string cue) => game.Sounds.Count(sound => sound.Cue.Name == cue);
}
