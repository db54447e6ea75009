/*
 * Measures how long GetManifestName takes over a list of bundle names repeated for a fixed number
 * of rounds, and logs the total. OnShowComplete starts it after a delay each time the menu has
 * been shown. The player's state decides how long the list is, so only timings taken in the same
 * state compare.
 */
using System.Globalization;

namespace Quaverly.Game.Debug.Menu;

// A timing probe of the mapping from bundle names to manifests, which every download goes through.
public sealed partial class DebugController
{
    private const int ProbeRounds = 10;

    /// <summary>The names that the probe maps: the picture packs always, the master lists once past the tutorial.</summary>
    public static List<string> ProbedBundleNames(bool isTutorial)
    {
        // The equipment names go in as they stand; the other packs need the suffix added to give a
        // bundle name.
        List<string> names =
        [
            .. PackNames.CharacterPacks.Select(name => name + AssetBundleLoader.SUFFIX_ENCRYPTED),
            .. PackNames.EquipmentPacks,
            .. PackNames.CirclePacks.Select(name => name + AssetBundleLoader.SUFFIX_ENCRYPTED),
            .. new[] { PackNames.SmallFigures, PackNames.CollaboSmallFigures }
                .Select(name => name + AssetBundleLoader.SUFFIX_ENCRYPTED),
        ];
        if (isTutorial)
            return names;

        // These are held as methods and called in the loop below, so a tutorial run, which has
        // returned by now, never asks for them.
        Func<string[]>[] lists =
        [
            AssetBundleList.Cards, AssetBundleList.LoginBonus, AssetBundleList.Gacha, AssetBundleList.Characters,
            AssetBundleList.Music, AssetBundleList.Items, AssetBundleList.Banners, AssetBundleList.ShopItems,
            AssetBundleList.Titles, AssetBundleList.UnitLogos, AssetBundleList.ShopItemsIAP, AssetBundleList.Event01,
            AssetBundleList.Event02, AssetBundleList.Vote, AssetBundleList.ShopExchange,
        ];
        foreach (var list in lists)
            names.AddRange(list());
        return names;
    }

    public void TesGetManifestName()
    {
        // A player who is not logged in is treated like one in the tutorial, which keeps the
        // master lists out.
        var names = ProbedBundleNames(!Player.IsLoginOk || Player.IsTutorial);
        var start = Clock.RealTime;
        for (var round = 0; round < ProbeRounds; round++)
        {
            foreach (var name in names)
                AssetBundleManifestNames.GetManifestName(name);
        }

        // The figure covers all rounds together, not one: 1.5 seconds prints as 00:00:01.5000000.
        var elapsed = TimeSpan.FromSeconds(Clock.RealTime - start);
        Log.Info("<color=yellow>" + elapsed.ToString("c", CultureInfo.InvariantCulture) + "</color>");
    }
}
