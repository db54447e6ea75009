using System.Security.Cryptography;
using System.Text.Json;

namespace Quaverly.Game.Core.Save;

/// <summary>
/// Writes and reads save files. A file is one text behind its base-128 length: the Base64 of the enciphered JSON,
/// which ends with a marker.
/// </summary>
public static class PersistentDataManager
{
    private const string EndMarker = "[END]";

    private static readonly PerRun<string> StorageBasePath = new(() => Device.Current.DataFolder + "/");

    public static string BasePath
    {
        get => StorageBasePath.Value;
        set => StorageBasePath.Value = value;
    }

    /// <inheritdoc cref="Write"/>
    public static bool Save(object obj, string fileName, string aesInitVector, string aesKey) =>
        SaveText(JsonMapper.ToJson(obj), PathOf(fileName), aesInitVector, aesKey);

    /// <summary>Where the file of that name lies. Ask on the frame thread.</summary>
    public static string PathOf(string fileName)
    {
        var path = BasePath + fileName;
        Log.Info($"Save File Path: {path}");
        return path;
    }

    /// <summary>Enciphers an object's JSON into its file. It reads no setting, so any thread may call it.</summary>
    /// <inheritdoc cref="Write"/>
    public static bool SaveText(string json, string filePath, string aesInitVector, string aesKey) =>
        Write(filePath, Encrypter.EncryptTextToBase64(json + EndMarker, aesInitVector, aesKey));

    /// <summary>Replaces the file whole or not at all.</summary>
    /// <exception cref="IOException">It was not written; the message is meant for the player.</exception>
    public static bool Write(string filePath, string rawString)
    {
        var content = new MemoryStream();
        using (var writer = new BinaryWriter(content))
            writer.Write(rawString);

        try
        {
            AtomicFile.Write(filePath, content.ToArray());
            return true;
        }
        catch (Exception error)
        {
            Log.Warning(error.ToString());
            throw new IOException(SaveFailureNotice.MessageOf(error), error);
        }
    }

    /// <summary>The text stored in a file; empty when it is missing, cut short or unreadable.</summary>
    public static string Read(string filePath)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(filePath));
            return reader.ReadString();
        }
        catch (Exception error)
        {
            if (error is not IOException)
                Log.Error(error.ToString());
            return "";
        }
    }

    /// <summary>The JSON with the marker and the padding behind it; empty when the file does not open.</summary>
    public static string LoadText(string fileName, string aesInitVector, string aesKey)
    {
        try
        {
            return Encrypter.DecryptBase64ToText(Read(BasePath + fileName), aesInitVector, aesKey);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            return "";
        }
    }

    /// <summary>The saved object, or a new one when there is none to read.</summary>
    public static T Load<T>(string fileName, string aesInitVector, string aesKey) where T : class, new() =>
        TryParse<T>(LoadText(fileName, aesInitVector, aesKey)) ?? new T();

    /// <summary>Fills <paramref name="instance"/> from the file; without one, answers a new object.</summary>
    public static T Load<T>(string fileName, T instance, string aesInitVector, string aesKey) where T : class, new()
    {
        try
        {
            var saved = TryParse<T>(LoadText(fileName, aesInitVector, aesKey));
            return saved is null ? new T() : RefrectionUtility.CopyProperties(saved, instance);
        }
        catch (ArgumentException)
        {
            return new T();
        }
    }

    internal static T? TryParse<T>(string json) where T : class
    {
        try
        {
            return json == "" ? null : JsonMapper.ToObject<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
