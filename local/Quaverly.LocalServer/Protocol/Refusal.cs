using System.Diagnostics.CodeAnalysis;

namespace Quaverly.LocalServer.Protocol;

/// <summary>Ends a call with a message for the player. The code decides how the game shows it.</summary>
public sealed class Refusal(string message, int code = Refusal.InDialog) : Exception(message)
{
    public const int InDialog = 400;
    public const int BackToTitle = 900;

    /// <summary>Only the screen that made the call shows the message.</summary>
    public const int LeftToCaller = 12001;

    public static Refusal Malformed() => new("リクエストの内容が正しくありません。");

    public static void Unless([DoesNotReturnIf(false)] bool isAllowed, string message)
    {
        if (!isAllowed)
            throw new Refusal(message);
    }

    internal JsonObject ToJson(string token) => WireJson.Merge(new { code, Message, token });
}
