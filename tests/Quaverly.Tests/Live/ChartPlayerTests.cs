/*
 * Plays the sample charts through the real live by simulated touch and demands a full combo from
 * every stage that exists.
 */
using Quaverly.Game.Live;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;

namespace Quaverly.Tests.Live;

public sealed class ChartPlayerTests : IDisposable
{
    private readonly LiveRig rig = new();

    /// <summary>
    /// Pairs songs with difficulties, leaving out those without a stage, since StageId is asked for
    /// each pair.
    /// </summary>
    public static TheoryData<int, StageDifficulty> Charts()
    {
        var charts = new TheoryData<int, StageDifficulty>();
        foreach (var song in Songbook.Songs)
        {
            foreach (var difficulty in Enum.GetValues<StageDifficulty>().Where(d => SongRows.HasStage(song.Id, d)))
                charts.Add(song.Id, difficulty);
        }
        return charts;
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(Charts))]
    public void EverySampleChartCanBeFullComboedByTouch(int songId, StageDifficulty difficulty)
    {
        rig.Game.StartLive(SongRows.StageId(songId, difficulty));

        new ChartPlayer(rig.Game, tapError: 12).PlayToTheEnd();

        var judged = Common.noteHitRankLog.Select(rank => (HitKind)rank).ToList();
        // Comparing with an empty list makes a failure print the offending notes, such as "17:
        // Great", instead of a bare false.
        Assert.Equal([], judged.Index().Where(pair => pair.Item is not (HitKind.PikaPerfect or HitKind.Perfect))
            .Select(pair => $"{pair.Index}: {pair.Item}"));
        // The best combo equals the note count only if no note broke it.
        Assert.Equal(Common.notesLength, Common.maxCombos);
    }
}
