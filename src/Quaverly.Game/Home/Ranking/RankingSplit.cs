namespace Quaverly.Game.Home.Ranking;

/// <summary>How a ranking reply divides into the top of the list and the part around the player.</summary>
internal static class RankingSplit
{
    /// <summary>A payload with neither "top" nor "player" is taken as a plain array of rows.</summary>
    public static void Split(
        JsonNode data, object outer, Action<JsonNode> top, Action<JsonNode> player, Action<JsonNode> plain)
    {
        if (data is not JsonObject members)
        {
            plain(data);
            return;
        }

        if (members["top"] is { } topRows)
            top(topRows);
        if (members["player"] is { } playerRows)
            player(playerRows);
        if (!members.ContainsKey("top") && !members.ContainsKey("player"))
            plain(data);
    }
}
