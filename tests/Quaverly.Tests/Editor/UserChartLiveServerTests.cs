/*
 * Follows a live on a published chart through its server calls: start, continue, retry, finish and
 * game over. Only a started live accepts the later ones, and either finishing or game over closes
 * it. The server itself remembers which chart is being played, as continue, finish and game over
 * carry no chart id.
 */
using Quaverly.Game.Editor.Live;
using Quaverly.LocalServer.State;
using Quaverly.Tests.LocalServer;

namespace Quaverly.Tests.Editor;

/// <summary>The calls of a live on a published chart: only the start names the chart.</summary>
public sealed class UserChartLiveServerTests : ServerJourney
{
    /// <summary>
    /// Makes a new model at each use, so nothing the client remembers can link one call to the
    /// next.
    /// </summary>
    private EditModeLiveModelApiManager Api => new EditModeLiveModel().ApiManager;

    /// <summary>
    /// Takes the first published chart and counts its notes with the server's own function, so the
    /// totals sent below agree with the ones it checks.
    /// </summary>
    private (int Id, int Notes) Chart() => Game.OnServer(player =>
    {
        var chart = new MakerCharts(player.Db).Published()[0];
        return (chart.Id, Quaverly.LocalServer.Maker.UploadedScore.NoteCount(chart.Score));
    });

    [Fact]
    public void ALiveStartsOnAChartAndEndsWithItsOutcomeOrItsGivingUp()
    {
        LogIn();
        var (id, notes) = Chart();
        Refused("プレイ中の譜面ライブがありません", Api, api => api.LivestageRetrygame(id));
        Accepted(Api, api => api.LivestagePlaygame(id));
        Accepted(Api, api => api.LivestageContinue());
        Accepted(Api, api => api.LivestageRetrygame(id));
        // Reports one note more than the chart has. The refusal leaves the live open, as the
        // correct result is accepted right after it.
        Refused("正しくありません", Api, api => api.LivestageFinishgame(17, 1, 9000, notes + 1, notes, [notes, 0, 0, 0, 0, 0], []));

        Accepted(Api, api => api.LivestageFinishgame(17, 1, 9000, notes, notes, [notes, 0, 0, 0, 0, 0], []));
        var sent = Game.Requests.Last(request => request.Path == "maker/finishgame").Fields;
        Assert.Equal(("0", "0", "", $"[{notes},0,0,0,0,0]"),
            (sent["unit_id"], sent["friend_id"], sent["play_log"], sent["hit_ranks_counts"]));
        Refused("プレイ中の譜面ライブがありません", Api, api => api.LivestageContinue());

        Accepted(Api, api => api.LivestagePlaygame(id));
        Accepted(Api, api => api.LivestageGameover());
        // The count is right this time, so the refusal can come only from the live having been
        // given up.
        Refused("プレイ中の譜面ライブがありません", Api, api => api.LivestageFinishgame(0, 0, 1, notes, 0, [0, 0, 0, 0, 0, notes], []));
    }

    [Fact]
    public void AnUnknownOrWithdrawnChartCannotBePlayed()
    {
        LogIn();
        var withdrawn = Game.OnServer(player => player.Db.Find<int>(
            $"SELECT Id FROM MakerCharts WHERE Status = {MakerChart.Withdrawn} LIMIT 1"));
        // A withdrawn chart still has its row, yet is answered just like an id that does not
        // exist.
        Refused("見つかりません", Api, api => api.LivestagePlaygame(withdrawn));
        Refused("見つかりません", Api, api => api.LivestagePlaygame(999_999));
    }
}
