namespace Quaverly.Engine.Bundles;

/// <summary>Lists a group of bundles. It is itself the one data asset of a bundle.</summary>
public sealed class AssetBundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    /// <summary>By download name, which for a variant ends in a dot and the variant.</summary>
    public OrderedDictionary<string, Entry> Bundles { get; init; } = [];

    /// <summary>The bundle's current version, or null if it is not listed.</summary>
    public string? GetAssetBundleHash(string name) => Bundles.GetValueOrDefault(name)?.Hash;

    public IEnumerable<string> GetAllAssetBundlesWithVariant() => Bundles.Keys.Where(name => name.Contains('.'));

    /// <summary>Everything the bundle depends on, directly or not, once each.</summary>
    public string[] GetAllDependencies(string name)
    {
        List<string> reached = [name];
        for (var i = 0; i < reached.Count; i++)
        {
            var direct = Bundles.GetValueOrDefault(reached[i])?.Dependencies ?? [];
            reached.AddRange([.. direct.Except(reached)]);
        }
        return [.. reached.Skip(1)];
    }

    public byte[] ToBundleFile() => BundleFile.Write(BundleAsset.Data(AssetName, this));

    public sealed record Entry(string Hash, string[] Dependencies);
}
