using Quaverly.LocalServer.Maker;

namespace Quaverly.LocalServer.Paths;

/// <summary>
/// A live on a published chart. It costs no AP and earns nothing; the server keeps the open live so that the calls
/// after the start refer to the chart that was started.
/// </summary>
internal sealed class MakerLivePaths : PathFamily
{
    private const int HitRanks = 6;

    [ApiPath("maker/playgame")]
    public object Play()
    {
        var makerId = Request.Number("maker_id");
        var chart = new MakerCharts(Db).Find(makerId);
        Refusal.Unless(
            chart is not null && (chart.Status == MakerChart.Published || chart.PlayerId == Caller.Id),
            "この譜面は見つかりませんでした。");
        new OpenMakerLive { PlayerId = Caller.Id, MakerId = makerId }.Save(Db);
        return new { status = true };
    }

    /// <summary>Starts the open live's chart again from the beginning.</summary>
    [ApiPath("maker/retrygame")]
    public object Retry()
    {
        (OpenMakerLive.Of(Caller) with { Continues = 0 }).Save(Db);
        return new { status = true };
    }

    /// <summary>Free, as often as the player likes.</summary>
    [ApiPath("maker/continue")]
    public object Continue()
    {
        var live = OpenMakerLive.Of(Caller);
        (live with { Continues = live.Continues + 1 }).Save(Db);
        return new { status = true, jewel = Caller.PaidJewels, freeJewel = Caller.FreeJewels };
    }

    [ApiPath("maker/gameover")]
    public void GiveUp() => OpenMakerLive.Close(Caller);

    /// <summary>Checks the outcome against the chart that was played, and closes the live.</summary>
    [ApiPath("maker/finishgame")]
    public object Finish()
    {
        var live = OpenMakerLive.Of(Caller);
        var chart = new MakerCharts(Db).Find(live.MakerId) ?? throw new Refusal("この譜面は見つかりませんでした。");
        var notes = UploadedScore.NoteCount(chart.Score);
        var (score, fullCombo, maxCombo) =
            (Request.Number("total_score"), Request.Number("full_combo"), Request.Number("max_combo"));
        var hits = WireJson.TryRead<int[]>(Request.Text("hit_ranks_counts"));
        Refusal.Unless(
            fullCombo == notes && maxCombo <= notes && hits is { Length: HitRanks } && hits.All(count => count >= 0)
            && hits.Sum() <= notes,
            "ライブの結果が正しくありません。");
        OpenMakerLive.Close(Caller);
        return new { status = true, total_score = score, max_combo = maxCombo };
    }
}
