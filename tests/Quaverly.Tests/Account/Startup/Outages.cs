/*
 * Makes requests whose path contains a given part fail or hang, and counts those that were sent.
 * Fail and Stall both set the network's single Intercept, so the later call replaces the earlier,
 * and setting it to null ends the outage.
 */
using System.Net;
using Quaverly.Playtest;

namespace Quaverly.Tests.Account;

/// <summary>Ways for the servers to let a starting game down.</summary>
internal static class Outages
{
    public static void Fail(this GameDriver game, string pathPart) => game.Network.Intercept = (request, forward, _) =>
        request.Path.Contains(pathPart)
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.BadGateway))
            : forward();

    public static void Stall(this GameDriver game, string pathPart) =>
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path.Contains(pathPart))
            {
                Jobs.LetFramesPass();
                // Only the cancellation ends this delay, so the request hangs until its caller
                // gives up.
                await Task.Delay(Timeout.Infinite, cancellation);
            }

            return await forward();
        };

    public static int CountRequests(this GameDriver game, string pathPart) =>
        game.Network.Sent.Count(request => request.Path.Contains(pathPart));
}
