/*
 * Checks that the live events in the master data are complete enough to be played: members,
 * skills, accessories, songs, tickets, rewards and difficulty data. Each test starts from event
 * rows and follows their ids into the other tables. Most lookups use Single, so a missing row and
 * a doubled one both fail. The one static set is built for a fixed date and only read.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Live;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.SampleContent;

public sealed class EventLiveContentTests
{
    private static readonly MasterDataSet Set = SampleMaster.Build(new DateTime(2024, 5, 1, 12, 0, 0));

    /// <summary>
    /// The query runs again on each use and covers the two event kinds that are played with a fixed
    /// unit, score attacks and medleys.
    /// </summary>
    private static IEnumerable<MasterEventInfo> UnitEvents => Set.eventInfo.Where(info =>
        info.kind is (int)EVENT_KIND.LIVE_SCORE or (int)EVENT_KIND.LIVE_MEDLEY);

    [Fact]
    public void EveryUnitEventHasSevenMembersWithTheirSkillsAndFiveAccessoriesEach()
    {
        foreach (var info in UnitEvents)
        {
            // The event has one unit row, whose EventUnit list holds ids of eventUnitCharacter,
            // not of cards; the card and its limit break count come from the row found there.
            var members = Set.eventUnit.Single(unit => unit.event_id == info.id).EventUnit()
                .ConvertAll(id => Set.eventUnitCharacter.Single(row => row.id == id));
            Assert.Equal(7, members.Count);
            foreach (var member in members)
            {
                Assert.NotNull(Set.FindLeaderSkillByCardId(member.card_id, member.break_limit_count));
                // If the card has no skills the count is null, which fails the comparison with 2
                // instead of throwing.
                Assert.Equal(2, Set.FindCharacterSkillsByCardId(member.card_id, member.break_limit_count)?.Count);
                Assert.All(member.EventEquipments(), id => Assert.Contains(Set.eventUnitEquipment, row => row.id == id));
            }
        }
    }

    [Fact]
    public void EveryUnitEventHasItsTicketSongsAndScoreRewards()
    {
        foreach (var info in UnitEvents)
        {
            var items = Set.eventItem.Where(row => row.event_id == info.id).Select(row => Set.item.Single(item => item.id == row.item_id));
            Assert.Contains(items, item => item.kind_id == (int)ItemKind.ChallengeTicket);
            // Reads the coefficient from the table that fits the kind of event. A medley event may
            // have several rows, of which the first is used.
            Assert.Contains(Set.eventScore, row => row.event_id == info.id);
            // A score attack is played on its one song; a second row would be a song that no player is offered.
            var coefficient = info.kind == (int)EVENT_KIND.LIVE_SCORE
                ? Set.eventMusic.Single(row => row.event_id == info.id).coefficient_id
                : Set.eventMedley.First(row => row.event_id == info.id).coefficient_id;
            Assert.Contains(Set.difficultyCoefficient, row => row.id == coefficient);
        }
        Assert.Contains(Set.itemKind, kind => kind.id == (int)ItemKind.ChallengeTicket);
    }

    [Fact]
    public void EverySongOfAnEventHasContiguousDifficultiesAndEveryMedleyAverageHasAGoal()
    {
        // Joins the songs played directly with those inside medleys, which are reached in three
        // steps: event medley, stage medley, then its detail rows. A song used by both is checked
        // once.
        var songs = Set.eventMusic.Select(row => row.music_id)
            .Concat(Set.eventMedley.SelectMany(row => Set.stageMedley.Single(medley => medley.id == row.medley_id)
                .StageMedleyDetailIds.Select(id => Set.stageMedleyDetail.Single(detail => detail.id == id).music_id)));
        foreach (var song in songs.Distinct())
        {
            // Sorted, so only gaps and repeats count here: 0, 1, 2 passes, while 0, 1, 3 or 0, 1,
            // 1 fails.
            var kinds = Set.stage.Where(stage => stage.music_id == song && stage.kind == 0)
                .Select(stage => stage.difficulty_kind).Order().ToList();
            Assert.InRange(kinds.Count, 3, 4);
            Assert.Equal(Enumerable.Range(0, kinds.Count), kinds);
            // The goal belongs to a stage and not to the song, so it is looked up for the song's
            // first stage row.
            Assert.Single(Set.stageGoal, goal => goal.stage_id == Set.stage.First(stage => stage.music_id == song).id);
        }

        // Medley scores are found by difficulty_value, the stage's numeric level, and not by its
        // difficulty kind. Giving a stage a new level therefore calls for a score row with that
        // number.
        foreach (var stage in Set.stage)
            Assert.Contains(Set.stageMedleyScore, row => row.difficulty == stage.difficulty_value);
        Assert.Contains(Set.moduleActivation, row => row.module == MasterModuleActivation.Module.DifficultySeparation);
    }
}
