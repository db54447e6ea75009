using Quaverly.Game.Events;

namespace Quaverly.Game.Rewards;

/// <summary>
/// The reply of both ways of receiving presents. Reading it gives the logged-in player what the server granted, as
/// new totals: a reply that repeats the same totals changes nothing.
/// </summary>
public sealed class ResponsePresentBoxGet : BaseResponse
{
    public int charaBoxLengthBefore { get; private set; }
    public int charaBoxLength { get; private set; }
    public int acceBoxLengthBefore { get; private set; }
    public int acceBoxLength { get; private set; }
    public bool isGetTitle { get; private set; }
    public bool isGetMusic { get; private set; }

    /// <summary>What an exchange's present says of itself; a single present only.</summary>
    public List<string>? exchangeMessage { get; private set; }

    /// <summary>The server granted cards that the reply did not bring in a form that can be read.</summary>
    public bool AreCardsUnread { get; private set; }

    /// <summary>The server granted items whose new totals the reply did not bring in a form that can be read.</summary>
    public bool AreItemsUnread { get; private set; }

    /// <summary>A receive-all's reply did not say in a form that can be read which presents left the box.</summary>
    public bool IsBoxUnread { get; private set; }

    /// <summary>Whether anything that the server did must be read again before the player is told of it.</summary>
    public bool IsUnread => AreCardsUnread || AreItemsUnread || IsBoxUnread;

    /// <param name="presents">For a receive-all, the box from which the received presents leave.</param>
    /// <param name="isDataUnread">The payload was no object nor list, and has been read as an object with no members.</param>
    public void Apply(JsonNode data, PresentBoxCollection? presents, bool isDataUnread = false)
    {
        // The code has said that the presents were given, so a payload that is no object at all is read as one that
        // brought nothing readable: the cards, the items and the box are read again, and the totals held stand.
        if (isDataUnread || data is not JsonObject)
        {
            Log.Warning("The receipt's reply is no object; what it gave is read again.");
            (AreCardsUnread, AreItemsUnread, IsBoxUnread) = (true, true, presents is not null);
            return;
        }

        // A total that is no whole number, or below 0, is absent, and the one held stands: by now the server has
        // granted every present, and failing the whole reply would tell the player of an error and leave the received
        // presents in the box.
        var player = Player.Model;
        if (data["point_free"].ReadCount() is { } free)
            player.UpdatePoint(player.point_purchased, free);
        if (data["point_purchased"].ReadCount() is { } purchased)
            player.UpdatePoint(purchased, player.point_free);
        if (data["money"].ReadCount() is { } money)
            player.money.Value = money;
        if (data["chara_box_length"].ReadCount() is { } charaBox)
            (charaBoxLengthBefore, charaBoxLength, player.chara_box_length.Value) =
                (player.chara_box_length.Value, charaBox, charaBox);
        if (data["acce_box_length"].ReadCount() is { } acceBox)
            (acceBoxLengthBefore, acceBoxLength, player.acce_box_length.Value) =
                (player.acce_box_length.Value, acceBox, acceBox);
        // An item that cannot be read, such as a null, or one without its kind or with an amount that is no count, is
        // left out and the rest applied; its total is read again from the item list. So is an item that the reply
        // lists again as another kind or with another total: which of the two is held cannot be told, and the first
        // stands until the list says. One listed again as it was is the same total, and changes nothing.
        AreItemsUnread = data["item"] is not (null or JsonArray);
        Dictionary<int, (int Kind, int Num)> granted = [];
        foreach (var item in data["item"] as JsonArray ?? [])
        {
            if (item is JsonObject row && NumberOrNull(row["item_kind"]) is { } kind
                && NumberOrNull(row["item_id"]) is { } itemId && row["num"].ReadCount() is { } num)
            {
                if (granted.TryAdd(itemId, (kind, num)))
                    SetHeld(kind, itemId, num);
                else if (granted[itemId] != (kind, num))
                {
                    Log.Warning($"The grant lists item {itemId} twice, as two totals; the item list is read again.");
                    AreItemsUnread = true;
                }
            }
            else
            {
                Log.Warning($"An item of the grant that cannot be read is left out: {item?.ToJsonString() ?? "null"}");
                AreItemsUnread = true;
            }
        }

        AreCardsUnread = data["player_cards"] is JsonArray cards ? !ResponseHeldCards.GiveWhole(cards)
            : data["player_cards"] is not null;

        if (data["story"] is JsonArray stories)
        {
            player.ApiManager.AddCardStoryData(stories);
            player.CheckUnreadStory();
        }

        isGetTitle = data.Has("title");
        if (data["live_stage"] is JsonArray songs)
        {
            isGetMusic = true;
            player.liveStage.ApiManager.SetJson(songs);
        }

        if (presents is not null)
        {
            // An id that cannot be read names no present, and the box is read again to learn which one left.
            IsBoxUnread = data["presentbox"] is JsonArray ids
                ? ids.Any(id => NumberOrNull(id) is null)
                : data["presentbox"] is not null;
            Leave(presents, data["presentbox"] as JsonArray ?? []);
        }
        else if (data["exchange_message"] is JsonArray messages)
        {
            exchangeMessage = [.. messages.Select(message => message?.ToText() ?? "")];
        }
    }

    /// <summary>
    /// Sets every amount that a grant can change from the player's item list, which lists each item held: one that it
    /// does not list is held 0. Jewels, coins, experience and cards are not items there.
    /// </summary>
    public static void SetHeld(ItemCollection listed)
    {
        var counts = listed.GroupBy(item => item.item_id)
            .ToDictionary(group => group.Key, group => group.First().item_num.Value);
        foreach (var item in QuorinMasterData.Tables.item)
        {
            if ((ItemKind)item.kind_id is ItemKind.Point or ItemKind.Money or ItemKind.Exp
                || ItemModel.IsCard(item.kind_id))
                continue;
            var num = counts.GetValueOrDefault(item.id);
            if (num >= 0 && (ItemKind)item.kind_id != ItemKind.UnlockEventStory)
                SetHeld(item.kind_id, item.id, num);
        }

        // The keys that open event stories are held as one number, as the login counts them; a sum past the type
        // leaves the number held.
        var keys = QuorinMasterData.Tables.item
            .Where(item => (ItemKind)item.kind_id == ItemKind.UnlockEventStory)
            .Sum(item => (long)Math.Max(counts.GetValueOrDefault(item.id), 0));
        if (keys <= int.MaxValue)
            Player.Model.unlock_event_story_item_num = (int)keys;
    }

    private static void SetHeld(int kind, int itemId, int num)
    {
        var player = Player.Model;
        switch ((ItemKind)kind)
        {
            case ItemKind.EventBonusTicket:
                EventModel.UpdateEventTicketItemId(itemId, num);
                break;
            case ItemKind.ChallengeTicket:
                EventModel.UpdateChallengeTicketItemId(itemId, num);
                break;
            case ItemKind.LiveStageExp or ItemKind.LiveStageCharaExp or ItemKind.LiveStageCoin
                or ItemKind.LiveStageDrop:
                player.liveItems.UpdateItemNum((ItemKind)kind, num);
                break;
            case ItemKind.UnlockEventStory:
                player.unlock_event_story_item_num = num;
                break;
            case ItemKind.UnlockMovie:
                player.liveStageMovieItems.Update(itemId, num);
                break;
            default:
                player.gachaConsumptionItems.Update(itemId, num);
                break;
        }
    }

    /// <summary>
    /// Each id in turn, from the end of the box; ids that the box does not hold, and elements that are no id, are
    /// passed over.
    /// </summary>
    private static void Leave(PresentBoxCollection presents, JsonArray ids)
    {
        foreach (var id in ids.Select(NumberOrNull).OfType<int>())
        {
            for (var i = presents.Count - 1; i >= 0; i--)
            {
                if (presents[i].id == id)
                    presents.RemoveAt(i);
            }
        }
    }

    private static int? NumberOrNull(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<int>(out var number) ? number : null;
}
