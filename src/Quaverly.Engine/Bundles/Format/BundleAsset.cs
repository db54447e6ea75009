using System.Text;
using SkiaSharp;

namespace Quaverly.Engine.Bundles;

public enum AssetKind : byte
{
    /// <summary>A PNG, JPEG or WebP file; loads as a texture or a sprite.</summary>
    Picture,

    /// <summary>Raw bytes; load as a text asset.</summary>
    Bytes,

    /// <summary>An object in the JSON of <see cref="AssetJson"/>; loads as the type asked for.</summary>
    Data,

    /// <summary>Only a name: that of a scene built into the app.</summary>
    Scene,
}

/// <summary>One asset as a bundle stores it.</summary>
public sealed record BundleAsset(string Name, AssetKind Kind, ReadOnlyMemory<byte> Content)
{
    /// <summary>The size of a picture's sprite, in canvas units. Zero makes it one unit a pixel.</summary>
    public Vector2 NaturalSize { get; init; }

    public static BundleAsset Picture(string name, byte[] imageFile) => new(name, AssetKind.Picture, imageFile);

    /// <summary>JPEG is by far the quickest to encode, but has no transparency.</summary>
    public static BundleAsset Picture(string name, SKBitmap bitmap, SKEncodedImageFormat format, int quality = 90)
    {
        using var encoded = bitmap.Encode(format, quality);
        return Picture(name, encoded.ToArray());
    }

    public static BundleAsset Bytes(string name, byte[] bytes) => new(name, AssetKind.Bytes, bytes);

    public static BundleAsset Text(string name, string text) => Bytes(name, Encoding.UTF8.GetBytes(text));

    public static BundleAsset Data(string name, object value) => new(name, AssetKind.Data, AssetJson.Write(value));

    public static BundleAsset Scene(string name) => new(name, AssetKind.Scene, ReadOnlyMemory<byte>.Empty);

    public T ReadData<T>() => (T)AssetJson.Read(Content.Span, typeof(T));
}
