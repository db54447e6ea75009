/*
 * Runs Rijndael in CBC mode with 256-bit blocks, both ways through one routine, taking the UTF-8
 * bytes of the key and IV texts as they are.
 */
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Quaverly.SampleContent;

internal static class Encrypter
{
    public static byte[] Encrypt(byte[] data, string iv, string key) => Run(true, data, iv, key);

    public static byte[] Decrypt(byte[] data, string iv, string key) => Run(false, data, iv, key);

    public static string EncryptTextToBase64(string text, string iv, string key) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), iv, key));

    private static byte[] Run(bool encrypt, byte[] data, string iv, string key)
    {
        var cipher = new BufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(256)));
        var secret = new KeyParameter(Encoding.UTF8.GetBytes(key));
        // The IV must come to 32 bytes, one block.
        cipher.Init(encrypt, new ParametersWithIV(secret, Encoding.UTF8.GetBytes(iv)));
        // Fills the last block with zeros: 33 bytes become 64, while 32 stay 32. Decrypting leaves
        // those zeros on the end.
        Array.Resize(ref data, (data.Length + 31) / 32 * 32);
        return cipher.DoFinal(data);
    }
}
