namespace Quaverly.Game.LiveFlow.Model;

/// <summary>The reply to a play or a retry. The live's screen applies its AP to the player.</summary>
public sealed class ResponseLivestagePlaygame : BaseResponse
{
    public bool status { get; set; }
    public int power { get; set; }
    public int stamina { get; set; }
    public string stamina_updated_at { get; set; } = "";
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
