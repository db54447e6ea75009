namespace Quaverly.Game.Core.Net;

/// <summary>
/// The calls that only read what the server holds, and change nothing there. When the reply of one cannot be used,
/// the common error path tells the player and leaves them where they were: going back to the title would only lose
/// their place, since nothing needs to be put right. A reply of any other call may answer an action that the server
/// has carried out, and its failure still restarts at the title, whose login reads the player afresh.
/// </summary>
public static class ReadOnlyCalls
{
    private static readonly HashSet<string> Paths =
    [
        "account/info",
        "achieve/list",
        "achieve/stock",
        "event/info",
        "friend/followerlist",
        "friend/followlist",
        "friend/livestagelist",
        "friend/search",
        "gacha/list",
        "item/list",
        "maker/download",
        "maker/info",
        "maker/list",
        "maker/playerlist",
        "presentbox/list",
        "presentbox/log",
        "profile/titlelist",
        "ranking/event",
        "ranking/livestage",
        "ranking/past",
        "ranking/power",
        "ranking/private",
        "shop/exchange_list",
        "shop/itemlist",
        "shop/log",
        "shop/purchaselist",
        "story/status",
        "vote/info",
    ];

    public static bool Contains(string? path) => path is not null && Paths.Contains(path);
}
