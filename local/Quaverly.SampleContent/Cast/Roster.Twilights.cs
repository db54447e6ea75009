/*
 * Supplies the six idols who open the cast, Ids 1 to 6, as literal data. Idols spreads this array
 * first, so its length decides where the later groups land: a seventh entry would push Id 7 to
 * position 7, where Roster.Idol(8) would find it. StoryCast.Of also compares an id with
 * Idols.Count to choose between a cast member and a dealt-out look, so the length of the whole
 * list matters there too.
 */
namespace Quaverly.SampleContent.Cast;

public static partial class Roster
{
    /// <summary>
    /// Looks takes a hair style, a fringe and an ornament, then three colours; StoryCast.Dealt
    /// fills those colour places with the hair, a paler mix of it and the eyes, in that order. All
    /// three share one type, so the compiler won't notice a swap. Lines is positional as well: four
    /// strings, of which the first is the idol's introduction by name. EyeTilt may be left out, as
    /// it is for Ids 1 and 3.
    /// </summary>
    private static Idol[] Twilights() =>
    [
        new()
        {
            // StoryCast.Dealt copies this idol in a with-expression to make the characters outside
            // the cast, and replaces only Id, Name, Color, Profile and Looks. Reading, Romaji,
            // VoiceActor and Lines carry over, so an edit to those here reaches the copies too.
            Id = 1,
            Name = "春野 モモネ",
            Reading = "はるの ももね",
            Romaji = "MOMONE",
            VoiceActor = "小森 ひより",
            Profile = "歌うことが何より好きな、トワイライツのセンター。夕焼けの屋上がお気に入りの練習場所。",
            Color = Color.Hex(0xFF6BAA),
            Lines = new(
                "春野モモネです！ いっしょに最高のステージにしようね！", "おかえりなさい！ 今日も一緒に歌おうね♪",
                "みんなの笑顔、ぜんぶ受けとめるよ！", "届いたかな？ わたしたちの歌！"),
            Looks = new(
                HairStyle.TwinTails, Fringe.Parted, Ornament.TwinBows,
                Color.Hex(0xFF9DB8), Color.Hex(0xFFD3B8), Color.Hex(0xE03A86))
            { Traits = Trait.Cowlick },
        },
        new()
        {
            Id = 2,
            Name = "蒼井 ルリハ",
            Reading = "あおい るりは",
            Romaji = "RURIHA",
            VoiceActor = "水瀬 かなえ",
            Profile = "ピアノが得意なしっかり者。クールに見えるが、かわいい文房具には目がない。",
            Color = Color.Hex(0x3C8CF5),
            Lines = new(
                "蒼井ルリハです。あなたの期待には、歌で応えます。", "お疲れさまです。今日の予定を確認しましょう。",
                "練習どおりに。いえ、それ以上に。", "ふふ、いい演奏になりましたね。"),
            Looks = new(
                HairStyle.Long, Fringe.Blunt, Ornament.Headband,
                Color.Hex(0x4054AE), Color.Hex(0x6FB4F0), Color.Hex(0x2C9BF0), EyeTilt: -5)
            { Skin = Color.Hex(0xFFEDE4) },
        },
        new()
        {
            Id = 3,
            Name = "日向 ナツホ",
            Reading = "ひなた なつほ",
            Romaji = "NATSUHO",
            VoiceActor = "夏目 あかり",
            Profile = "陸上部とかけもちの元気娘。毎朝のランニングで、町じゅうの犬と友だちになった。",
            Color = Color.Hex(0xFF8F2E),
            Lines = new(
                "日向ナツホ、ただいま到着！ 全力でいくよー！", "おっはよー！ ひとっ走り、付き合わない？",
                "位置について、よーい、ライブ！", "やったぁ！ 最高のステージだったね！"),
            Looks = new(
                HairStyle.SideTail, Fringe.Swept, Ornament.Daisy,
                Color.Hex(0xE8853C), Color.Hex(0xFFD078), Color.Hex(0x1FAE8E))
            { Skin = Color.Hex(0xFAD6B6), Traits = Trait.Cowlick },
        },
        new()
        {
            Id = 4,
            Name = "森下 ワカバ",
            Reading = "もりした わかば",
            Romaji = "WAKABA",
            VoiceActor = "野々宮 すず",
            Profile = "スケッチブックを手放さないのんびり屋。衣装のデザインはたいてい彼女の落書きから生まれる。",
            Color = Color.Hex(0x2DB874),
            Lines = new(
                "森下ワカバです。ゆっくり、仲良くなりましょうね。", "いいお天気ですねぇ。お茶にしませんか？",
                "深呼吸して……はい、だいじょうぶ。", "今の景色、絵に残しておきたいです。"),
            Looks = new(
                HairStyle.Bob, Fringe.Blunt, Ornament.Beret,
                Color.Hex(0x8A6250), Color.Hex(0xC9A06E), Color.Hex(0x3DB04E), EyeTilt: 5)
            { Skin = Color.Hex(0xFFE7D6) },
        },
        new()
        {
            Id = 5,
            Name = "藤宮 シオリ",
            Reading = "ふじみや しおり",
            Romaji = "SHIORI",
            VoiceActor = "綾川 みちる",
            Profile = "物語と手品が好きな夢想家。グループの歌詞を書きためたノートは、もう十二冊目。",
            Color = Color.Hex(0x8F5BEA),
            Lines = new(
                "藤宮シオリと申します。物語の続きを、ご一緒に。", "ちょうど今、あなたのことを書いていたの。",
                "さあ、次のページをめくりましょう。", "めでたし、めでたし……なんてね。"),
            Looks = new(
                HairStyle.Waves, Fringe.Curtain, Ornament.TopHat,
                Color.Hex(0xB79AF0), Color.Hex(0xFFC4EC), Color.Hex(0x8A45E0), EyeTilt: 6)
            { Skin = Color.Hex(0xFFECE4) },
        },
        new()
        {
            Id = 6,
            Name = "赤城 ベニカ",
            Reading = "あかぎ べにか",
            Romaji = "BENIKA",
            VoiceActor = "火野 りょう",
            Profile = "負けず嫌いのダンスリーダー。面倒見がよく、辛いものと少年漫画に目がない。",
            Color = Color.Hex(0xEA3A52),
            Lines = new(
                "赤城ベニカだ。てっぺんまで、ついてきな！", "お、来たね。今日もビシッといこうか！",
                "会場ごと、熱くしてやる！", "どうだ！ これがアタシたちの本気さ！"),
            Looks = new(
                HairStyle.Ponytail, Fringe.Swept, Ornament.BigBow,
                Color.Hex(0x8E2C48), Color.Hex(0xF0606A), Color.Hex(0xF09A1E), EyeTilt: -6)
            { Skin = Color.Hex(0xE6B08A) },
        },
    ];
}
