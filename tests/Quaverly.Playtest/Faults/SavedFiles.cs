using System.Text.Json;
using Quaverly.Game.Core.Save;
using Quaverly.Game.Editor.Data;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// What the judged files of a data folder may hold, from the saves that its games told as they began them: the last
/// one, which may have been finished, or the one before it, which was. Null stands for no file.
/// </summary>
public sealed class SavedFiles(string dataFolder)
{
    /// <summary>The writer's new content is named for its file, a dot, 32 hexadecimal digits and ".tmp".</summary>
    private const int LeftoverEnding = 37;

    private readonly Dictionary<string, (byte[]? Before, byte[]? Last)> saves = [];
    private readonly KeyPair keys = SettingsFile.LoadShipped().SaveKeys;

    /// <summary>
    /// A save of that file has begun, and so the one before it in the same game has ended: a game saves each file in
    /// turn.
    /// </summary>
    public void Announce(string fileName, byte[] content)
    {
        lock (saves)
            saves[fileName] = (saves.GetValueOrDefault(fileName).Last, content);
    }

    /// <summary>The new contents that the writer left beside the judged files.</summary>
    public List<string> Leftovers() => Directory.Exists(dataFolder)
        ? [.. Directory.EnumerateFiles(dataFolder, "*.tmp").Where(file =>
            Path.GetFileName(file) is { Length: > LeftoverEnding } name
            && SavingGameCommand.IsJudged(name[..^LeftoverEnding]))]
        : [];

    /// <summary>
    /// Answers how many files were judged: each holds one of its last two saves, and opens. What it holds is then the
    /// one before the next game's first save, for the last may never have been finished.
    /// </summary>
    public int CheckWhole(string where)
    {
        lock (saves)
        {
            foreach (var (name, (before, last)) in saves.ToList())
            {
                var held = Read(name);
                if (!Same(held, last) && !Same(held, before))
                    throw new PlaytestException($"After {where} {name} holds neither of its last two saves"
                        + $" ({Describe(held)}; the last {Describe(last)}, the one before {Describe(before)})");
                if (held is not null)
                    Open(name, held, where);
                saves[name] = (held, held);
            }

            if (Directory.EnumerateFiles(dataFolder, "*.corrupt").FirstOrDefault() is { } corrupt)
                throw new PlaytestException($"After {where} {Path.GetFileName(corrupt)} was set aside");
            return saves.Count;
        }
    }

    /// <summary>After a game that ended as a player ends it, each file holds its last save.</summary>
    public void CheckFinished(string where)
    {
        lock (saves)
        {
            foreach (var (name, (_, last)) in saves)
            {
                if (!Same(Read(name), last))
                    throw new PlaytestException($"After {where} {name} does not hold its last save");
            }
        }
    }

    private byte[]? Read(string name) =>
        File.Exists(Path.Combine(dataFolder, name)) ? File.ReadAllBytes(Path.Combine(dataFolder, name)) : null;

    /// <summary>The settings and the slots decipher to their JSON, and the preferences are a JSON object of texts.</summary>
    private void Open(string name, byte[] content, string where)
    {
        try
        {
            if (name == "preferences.json")
            {
                JsonSerializer.Deserialize<Dictionary<string, string>>(content);
                return;
            }

            using var reader = new BinaryReader(new MemoryStream(content));
            var json = Encrypter.DecryptBase64ToText(reader.ReadString(), keys);
            if (!json.TrimEnd('\0').EndsWith("[END]", StringComparison.Ordinal))
                throw new FormatException("the text has no end marker");
            if (name == "LocalData")
                JsonMapper.ToObject<LocalData>(json);
            else
                JsonMapper.ToObject<EditModeLocalData>(json);
        }
        catch (Exception error) when (error is JsonException or FormatException or EndOfStreamException)
        {
            throw new PlaytestException($"After {where} {name} does not open: {error.Message}");
        }
    }

    private static bool Same(byte[]? one, byte[]? other) =>
        one is null ? other is null : other is not null && one.AsSpan().SequenceEqual(other);

    private static string Describe(byte[]? content) => content is null ? "no file" : $"{content.Length} bytes";
}
