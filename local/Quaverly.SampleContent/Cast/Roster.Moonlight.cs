/*
 * Holds the profiles, spoken lines and looks of the six idols with Ids 13 to 18. Nothing here
 * names their group: Idol.GroupId works it out from Id and Roster.GroupSize, so the Ids have to
 * stay consecutive and within one group's range. IdolGroup.Members then finds them by that number.
 */
namespace Quaverly.SampleContent.Cast;

public static partial class Roster
{
    /// <summary>
    /// Builds new objects on each call. The compiler insists on the required members, but Skin and
    /// Traits may be left out: YOZORA then has the default skin 0xFFE9DC, and an idol without
    /// Traits has none. Colours are given as 0xRRGGBB, and Idol.ColorCode turns the signature
    /// colour back into that form with a leading #.
    /// </summary>
    private static Idol[] Moonlight() =>
    [
        new()
        {
            // Other values are derived from these, so their form matters. GivenName is what
            // follows the first plain space in Name; without one it would be the whole name. ResId
            // joins the first letter of Romaji to its last two in lower case, so GINKA gives gka
            // and TSUBAKI gives tki; it needs at least two letters and should stay distinct
            // between idols, as cues and sheets are named by it. Her hair has more blue than red,
            // so HairPainter gives it the cool shade.
            Id = 13,
            Name = "白雪 ギンカ",
            Reading = "しらゆき ぎんか",
            Romaji = "GINKA",
            VoiceActor = "氷室 さやか",
            Profile = "北国から来た月あかり組のセンター。透きとおる歌声の持ち主で、じつは寒がり。",
            Color = Color.Hex(0x22B8C8),
            Lines = new(
                "白雪ギンカです。この歌が、あなたに届きますように。", "来てくれたんですね。……手、あったかい。",
                "月あかりのように、やさしく照らします。", "胸の奥が、まだきらきらしています。"),
            Looks = new(
                HairStyle.Braids, Fringe.Curtain, Ornament.Crown,
                Color.Hex(0xDCDFF4), Color.Hex(0xB4EEF0), Color.Hex(0x1E9FC0), EyeTilt: 3)
            { Skin = Color.Hex(0xFFEEE8) },
        },
        new()
        {
            Id = 14,
            Name = "九条 ツバキ",
            Reading = "くじょう つばき",
            Romaji = "TSUBAKI",
            VoiceActor = "京極 しの",
            Profile = "日本舞踊の家元に生まれた大和撫子。機械は苦手で、電話にはいつもお辞儀をして出る。",
            Color = Color.Hex(0xC82A5A),
            Lines = new(
                "九条ツバキにございます。末永く、よしなに。", "おかえりなさいませ。お茶が入っております。",
                "ひとさし、舞わせていただきます。", "お粗末さまでございました。"),
            Looks = new(
                HairStyle.Princess, Fringe.Blunt, Ornament.Camellia,
                Color.Hex(0x3A3058), Color.Hex(0x6A4A8C), Color.Hex(0xD83A5C), EyeTilt: -4)
            { Skin = Color.Hex(0xFFF0E8) },
        },
        new()
        {
            Id = 15,
            Name = "金城 エリカ",
            Reading = "かねしろ えりか",
            Romaji = "ERIKA",
            VoiceActor = "宝田 れいな",
            Profile = "自信たっぷりのお嬢さま。だれも見ていないところで、だれよりも練習している。",
            Color = Color.Hex(0xE85CC8),
            Lines = new(
                "金城エリカですわ！ わたくしを選ぶとは、お目が高くてよ！", "遅いですわ！ ……べつに、待ってはいませんけれど。",
                "さあ、わたくしに見とれなさい！", "当然の結果ですわ。おーっほっほ！"),
            Looks = new(
                HairStyle.Ringlets, Fringe.Open, Ornament.Roses,
                Color.Hex(0xF5D890), Color.Hex(0xFFF0C4), Color.Hex(0x3C8CF5), EyeTilt: -6)
            { Skin = Color.Hex(0xFFEDE2) },
        },
        new()
        {
            Id = 16,
            Name = "星見 ヨゾラ",
            Reading = "ほしみ よぞら",
            Romaji = "YOZORA",
            VoiceActor = "天野 すばる",
            Profile = "天文台に通う夜ふかしさん。星占いはよく当たるが、自分の運勢だけは見ないと決めている。",
            Color = Color.Hex(0x5A62E8),
            Lines = new(
                "星見ヨゾラ。あなたと会うこと、星に聞いていたよ。", "今日の運勢は……うん、きっといい日。",
                "今夜いちばんの星になろう。", "流れ星、客席いっぱいに見えたね。"),
            Looks = new(
                HairStyle.HalfUp, Fringe.Parted, Ornament.Crescent,
                Color.Hex(0x5A48B0), Color.Hex(0xF090D0), Color.Hex(0xF0B428), EyeTilt: 2)
            { Traits = Trait.Cowlick },
        },
        new()
        {
            Id = 17,
            Name = "胡蝶 アゲハ",
            Reading = "こちょう あげは",
            Romaji = "AGEHA",
            VoiceActor = "柳 まどか",
            Profile = "モデルもつとめる最年長。みんなの相談役で、楽屋ではよく髪を結ってあげている。",
            Color = Color.Hex(0xB052D8),
            Lines = new(
                "胡蝶アゲハよ。お姉さんに、まかせなさい。", "あら、がんばりすぎてない？ 少し休みましょ。",
                "さあ、羽をひろげる時間よ。", "ふふっ、夢中にさせちゃったかしら。"),
            Looks = new(
                HairStyle.SideBraid, Fringe.Curtain, Ornament.Butterfly,
                Color.Hex(0xC0669C), Color.Hex(0xF8C0C8), Color.Hex(0x1FA0A8), EyeTilt: 6)
            { Skin = Color.Hex(0xF4CCAC), Traits = Trait.Mole },
        },
        new()
        {
            Id = 18,
            Name = "宇佐美 スズ",
            Reading = "うさみ すず",
            Romaji = "SUZU",
            VoiceActor = "鈴村 ことは",
            Profile = "神社の手伝いをしている恥ずかしがり屋。鈴の音を聞くと、ふしぎと勇気がわいてくる。",
            Color = Color.Hex(0xF59AB8),
            Lines = new(
                "う、宇佐美スズですっ。精いっぱい、がんばります！", "あ、あの……お守り、作ってみたんです。",
                "鈴をひとふり。……よし、行けます！", "最後まで、顔を上げて歌えました！"),
            Looks = new(
                HairStyle.TopKnot, Fringe.Blunt, Ornament.Hairpins,
                Color.Hex(0xF6E6E4), Color.Hex(0xFFB8CC), Color.Hex(0xE8485C), EyeTilt: 5)
            { Skin = Color.Hex(0xFFEEE6) },
        },
    ];
}
