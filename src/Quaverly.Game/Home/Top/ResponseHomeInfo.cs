namespace Quaverly.Game.Home;

/// <summary>The reply of "account/info". Reading it refreshes the badges, friend points and followers.</summary>
public sealed class ResponseHomeInfo : BaseResponse
{
    [Count]
    public int achieve_num { get; set; }

    [Count]
    public int present_num { get; set; }

    public FriendPoint friendPoint { get; private set; } = new();

    public override void ProcessData(JsonNode data, AbstractApiManager apiManager)
    {
        if (data is not JsonObject summary)
            return;

        var player = Player.Model;
        // A count that cannot be read is absent: the badge keeps what it showed.
        if (summary[nameof(achieve_num)].ReadCount() is { } achievements)
            player.countAchievement.Value = achievements;
        if (summary[nameof(present_num)].ReadCount() is { } presents)
            player.ReadPresentCount(presents);
        if (summary["friend_point"] is JsonObject points)
            ReadFriendPoints(points);
        if (summary["followers"] is JsonArray followers)
        {
            player.homeFllowers.Clear();
            player.homeFllowers.ApiManager.SetJson(followers);
            LocalDataFollowers.ShowNortification(player.homeFllowers);
        }
    }

    private void ReadFriendPoints(JsonObject points)
    {
        BaseModelApiManager<FriendPoint>.SetPropertyToInstance(friendPoint, points);
        if (QuorinMasterData.Tables.item.Find(row => row.kind_id == (int)ItemKind.FriendPoint) is { } item)
            Player.Model.gachaConsumptionItems.Update(item.id, friendPoint.total_friend_pt);
    }

    public sealed record FriendPoint
    {
        /// <summary>The points now held.</summary>
        [Count]
        public int total_friend_pt { get; set; }

        /// <summary>The points received since the last summary.</summary>
        [Count]
        public int friend_pt { get; set; }
    }
}
