using System.Security.Cryptography;

namespace Quaverly.Engine.Bundles;

/// <summary>
/// The bundle container: a signature, the number of assets, then each asset's name, kind, size, length and content.
/// Whatever follows the last asset, such as a cipher's padding, is ignored.
/// </summary>
public static class BundleFile
{
    private const int HashBytes = 16;

    private static ReadOnlySpan<byte> Signature => "QVB1"u8;

    public static byte[] Write(params IReadOnlyCollection<BundleAsset> assets)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Signature);
        writer.Write(assets.Count);
        foreach (var asset in assets)
        {
            writer.Write(asset.Name);
            writer.Write((byte)asset.Kind);
            writer.Write(asset.NaturalSize.X);
            writer.Write(asset.NaturalSize.Y);
            writer.Write(asset.Content.Length);
            writer.Write(asset.Content.Span);
        }
        return file.ToArray();
    }

    /// <summary>The assets, as slices of <paramref name="bytes"/>; null if the bytes are no whole bundle.</summary>
    public static IReadOnlyList<BundleAsset>? Read(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(Signature))
            return null;
        using var file = new MemoryStream(bytes) { Position = Signature.Length };
        using var reader = new BinaryReader(file);
        try
        {
            var assets = new List<BundleAsset>();
            for (var remaining = reader.ReadUInt32(); remaining > 0; remaining--)
            {
                var name = reader.ReadString();
                var kind = (AssetKind)reader.ReadByte();
                var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
                var length = reader.ReadUInt32();
                if (!Enum.IsDefined(kind) || length > file.Length - file.Position)
                    return null;
                var content = bytes.AsMemory((int)file.Position, (int)length);
                assets.Add(new BundleAsset(name, kind, content) { NaturalSize = size });
                file.Position += length;
            }
            return assets;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The version of a bundle file, as manifests and the cache know it: 32 hexadecimal digits.</summary>
    public static string Hash(ReadOnlySpan<byte> bytes) =>
        Convert.ToHexStringLower(SHA256.HashData(bytes), 0, HashBytes);
}
