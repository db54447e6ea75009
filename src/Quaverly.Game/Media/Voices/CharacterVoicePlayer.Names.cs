namespace Quaverly.Game.Media;

// How voice lines and their cue sheets are named.
public sealed partial class CharacterVoicePlayer
{
    /// <summary>A family of cue sheets.</summary>
    public enum Type
    {
        Character,
        Gacha,
        Levelup,
        Grow,
        Stage,
        Tessadune,
        Mirulo,
        Title,
    }

    /// <summary>A line. Its number ends the cue's name.</summary>
    public enum Voice
    {
        None = -1,
        Home1 = 1, Home2, Home3, Home4, Home5, Home6, Home7, Home8, Home9, Home10,
        Gacha = 11,
        Levelup = 12,
        Grow = 13,
        LiveStart = 14,
        Live1 = 15, Live2, Live3, Live4, Live5, Live6,
        Tessadune = 21,
        Mirulo = 22,
        Title = 23,
        LiveFullCombo = 24,
        Home11 = 25, Home12, Home13, Home14, Home15, Home16, Home17, Home18, Home19, Home20,
        Live7 = 35, Live8, Live9,
    }

    /// <summary>Who may speak a call: the eighteen characters, their three groups and the announcer.</summary>
    public static IReadOnlyList<string> ResIds { get; } =
    [
        "mne", "rha", "nho", "wba", "sri", "bka",
        "kko", "mmo", "rmu", "cri", "koa", "mto",
        "gka", "tki", "eka", "yra", "aha", "szu",
        "twilights", "sodapop", "tsukiakari", "announcer",
    ];

    /// <summary>The lines of a unit member in a live.</summary>
    public static IReadOnlyList<Voice> voiceLiveStage { get; } =
    [
        Voice.LiveStart, Voice.Live1, Voice.Live2, Voice.Live3, Voice.Live4, Voice.Live5, Voice.Live6,
        Voice.Live7, Voice.Live8, Voice.Live9, Voice.LiveFullCombo,
    ];

    /// <summary>The calls of the splash and title screens. Their sheets ship with the game.</summary>
    public static IReadOnlyList<Call> Calls { get; } =
    [
        new(Voice.Tessadune, "tessa_dune", SpecialCount: 15),
        new(Voice.Mirulo, "mirulo", SpecialCount: 15),
        new(Voice.Title, "title", SpecialCount: 14),
    ];

    public static string GetVoiceId(string resId, Voice voice) => $"sy_{resId}{(int)voice:0000}";

    public static string GetCueSheetName(Type type, string resId) => type switch
    {
        Type.Character => "character_" + resId,
        Type.Stage => "stage_" + resId,
        _ => type.ToString().ToLowerInvariant(),
    };

    public sealed record Call(Voice Voice, string CueSheetName, int SpecialCount)
    {
        /// <summary>The cues of the rare takes that are played in place of one of <see cref="ResIds"/>.</summary>
        public IReadOnlyList<string> SpecialVoiceIds =>
            [.. Enumerable.Range(1, SpecialCount).Select(number => $"sp_{CueSheetName}{number:0000}")];
    }
}
