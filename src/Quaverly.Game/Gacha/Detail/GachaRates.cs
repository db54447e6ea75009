using System.Globalization;

namespace Quaverly.Game.Gacha.Detail;

/// <summary>The chance of every card of one pull, by rarity, worked out from the master data alone.</summary>
public static class GachaRates
{
    public const int Rarities = 5;

    /// <summary>Five lists, for rarities 1 to 5. A card that is in several lots has an entry for each.</summary>
    public static List<CardRatio>[] CreateLotDetail(int gachaDetailId)
    {
        var byRarity = Enumerable.Range(0, Rarities).Select(_ => new List<CardRatio>()).ToArray();
        var tables = QuorinMasterData.Tables;
        var lots = tables.gachaLot.FindAll(lot => lot.gacha_detail_id == gachaDetailId);
        var changeLots = tables.gachaChangeLot.FindAll(lot => lot.gacha_detail_id == gachaDetailId);
        if (lots.Count == 0)
            Log.Info("抽選データがない");
        if (changeLots.Count == 0)
            Log.Info("抽選SPデータがない");

        foreach (var lot in lots)
        {
            foreach (var (card, share) in Shares(lot.gacha_block_id, lot.ratio))
                byRarity[card.rarity - 1].Add(new CardRatio(card) { ratio = share });
        }

        foreach (var lot in changeLots)
        {
            foreach (var (card, share) in Shares(lot.gacha_block_id, lot.ratio))
            {
                var list = byRarity[card.rarity - 1];
                if (list.Find(entry => entry.cardId == card.id) is { } entry)
                    entry.ratioSp = share;
                else
                    list.Add(new CardRatio(card) { ratioSp = share });
            }
        }

        return byRarity;
    }

    /// <summary>"-" for a rarity without cards; else the total rounded half to even, as a whole per cent.</summary>
    public static string Total(IReadOnlyList<CardRatio> cards, Func<CardRatio, float> rate) =>
        cards.Count == 0 ? "-" : $"{MathF.Round(cards.Sum(rate), MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture)}%";

    /// <summary>A card's rate cut down, not rounded, to two decimals.</summary>
    public static string Rate(float rate) => rate == 0
        ? "0%"
        : $"{(MathF.Floor(rate * 100) / 100).ToString("F2", CultureInfo.InvariantCulture)}%";

    /// <summary>
    /// The lot's ratio, shared alike among the cards of its block that the table can show. A card that this device
    /// lacks, which a content update may name, cannot be shown, nor can one of a rarity outside 1 to 5, which has no
    /// list to stand in: its share goes to the cards beside it in the block, so that the lot keeps its whole ratio and
    /// the rates still add up to what the lots do. A block of such cards alone has no card to take its lot's share,
    /// and that lot is left out. A ratio below none, which the master data bounds by nothing but its type, is no
    /// chance: that lot is left out too, where it showed as a negative rate.
    /// </summary>
    private static IEnumerable<(MasterCard Card, float Share)> Shares(int blockId, int ratio)
    {
        if (ratio < 0)
        {
            Log.Info($"抽選の重みが負 >> {ratio}");
            return [];
        }

        var cards = new List<MasterCard>();
        foreach (var row in QuorinMasterData.Tables.gachaBlockDetail.FindAll(row => row.gacha_block_id == blockId))
        {
            if (QuorinMasterData.FindCardById(row.card_id) is not { } card)
                Log.Info($"カード紐づいてねえ >> {row.card_id}");
            else if (card.rarity is >= 1 and <= Rarities)
                cards.Add(card);
        }

        var share = (float)ratio / cards.Count;
        return cards.Select(card => (card, share));
    }
}
