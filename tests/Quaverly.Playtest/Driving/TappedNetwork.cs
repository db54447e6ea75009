using System.Collections.Concurrent;
using System.Net;
using System.Web;

namespace Quaverly.Playtest;

/// <param name="Path">Without the leading slash, such as "account/create".</param>
/// <param name="IsCall">A post to the game server, as against a download.</param>
/// <param name="Token">The login token that the call carried, empty if none.</param>
public sealed record SentRequest(string Path, bool IsCall, IReadOnlyDictionary<string, string> Fields, string Token = "")
{
    /// <summary>The game's time when it left, by <see cref="TappedNetwork.Clock"/>.</summary>
    public DateTime SentAt { get; init; }
}

/// <summary>Answers in the server's place, or before or after it: <paramref name="forward"/> asks the real one.</summary>
public delegate Task<HttpResponseMessage> Interception(
    SentRequest request, Func<Task<HttpResponseMessage>> forward, CancellationToken cancellation);

/// <summary>Real HTTP with a tap on the line.</summary>
public sealed class TappedNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly ConcurrentDictionary<SentRequest, DateTime> answeredAt = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentDictionary<SentRequest, bool> delivered = new(ReferenceEqualityComparer.Instance);

    public ConcurrentQueue<SentRequest> Sent { get; } = [];

    /// <summary>The game's clock, which dates each request and its reply.</summary>
    public Func<DateTime> Clock { get; set; } = () => default;

    /// <summary>When the real server's reply to a request came back, or null while it is on the way or if none came.</summary>
    public DateTime? AnsweredAt(SentRequest request) => answeredAt.TryGetValue(request, out var at) ? at : null;

    /// <summary>
    /// Whether the game was handed the real server's reply to a request as the server sent it: not while it is on the
    /// way, nor when an interception broke it after the server had answered, or gave the game another.
    /// </summary>
    public bool IsDelivered(SentRequest request) => delivered.ContainsKey(request);

    /// <summary>
    /// Runs outside the frame's thread. To hang on purpose, await <see cref="Jobs.LetFramesPassUntil"/> with a gate
    /// that the test opens, so that what follows the gate takes no time of the clock; or call
    /// <see cref="Jobs.LetFramesPass"/> before hanging for good.
    /// </summary>
    public Interception? Intercept { get; set; }

    /// <summary>Sees every reply of the real server before the game does, outside the frame's thread.</summary>
    public Func<SentRequest, HttpResponseMessage, CancellationToken, Task<HttpResponseMessage>>? Answered { get; set; }

    /// <summary>From now on, a download whose path holds one of the names arrives as zeros, not a bundle.</summary>
    public void SpoilDownloads(IReadOnlyCollection<string> names) => Intercept = (request, forward, _) =>
        !request.IsCall && names.Any(name => request.Path.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = Zeros() })
            : forward();

    private static ByteArrayContent Zeros() => new(new byte[4096]);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation)
    {
        var form = HttpUtility.ParseQueryString(
            message.Content is { } content ? await content.ReadAsStringAsync(cancellation) : "");
        var request = new SentRequest(
            message.RequestUri!.AbsolutePath[1..],
            message.Method == HttpMethod.Post,
            form.AllKeys.OfType<string>().ToDictionary(key => key, key => form[key]!),
            message.Headers.TryGetValues("TOKEN", out var tokens) ? tokens.First() : "")
        {
            SentAt = Clock(),
        };
        Sent.Enqueue(request);
        HttpResponseMessage? fromServer = null;
        var handed = await (Intercept is { } intercept ? intercept(request, Forward, cancellation) : Forward());
        if (handed == fromServer)
            delivered[request] = true;
        return handed;

        async Task<HttpResponseMessage> Forward()
        {
            var reply = await base.SendAsync(message, cancellation);
            answeredAt[request] = Clock();
            return fromServer = Answered is { } answered ? await answered(request, reply, cancellation) : reply;
        }
    }
}
