using System.Globalization;
using Quaverly.SampleContent.Music;

namespace Quaverly.LocalServer.Maker;

/// <summary>
/// A chart's notes as a player uploads them, checked like any outside input: a chart that a live could not play is
/// refused whole and nothing of it is kept.
/// </summary>
public static class UploadedScore
{
    public const string Broken = "譜面データがこわれてしまいました";

    /// <summary>Notes earlier than this lie in the song's lead-in, where a live does not play them.</summary>
    public const int EarliestMs = Song.LeadInMs;

    public const int MostNotes = 999;

    private const int Lanes = 7;
    private const int Colors = 7;
    private const int Effects = 4;
    private const int Types = 2;

    private static readonly string[] Lists = ["note_id", "time", "x_pos", "color_num", "button_num", "note_type", "note_effect"];

    /// <summary>The checked notes, written again in one canonical form.</summary>
    public static JsonObject Read(string text, int musicId)
    {
        var score = WireJson.TryRead<JsonObject>(text) ?? throw new Refusal(Broken);
        var song = Songbook.Songs.FirstOrDefault(song => song.Id == musicId) ?? throw new Refusal(Broken);

        var colors = Numbers(score, "button_color", allowsTrailingPiece: true);
        Refusal.Unless(colors.Count == Lanes && colors.All(color => color is >= 0 and < Colors), Broken);

        var lists = Lists.Select(name => Numbers(score, name)).ToArray();
        var count = lists[0].Count;
        Refusal.Unless(count is > 0 and <= MostNotes && lists.All(list => list.Count == count), Broken);
        var (times, lanes, noteColors, buttons, types, effects) = (lists[1], lists[2], lists[3], lists[4], lists[5], lists[6]);
        for (var i = 0; i < count; i++)
        {
            Refusal.Unless(
                times[i] >= EarliestMs && times[i] <= song.LengthMs && (i == 0 || times[i] >= times[i - 1])
                && lanes[i] is >= 0 and < Lanes && noteColors[i] is >= 0 and < Colors && buttons[i] is >= 0 and < Lanes
                && types[i] is >= 0 and < Types && effects[i] is >= 0 and < Effects && lists[0][i] >= 0,
                Broken);
        }

        var canonical = new JsonObject
        {
            ["music_id"] = musicId,
            ["button_color"] = Join(colors),
        };
        for (var i = 0; i < Lists.Length; i++)
            canonical[Lists[i]] = Join(lists[i]);
        canonical["local_version"] = Int(score, "local_version");
        canonical["version"] = Int(score, "version");
        canonical["adjust"] = Int(score, "adjust");
        canonical["device_adjust"] = Int(score, "device_adjust");
        return canonical;
    }

    /// <summary>The number of notes of a chart that was kept.</summary>
    public static int NoteCount(string stored) =>
        WireJson.TryRead<JsonObject>(stored)?["note_id"]?.GetValue<string>().Count(piece => piece == ',') ?? 0;

    /// <summary>A comma list whose every number is followed by a comma.</summary>
    private static List<int> Numbers(JsonObject score, string name, bool allowsTrailingPiece = false)
    {
        if (score[name] is not JsonValue value || !value.TryGetValue<string>(out var text))
            throw new Refusal(Broken);
        if (text.Length == 0)
            return [];
        var pieces = text.Split(',');
        if (pieces[^1].Length == 0)
            pieces = pieces[..^1];
        else
            Refusal.Unless(allowsTrailingPiece, Broken);
        return [.. pieces.Select(piece =>
            int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new Refusal(Broken))];
    }

    private static int Int(JsonObject score, string name) =>
        score[name] is JsonValue value && value.TryGetValue<int>(out var number) ? number : 0;

    private static string Join(IEnumerable<int> numbers) =>
        string.Concat(numbers.Select(number => number.ToString(CultureInfo.InvariantCulture) + ","));
}
