using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Quaverly.Game.Core.Save;

/// <summary>
/// The cipher of saves, protected bundles and the size list: Rijndael with a 256-bit block, CBC, padded with zeros
/// that deciphering leaves in place. An empty key or vector stands for the running game's asset pair; given a
/// <see cref="KeyPair"/> it needs no game and may run on any thread.
/// </summary>
public static class Encrypter
{
    private const int BlockBytes = 32;

    public static string AesKey => AppSettings.Current.AssetKeys.Key;

    public static string AesInitVector => AppSettings.Current.AssetKeys.InitVector;

    /// <summary>The key of save files.</summary>
    public static string AES_KEY => AppSettings.Current.SaveKeys.Key;

    public static string AES_INIT_VECTOR => AppSettings.Current.SaveKeys.InitVector;

    public static byte[] Encrypt(byte[] data, KeyPair keys)
    {
        var padded = new byte[(data.Length + BlockBytes - 1) / BlockBytes * BlockBytes];
        data.CopyTo(padded, 0);
        return Transform(padded, keys, encrypt: true);
    }

    public static byte[] Decrypt(byte[] data, KeyPair keys) => data.Length % BlockBytes == 0
        ? Transform(data, keys, encrypt: false)
        : throw new CryptographicException("The data does not end with a whole block.");

    public static string EncryptTextToBase64(string text, KeyPair keys) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), keys));

    /// <summary>The text ends with one NUL character for each byte of padding.</summary>
    public static string DecryptBase64ToText(string base64, KeyPair keys) =>
        Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(base64), keys));

    public static byte[] Encrypt(byte[] data, string? aesInitVector, string? aesKey) =>
        Encrypt(data, PairOf(aesInitVector, aesKey));

    public static byte[] Decrypt(byte[] data, string? aesInitVector, string? aesKey) =>
        Decrypt(data, PairOf(aesInitVector, aesKey));

    public static string EncryptTextToBase64(string text, string? aesInitVector, string? aesKey) =>
        EncryptTextToBase64(text, PairOf(aesInitVector, aesKey));

    public static string DecryptBase64ToText(string base64, string? aesInitVector, string? aesKey) =>
        DecryptBase64ToText(base64, PairOf(aesInitVector, aesKey));

    private static KeyPair PairOf(string? initVector, string? key) => new(
        string.IsNullOrEmpty(initVector) ? AesInitVector : initVector,
        string.IsNullOrEmpty(key) ? AesKey : key);

    private static byte[] Transform(byte[] blocks, KeyPair keys, bool encrypt)
    {
        var cipher = new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8));
        var key = new KeyParameter(Encoding.UTF8.GetBytes(keys.Key));
        cipher.Init(encrypt, new ParametersWithIV(key, Encoding.UTF8.GetBytes(keys.InitVector)));

        var result = new byte[blocks.Length];
        for (var offset = 0; offset < blocks.Length; offset += BlockBytes)
            cipher.ProcessBlock(blocks, offset, result, offset);
        return result;
    }
}
