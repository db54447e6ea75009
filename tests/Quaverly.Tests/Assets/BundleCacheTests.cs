/*
 * Checks the bundle file format and the disk cache built on it, each test in a temporary folder of
 * its own. The cache files a bundle under its name and hash, drops the one unused for longest when
 * space runs out, and refuses names that could lead out of its folder.
 */
using Quaverly.Engine.Bundles;

namespace Quaverly.Tests.Assets;

public sealed class BundleCacheTests : IDisposable
{
    private static readonly byte[] Bundle = BundleFile.Write(BundleAsset.Text("a", "content"));
    private static readonly string Hash = BundleFile.Hash(Bundle);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void PaddingIsIgnoredButNoTruncationIs()
    {
        Assert.Equal("content"u8, BundleFile.Read([.. Bundle, .. new byte[31]])!.Single().Content.Span);
        // Every prefix is tried, including the empty one; each has to read as null and not throw.
        Assert.All(Enumerable.Range(0, Bundle.Length), length => Assert.Null(BundleFile.Read(Bundle[..length])));
    }

    [Fact]
    public void TheBundleUsedLongestAgoMakesRoom()
    {
        // There is room for exactly two bundles. Reading first makes second the one unused for
        // longest, so storing third drops second.
        var cache = new BundleCache(_folder.Path) { MaximumBytes = 2 * Bundle.Length };
        cache.Store("first", Hash, Bundle);
        cache.Store("second", Hash, Bundle);
        cache.Read("first", Hash);
        cache.Store("third", Hash, Bundle);

        string[] stored = ["first", "second", "third"];
        Assert.Equal(["first", "third"], stored.Where(name => cache.IsVersionCached(name, Hash)));
        // A new cache on the same folder has to count the bytes it finds on disk.
        Assert.Equal(cache.MaximumBytes, new BundleCache(_folder.Path).BytesHeld);
    }

    /// <summary>A folder where the version's file goes refuses it, as a full disk would once the draft is written.</summary>
    [Fact]
    public void ABundleThatCannotBeKeptSaysSoAndLeavesNoDraft()
    {
        var cache = new BundleCache(_folder.Path);
        Directory.CreateDirectory(Path.Combine(_folder.Path, "refused", Hash, "inside"));

        Assert.Throws<BundleNotKeptException>(() => cache.Store("refused", Hash, Bundle));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories));
        Assert.Equal(0, cache.BytesHeld);
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData(".high")]
    [InlineData("../outside")]
    [InlineData("a\\b")]
    [InlineData("/rooted")]
    public void AnUnsafeNameNeitherWritesNorDeletes(string name)
    {
        // The cache sits one level below the temporary folder, so a file written to ../outside
        // would still be counted by the last check.
        var cache = new BundleCache(Path.Combine(_folder.Path, "cache"));
        cache.Store("kept", Hash, Bundle);

        Assert.Throws<InvalidDataException>(() => cache.Store(name, Hash, Bundle));
        // Deleting answers false for such a name, whereas storing throws.
        Assert.False(cache.ClearAllCachedVersions(name));
        Assert.Single(Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories));
    }
}
