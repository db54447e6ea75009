namespace Quaverly.LocalServer.Paths;

/// <summary>
/// Draws the cards of one pull: a lot by its ratio, then a card of the lot's block, each alike. The last card of a pull
/// of several is drawn from the change lots, where the pull has any.
/// </summary>
internal sealed class GachaDraw(MasterDataSet master, Random random)
{
    public List<MasterCard> Draw(MasterGachaDetail pull)
    {
        var lots = master.gachaLot.FindAll(lot => lot.gacha_detail_id == pull.id)
            .ConvertAll(lot => (lot.gacha_block_id, lot.ratio));
        var changeLots = master.gachaChangeLot.FindAll(lot => lot.gacha_detail_id == pull.id)
            .ConvertAll(lot => (lot.gacha_block_id, lot.ratio));
        Refusal.Unless(lots.Count > 0, "このガチャは現在引くことができません。");

        return
        [
            .. Enumerable.Range(0, pull.gacha_count).Select(index =>
                Card(index == pull.gacha_count - 1 && pull.gacha_count > 1 && changeLots.Count > 0 ? changeLots : lots)),
        ];
    }

    private MasterCard Card(List<(int Block, int Ratio)> lots)
    {
        var roll = random.Next(lots.Sum(lot => lot.Ratio));
        var block = lots.First(lot => (roll -= lot.Ratio) < 0).Block;
        var cards = master.gachaBlockDetail.FindAll(row => row.gacha_block_id == block);
        return master.FindCardById(random.Pick(cards).card_id)
            ?? throw new KeyNotFoundException($"The gacha block {block} names a card that the master data lacks.");
    }
}
