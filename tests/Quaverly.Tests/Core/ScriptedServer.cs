/*
 * Takes the place of the network beneath an HttpClient. Reply, Refuse and Hang each store a
 * function under a path, the last one set winning, and SendAsync records the request before it
 * runs that function, so refused and hanging requests are recorded too. A path without a function
 * throws KeyNotFoundException.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Quaverly.Tests.Core;

/// <summary>Records requests, and answers each with the reply set for its path.</summary>
public sealed class ScriptedServer : HttpMessageHandler
{
    private readonly ConcurrentDictionary<string, Func<CancellationToken, Task<HttpResponseMessage>>> replies = [];

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>
    /// Builds a new response for each request, since a caller may dispose the one it got.
    /// </summary>
    public void Reply(string path, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        replies[path] = _ => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });

    public void Refuse(string path) => replies[path] = _ => throw new HttpRequestException("Connection refused");

    /// <summary>
    /// The task never completes by itself; only the caller's cancellation ends it.
    /// </summary>
    public void Hang(string path) => replies[path] = cancellation =>
    {
        Jobs.LetFramesPass();
        return new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);
    };

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellation)
    {
        // Paths are kept without their leading slash and without the query.
        var path = request.RequestUri!.AbsolutePath[1..];
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation);
        var headers = request.Headers.NonValidated.ToDictionary(header => header.Key, header => $"{header.Value}");
        Requests.Enqueue(new Request(request.Method.Method, path, headers, WebUtility.UrlDecode(body)));
        return await replies[path](cancellation);
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Form);
}
