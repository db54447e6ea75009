/*
 * Holds the four scenes of the first run as plain data, each a place, an outfit, a song id and an
 * ordered run of beats. Titles and All are separate tables joined only by their labels, so a scene
 * added to one needs an entry under the same label in the other. Nothing is laid out here:
 * Scene.Pages turns the beats into pages when it is given a label, and they play in the order in
 * which they are written.
 */
using Quaverly.SampleContent.Pictures;
using static Quaverly.Game.Story.AdvCharacterBase;
using static Quaverly.Game.Story.AdvEmotionType;
using static Quaverly.SampleContent.Stories.Written.Beats;

namespace Quaverly.SampleContent.Stories.Written;

/// <summary>
/// The scenes of the first-run tutorial, by label: the producer meets the Twilights, and each practice live is
/// prepared by one of them. The last scene asks for the producer's name.
/// </summary>
internal static class FirstRunTutorial
{
    /// <summary>The second line of each scene's title band, under "チュートリアル".</summary>
    public static IReadOnlyDictionary<string, string> Titles { get; } = new Dictionary<string, string>
    {
        ["tutorial_0"] = "はじめまして",
        ["tutorial_10"] = "色をそろえて",
        ["tutorial_20"] = "最後のおさらい",
        ["tutorial_30"] = "プロデューサーの名前",
    };

    /// <summary>
    /// Speech and narration make one page each, while Whoosh and Chime make none and sound with the
    /// line written after them, so they must stand before that line. The eight beats of tutorial_0
    /// thus give seven pages, and its Whoosh goes with the last one.
    /// </summary>
    public static IReadOnlyDictionary<string, Scene> All { get; } = new Dictionary<string, Scene>
    {
        ["tutorial_0"] = new(Place.Terrace, Uniform, 1,
            Tell("春。新しく配属された学園の屋上に、歌声が響いていた。"),
            Say(Momone, Surprise, "わっ！ もしかして、新しいプロデューサーさん？"),
            Say(Momone, Smile2, "わたし、モモネ！ この屋上で、毎日歌の練習をしてるんだ。"),
            Say(Ruriha, Normal, "ルリハです。ピアノを担当しています。……来てくださって、うれしいです。"),
            Say(Momone, Normal, "さっそくだけど、いっしょにライブの練習をしてみない？"),
            Say(Ruriha, Smile1, "まずは基本の「タップ」から。流れてくるノーツに合わせて、ボタンを叩くんです。"),
            Whoosh(),
            Say(Momone, Smile3, "リズムに乗れば大丈夫！ いってみよう！")),
        ["tutorial_10"] = new(Place.Terrace, Uniform, 1,
            Say(Momone, Smile3, "すごい！ はじめてなのに、ちゃんとリズムに乗れてたよ！"),
            Say(Natsuho, Smile2, "おーい！ 屋上から楽しそうな音がしたから、走ってきちゃった！"),
            Say(Natsuho, Normal, "ナツホだよ！ 次は「パズル」の練習だね。ボタンをスライドして、落ちてくるノーツと色を合わせるんだ。"),
            Say(Ruriha, Normal, "色は見やすいものを選べます。先に確かめておきましょう。"),
            Chime(),
            Say(Natsuho, Smile3, "位置について、よーい、パズル！")),
        ["tutorial_20"] = new(Place.Classroom, Uniform, 1,
            Say(Natsuho, Smile2, "やったね！ パズルもばっちりだったよ！"),
            Say(Benika, Angry, "ふーん。タップもパズルも、別々ならできるってわけ。"),
            Say(Benika, Normal, "アタシはベニカ。本番は両方いっぺんに来る。最後はそれで腕を見せてもらうよ。"),
            Say(Momone, Sad2, "い、いきなり本番みたいな練習……！"),
            Say(Benika, Smile1, "怖がるなって。ここまでできたんだ、いけるさ。"),
            Whoosh(),
            Say(Momone, Smile3, "うん！ プロデューサーさん、いっしょにおさらいしよう！")),
        ["tutorial_30"] = new(Place.Terrace, Uniform, 1,
            Say(Benika, Smile3, "……やるじゃん。合格だよ、プロデューサー。"),
            Say(Ruriha, Smile2, "これで、わたしたちの練習にもつきあってもらえますね。"),
            Say(Momone, Smile1, "ねえ、そういえば……まだ名前を聞いてなかったよね？"),
            Say(Momone, Shy, "わたしたちのプロデューサーさんの名前、教えてくれないかな？"),
            Chime(),
            Tell("あなたの名前を決めましょう。")),
    };
}
