/*
 * Describes one way to pull a gacha, turning its count and price into the texts, the free check
 * and the item id to charge.
 */
namespace Quaverly.Game.Core.Master;

/// <summary>One way of drawing a gacha, and what it costs.</summary>
public sealed class MasterGachaDetail
{
    public int id { get; init; }
    public int gacha_id { get; init; }
    public string name { get; init; } = "";

    /// <summary>Cards drawn in one pull.</summary>
    public int gacha_count { get; init; }

    public int change_gacha_block_id { get; init; }
    public int item_id_1 { get; init; }
    public int item_id_2 { get; init; }
    public int item_num { get; init; }

    public string TitleGachaCount => $"{gacha_count}";
    public string TitleItemNum => $"{item_num}";
    public string TitleConfirmExecute => $"{gacha_count}回引きますか？";
    /// <summary>
    /// Prefixes the ordinary question, so both wordings change together: a count of 10 gives
    /// 無料で10回引きますか？
    /// </summary>
    public string TitleConfirmExecuteForFree => $"無料で{TitleConfirmExecute}";

    /// <summary>
    /// An item id with an amount of 0 is not free, as all three columns must be 0.
    /// </summary>
    public bool IsFree() => item_id_1 == 0 && item_id_2 == 0 && item_num == 0;

    /// <summary>
    /// The second item wins when set: 5 and 8 give 8, 5 and 0 give 5. A free pull gives 0.
    /// </summary>
    public int ItemId() => item_id_2 != 0 ? item_id_2 : item_id_1;
}
