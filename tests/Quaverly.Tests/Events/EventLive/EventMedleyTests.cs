/*
 * Covers the event medley from three sides: which sections are drawn, what a live sends to the
 * server, and how its result is ranked. The first test calls DrawSections on a row of its own, the
 * second plays a whole medley whose charts have been emptied, and the third fills in the result
 * screen's data and opens it without a live. The constructor defines the medley's top and logs in
 * for all of them.
 */
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Medley;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Screens;

namespace Quaverly.Tests.Events.EventLive;

public sealed class EventMedleyTests : IDisposable
{
    private const int Medley = EventLiveRows.RunningMedley;

    private readonly GameDriver game = new(GameDriver.NoScreen);

    public EventMedleyTests()
    {
        FrameworkRun.Define(ScreenName.EventMedleyTop, ScreenRole.History);
        game.LogIn();
    }

    private IEnumerable<SentRequest> Calls => game.Requests.Where(call => call.Path.StartsWith("event/", StringComparison.Ordinal));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With five sections, a count of 3 takes the first three, while 0 and -1 both take all five.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(3, false, new[] { 1, 2, 3 })]
    [InlineData(-1, true, new[] { 1, 2, 3, 4, 5 })]
    public void AMedleyPlaysItsSongCountOfSectionsOrAllWhenItGivesNone(int musicCount, bool random, int[] played)
    {
        var medley = new MasterStageMedley { id = 9, stage_medley_detail_ids = "1,2,3,4,5", music_count = musicCount };

        var drawn = EventMedleyLiveStageController.DrawSections(medley, random);

        // A random draw has no fixed order, so it is sorted before the comparison. Otherwise the
        // order of the row must be kept.
        Assert.Equal(played, random ? [.. drawn.Order()] : drawn);
    }

    [Fact]
    public void AMedleyLiveNamesItsSongsAndNoStage()
    {
        var medleyRow = QuorinMasterData.Tables.stageMedley.First(row =>
            row.id == QuorinMasterData.Tables.eventMedley.First(link => link.event_id == Medley).medley_id);
        // Empties the chart of each section at difficulty kind 0, the one found for the Easy live
        // below, so that no note has to be played. This must come before the live starts.
        foreach (var detail in LiveStageGameMedley.GetMasterStageMedleyDetails(medleyRow.StageMedleyDetailIds))
        {
            var stage = QuorinMasterData.Tables.stage.First(row => row.music_id == detail.music_id && row.difficulty_kind == 0);
            var chart = game.Await(AssetBundleLoader.LoadAssetAndDecrypt<LiveStageGameStageData>(stage.stage_label, stage.stage_label, 30))!;
            chart.notesData = [];
        }

        // The medley leaves the shared card list as it finds it, unlike a score attack.
        var cards = World.FindAll<CardListController>(includeInactive: true).Single().CardListCharacter.Node;
        cards.SetActive(false);
        var live = game.StartEventMedley(Medley, StageDifficulty.Easy);
        game.WaitUntil(() => live.SkipButton.Node.IsActive, 60, "the skip button");
        game.Tap(live.SkipButton);
        game.WaitFor(ScreenName.EventMedleyLiveResult);
        // The cards are checked only when the stage is gone, so a change made while it closes
        // would be caught too.
        game.WaitForGone(ScreenName.EventMedleyLiveStage);
        Assert.False(cards.IsActive);

        var songs = LiveStageGameMedley.GetMasterStageMedleyDetails(medleyRow.StageMedleyDetailIds).Select(row => $"{row.music_id}");
        var (play, finish) = (Calls.First().Fields, Calls.Last().Fields);
        Assert.Equal(["event/playgame", "event/finishgame"], Calls.Select(call => call.Path));
        Assert.Equal(("0", $"{medleyRow.id}"), (play["stage_id"], play["medley_id"]));
        // The songs must be sent in the order in which the medley lists its sections.
        Assert.Equal(songs, play.Where(field => field.Key.StartsWith("music_ids[", StringComparison.Ordinal)).Select(field => field.Value));
        Assert.Equal($"{medleyRow.id}", finish["medley_id"]);
    }

    [Fact]
    public void TheScoreIsRankedAtTheWholeMedleysDifficultyWhichIsTheOneShown()
    {
        // A score that is an S at the easiest section's difficulty and less at the whole medley's.
        var master = QuorinMasterData.Tables;
        var medley = master.stageMedley[0];
        var all = medley.StageMedleyDetailIds;
        var easiest = all.MinBy(id => LiveStageGameMedley.GetAverageDifficulty([id], StageDifficulty.Hard));
        var played = LiveStageGameMedley.GetAverageDifficulty([easiest], StageDifficulty.Hard);
        var whole = LiveStageGameMedley.GetAverageDifficulty(all, StageDifficulty.Hard);
        // Takes a score from the row for the easiest section's difficulty, then ranks it below at
        // the difficulty of the whole medley.
        var score = master.stageMedleyScore.First(row => row.difficulty == played).score;
        var rank = (LiveStageScoreRank)LiveStageGameMedley.GetScoreRank(whole, score);
        // Guards the sample data: only a rank strictly between D and S tells the two ways of
        // ranking apart.
        Assert.True(rank is > LiveStageScoreRank.D and < LiveStageScoreRank.S, $"rank {rank}");

        // The screen takes its medley, difficulty and result from this shared data, so all of it
        // is set before the screen opens.
        var shown = ScreenManager.Data<EventMedleyLiveResultController.Data>();
        (shown.masterStageMedley, shown.stageDifficulty) = (medley, (int)StageDifficulty.Hard);
        shown.leaderCardId = master.card[0].id;
        shown.liveStageResultData = new() { totalScore = score, fullCombo = 10, maxCombo = 10, hitRanksCounts = [10, 0, 0, 0, 0, 0], isClear = true };
        game.Open(ScreenName.EventMedleyLiveResult);
        game.WaitSeconds(5);

        var sheet = game.Screens.GetScreen<EventMedleyLiveResultController>()!.Sheet;
        // The sprites begin at rank value 2, so a rank of 2 uses index 0.
        Assert.Same(sheet.RankSprites[(int)rank - 2], sheet.ScoreRank.Sprite);
        Assert.Equal($"{whole}", sheet.TextDifficulty.Text);
    }
}
