using System.Security.Cryptography;

namespace Quaverly.LocalServer.Protocol;

/// <summary>The tokens of one login. They stay the same until the next, because the game's calls overlap.</summary>
internal sealed record Session(int PlayerId, string Token, string DayToken);

/// <summary>Who is logged in. Tokens are held in memory alone: the game logs in at every start.</summary>
internal sealed class Sessions
{
    private const int TokenLength = 32;

    private readonly Dictionary<int, Session> byPlayer = [];

    public Session? Latest { get; private set; }

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);

    /// <summary>Ends the player's earlier login, if there was one.</summary>
    public Session Open(int playerId) => Latest = byPlayer[playerId] = new(playerId, NewToken(), NewToken());

    public Session? Find(Credential credential, Request request) => byPlayer.Values.FirstOrDefault(session =>
        credential switch
        {
            Credential.Token => session.Token == request.Header("TOKEN"),
            Credential.TokenField => session.Token == request.OptionalText("token"),
            Credential.DayToken => session.DayToken == request.Header("TOKEN"),
            _ => false,
        });
}
