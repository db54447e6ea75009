using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Quaverly.Playtest;

// The first-run tutorial, which every new account begins with.
public sealed partial class GameDriver
{
    private const string FinishedTutorial = "100";

    /// <summary>Posts the calls of the driver itself, which are no part of what the game sent.</summary>
    private static readonly HttpClient OwnCalls = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Lets each account that the game creates have played the first-run tutorial already: as soon as the server has
    /// created it, the driver sends the tutorial's own progress call for it, with the token of the creation's reply,
    /// before the game logs in. The game never learns of it but from the login.
    /// </summary>
    private void FinishTutorialOfNewAccounts() => Network.Answered = async (request, reply, cancellation) =>
    {
        if (request.Path != "account/create" || !reply.IsSuccessStatusCode)
            return reply;

        var body = await reply.Content.ReadAsStringAsync(cancellation);
        var json = JsonNode.Parse(body);
        if (json?["code"]?.GetValue<int>() == 200 && json["token"]?.GetValue<string>() is { } token)
            await PostTutorialProgress(token, FinishedTutorial, cancellation);

        var content = new StringContent(body);
        content.Headers.ContentType = reply.Content.Headers.ContentType ?? new MediaTypeHeaderValue("application/json");
        reply.Content = content;
        return reply;
    };

    private async Task PostTutorialProgress(string token, string progress, CancellationToken cancellation)
    {
        using var call = new HttpRequestMessage(HttpMethod.Post, new Uri(Server.Address, "tutorial"))
        {
            Content = new FormUrlEncodedContent([new("progress", progress)]),
        };
        call.Headers.Add("TOKEN", token);
        using var reply = await OwnCalls.SendAsync(call, cancellation);
        var answer = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation));
        if (answer?["code"]?.GetValue<int>() != 200)
            throw new PlaytestException($"The server did not take the tutorial's end: {answer}");
    }
}
