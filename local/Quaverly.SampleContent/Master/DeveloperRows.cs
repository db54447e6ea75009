using Quaverly.Game.Rewards;

namespace Quaverly.SampleContent.Master;

/// <summary>What the developers' test scenes find by its place in a table.</summary>
internal static class DeveloperRows
{
    /// <summary>The card view test draws the 15th and 16th cards as accessories, beside the characters of rows 2 and 3.</summary>
    private const int AccessoryRowIndex = 14;

    public static void AddTo(MasterDataSet set)
    {
        var accessories = set.card.Where(card => card.itemKind == ItemKind.CardEquipment).Take(2).ToList();
        set.card.RemoveAll(accessories.Contains);
        set.card.InsertRange(AccessoryRowIndex, accessories);
    }
}
