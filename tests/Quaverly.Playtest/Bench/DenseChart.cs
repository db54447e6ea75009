using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;
using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// The Expert chart of the longest sample song, its notes repeated to 999 and spread evenly over the span of the
/// original. Each note takes the starting colour of its lane's button, so a player who taps on time hits them all.
/// </summary>
public static class DenseChart
{
    public const int NoteCount = 999;

    public static int StageId { get; } =
        SongRows.StageId(Songbook.Songs.MaxBy(song => song.LengthMs)!.Id, StageDifficulty.Expert);

    /// <summary>Starts a live of this chart with the effects on, and returns as its song plays, with its chart.</summary>
    public static LiveStageGameStageData StartLive(GameDriver game)
    {
        game.LogIn();
        LocalData.Instance.liveEffect = 1;
        var chart = default(LiveStageGameStageData)!;
        game.StartLive(StageId, relaxed: true, adjust: live =>
        {
            var label = live.masterStage.stage_label;
            chart = game.Await(AssetBundleLoader.LoadAssetAndDecrypt<LiveStageGameStageData>(label, label, 30))!;
            chart.notesData = Of(chart);
        });
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        return chart;
    }

    public static List<Notes> Of(LiveStageGameStageData chart)
    {
        var (source, colors) = (chart.notesData, chart.ButtonColors);
        var (first, last) = (source[0].milliSeconds, source[^1].milliSeconds);
        return [.. Enumerable.Range(0, NoteCount).Select(i => new Notes
        {
            milliSeconds = first + (int)((long)(last - first) * i / (NoteCount - 1)),
            position = source[i % source.Count].position,
            color = colors[source[i % source.Count].position],
            attribute = source[i % source.Count].attribute,
        })];
    }
}
