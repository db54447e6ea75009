using System.Globalization;
using Quaverly.Game.Events;
using Quaverly.Game.Gacha;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.Account;

// Reads the songs, the music videos, the consumable items and the events with their tickets.
public sealed partial class UserModelApiManager
{
    private void ReadHoldings(JsonObject payload)
    {
        if (payload["live_stage"] is JsonArray stages)
        {
            Model.liveStage = [];
            Model.liveStage.ApiManager.SetJson(stages);
        }

        if (payload["live_stage_movie"] is JsonArray movieIds)
            Model.liveStageMovie = [.. IdsOf(movieIds).Select(id => new LiveStageMovieModel { movie_id = id })];
        if (payload["live_stage_movie_item"] is { } movieItems)
            Model.liveStageMovieItems = MovieItemsOf(movieItems);
        if (payload["live_consumption_items"] is JsonArray boosters)
            Model.liveItems = BoostersOf(boosters);
        if (payload["gacha_consumption_items"] is JsonArray gachaItems)
            Model.gachaConsumptionItems = GachaItemsOf(gachaItems);
    }

    /// <param name="counts">By item id. A player with none may get an empty array in place of the object.</param>
    private static LiveStageMovieItemCollection MovieItemsOf(JsonNode counts)
    {
        LiveStageMovieItemCollection items = [];
        foreach (var (key, count) in counts as JsonObject ?? [])
        {
            // A key that is no item id, or a count that is no number or below none, says nothing of any item.
            if (int.TryParse(key, CultureInfo.InvariantCulture, out var itemId) && count.ReadCount() is { } num)
                items.Update(itemId, num);
        }

        return items;
    }

    /// <summary>Lists every kind, held or not, so that a booster received later has a row to go to.</summary>
    private static LiveItemCollection BoostersOf(JsonArray rows)
    {
        LiveItemCollection boosters = [];
        boosters.ApiManager.SetJson(rows);
        foreach (var kind in LiveItemCollection.StockKinds.Where(kind => boosters.FindKind(kind).Count == 0))
        {
            foreach (var item in QuorinMasterData.Tables.item.Where(item => item.kind_id == (int)kind))
                boosters.AddItem(item.id, 0);
        }

        return boosters;
    }

    /// <summary>With no rows, lists whatever pays for a pull, other than jewels, as not held.</summary>
    private static GachaConsumptionItemCollection GachaItemsOf(JsonArray rows)
    {
        // Elements that are no rows are left out, and a list of nothing else counts as empty.
        if (rows.OfType<JsonObject>().Any())
        {
            GachaConsumptionItemCollection held = [];
            held.ApiManager.SetJson(rows);
            return held;
        }

        Log.Info("ガチャ消費アイテム情報が空");
        var master = QuorinMasterData.Tables;
        return
        [
            .. master.gachaDetail.SelectMany(pull => new[] { pull.item_id_1, pull.item_id_2 })
                .Distinct()
                .Where(itemId => itemId != 0 && master.FindItemById(itemId)?.kind_id != (int)ItemKind.Point)
                .Select(itemId => new GachaConsumptionItemModel { item_id = itemId }),
        ];
    }

    private static void ReadEvents(JsonObject payload)
    {
        if (payload["event"] is not JsonArray eventIds)
            return;

        // The three arrays go by position, so an element that is no number keeps its place: an id is left out with its
        // tickets, and a count is none, as is a count below none.
        var bonusTickets = payload["event_bonus_item_num"] as JsonArray ?? [];
        var challengeTickets = payload["challenge_ticket"] as JsonArray ?? [];
        EventModel.ResetEventDataList();
        foreach (var (i, element) in eventIds.Index())
        {
            if (NumberOf(element) is not { } eventId)
            {
                Log.Warning($"イベントIDが不正: {element?.ToJsonString() ?? "null"}");
                continue;
            }

            EventModel.AddEventDataList(EventData.Of(eventId, BonusAt(i), CountAt(challengeTickets, i)));
        }

        // Only a short bonus array is logged; a short ticket array gives its zeros quietly.
        int BonusAt(int index)
        {
            if (index >= bonusTickets.Count)
                Log.Info("event_id と event_bonus_item_num の要素数が不一致");
            return CountAt(bonusTickets, index);
        }

        static int CountAt(JsonArray counts, int index) => index < counts.Count ? counts[index].ReadCount() ?? 0 : 0;
    }

    /// <summary>The elements that are ids, in order; null and anything else that is no number is left out.</summary>
    private static IEnumerable<int> IdsOf(JsonArray elements) => elements.Select(NumberOf).OfType<int>();

    /// <summary>A number, or its text; none for null and for anything else.</summary>
    private static int? NumberOf(JsonNode? node) =>
        node is JsonValue value && int.TryParse(value.ToText(), CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
