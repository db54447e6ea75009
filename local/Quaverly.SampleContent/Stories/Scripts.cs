using Quaverly.Game.Story;
using Quaverly.SampleContent.Pictures;
using static Quaverly.Game.Story.AdvCharacterBase;
using static Quaverly.Game.Story.AdvEmotionType;
using static Quaverly.SampleContent.Stories.Script;

namespace Quaverly.SampleContent.Stories;

internal static class Scripts
{
    /// <summary>By the story's label.</summary>
    public static IReadOnlyDictionary<string, Script> Written { get; } = new Dictionary<string, Script>
    {
        ["main_100101"] = new(Place.Terrace, Uniform,
            Narration("放課後の屋上から、かすかな歌声が聞こえてきた。"),
            new(1, Surprise, "わっ、聞いてたの！？ まだ練習中なのに……。"),
            new(2, Normal, "毎日ここで歌っているんですよ。観客は、夕焼けと私だけ。"),
            new(1, Shy, "いつかね、本物のステージで歌うのが夢なんだ。"),
            new(1, Smile2, "ねえ、[replace]さん。その夢、手伝ってくれないかな？")),
        ["main_100102"] = new(Place.Classroom, Uniform,
            new(2, Moyamoya, "ライブに出るには六人必要です。あと一人、足りません。"),
            new(1, Sad1, "ポスター、三十枚も貼ったのになあ。"),
            Narration("そのとき、教室の扉がそっと開いた。"),
            new(6, Shy, "このポスター……まだ、間に合う？"),
            new(1, Smile3, "もちろん！ ようこそ、トワイライツへ！")),
        ["main_100103"] = new(Place.Stage, Stage,
            new(1, Sad2, "どうしよう、足がふるえて止まらないよ。"),
            new(3, Smile2, "それは足が早く踊りたがってるんだよ！"),
            new(2, Smile1, "客席を夕焼けだと思えば、いつもの屋上と同じです。"),
            new(1, Smile3, "……うん！ [replace]さん、見ててね。"),
            Narration("幕が上がる。六人の、はじめての一曲が始まった。")),
        ["main_100201"] = new(Place.Seaside, Plain,
            new(7, Smile2, "見つけた！ うわさのトワイライツでしょ？"),
            new(1, Surprise, "ソーダポップ！？ 本物だ！"),
            new(7, Smile3, "次のライブ、どっちが客席を弾けさせるか勝負しようよ！"),
            new(3, Angry, "のぞむところ！ 絶対に負けないからね！"),
            Narration("波の音にまぎれて、だれもが少し笑っていた。")),
        ["main_100202"] = new(Place.Moonlight, Plain,
            Narration("届いたのは、三日月の封をされた一通の手紙だった。"),
            new(13, Smile1, "お待ちしておりました。月あかり組でございます。"),
            new(2, Moyamoya, "三組合同のライブ……私たちで、よいのですか？"),
            new(13, Normal, "真昼と月夜をつなげるのは、夕焼けだけですから。"),
            new(1, Smile2, "やろう、[replace]さん！ 一日ぶんの空を歌うんだ！")),
        ["main_100203"] = new(Place.Stage, Stage,
            Narration("最後の曲が終わっても、拍手は鳴りやまなかった。"),
            new(7, Smile3, "あーあ、勝負のこと、すっかり忘れてた！"),
            new(13, Smile1, "では、続きは次の舞台で。"),
            new(1, Shy, "あの日、屋上に来てくれてありがとう、[replace]さん。"),
            new(1, Smile3, "さあ、みんなでもう一曲！")),
        ["origin_200101"] = new(Place.Ballroom, Plain,
            Narration("街はずれの古い劇場は、十年前から眠ったままだ。"),
            new(1, Sad1, "小さいころ、ここではじめてライブを見たの。"),
            new(2, Surprise, "このピアノ……まだ、音が出ます。"),
            Narration("たったひとつの音が、だれもいない客席の奥まで届いた。"),
            new(1, Smile1, "劇場が、返事をしてくれたみたい。")),
        ["origin_200102"] = new(Place.Ballroom, Plain,
            new(3, Moyamoya, "ぞうきんがけ、これで何往復目？"),
            new(2, Normal, "四十二です。でも、これで最後ですよ。"),
            new(1, Smile2, "[replace]さん、スイッチお願い！ せーの！"),
            Narration("ひとつ、またひとつ。十年ぶりの灯りが舞台を照らした。"),
            new(1, Smile3, "ただいま。今度は、わたしたちが歌う番だよ。")),
        ["event_400101"] = new(Place.Festival, Plain,
            new(3, Smile2, "ちょうちん、全部つけ終わったよ！"),
            new(2, Angry, "その手のりんご飴は、どこから来たのですか。"),
            new(3, Shy, "屋台のおじさんが、味見してって言うから……。"),
            new(1, Smile1, "街のみんなも楽しみにしてくれてるんだね。"),
            new(2, Smile1, "……では、リハーサルのあとで私もひとつ。")),
        ["event_400102"] = new(Place.Festival, Stage,
            new(2, Sad1, "停電です。これではマイクも照明も使えません。"),
            new(1, Normal, "だいじょうぶ。いちばん大きな照明が、まだ残ってる。"),
            Narration("雲が切れて、舞台が茜色に染まった。客席から手拍子が起こる。"),
            new(3, Smile3, "伴奏までついてきた！"),
            new(1, Smile2, "いくよ、アンコール！")),
    };

    /// <summary>The two episodes of any idol's card.</summary>
    public static Script[] OfCard(int idol) =>
    [
        new(Place.Studio, Plain,
            Narration("みんなが帰ったあとのスタジオに、灯りがひとつ残っていた。"),
            new(idol, Surprise, "あ……[replace]さん。"),
            Narration("鏡の前には、書きこみでいっぱいの楽譜。センターの重さを、彼女はひとりで抱えていた。"),
            new(idol, Sad1, "もう一回だけ……あと、もう一回だけ。"),
            Narration("その「もう一回」に、最後までつきあうことにした。")),
        new(Place.Stage, Stage,
            Narration("本番の日。何度もつまずいたあのフレーズが近づいてくる。"),
            new(idol, Normal, "（だいじょうぶ。あの夜と、同じように）"),
            Narration("歌声はまっすぐに伸びて、いちばん後ろの席まで届いた。"),
            new(idol, Smile3, "[replace]さん……ありがとう！")),
    ];
}
