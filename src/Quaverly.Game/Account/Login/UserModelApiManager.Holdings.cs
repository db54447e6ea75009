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
            Model.liveStageMovie = [.. movieIds.Select(id => new LiveStageMovieModel { movie_id = id.ToInt() })];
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
        foreach (var (itemId, count) in counts as JsonObject ?? [])
            items.Update(int.Parse(itemId, CultureInfo.InvariantCulture), count.ToInt());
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
        if (rows.Count > 0)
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

        var bonusTickets = CountsOf(payload["event_bonus_item_num"]);
        var challengeTickets = CountsOf(payload["challenge_ticket"]);
        EventModel.ResetEventDataList();
        foreach (var (i, eventId) in eventIds.Index())
        {
            // What is no number names no event. It keeps its place, so that the tickets of the rest stay theirs.
            if (eventId.ToIntOrNull() is not { } id)
            {
                Log.Warning($"イベントIDが不正: {eventId?.ToJsonString() ?? "null"}");
                continue;
            }

            EventModel.AddEventDataList(EventData.Of(id, BonusAt(i), CountAt(challengeTickets, i)));
        }

        // Only a short bonus array is logged; a short ticket array gives its zeros quietly.
        int BonusAt(int index)
        {
            if (index >= bonusTickets.Count)
                Log.Info("event_id と event_bonus_item_num の要素数が不一致");
            return CountAt(bonusTickets, index);
        }

        static int CountAt(List<int> counts, int index) => index < counts.Count ? counts[index] : 0;
    }

    /// <summary>A count that is no number is none, as a missing one is; anything but a list holds none.</summary>
    private static List<int> CountsOf(JsonNode? counts) =>
        [.. (counts as JsonArray ?? []).Select(count => count.ToIntOrNull() ?? 0)];
}
