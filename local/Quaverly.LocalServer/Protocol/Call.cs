namespace Quaverly.LocalServer.Protocol;

/// <summary>One request on its way through the server. It has a session when it brought a valid token.</summary>
internal sealed record Call(GameServer Server, Request Request, Session? Session)
{
    public int? LoggedInPlayerId { get; private set; }

    /// <summary>Has the reply carry new tokens for the player, unless the call is refused after all.</summary>
    public void LogIn(int playerId) => LoggedInPlayerId = playerId;
}
