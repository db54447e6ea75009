using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Assets;

/// <summary>The bundles that each feature needs, by the loaded master data and the present time.</summary>
public static partial class AssetBundleList
{
    /// <summary>Whether the item has a picture.</summary>
    public static bool IsExistAsset(MasterItem item) => item.id is not (401 or 801 or 802);
}
