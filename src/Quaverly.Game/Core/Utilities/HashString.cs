using System.Security.Cryptography;
using System.Text;

namespace Quaverly.Game.Core.Utilities;

/// <summary>The digest of a text's UTF-8 bytes, in upper-case hexadecimal.</summary>
public static class HashString
{
    public static string Get<T>(string text) where T : HashAlgorithm, new() => Get(text, () => new T());

    /// <summary>For the algorithms that are made by a factory: <c>Get(text, SHA256.Create)</c>.</summary>
    public static string Get(string text, Func<HashAlgorithm> create)
    {
        using var algorithm = create();
        return Convert.ToHexString(algorithm.ComputeHash(Encoding.UTF8.GetBytes(text)));
    }
}
