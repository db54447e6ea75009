/*
 * Supplies the second block of six idols in the cast as literal data: names, spoken lines, colours
 * and looks. The Idols initialiser in Roster spreads the result straight after Twilights and
 * before Moonlight, so these entries take list positions 6 to 11. Roster.Idol finds an idol by
 * position, as id - 1, and does not search by Id. The entries must therefore stay in ascending Id
 * order without gaps, or a lookup hands back somebody else.
 */
namespace Quaverly.SampleContent.Cast;

public static partial class Roster
{
    /// <summary>
    /// Builds a new array of new Idol objects whenever it is called; Idols keeps the entries from
    /// the call in its initialiser. That call runs during the static initialisation of Roster, and
    /// C# leaves the order of static field initialisers undefined across the parts of a partial
    /// class. Values needed here are best written in place or as constants, since a static field
    /// declared beside this method might still hold its default at that moment.
    /// </summary>
    private static Idol[] SodaPop() =>
    [
        new()
        {
            // Ids carry on from the six Twilights: Roster.Idol(7) reads Idols[6], which is this
            // entry. The number also steers Wardrobe, where 7 % 6 = 1 gives the petal skirt on
            // stage and 7 % 3 = 1 the dotted hoodie for casual wear, so renumbering an idol
            // changes her clothes as well.
            Id = 7,
            Name = "甘利 キナコ",
            Reading = "あまり きなこ",
            Romaji = "KINAKO",
            VoiceActor = "望月 こはる",
            Profile = "和菓子屋の看板娘で、ソーダポップのセンター。差し入れのお団子は自分がいちばん食べる。",
            Color = Color.Hex(0xFFC62B),
            Lines = new(
                "甘利キナコだよ！ お近づきのしるしに、お団子どうぞ！", "ねえねえ、おやつの時間はまだかなぁ？",
                "おなかいっぱい、元気もいっぱい！", "えへへ、ごほうびは何にしよっか？"),
            Looks = new(
                HairStyle.Buns, Fringe.Parted, Ornament.SmallBows,
                Color.Hex(0xFAD377), Color.Hex(0xFFB070), Color.Hex(0xC8641E), EyeTilt: 2)
            { Skin = Color.Hex(0xFFE9D8), Traits = Trait.Cowlick },
        },
        new()
        {
            Id = 8,
            Name = "波岡 ミナモ",
            Reading = "なみおか みなも",
            Romaji = "MINAMO",
            VoiceActor = "汐見 なぎさ",
            Profile = "港町育ちの水泳少女。ラムネのビー玉を集めていて、晴れた日には光にかざして眺める。",
            Color = Color.Hex(0x1FB4F0),
            Lines = new(
                "波岡ミナモ、乗船しました！ 出発進行！", "いい風！ 今日は絶好のライブ日和だね。",
                "大きな波、起こしにいこう！", "ぷはーっ！ しゅわしゅわ、はじけたね！"),
            Looks = new(
                HairStyle.Flicks, Fringe.Swept, Ornament.SailorCap,
                Color.Hex(0x58C4EC), Color.Hex(0xC4F6F0), Color.Hex(0x2A6CE0), EyeTilt: -2)
            { Skin = Color.Hex(0xF8D8BC) },
        },
        new()
        {
            Id = 9,
            Name = "音無 ライム",
            Reading = "おとなし らいむ",
            Romaji = "RAIMU",
            VoiceActor = "早川 いつき",
            Profile = "曲づくりもこなすゲーマー。口数は少ないが、ヘッドホンの中はいつもにぎやか。",
            Color = Color.Hex(0x7CC62A),
            Lines = new(
                "音無ライム。……よろしく。いい音、鳴らそう。", "……あ、いたんだ。新しい曲、聴く？",
                "音量よし。フルコンボ、ねらってく。", "……ハイスコア。ちょっと、うれしい。"),
            Looks = new(
                HairStyle.Pixie, Fringe.Swept, Ornament.Headphones,
                Color.Hex(0x9AD25A), Color.Hex(0xE8F58C), Color.Hex(0xE0841E), EyeTilt: -4),
        },
        new()
        {
            Id = 10,
            Name = "桜庭 チェリ",
            Reading = "さくらば ちぇり",
            Romaji = "CHERI",
            VoiceActor = "花井 まゆ",
            Profile = "いたずら好きの最年少。早く大人になりたくて、毎日牛乳を二本飲んでいる。",
            Color = Color.Hex(0xF5566E),
            Lines = new(
                "桜庭チェリ参上！ 子ども扱いは禁止だからね！", "にしし、背中に何か貼ってあるよ？",
                "チェリから目を離しちゃダメだよ！", "見た見た？ いっぱいほめていいよ！"),
            Looks = new(
                HairStyle.Pigtails, Fringe.Cropped, Ornament.Cherries,
                Color.Hex(0xF26A6A), Color.Hex(0xFFB48C), Color.Hex(0x2FA86A), EyeTilt: -3)
            { Traits = Trait.Fang },
        },
        new()
        {
            Id = 11,
            Name = "綿貫 ココア",
            Reading = "わたぬき ここあ",
            Romaji = "KOKOA",
            VoiceActor = "栗原 のどか",
            Profile = "どこでも眠れるふわふわ少女。本番の五分前に目を覚まし、だれよりも伸びやかに歌う。",
            Color = Color.Hex(0xF08A6C),
            Lines = new(
                "綿貫ココアですぅ。ふわぁ……よろしくねぇ。", "むにゃ……あと五分だけ、いっしょにお昼寝しよ？",
                "ぱっちり。うん、目がさめたよぉ。", "夢みたいに、楽しかったねぇ。"),
            Looks = new(
                HairStyle.Curls, Fringe.Cropped, Ornament.Wreath,
                Color.Hex(0xB8784C), Color.Hex(0xF0C090), Color.Hex(0x8A4A2A), EyeTilt: 7)
            { Skin = Color.Hex(0xC98E68), Traits = Trait.Freckles },
        },
        new()
        {
            Id = 12,
            Name = "四葉 ミント",
            Reading = "よつば みんと",
            Romaji = "MINTO",
            VoiceActor = "若林 ちさと",
            Profile = "理科が大好きな発明家。ステージの仕掛けを作っては、ときどき煙を出している。",
            Color = Color.Hex(0x22C4A0),
            Lines = new(
                "四葉ミントです！ アイドルの輝き、研究させてください！", "大発見です！ ちょっと見てもらえますか？",
                "成功率は、計算上100パーセントです！", "実験大成功！ 記録しておかなくちゃ。"),
            Looks = new(
                HairStyle.LowTails, Fringe.Open, Ornament.Clover,
                Color.Hex(0x5ED0B4), Color.Hex(0xD0F8D8), Color.Hex(0xD0609A), EyeTilt: 3)
            { Traits = Trait.Glasses },
        },
    ];
}
