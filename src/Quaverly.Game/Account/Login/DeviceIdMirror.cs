using System.Security.Cryptography;

namespace Quaverly.Game.Account;

/// <summary>The copy of the device id in the preferences, enciphered as the save files are.</summary>
internal static class DeviceIdMirror
{
    private const string Key = "uuid";

    private static KeyPair Keys => AppSettings.Current.SaveKeys;

    /// <summary>Empty when there is none, or when it does not open.</summary>
    public static string Read()
    {
        var stored = Preferences.GetString(Key);
        if (!Guid.TryParseExact(stored, "N", out _))
            return Decipher(stored);

        // An id that an earlier version left in the clear.
        Write(stored);
        return stored;
    }

    public static void Write(string uuid) => Preferences.SetString(Key, Encrypter.EncryptTextToBase64(uuid, Keys));

    private static string Decipher(string stored)
    {
        try
        {
            // The cipher cannot tell a wrong key or a damaged text: they come out as noise.
            var text = Encrypter.DecryptBase64ToText(stored, Keys).TrimEnd('\0');
            return text.All(letter => letter is > ' ' and <= '~') ? text : "";
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }
    }
}
