using System.Net;
using System.Text;
using System.Text.Json;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// One way for one call to go wrong, made on the game's side of the line, and the words of the one dialog or notice
/// that must tell the player of it.
/// </summary>
public sealed record NetworkFault(
    string Name,
    string[] Told,
    Func<SentRequest, Func<Task<HttpResponseMessage>>, CancellationToken, Task<HttpResponseMessage>> Answer)
{
    /// <summary>
    /// What the server says with a refusal: a backslash and an "n" that a notice of the operators shows as a line break,
    /// and any other refusal as they stand.
    /// </summary>
    private const string Message = @"ただいま混み合っています。\nしばらくお待ちください。";

    /// <summary>Every failed call: the connection, its status, or a body that cannot be read.</summary>
    private static readonly string[] Failed = [Road.DialogMark, "通信エラー", "データ取得に失敗しました。"];

    /// <summary>The notice of the operators, for codes 700, 800 and 900.</summary>
    private static readonly string[] Notice = [Road.DialogMark, "運営からのお知らせ", Message.Replace(@"\n", "\n")];

    public static IReadOnlyList<NetworkFault> All { get; } =
    [
        new("http_500", Failed, (_, _, _) => Status(HttpStatusCode.InternalServerError)),
        new("dropped_before", Failed, (_, _, _) => throw new HttpRequestException("The connection was reset")),
        new("dropped_after", Failed, async (_, forward, _) =>
        {
            (await forward()).Dispose();
            throw new HttpRequestException("The connection was reset");
        }),
        new("time_out", Failed, async (_, _, cancellation) =>
        {
            Jobs.LetFramesPass();
            await Task.Delay(Timeout.Infinite, cancellation);
            throw new TaskCanceledException();
        }),
        new("cut_body", Failed, async (_, forward, _) => await Rewrite(forward, body => body[..(body.Length / 2)])),
        new("garbled_body", Failed, async (_, forward, _) => await Rewrite(forward, Garble)),
        Refusal(400, [Road.DialogMark, "エラー", Message]),
        Refusal(404, [Road.ToastMark, Message]),
        Refusal(700, Notice),
        Refusal(800, Notice),
        Refusal(900, Notice),
    ];

    /// <summary>What can happen to a download, which has no result code.</summary>
    public static IReadOnlyList<NetworkFault> OfDownloads { get; } =
        [.. All.Where(fault => fault.Name is "dropped_before" or "cut_body" or "garbled_body")];

    private static NetworkFault Refusal(int code, string[] told) =>
        new($"code_{code}", told, (request, _, _) => Code(request, code));

    private static Task<HttpResponseMessage> Status(HttpStatusCode status) => Task.FromResult(new HttpResponseMessage(status));

    /// <summary>A refusal from the server, which keeps the token that the call carried, as the server does.</summary>
    private static Task<HttpResponseMessage> Code(SentRequest request, int code)
    {
        var token = request.Token.Replace("\"", "");
        var body = JsonSerializer.Serialize(new { code, token, message = Message });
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
