/*
 * Builds the script that explains an event, choosing the wording by the event's kind; as its lines
 * all belong to the narrator, Script.Pages puts nobody on stage and names no voice cue.
 */
using Quaverly.Game.Events;
using Quaverly.SampleContent.Pictures;
using static Quaverly.SampleContent.Stories.Script;

namespace Quaverly.SampleContent.Stories;

/// <summary>The explanation of an event, told by the narrator alone, so that it needs no voices.</summary>
internal static class EventHelp
{
    public const string LabelPrefix = "tutorial_event";

    /// <summary>
    /// LIVE_POINT events get the text on points and bonus cards; every other kind, even a number
    /// the enum does not name, falls to the text on seven-member units and challenge tickets.
    /// </summary>
    public static Script For(MasterEventInfo info) => (EVENT_KIND)info.kind switch
    {
        EVENT_KIND.LIVE_POINT => new(Place.Festival, Game.Story.AdvCharacterBase.Plain,
            Narration($"「{info.name}」へようこそ！"),
            Narration("イベント対象曲のライブでイベントポイントが貯まります。スコアとコンボが高いほど多くもらえます。"),
            Narration("ボーナスカードをユニットに入れたり、ボーナスチケットを使ったりすると、ポイントがさらに増えます。"),
            Narration("ポイントが貯まると報酬がプレゼントボックスに届きます。ランキング報酬も目指しましょう！")),
        _ => new(Place.Festival, Game.Story.AdvCharacterBase.Plain,
            Narration($"「{info.name}」へようこそ！"),
            Narration("このイベントでは、決められた7人のイベントユニットでライブに挑みます。"),
            Narration("1回のライブにチャレンジチケットを1枚使います。チケットはログインボーナスや交換所で手に入ります。"),
            Narration("いちばん良いイベントスコアがランキングに残ります。目標スコアを超えると報酬がもらえます！")),
    };
}
