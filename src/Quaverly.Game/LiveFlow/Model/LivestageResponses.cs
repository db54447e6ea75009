namespace Quaverly.Game.LiveFlow.Model;

/// <summary>The reply to a play or a retry. The live's screen applies its AP to the player.</summary>
public sealed class ResponseLivestagePlaygame : BaseResponse
{
    public bool status { get; set; }
    public int power { get; set; }
    [Count] public int stamina { get; set; }
    public string stamina_updated_at { get; set; } = "";

    /// <summary>
    /// The reply says in so many words that the live may not begin: its status is false. A status that is absent or
    /// cannot be read, as in a reply whose data is no object, leaves the result code's word to stand: by then the
    /// server has opened the live and taken its AP, so refusing it would charge the player for nothing.
    /// </summary>
    public bool IsRefused { get; private set; }

    /// <summary>
    /// The AP left after the start, with the time it counts from; none when it cannot be read or is below none, and
    /// then the AP held stays as it was.
    /// </summary>
    public (int Ap, string Since)? ApLeft { get; private set; }

    public override void ProcessData(JsonNode data, AbstractApiManager apiManager)
    {
        var members = data as JsonObject;
        IsRefused = members?["status"].ReadBool() == false;
        if (members?["stamina"].ReadCount() is { } ap)
            ApLeft = (ap, members["stamina_updated_at"]?.ToText() ?? "");
        else if (members is null || members["stamina"] is not null)
            Log.Warning("The AP left after the start cannot be read; the AP held stays.");
    }
}

public sealed class ResponseLivestageStonecontinue : BaseResponse
{
    public bool status { get; set; }
    public int jewel { get; set; }
    public int freeJewel { get; set; }
}

public sealed class ResponseLivestageAdscontinue : BaseResponse
{
    public bool status { get; set; }
}

public sealed class ResponseLivestageGameover : BaseResponse;
