using Quaverly.Game.Events;
using Quaverly.LocalServer.Lives;

namespace Quaverly.LocalServer.Paths;

/// <summary>
/// The lives of score-attack and medley events, played with the event's own unit. The event follows from the unit;
/// a play spends one challenge ticket, and the first finish or game over closes the live.
/// </summary>
internal sealed class EventLivePaths : PathFamily
{
    private const int Members = 7;
    private const int Slots = 5;
    private const int LastLeaderPosition = 5;
    private const int JudgementKinds = 6;

    [ApiPath("event/playgame")]
    public object Play()
    {
        var (info, unit) = PlayableUnit();
        var leader = Request.Number("pos", max: LastLeaderPosition);
        var (arrangement, _) = Arrangement(unit);
        var (stageId, medleyId) = info.kind == (int)EVENT_KIND.LIVE_MEDLEY ? (0, ChosenMedley(info.id)) : (ChosenStage(info.id), -1);

        var ticket = Caller.Items.OfEvent(info.id, ItemKind.ChallengeTicket);
        Refusal.Unless(ticket is { ItemNum: > 0 }, "チャレンジチケットが不足しています。");
        Caller.Items.Spend(ticket.ItemId);

        new OpenEventLive
        {
            PlayerId = Caller.Id,
            EventId = info.id,
            UnitId = unit.id,
            StageId = stageId,
            MedleyId = medleyId,
            Leader = leader,
            Arrangement = arrangement,
        }.Save(Db);
        return new { };
    }

    [ApiPath("event/finishgame")]
    public object Finish() => Finish(withMedley: true);

    /// <summary>Sends a finish again, with the day token: the login that played the live may be over.</summary>
    [ApiPath("background/retry/event_finishgame", Credential.DayToken)]
    public object FinishLate() => Finish(withMedley: false);

    /// <summary>A live given up keeps nothing, and gives back no ticket.</summary>
    [ApiPath("event/gameover")]
    public void GiveUp() => OpenEventLive.Close(Caller);

    private object Finish(bool withMedley)
    {
        var opened = OpenEventLive.Of(Caller);
        Refusal.Unless(Request.Number("friend_id") == 0, "イベントライブにゲストは参加できません。");
        var unit = Master.eventUnit.Find(row => row.id == Request.Number("unit_id"));
        var (arrangement, members) = unit is null ? ("", []) : Arrangement(unit);
        Refusal.Unless(
            unit?.id == opened.UnitId
                && Request.Number("pos", max: LastLeaderPosition) == opened.Leader
                && arrangement == opened.Arrangement,
            "プレイしたユニットと一致しません。");
        if (withMedley && opened.MedleyId >= 0)
            Refusal.Unless(Request.Number("medley_id") == opened.MedleyId, "プレイしたメドレーと一致しません。");

        var judgements = Request.Json<int[]>("hit_ranks_counts");
        if (judgements.Length != JudgementKinds || judgements.Any(count => count < 0))
            throw Refusal.Malformed();
        var notes = Request.Number("full_combo");
        _ = Request.Number("max_combo", max: notes);
        Refusal.Unless(judgements.Sum(count => (long)count) <= notes, "判定の数がノーツ数を超えています。");
        var score = Request.Number("total_score");
        var songs = withMedley && opened.MedleyId >= 0 && Request.OptionalText("music_ids[0]") is not null
            ? Request.Numbers("music_ids", minCount: 1, maxCount: int.MaxValue)
            : null;
        Refusal.Unless(score <= LiveScoreCeiling.OfEvent(Master, opened, members, songs), LiveScoreCeiling.BeyondReach);

        OpenEventLive.Close(Caller);
        var reached = ScoreEvents.Record(Caller, opened.EventId, score);
        return new
        {
            event_reward = reached.ConvertAll(reward => new
            {
                point = reward.Score,
                reward.Row.item_kind,
                reward.Row.item_id,
                reward.Row.item_num,
            }),
        };
    }

    /// <summary>The unit names its event, which must be a score attack or a medley now in play.</summary>
    private (MasterEventInfo Info, MasterEventUnit Unit) PlayableUnit()
    {
        var unit = Master.eventUnit.Find(row => row.id == Request.Number("unit_id"))
            ?? throw new Refusal("イベントユニットが見つかりません。");
        var info = Master.eventInfo.Find(row => row.id == unit.event_id
            && row.kind is (int)EVENT_KIND.LIVE_SCORE or (int)EVENT_KIND.LIVE_MEDLEY);
        Refusal.Unless(info is not null && info.IsAvailablePlayAt(Now), "イベント期間外です。");
        return (info, unit);
    }

    /// <summary>A score attack is played on one song, its first song row, as the game offers it.</summary>
    private int ChosenStage(int eventId)
    {
        var id = Request.Number("stage_id");
        var stage = Master.stage.Find(row => row.id == id && row.IsAvailableAt(Now));
        var song = Master.eventMusic.Find(row => row.event_id == eventId);
        Refusal.Unless(stage is not null && stage.music_id == song?.music_id, "このイベントでは遊べない楽曲です。");
        Refusal.Unless(Request.OptionalText("medley_id") is null, "このイベントはメドレーではありません。");
        return id;
    }

    /// <summary>The songs played must be distinct songs of the event's medley.</summary>
    private int ChosenMedley(int eventId)
    {
        Refusal.Unless(Request.Number("stage_id") == 0, "メドレーにはステージを指定できません。");
        var medleyId = Request.Number("medley_id");
        Refusal.Unless(
            Master.eventMedley.Exists(row => row.event_id == eventId && row.medley_id == medleyId),
            "このイベントのメドレーではありません。");
        var medley = Master.stageMedley.First(row => row.id == medleyId);
        var songs = medley.StageMedleyDetailIds
            .Select(id => Master.stageMedleyDetail.First(row => row.id == id).music_id)
            .ToList();
        var played = Request.Numbers("music_ids", minCount: 1, maxCount: songs.Count);
        Refusal.Unless(played.Distinct().Count() == played.Count && played.All(songs.Contains), "メドレーの曲が正しくありません。");
        return medleyId;
    }

    /// <summary>
    /// The cards and accessories as the player placed them: every position must hold one of the unit's members, each
    /// member once, with the accessories that the event gives it.
    /// </summary>
    /// <returns>The arrangement as it is kept, and the member ids in position order.</returns>
    private (string Text, List<int> Members) Arrangement(MasterEventUnit unit)
    {
        var cards = Request.Numbers("card_ids", Members, Members);
        var placed = Enumerable.Range(0, Members)
            .Select(member => (Card: cards[member], Accessories: Request.Numbers($"equipment_ids[{member}]", Slots, Slots)))
            .ToList();

        var left = unit.EventUnit().ConvertAll(id => Master.eventUnitCharacter.First(row => row.id == id));
        var members = new List<int>();
        foreach (var (card, accessories) in placed)
        {
            var member = left.Find(row => row.card_id == card && AccessoriesOf(row).SequenceEqual(accessories));
            Refusal.Unless(member is not null, "イベントユニットのメンバーではありません。");
            left.Remove(member);
            members.Add(member.id);
        }
        return (string.Join(",", placed.SelectMany(member => member.Accessories.Prepend(member.Card))), members);
    }

    private List<int> AccessoriesOf(MasterEventUnitCharacter member) =>
    [
        .. new[] { member.equipment_id_1, member.equipment_id_2, member.equipment_id_3, member.equipment_id_4, member.equipment_id_5 }
            .Select(id => id == 0 ? 0 : Master.eventUnitEquipment.First(row => row.id == id).card_id),
    ];
}
