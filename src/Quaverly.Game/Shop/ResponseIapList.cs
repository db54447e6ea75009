namespace Quaverly.Game.Shop;

/// <summary>The jewel packs on offer.</summary>
public sealed class ResponseIapList : BaseResponse
{
    public List<IapItem> iap_items { get; set; } = [];

    public sealed class IapItem
    {
        public int master_id { get; set; }

        /// <summary>The purchases that the player has left, if the pack limits them.</summary>
        public int quantity_limit_count { get; set; }

        public MasterIap? masterIap => QuorinMasterData.Tables.iap.Find(row => row.id == master_id);

        public bool IsAvailable => masterIap is { } pack && (pack.bonus_limit_count == 0 || quantity_limit_count > 0);
    }
}
