/*
 * Holds the replies to account and friend point calls as plain data; the empty classes add nothing
 * to BaseResponse.
 */
namespace Quaverly.Game.Account;

public sealed class ResponseAccountCreate : BaseResponse;

public sealed class ResponseAccountHandover : BaseResponse;

public sealed class ResponseAccountHandoverCode : BaseResponse
{
    public string handover_code { get; set; } = "";
}

public sealed class ResponseAccountLogin : BaseResponse
{
    public int player_id { get; set; }
    public string uuid { get; set; } = "";
    /// <summary>
    /// Hides the base member: code that holds this reply as a BaseResponse reads the base's token
    /// instead.
    /// </summary>
    public new string token { get; set; } = "";
}

public sealed class ResponseItemFriendpt : BaseResponse
{
    /// <summary>The friend points just received.</summary>
    public int friend_pt { get; set; }

    public int total_friend_pt { get; set; }
}
