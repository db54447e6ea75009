/*
 * Ties an amount of one item to a day of a login bonus sheet, which loginbonus_kind and
 * loginbonus_id name together; reads of both kind members go through MasterReads.
 */
using Quaverly.Game.Rewards;

namespace Quaverly.Game.Core.Master;

/// <summary>A present on one day of a login bonus sheet.</summary>
public sealed class MasterLoginBonusItemList
{
    public int id { get; init; }
    public int loginbonus_kind { get => MasterReads.Read(this, field); init; }
    public int loginbonus_id { get; init; }
    public int days { get; init; }
    public int item_kind { get => MasterReads.Read(this, field); init; }
    public int item_id { get; init; }
    public int num { get; init; }

    public ItemKind itemKind => (ItemKind)item_kind;
}
