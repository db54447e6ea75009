/*
 * Logs a player in by device and hands out their whole state, either in three calls or in one.
 * Only the first stage and the all-in-one call go through LogIn, which finds the player, counts
 * the login and grants ranking rewards. The other two stages come with a token and just read the
 * caller's state. The same three builders serve both forms, so a field added to one of them
 * reaches both.
 */
namespace Quaverly.LocalServer.Paths;

/// <summary>The login, whose payload comes in three stages. The game asks for the third before the second.</summary>
internal sealed class LoginPaths : PathFamily
{
    [ApiPath("account/login1st", Credential.None)]
    public object First() => Standing(LogIn());

    [ApiPath("account/login3rd", Credential.TokenField)]
    public object Third() => Cards(Caller);

    [ApiPath("account/login2nd", Credential.TokenField)]
    public object Second() => Progress(Caller);

    /// <summary>
    /// Logs in once and passes that player to the three builders, since a call without a credential
    /// has no caller to start from.
    /// </summary>
    [ApiPath("account/login", Credential.None)]
    public object AllAtOnce()
    {
        var player = LogIn();
        return WireJson.Merge(Standing(player), Cards(player), Progress(player));
    }

    /// <summary>
    /// The login is counted and the ranking rewards are granted before the player is returned, so
    /// the payload is built after both. A device that no player belongs to is refused before
    /// anything is counted.
    /// </summary>
    private PlayerState LogIn()
    {
        var id = new Devices(Db).FindPlayerId(Request.Header("UUID"))
            ?? throw new Refusal("プレイヤーデータが見つかりません。\n別の端末に引き継がれた可能性があります。");
        Call.LogIn(id);
        Db.Player(id).Achievements.CountLogin();
        Events.RankingRewards.Grant(Db.Player(id));
        return Db.Player(id);
    }

    private JsonObject Standing(PlayerState player)
    {
        var items = player.Items;
        // The three event fields below are built from this one list and line up by position: with
        // events 4 and 9 open and 3 challenge tickets held for 9 alone, "event" is [4, 9] and
        // "challenge_ticket" is [0, 3]. An event without tickets must therefore give 0 and not be
        // skipped.
        var eventIds = Master.eventInfo.Where(info => info.IsAvailableAt(Now)).Select(info => info.id).ToList();
        return WireJson.Merge(player.ToWire(), new
        {
            purchase_price_month = new JewelPurchases(player).SpentThisMonth,
            unlock_event_story_item_num = items.OfKind(ItemKind.UnlockEventStory).Sum(stock => stock.ItemNum),
            live_consumption_items = items.OfKind(
                ItemKind.LiveStageExp, ItemKind.LiveStageCharaExp, ItemKind.LiveStageCoin, ItemKind.LiveStageDrop),
            gacha_consumption_items =
                items.OfKind(ItemKind.GachaTicket, ItemKind.EventGachaTicket, ItemKind.FriendPoint),
            live_stage_movie_item =
                items.OfKind(ItemKind.UnlockMovie).ToDictionary(row => row.ItemId, row => row.ItemNum),
            @event = eventIds,
            event_bonus_item_num = eventIds.Select(id => items.OfEvent(id, ItemKind.EventBonusTicket)?.ItemNum ?? 0),
            challenge_ticket = eventIds.Select(id => items.OfEvent(id, ItemKind.ChallengeTicket)?.ItemNum ?? 0),
        });
    }

    /// <summary>These four refer to each other, so they travel together.</summary>
    private static object Cards(PlayerState player) => new
    {
        player_cards = player.Cards.All.ConvertAll(card => card.ToWire()),
        card_equipments = player.Accessories.WearerIds.ConvertAll(
            id => new { player_card_id = id, equipments = player.Accessories.Of(id) }),
        units = player.Units.All.ConvertAll(deck => deck.ToWire()),
        characters = player.Friendships.All,
    };

    /// <summary>An unread story line is sent empty: the game does not build one that is left out.</summary>
    private static object Progress(PlayerState player) => new
    {
        live_stage = player.Stages.All,
        live_stage_movie = player.Movies.All,
        story = new
        {
            main = player.StoryReads.Line(player.Db.Master.storyChapterMain.Select(row => row.story_chapter_id)),
            origin = player.StoryReads.Line(player.Db.Master.storyChapterOrigin.Select(row => row.story_chapter_id)),
            card = player.CardStories.All,
            @event = player.StoryReads.Events(player.EventStoryUnlocks.All),
        },
    };
}
