using System.Net;

namespace Quaverly.Engine.Platform;

/// <summary>
/// HTTP requests as streams: subscribing sends, the answer comes in a later frame, and unsubscribing abandons the
/// request. Time limits are the caller's, on the frame clock. The host provides this, with the handler to send by.
/// </summary>
public sealed class Http(HttpMessageHandler handler) : IDisposable
{
    private const int ChunkBytes = 64 * 1024;

    private readonly HttpClient client = new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    public static Http Current => App.Current.Get<Http>();

    /// <summary>The body at the address. An error status fails with an <see cref="HttpRequestException"/>.</summary>
    public IObservable<byte[]> Download(string url, HttpProgress? progress = null) =>
        Send(HttpMethod.Get, url, progress: progress).Select(reply => reply.IsSuccess
            ? reply.Body
            : throw new HttpRequestException($"HTTP {reply.StatusCode}", null, (HttpStatusCode)reply.StatusCode));

    /// <summary>Yields the reply whatever its status; fails only when none arrives whole.</summary>
    public IObservable<HttpReply> Send(
        HttpMethod method,
        string url,
        IReadOnlyDictionary<string, string>? headers = null,
        HttpForm? form = null,
        HttpProgress? progress = null) => Jobs.RunAsync(async cancellation =>
    {
        using var request = new HttpRequestMessage(method, url) { Content = form?.ToContent() };
        foreach (var (name, value) in headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
            SetHeader(request, name, ToAscii(value));

        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
        var body = await ReadBody(response.Content, progress, cancellation);
        return new HttpReply((int)response.StatusCode, HeadersOf(response), body);
    });

    public void Dispose() => client.Dispose();

    /// <summary>A device's name may be Japanese, and a line break in a value would start another header.</summary>
    private static string ToAscii(string value) => string.Concat(value.Select(c => c is >= ' ' and <= '~' ? c : '?'));

    private static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        if (request.Headers.TryAddWithoutValidation(name, value) || request.Content is not { } content) return;

        content.Headers.Remove(name);
        content.Headers.TryAddWithoutValidation(name, value);
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response.Headers.Concat(response.Content.Headers).ToDictionary(
            header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);

    private static async Task<byte[]> ReadBody(
        HttpContent content, HttpProgress? progress, CancellationToken cancellation)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation);
        var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            progress?.Report(body.Length, content.Headers.ContentLength);
        }

        progress?.Report(body.Length, body.Length);
        return body.ToArray();
    }
}
