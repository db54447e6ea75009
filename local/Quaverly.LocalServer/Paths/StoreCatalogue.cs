using System.Globalization;

namespace Quaverly.LocalServer.Paths;

/// <summary>The store's own prices and texts for the jewel packs of the master data.</summary>
internal static class StoreCatalogue
{
    /// <summary>Yen by the paid jewels of a pack; others cost two yen a jewel.</summary>
    private static readonly Dictionary<int, int> Prices = new()
    {
        [60] = 120,
        [250] = 490,
        [300] = 300,
        [500] = 980,
        [1500] = 2_940,
        [3000] = 4_900,
        [10000] = 19_800,
    };

    public static int Yen(MasterIap pack) => Prices.GetValueOrDefault(pack.num, pack.num * 2);

    public static string PriceText(MasterIap pack) => string.Create(CultureInfo.InvariantCulture, $"¥{Yen(pack):#,0}");

    public static string Title(MasterIap pack) =>
        string.Create(CultureInfo.InvariantCulture, $"ジュエル {pack.num + pack.num_free:#,0}個");

    public static string Description(MasterIap pack) => pack.num_free == 0
        ? string.Create(CultureInfo.InvariantCulture, $"有償ジュエル{pack.num:#,0}個")
        : string.Create(CultureInfo.InvariantCulture, $"有償ジュエル{pack.num:#,0}個と無償ジュエル{pack.num_free:#,0}個");
}
