/*
 * Composes the two scenes of a card by fitting the idol's name and lines, the card's name and its
 * line into one of three fixed plots. Of picks friend, song and plot from the idol's ids alone, so
 * all cards of one idol share a plot and differ only in epithet and card line. Within a scene the
 * order of beats matters: Whoosh and Chime act on the next page, so each stands before the line it
 * sounds with.
 */
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Pictures;
using static Quaverly.Game.Story.AdvCharacterBase;
using static Quaverly.Game.Story.AdvEmotionType;
using static Quaverly.SampleContent.Stories.Written.Beats;

namespace Quaverly.SampleContent.Stories.Written;

/// <summary>
/// The two stories of a card, from three pairs of scenes, each filled with the idol's own words and her card's:
/// a night of practice, a lost thing found, and a promise kept. A friend from her group joins her in the first.
/// </summary>
internal static class CardStories
{
    /// <summary>
    /// Indexed by group id less one, like Songs, so both need an entry for each group; a fourth
    /// group would run past the end.
    /// </summary>
    private static readonly Place[] Studios = [Place.Studio, Place.Park, Place.Cafe];

    /// <param name="epithet">The card's name.</param>
    /// <param name="cardLine">What the idol says on the card.</param>
    public static Scene[] Of(Idol idol, string epithet, string cardLine)
    {
        // The friend is the next id, except for the last of a group, who gets the one before her,
        // so both stay in one group: with groups of six, 5 gets 6, 6 gets 5 and 7 gets 8.
        var friend = idol.Id % Roster.GroupSize == 0 ? idol.Id - 1 : idol.Id + 1;
        var song = Songs[idol.GroupId - 1];
        var lines = idol.Lines;
        // Neighbouring ids get different plots: 1 gives Keepsake, 2 Promise, 3 Practice, and 4
        // Keepsake again.
        return (idol.Id % 3) switch
        {
            0 => Practice(idol, friend, song, epithet, cardLine, lines),
            1 => Keepsake(idol, friend, song, epithet, cardLine, lines),
            _ => Promise(idol, friend, song, epithet, cardLine, lines),
        };
    }

    private static readonly int[] Songs = [1, 2, 3];

    /// <summary>
    /// Only the braces are filled in here; [replace] stays in the text as written. Stage as a
    /// second argument is the outfit from AdvCharacterBase, not the place.
    /// </summary>
    private static Scene[] Practice(Idol idol, int friend, int song, string epithet, string cardLine, Lines lines) =>
    [
        new(Place.Studio, Plain, song,
            Tell("みんなが帰ったあとのスタジオに、灯りがひとつ残っていた。"),
            Say(idol.Id, Surprise, $"あ……[replace]さん。見られちゃった。"),
            Tell($"鏡の前には、書きこみでいっぱいの楽譜。「{epithet}」と呼ばれるようになってから、{idol.GivenName}はひとりで残ることが増えていた。"),
            Say(idol.Id, Sad1, "期待されるのって、うれしいけど、ちょっとだけこわいね。"),
            Whoosh(),
            Say(friend, Normal, $"{idol.GivenName}、まだいたの？ ……いっしょにやろ。ひとりより、ふたりのほうが早いよ。"),
            Say(idol.Id, Smile1, lines.BeforeLive)),
        new(Place.Stage, Stage, song,
            Tell("本番の日。何度もつまずいたあのフレーズが近づいてくる。"),
            Say(idol.Id, Normal, "（だいじょうぶ。あの夜と、同じように）"),
            Chime(),
            Tell("歌声はまっすぐに伸びて、いちばん後ろの席まで届いた。"),
            Say(idol.Id, Smile3, lines.AfterLive),
            Say(idol.Id, Shy, cardLine)),
    ];

    /// <summary>
    /// The friend speaks in both scenes here, while in the other two plots she speaks only in the
    /// first.
    /// </summary>
    private static Scene[] Keepsake(Idol idol, int friend, int song, string epithet, string cardLine, Lines lines) =>
    [
        new(Place.Classroom, Uniform, song,
            Whoosh(),
            Say(idol.Id, Sad2, "ない……ない！ どこにもないよぉ。"),
            Tell($"{idol.GivenName}がさがしていたのは、デビューの日にもらった小さなお守りだった。"),
            Say(friend, Moyamoya, "最後に見たのは、どこ？"),
            Say(idol.Id, Sad1, $"撮影のとき……『{epithet}』の衣装のポケットに、入れてたはず。"),
            Say(idol.Id, Normal, "[replace]さん、いっしょに衣装部屋まで来てくれる？")),
        new(Place.Studio, Plain, song,
            Whoosh(),
            Tell("衣装部屋の奥。ハンガーの列のいちばん端で、何かが光った。"),
            Say(idol.Id, Surprise, "あった！ ……[replace]さんが見つけてくれたんだね。"),
            Say(idol.Id, Shy, cardLine),
            Say(friend, Smile1, $"よかったね、{idol.GivenName}。次の撮影まで、ちゃんと持っててね。"),
            Chime(),
            Say(idol.Id, Smile2, lines.Greeting)),
    ];

    /// <summary>
    /// The opening place depends on the group: Studio for group 1, Park for 2 and Cafe for 3. The
    /// second scene is in the park for all.
    /// </summary>
    private static Scene[] Promise(Idol idol, int friend, int song, string epithet, string cardLine, Lines lines) =>
    [
        new(Studios[idol.GroupId - 1], Plain, song,
            Say(idol.Id, Smile1, lines.Introduction),
            Tell($"ファンレターの山のなかに、入院中の女の子からの一通があった。「{epithet}に会いたい」と。"),
            Say(idol.Id, Moyamoya, "会いに行けないなら……こっちから、歌を届けられないかな。"),
            Chime(),
            Say(friend, Smile2, "病院の中庭なら、窓から見えるんじゃない？"),
            Say(idol.Id, Smile3, "それだ！ [replace]さん、お願いしてみてもいい？")),
        new(Place.Park, Stage, song,
            Tell("日曜日の中庭。いくつもの窓から、小さな手がふられている。"),
            Say(idol.Id, Normal, lines.BeforeLive),
            Chime(),
            Tell("歌い終えると、三階の窓で、あの子が画用紙をかかげていた。"),
            Say(idol.Id, Shy, cardLine),
            Say(idol.Id, Smile3, lines.AfterLive)),
    ];
}
