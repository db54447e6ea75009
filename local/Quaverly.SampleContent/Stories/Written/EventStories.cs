/*
 * Composes an event's two scenes from its name, place, song and host group. Of works out the ids
 * of the group's first three members through First, looks them up in the Roster, and mixes their
 * own lines into fixed dialogue. The first scene plays in the event's place, the second on the
 * stage.
 */
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Pictures;
using static Quaverly.Game.Story.AdvCharacterBase;
using static Quaverly.Game.Story.AdvEmotionType;
using static Quaverly.SampleContent.Stories.Written.Beats;

namespace Quaverly.SampleContent.Stories.Written;

/// <summary>The two stories of an event: its preparation with a setback, and the night itself. Filled by the event.</summary>
internal static class EventStories
{
    /// <param name="name">The event's name.</param>
    /// <param name="group">The group that hosts it; its first three members speak.</param>
    public static Scene[] Of(string name, IdolGroup group, Place place, int song)
    {
        // Ids run on from group to group, so the speakers are neighbours: with groups of six,
        // group 2 gives 7, 8 and 9.
        var (lead, second, third) = (First(group), First(group) + 1, First(group) + 2);
        var (a, b, c) = (Roster.Idol(lead), Roster.Idol(second), Roster.Idol(third));
        // In the second scene Picture stands before the narration because it changes the pages
        // after it; with no Move following, the group's picture stays to the end.
        return
        [
            new(place, Plain, song,
                Tell($"「{name}」まで、あと三日。{group.Name}の三人は、会場の準備に追われていた。"),
                Say(lead, Smile2, a.Lines.Greeting),
                Say(second, Surprise, "たいへん！ 飾りつけの箱、雨でぜんぶ濡れちゃってる！"),
                Say(third, Moyamoya, "いまから作りなおして、間に合うかな……。"),
                Say(lead, Normal, "みんなで手分けしよう。[replace]さんも、いっしょにお願い！"),
                Chime(),
                Tell("その夜、三人と[replace]は、ひとつずつ飾りを作りなおした。"),
                Say(third, Smile1, c.Lines.AfterLive)),
            new(Place.Stage, Stage, song,
                Tell($"「{name}」当日。手作りの飾りが、舞台いっぱいに揺れている。"),
                Say(second, Smile1, b.Lines.BeforeLive),
                Whoosh(),
                Say(lead, Surprise, "見て、客席のみんなも、同じ飾りを持ってる！"),
                Say(lead, Smile3, a.Lines.BeforeLive),
                Picture(group.Id),
                Tell("歓声のなか、最後の曲が始まった。"),
                Say(lead, Shy, $"[replace]さん、{name}、いちばんの思い出になったね。")),
        ];
    }

    private static int First(IdolGroup group) => (group.Id - 1) * Roster.GroupSize + 1;
}
