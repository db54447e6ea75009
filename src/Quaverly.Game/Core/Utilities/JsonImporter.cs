/*
 * Reads a whole JSON file as one line of text, cuts out the part to parse and hands it to
 * JsonMapper, as a list or as one object. Both loaders go through ReadRecords, whose null means
 * that the file is missing; they answer that with an empty list or null, while text that cannot be
 * parsed throws.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quaverly.Game.Core.Utilities;

/// <summary>Loads records from a JSON file that holds them bare or in an envelope's "records" member.</summary>
public static partial class JsonImporter
{
    /// <summary>
    /// The dot does not match a line feed, so this relies on ReadStream having joined the lines.
    /// {"a":{"records":[1]}} yields [1], and the two braces must end the text.
    /// </summary>
    [GeneratedRegex("""^.*"records":(.+)}}$""")]
    private static partial Regex Records { get; }

    public static List<T> Load<T>(string path)
    {
        if (ReadRecords(path) is not { } text) return [];

        var records = JsonMapper.ToObject<List<T>>(text);
        Report($"imported [{path} : {records.Count}]");
        return records;
    }

    /// <summary>Loads one object, reading every null as 0.</summary>
    public static T? LoadObject<T>(string path) where T : class
    {
        if (ReadRecords(path) is not { } text) return null;

        // Nulls are replaced before parsing, because a number member would fail on one.
        var record = JsonMapper.ToObject<T>(text.Replace("null", "0"));
        Report($"imported [{path}]");
        return record;
    }

    /// <summary>The reader's text without its line breaks.</summary>
    public static string ReadStream(TextReader reader)
    {
        var text = new StringBuilder(ushort.MaxValue);
        while (reader.ReadLine() is { } line) text.Append(line);
        return text.ToString();
    }

    private static string? ReadRecords(string path)
    {
        if (!File.Exists(path))
        {
            Report($"file not exist [{path}]");
            return null;
        }

        using var reader = new StreamReader(path, Encoding.UTF8);
        var text = ReadStream(reader);
        return Records.Match(text) is { Success: true } envelope ? envelope.Groups[1].Value : text;
    }

    private static void Report(string outcome) =>
        Log.Info($" -- * ------------ JsonImporter : Load : {outcome} ---------------------- * --");
}
