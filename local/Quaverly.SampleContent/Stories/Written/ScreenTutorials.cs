/*
 * Supplies the scenes that explain a screen: a fixed table by label, and EventHelp, which builds
 * one from an event's name and a leader. Both give ordinary Scene values, which still ask for
 * voices and for song 1. The caller therefore has to take the pages from Pages in this class
 * rather than from the scene itself: it lets the scene lay them out as usual, then passes each
 * through Unheard, which blanks the voice and music fields and leaves the sound effects in place.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quaverly.Engine.Bundles;
using Quaverly.Game.Home;
using Quaverly.Game.Story;
using Quaverly.SampleContent.Pictures;
using static Quaverly.Game.Story.AdvCharacterBase;
using static Quaverly.Game.Story.AdvEmotionType;
using static Quaverly.SampleContent.Stories.Written.Beats;

namespace Quaverly.SampleContent.Stories.Written;

/// <summary>
/// The short scenes that explain a screen over it, by label. The game loads only their effect sheets, so their pages
/// carry neither voices nor music.
/// </summary>
internal static class ScreenTutorials
{
    /// <summary>
    /// No label in All begins with this, which lets the prefix tell an event's help from the fixed
    /// scenes; keep it so when adding labels. EventHelp does not use it: the label is given to
    /// Pages separately.
    /// </summary>
    public const string EventHelpPrefix = "tutorial_event";

    /// <summary>
    /// Taken from the game's own constant so that the level spoken in tutorial_home agrees with it.
    /// Both are fixed at compile time, so a change there reaches the text only when this project is
    /// built again.
    /// </summary>
    private const int ChartMakerLevel = HomeController.EDIT_MODE_PLAYER_LV;

    /// <summary>
    /// The song id of 1 is there because Scene requires one, and Pages drops it again. In
    /// tutorial_livetop the first Stage is the place and the second the outfit, which comes from
    /// the static import of AdvCharacterBase. The [replace] in some lines goes into the page text
    /// as written; nothing in this class fills it in.
    /// </summary>
    public static IReadOnlyDictionary<string, Scene> All { get; } = new Dictionary<string, Scene>
    {
        ["tutorial_home"] = new(Place.Terrace, Uniform, 1,
            Say(Momone, Smile2, "ここがホーム！ [replace]さんとわたしたちの事務所だよ。"),
            Say(Momone, Normal, "下のボタンから、ライブやストーリー、ガチャ、ショップに行けるんだ。"),
            Say(Ruriha, Normal, "プレゼントやお知らせも、ここに届きます。こまめに見てくださいね。"),
            Say(Ruriha, Normal, $"譜面メーカーは、レベル{ChartMakerLevel}からホームで遊べます。ただ、ランキングのあるポイントイベントの開催中はお休みです。"),
            Chime(),
            Say(Momone, Smile3, "さあ、今日もいっしょにがんばろう！")),
        ["tutorial_storytop"] = new(Place.Classroom, Uniform, 1,
            Say(Shiori, Smile1, "ここはストーリー。わたしたちの物語が読める場所よ。"),
            Say(Shiori, Normal, "メイン、オリジン、カード、イベント。四つの物語が、ページをめくられるのを待っているわ。"),
            Say(Shiori, Shy, "初めて読んだお話には、ごほうびもあるの。しおりを挟んでおくこともできるわ。")),
        ["tutorial_charactertop"] = new(Place.Studio, Uniform, 1,
            Say(Wakaba, Smile1, "ここはアイドルのページですぅ。みんなのカードが見られますよ。"),
            Say(Wakaba, Normal, "ユニットの編成や、特訓でカードを強くするのも、ここからです。"),
            Say(Wakaba, Smile2, "お気に入りの子を、たくさん育ててあげてくださいねぇ。")),
        ["tutorial_livetop"] = new(Place.Stage, Stage, 1,
            Say(Natsuho, Smile2, "ライブの時間だよ！ 曲を選んで、難易度を決めて、スタート！"),
            Say(Natsuho, Normal, "ライブにはスタミナを使うんだ。時間がたつと回復するから安心して！"),
            Whoosh(),
            Say(Natsuho, Smile3, "クリアすると経験値やごほうびがもらえるよ。位置について、よーい、ライブ！")),
        ["tutorial_gachatop"] = new(Place.Festival, Plain, 1,
            Say(Kinako, Smile2, "ここはガチャ！ 新しいアイドルのカードに出会えるよ。"),
            Say(Kinako, Normal, "ジュエルやチケットを使って引けるの。期間限定のガチャもあるから見逃さないでね。"),
            Say(Minamo, Smile1, "出てくる確率は、ガチャごとに確かめられますよ。")),
        ["tutorial_shoptop"] = new(Place.Cafe, Plain, 1,
            Say(Cheri, Smile2, "いらっしゃいませ！ ここはショップだよ。"),
            Say(Cheri, Normal, "ジュエルを買ったり、スタミナを回復したりできるんだ。"),
            Say(Kokoa, Normal, "集めたメダルは交換所で、いろいろなアイテムに換えられるよ。")),
        ["tutorial_shopexchangetop"] = new(Place.Cafe, Plain, 1,
            Say(Kokoa, Smile1, "ここは交換所。ライブやイベントで集めたメダルを使うところだよ。"),
            Say(Kokoa, Normal, "交換できる数が決まっている品もあるから、よく見て選んでね。"),
            Chime(),
            Say(Cheri, Smile3, "いいもの、見つかるといいね！")),
        ["tutorial_characterunitmodify2"] = new(Place.Studio, Uniform, 1,
            Say(Benika, Normal, "ここでユニットを組むんだ。五人の並びがライブの強さになる。"),
            Say(Benika, Smile1, "カードをタップして入れ替えな。真ん中はリーダー、リーダースキルが全員に効くよ。"),
            Say(Benika, Smile3, "得意な色をそろえると強くなる。てっぺん目指して、しっかり組みな！")),
        ["tutorial_stagemaker0"] = new(Place.Studio, Uniform, 1,
            Say(Ruriha, Smile1, "[replace]さん、譜面メーカーが使えるようになりました。"),
            Say(Ruriha, Normal, "好きな曲に、自分だけの譜面を作れるんです。作った譜面は、ほかのプロデューサーにも遊んでもらえます。"),
            Say(Momone, Smile3, "わたしも作ってみたい！ ホームの譜面メーカーから始められるよ！"),
            Say(Ruriha, Normal, "ただ、ランキングのあるポイントイベントの開催中はお休みです。開催が終わったら、また来てくださいね。")),
        ["tutorial_stagemaker1"] = new(Place.Studio, Uniform, 1,
            Say(Ruriha, Normal, "譜面メーカーでは、曲を選んで、ノーツを置いて、自分の譜面を作ります。"),
            Say(Ruriha, Smile1, "できた譜面はテストプレイで確かめてから、公開できますよ。")),
        ["tutorial_stagemaker2"] = new(Place.Studio, Uniform, 1,
            Say(Ruriha, Normal, "レーンをタップするとノーツが置けます。もう一度タップすると消えます。"),
            Say(Ruriha, Normal, "曲は上下になぞって送れます。拍の線に合わせて置くと、気持ちよく叩けますよ。")),
        ["tutorial_stagemaker3"] = new(Place.Studio, Uniform, 1,
            Say(Ruriha, Smile1, "コツは、歌のリズムに合わせること。メロディを口ずさみながら置いてみてください。"),
            Say(Ruriha, Normal, "難しくしすぎないのも大切です。遊ぶ人の指を思い浮かべて。")),
        ["tutorial_stagemaker4"] = new(Place.Studio, Uniform, 1,
            Say(Ruriha, Normal, "完成した譜面はアップロードすると、みんなが遊べるようになります。"),
            Say(Ruriha, Smile2, "遊ばれた回数や評価も、あとで確かめられますよ。")),
        ["tutorial_stagemaker5"] = new(Place.Studio, Uniform, 1,
            Say(Ruriha, Normal, "ほかのプロデューサーの譜面も遊べます。検索して、気になる譜面を選んでください。"),
            Say(Momone, Smile3, "すてきな譜面には、いいねを送ってあげようね！")),
        ["test_scenario"] = new(Place.Park, Plain, 1,
            Tell("これはテスト用のシナリオです。"),
            Say(Momone, Normal, "テスト、テスト。聞こえてますかー？"),
            Whoosh(),
            Say(Momone, Surprise, "わっ、効果音！"),
            Chime(),
            Say(Momone, Smile1, "テストはこれでおしまい！")),
    };

    /// <summary>The help of an event's top screen, told by its group's leader.</summary>
    public static Scene EventHelp(MasterEventInfo info, int leader) => new(Place.Festival, Stage, 1,
        Say(leader, Smile2, $"「{info.name}」が始まったよ！"),
        Say(leader, Normal, "イベント中のライブでポイントを集めると、ポイント報酬がもらえるんだ。"),
        Say(leader, Normal, "ランキングの順位に応じた報酬もあるよ。イベントの物語も、ポイントで読めるようになるからね。"),
        Say(leader, Smile3, "期間は限られているから、がんばろう！"));

    /// <summary>Only the effect sheets of these scenes are loaded: their lines and music go unheard.</summary>
    public static List<AdvPageData> Pages(Scene scene, string label) => [.. scene.Pages(label).Select(Unheard)];

    /// <summary>
    /// Goes through JSON and gives back a new page, so every field not named here, such as the
    /// text, the slots and the effect cue, comes through as it was serialized.
    /// </summary>
    private static AdvPageData Unheard(AdvPageData page)
    {
        // The names must match the serialized ones exactly: setting a property that a JsonObject
        // lacks adds it instead of failing, so a field renamed in AdvPageData would keep its cue
        // without any error here.
        var fields = JsonNode.Parse(AssetJson.Write(page))!.AsObject();
        foreach (var name in new[] { "voiceCueSheet", "voiceCueName", "bgmCueSheet", "bgmCueName" })
            fields[name] = "";
        // Blanking the cues does not cover this one: a Music beat without a song leaves them empty
        // and asks for a stop instead.
        fields["bgmStop"] = false;
        return (AdvPageData)AssetJson.Read(Encoding.UTF8.GetBytes(fields.ToJsonString()), typeof(AdvPageData));
    }
}
