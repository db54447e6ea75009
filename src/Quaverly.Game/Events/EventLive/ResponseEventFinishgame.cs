using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// The reply of an event live's finish. The score rewards that it reached are in the present box; the client takes
/// only their number, for the badge.
/// </summary>
public sealed class ResponseEventFinishgame : BaseResponse
{
    public void Process(JsonNode data)
    {
        if (data is not JsonObject { Count: > 0 } fields || !fields.ContainsKey("event_reward"))
            return;

        var rewards = fields["event_reward"].ToRows<ResponseLivestageFinishgame.EventReward>();
        Player.Model.countPresentBox.Value += rewards.Count;
    }
}
