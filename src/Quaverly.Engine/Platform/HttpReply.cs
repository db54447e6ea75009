using System.Text;

namespace Quaverly.Engine.Platform;

/// <summary>A finished request, whatever its status.</summary>
public sealed record HttpReply(int StatusCode, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public bool IsSuccess => StatusCode is >= 200 and < 300;

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}

/// <summary>How far a reply has come. The transfer writes it in the background; read it in any frame.</summary>
public sealed class HttpProgress
{
    private volatile float fraction;
    private long receivedBytes;

    /// <summary>0 to 1. When the server tells no length it stays 0 until the end.</summary>
    public float Fraction => fraction;

    public long ReceivedBytes => Volatile.Read(ref receivedBytes);

    internal void Report(long received, long? length)
    {
        Volatile.Write(ref receivedBytes, received);
        fraction = length is { } total ? total <= received ? 1 : (float)received / total : 0;
    }
}
