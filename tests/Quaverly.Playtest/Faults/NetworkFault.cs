using System.Net;
using System.Text;

namespace Quaverly.Playtest.Faults;

/// <summary>One way for one call to go wrong, made on the game's side of the line.</summary>
public sealed record NetworkFault(string Name, Func<SentRequest, Func<Task<HttpResponseMessage>>, CancellationToken, Task<HttpResponseMessage>> Answer)
{
    public static IReadOnlyList<NetworkFault> All { get; } =
    [
        new("http_500", (_, _, _) => Status(HttpStatusCode.InternalServerError)),
        new("dropped_before", (_, _, _) => throw new HttpRequestException("The connection was reset")),
        new("dropped_after", async (_, forward, _) =>
        {
            (await forward()).Dispose();
            throw new HttpRequestException("The connection was reset");
        }),
        new("time_out", async (_, _, cancellation) =>
        {
            Jobs.LetFramesPass();
            await Task.Delay(Timeout.Infinite, cancellation);
            throw new TaskCanceledException();
        }),
        new("cut_body", async (_, forward, _) => await Rewrite(forward, body => body[..(body.Length / 2)])),
        new("garbled_body", async (_, forward, _) => await Rewrite(forward, Garble)),
        .. new[] { 400, 404, 700, 800, 900 }.Select(code => new NetworkFault($"code_{code}", (request, _, _) => Code(request, code))),
    ];

    private static Task<HttpResponseMessage> Status(HttpStatusCode status) => Task.FromResult(new HttpResponseMessage(status));

    /// <summary>A refusal from the server, which keeps the token that the call carried, as the server does.</summary>
    private static Task<HttpResponseMessage> Code(SentRequest request, int code)
    {
        var token = request.Token.Replace("\"", "");
        var body = $$"""{"code":{{code}},"token":"{{token}}","message":"ただいま混み合っています。\nしばらくお待ちください。"}""";
        return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        });
    }

    private static async Task<HttpResponseMessage> Rewrite(Func<Task<HttpResponseMessage>> forward, Func<byte[], byte[]> change)
    {
        using var reply = await forward();
        var body = await reply.Content.ReadAsByteArrayAsync();
        return new HttpResponseMessage(reply.StatusCode) { Content = new ByteArrayContent(change(body)) };
    }

    private static byte[] Garble(byte[] body)
    {
        var garbled = (byte[])body.Clone();
        for (var i = 0; i < garbled.Length; i += 7)
            garbled[i] ^= 0x5A;
        return garbled;
    }
}
