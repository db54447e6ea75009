/*
 * Checks the score arithmetic of Event02Model and the exact form fields its event calls send. The
 * constructor fills the master tables with a unit of seven, from which the model looks up card and
 * accessory ids; ModelRun then answers each call with a given JSON text and keeps the request for
 * inspection. Fields are compared in the order sent, so a moved or added parameter shows up. The
 * last test checks what an answer does to the player's present badge.
 */
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Events.EventLive;

public sealed class Event02ModelTests : IDisposable
{
    private static readonly int[] Unit = [11, 12, 13, 14, 15, 16, 17];
    private static readonly int[] Hits = [6, 5, 4, 3, 2, 1];

    private readonly ModelRun run = new();

    /// <summary>Seven members whose cards are 1 to 7; the first wears nothing, the others an accessory in slot 2.</summary>
    public Event02ModelTests()
    {
        foreach (var (place, id) in Unit.Index())
        {
            run.Master.card.Add(new() { id = place + 1 });
            run.Master.eventUnitCharacter.Add(new() { id = id, card_id = place + 1, equipment_id_2 = place == 0 ? 0 : 20 + place });
            run.Master.eventUnitEquipment.Add(new() { id = 20 + place, card_id = 100 + place });
        }
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(800_000, 94, 1, 992_000)] // 4 % for timing and 20 % for a full life, each of the base score.
    [InlineData(800_000, 200, 0, 800_000)]
    [InlineData(0, 94, 1, 0)]
    public void TheEventScoreAddsBothBonusesToTheBaseScore(int baseScore, float average, float ratioLife, int score)
    {
        var coefficients = new Common.CoefficientCalculater { average = average, ratioLife = ratioLife };

        // Neither bonus builds on the other: 800,000 + 32,000 + 160,000 = 992,000, where
        // compounding would give 998,400. An average of 200 earns nothing for timing, and an empty
        // life bar nothing for life.
        Assert.Equal(score, Event02Model.Score(baseScore, coefficients));
        Assert.Equal(
            score - baseScore,
            Event02Model.GetBonusScoreTechnique(baseScore, coefficients) + Event02Model.GetBonusScoreLife(baseScore, coefficients));
    }

    /// <summary>
    /// A unit of master figures held at the int range plays a base score near its top: the bonuses then carry the
    /// event score past it, which is held there, never wrapped to a negative score sent and shown.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000)]
    [InlineData(int.MaxValue)]
    public void AnEventScorePastTheIntRangeIsHeldAtItsTop(int baseScore)
    {
        // Full life alone adds 20 %, so 2,000,000,000 would become 2,400,000,000, above the int
        // limit of 2,147,483,647.
        var coefficients = new Common.CoefficientCalculater { average = 0, ratioLife = 1 };
        var result = new LiveStageResultData { totalScore = baseScore, coefficientCalculater = coefficients };

        Assert.Equal(int.MaxValue, Event02Model.Score(baseScore, coefficients));
        Assert.Equal(int.MaxValue, new EventLiveOutcome(result).EventScore);
    }

    [Fact]
    public void ThePlayNamesEveryCardAndSlotMemberByMember()
    {
        var cards = Event02Model.GetCharacterCardIds(Unit);
        var accessories = Event02Model.GetEquipmentIds(Unit);
        var api = new Event02Model().ApiManager;

        // A medley id of -1 with no songs marks the play of a single stage.
        run.Call(api.EventPlayGame(31, 2, 5, cards, accessories, -1, null), "event/playgame", "{}");

        var fields = Fields(run.LastRequest.Form);
        Assert.Equal(["stage_id=31", "unit_id=2", "pos=5", "card_ids[0]=1"], fields.Take(4));
        Assert.Equal(7, fields.Count(field => field.StartsWith("card_ids[", StringComparison.Ordinal)));
        var slots = fields.Where(field => field.StartsWith("equipment_ids[", StringComparison.Ordinal)).ToList();
        // Seven members with five slots each; empty slots are sent as 0, so a position in the list
        // fixes both member and slot.
        Assert.Equal(35, slots.Count);
        // The second member wears accessory 21 in slot 2, which is index 1. What is sent is that
        // accessory's card id, 101, not 21, and it sits at 1 * 5 + 1 = 6 in the flat list.
        Assert.Equal(["equipment_ids[0][0]=0", "equipment_ids[0][4]=0", "equipment_ids[1][1]=101"], [slots[0], slots[4], slots[6]]);
        Assert.Equal("equipment_ids[6][4]=0", fields[^1]);
        Assert.DoesNotContain(fields, field => field.StartsWith("medley_id", StringComparison.Ordinal));
    }

    [Fact]
    public void AMedleyNamesItselfAndItsSongsButNoStage()
    {
        var api = new Event02Model().ApiManager;
        var (cards, accessories) = (Event02Model.GetCharacterCardIds(Unit), Event02Model.GetEquipmentIds(Unit));

        run.Call(api.EventPlayGame(0, 2, 0, cards, accessories, 4, [8, 1]), "event/playgame", "{}");
        string[] medleyFields = ["stage_id", "medley_id", "music_ids"];
        // The songs keep the order given, 8 before 1, and the stage is still sent, as 0.
        Assert.Equal(
            ["stage_id=0", "medley_id=4", "music_ids[0]=8", "music_ids[1]=1"],
            Fields(run.LastRequest.Form).Where(field => medleyFields.Any(name => field.StartsWith(name, StringComparison.Ordinal))));

        run.Call(api.EventFinishgame(920, 21, 9, Hits, 2, 0, cards, accessories, 4, [8, 1]), "event/finishgame", "{}");
        // The hit counts travel as one field holding an array, unlike the cards, which get an
        // indexed field each. The friend id is not among the arguments and goes out as 0.
        Assert.Equal(
            ["friend_id=0", "total_score=920", "full_combo=21", "max_combo=9", "unit_id=2", "hit_ranks_counts=[6,5,4,3,2,1]", "pos=0"],
            Fields(run.LastRequest.Form).Take(7));
        Assert.Equal(["medley_id=4", "music_ids[0]=8", "music_ids[1]=1"], Fields(run.LastRequest.Form).TakeLast(3));
    }

    [Fact]
    public void TheLateFinishGoesWithTheDayTokenAndWithoutTheMedley()
    {
        (BaseResponse.token, BaseResponse.dayToken) = ("login", "day");
        var api = new Event02Model().ApiManager;
        var (cards, accessories) = (Event02Model.GetCharacterCardIds(Unit), Event02Model.GetEquipmentIds(Unit));

        run.Call(api.BackgroundRetryEventFinishgame(920, 21, 9, Hits, 2, 0, cards, accessories), "background/retry/event_finishgame", "{}");

        // The two tokens differ so that the header shows which one was used.
        Assert.Equal("day", run.LastRequest.Headers["TOKEN"]);
        // An ordinary finish puts the medley's fields last, so a form ending in the last accessory
        // slot carries none.
        Assert.Equal("equipment_ids[6][4]=0", Fields(run.LastRequest.Form)[^1]);
    }

    /// <summary>
    /// The badge rises by the number of entries in event_reward, not by their amounts: three
    /// entries holding 1, 30 and 1 items add 3. An answer without that list adds nothing.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"reward":[]}""", 0)]
    [InlineData("""{"event_reward":[{"point":50000,"item_kind":10,"item_id":0,"item_num":1},{"point":100000,"item_kind":8,"item_id":901,"item_num":30},{"point":100000,"item_kind":20,"item_id":701,"item_num":1}]}""", 3)]
    public void OnlyTheRewardsOfAFinishRaiseTheBadge(string data, int raised)
    {
        var api = new Event02Model().ApiManager;
        // The count belongs to the shared player model, so the test measures the rise and not an
        // absolute value.
        var before = Player.Model.countPresentBox.Value;

        run.Call(api.EventFinishgame(1, 1, 1, Hits, 2, 0, [], [], -1, null), "event/finishgame", data);

        Assert.Equal(before + raised, Player.Model.countPresentBox.Value);
    }

    private static List<string> Fields(string form) => [.. form.Split('&')];
}
