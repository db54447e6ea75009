namespace Quaverly.Game.Core.Net;

/// <summary>A request that got no answer: a transport failure or a time-out.</summary>
public sealed class ConnectionException(string url, string message, Exception inner) : Exception(message, inner)
{
    public string url { get; set; } = url;
}

/// <summary>A reply of status 200 that is not an envelope. Its text may hold tokens, so the message omits it.</summary>
public sealed class UnreadableReplyException(string reply) : Exception("The reply is not a JSON object.")
{
    public string Reply { get; } = reply;
}

/// <summary>
/// A reply of a read-only call (<see cref="ReadOnlyCalls"/>) that could not be used: no envelope, or a payload that its
/// manager could not map. Nothing changed on the server, so the player is told once and stays where they were.
/// </summary>
public sealed class UnusableReadException(string path, Exception inner)
    : Exception($"The reply of {path} could not be used.", inner)
{
    public string Path { get; } = path;
}
