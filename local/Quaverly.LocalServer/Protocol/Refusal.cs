using System.Diagnostics.CodeAnalysis;

namespace Quaverly.LocalServer.Protocol;

/// <summary>Ends a call with a message for the player. Its result code decides how the game shows it.</summary>
public sealed class Refusal(string message, int code = ResultCode.Refused) : Exception(message)
{
    public static Refusal Malformed() => new("リクエストの内容が正しくありません。");

    public static void Unless([DoesNotReturnIf(false)] bool isAllowed, string message)
    {
        if (!isAllowed)
            throw new Refusal(message);
    }

    internal JsonObject ToJson() => WireJson.Merge(new { code, Message });
}
