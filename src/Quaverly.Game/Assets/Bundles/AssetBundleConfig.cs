namespace Mirulo.AssetBundles;

public static class AssetBundleConfig
{
    public enum AssetBundleVersions
    {
        None = -1,

        /// <summary>Every picture has a bundle of its own.</summary>
        Version1 = 1,

        /// <summary>Small pictures of one kind share a bundle.</summary>
        Version2 = 2,
    }

    public static int Version => (int)Layout;

    public static AssetBundleVersions Layout => AssetBundleVersions.Version2;
}
