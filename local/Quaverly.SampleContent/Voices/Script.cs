/*
 * Take looks up the text of a voice line, has a speaker say it and encodes the sound as a cue.
 * Home holds the home lines apart from the rest because VoiceStep also lists its keys to learn
 * which voices to record.
 */
using Quaverly.Engine.Audio;
using static Quaverly.Game.Media.CharacterVoicePlayer;

namespace Quaverly.SampleContent.Voices;

/// <summary>What is said for each voice line.</summary>
internal static class Script
{
    private const int Bitrate = 40_000;

    /// <summary>
    /// Write these in hiragana: Mora.Read turns any other sign, such as "、", into a beat of
    /// silence. Speaker.Say picks the ending from the last sign, so "げんき？" rises.
    /// </summary>
    public static IReadOnlyDictionary<Voice, string> Home { get; } = new Dictionary<Voice, string>
    {
        [Voice.Home1] = "おかえりなさい！",
        [Voice.Home2] = "こんにちわ！",
        [Voice.Home3] = "きょうも、がんばろうね",
        [Voice.Home4] = "なにしよっか？",
        [Voice.Home5] = "まってたよ！",
        [Voice.Home6] = "おつかれさま",
        [Voice.Home7] = "いっしょにうたおう！",
        [Voice.Home8] = "げんき？",
        [Voice.Home9] = "いいてんきだね",
        [Voice.Home10] = "おなかすいたなー",
        [Voice.Home11] = "ねえ、きいて？",
        [Voice.Home12] = "れっすんいこう！",
        [Voice.Home13] = "えへへ",
        [Voice.Home14] = "みててね！",
        [Voice.Home15] = "ひとやすみしよ？",
        [Voice.Home16] = "たのしみだね！",
        [Voice.Home17] = "むりしないでね",
        [Voice.Home18] = "いつもありがとう",
        [Voice.Home19] = "ずっといっしょだよ",
        [Voice.Home20] = "だいすき！",
    };

    public static Cue Take(string cueName, Speaker speaker, Voice voice) =>
        Cue.Encode(cueName, AudioConfiguration.Voice, speaker.Say(Line(voice)), bitrate: Bitrate);

    /// <summary>
    /// A voice found neither here nor in Home throws. A text must not be empty or begin with "ー" or
    /// a small "ゃ", "ゅ" or "ょ", which alter the beat before them.
    /// </summary>
    private static string Line(Voice voice) => voice switch
    {
        Voice.Gacha => "よろしくね！",
        Voice.Levelup => "うれしいな！",
        Voice.Grow => "もっとかがやくよ！",
        Voice.LiveStart => "いくよー！",
        Voice.Live1 => "それっ！",
        Voice.Live2 => "とどけ！",
        Voice.Live3 => "まかせて！",
        Voice.Live4 => "だいじょーぶ！",
        Voice.Live5 => "がんばって！",
        Voice.Live6 => "ありがとー！",
        Voice.Live7 => "まだまだ！",
        Voice.Live8 => "きらきら！",
        Voice.Live9 => "せーの！",
        Voice.LiveFullCombo => "ふるこんぼ！",
        Voice.Tessadune => "てっさでゅーん",
        Voice.Mirulo => "みるーろ！",
        Voice.Title => "くえいばりー！",
        _ => Home[voice],
    };
}
