using System.Collections.Concurrent;
using System.Text;

namespace Quaverly.Engine.Bundles;

/// <summary>
/// A bundle in memory. What is loaded from it is shared for as long as anybody uses it and is collected afterwards,
/// so neither a bundle nor its assets need releasing.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, BundleAsset> assets = [];
    private readonly ConcurrentDictionary<(string Name, Type Type), WeakReference<object>> inUse = [];

    private AssetBundle(IEnumerable<BundleAsset> contents)
    {
        foreach (var asset in contents)
            assets.TryAdd(asset.Name, asset);
    }

    /// <summary>Null if the bytes are no bundle. Needs no app.</summary>
    public static AssetBundle? LoadFromMemory(byte[] bytes) =>
        BundleFile.Read(bytes) is { } contents ? new AssetBundle(contents) : null;

    /// <summary>Emits the asset, decoded in the background; or null if there is none of that name and type.</summary>
    public IObservable<object?> LoadAssetAsync(string name, Type type) => assets.GetValueOrDefault(name) switch
    {
        { Kind: AssetKind.Bytes } asset when type == typeof(TextAsset) =>
            Observable.Return(new TextAsset(name, asset.Content)),
        { } asset when type != typeof(TextAsset) => Jobs.Run(() => Share(asset, type)),
        _ => Observable.Return<object?>(null),
    };

    /// <summary>Loads a scene that the bundle names. The stream fails if it names no such scene.</summary>
    public IObservable<Unit> LoadSceneAsync(string name, bool additive) =>
        assets.GetValueOrDefault(name) is { Kind: AssetKind.Scene }
            ? Observable.Defer(() => (additive ? World.LoadAdditive(name) : World.Load(name)).Finished)
            : Observable.Throw<Unit>(new SceneNotFoundException(name));

    private static object? Decode(BundleAsset asset, Type type)
    {
        var isPictureType = type == typeof(Texture) || type.IsAssignableTo(typeof(Sprite));
        return asset.Kind switch
        {
            AssetKind.Picture when type == typeof(Texture) => Texture.Decode(asset.Content.Span),
            AssetKind.Picture when isPictureType =>
                new TextureSprite(Texture.Decode(asset.Content.Span), asset.NaturalSize) { Name = asset.Name },
            AssetKind.Data when !isPictureType => AssetJson.Read(asset.Content.Span, type),
            _ => null,
        };
    }

    private object? Share(BundleAsset asset, Type type)
    {
        var shared = inUse.GetOrAdd((asset.Name, type), _ => new WeakReference<object>(null!));
        lock (shared)
        {
            if (!shared.TryGetTarget(out var loaded) && (loaded = Decode(asset, type)) is not null)
                shared.SetTarget(loaded);
            return loaded;
        }
    }
}

/// <summary>Raw bytes from a bundle.</summary>
public sealed class TextAsset(string name, ReadOnlyMemory<byte> bytes)
{
    public string Name => name;

    public ReadOnlyMemory<byte> Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes.Span);
}
