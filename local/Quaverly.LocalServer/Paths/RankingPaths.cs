using Quaverly.Game.Live;

namespace Quaverly.LocalServer.Paths;

/// <summary>
/// Where players stand by high score on a stage and by the power of their main unit. Equal values share a rank, and
/// ranks start at 1.
/// </summary>
internal sealed class RankingPaths : PathFamily
{
    private const int TopCount = 100;

    /// <summary>Rows above and below the caller in the list around them.</summary>
    private const int AroundCount = 10;

    /// <summary>"difficulty_id" is the stage's difficulty (its level column), not its difficulty kind.</summary>
    [ApiPath("ranking/livestage")]
    public object Livestage()
    {
        var (musicId, difficulty, kind) =
            (Request.Number("music_id"), Request.Number("difficulty_id"), Request.Number("kind"));
        var stage = Master.stage.Find(row => row.music_id == musicId && row.difficulty == difficulty && row.kind == kind);
        var standings = stage is null ? new Standings([]) : Standings.Of(Scores(stage.id));
        return Split(standings, (entrant, rank, score, power) =>
        {
            var row = Row(entrant, rank, power);
            row["score"] = score;
            return row;
        });
    }

    [ApiPath("ranking/power")]
    public object Power() => Split(UnitStandings(), (entrant, rank, power, _) => Row(entrant, rank, power));

    /// <summary>One player's rank on every stage of every song, and of their unit's power.</summary>
    [ApiPath("ranking/private")]
    public object Private()
    {
        var player = Db.FindPlayer(Request.Number("friend_id"))
            ?? throw new Refusal("プレイヤーが見つかりません。", ResultCode.NotFound);
        var unit = UnitStandings();
        var music = Master.music.OrderBy(song => song.order).Select(song =>
        {
            var row = new Dictionary<string, object> { ["id"] = song.id, ["music_id"] = song.id };
            foreach (var stage in Master.stage.Where(stage => stage.music_id == song.id && stage.kind == 0))
            {
                var suffix = Suffix((StageDifficulty)stage.difficulty_kind);
                var standings = Standings.Of(Scores(stage.id));
                row["ranking_" + suffix] = standings.RankOf(player.Id);
                row["score_" + suffix] = standings.ValueOf(player.Id);
            }

            return row;
        });
        return new
        {
            unit = new { unit_power = unit.ValueOf(player.Id), ranking = unit.RankOf(player.Id) },
            music = music.ToList(),
        };
    }

    /// <summary>The events with a ranking whose play has ended, so that their standings are final; latest first.</summary>
    [ApiPath("ranking/past")]
    public object Past() => new
    {
        event_ids = Master.eventInfo
            .Where(info => DateTimeUtility.StrToDateTime(info.end_date_play) < Now)
            .Where(info => Master.eventRanking.Exists(ranking => ranking.event_id == info.id))
            .OrderByDescending(info => info.end_date_play)
            .Select(info => info.id)
            .ToList(),
    };

    private static string Suffix(StageDifficulty difficulty) => difficulty switch
    {
        StageDifficulty.Easy => "easy",
        StageDifficulty.Normal => "normal",
        StageDifficulty.Hard => "hard",
        _ => "veryhard",
    };

    private List<(int PlayerId, int Score)> Scores(int stageId) => Db.Query<(int, int)>(
        "SELECT PlayerId, Score FROM StageRecords WHERE StageId = @stageId AND Score > 0", new { stageId });

    private Standings UnitStandings() =>
        Standings.Of(Standing.UnitPowers(Db).Select(entry => (entry.Key, entry.Value)));

    /// <summary>The top of the list, and the caller with their neighbours when the caller is in it.</summary>
    /// <param name="row">Makes a row of a player, their rank, the value ranked and their unit's power.</param>
    private object Split(Standings standings, Func<Standing.Entrant, int, int, int, Dictionary<string, object>> row)
    {
        var rows = standings.Rows;
        var place = rows.FindIndex(entry => entry.PlayerId == Caller.Id);
        var around = place < 0
            ? []
            : rows.Skip(Math.Max(place - AroundCount, 0)).Take(Math.Min(place, AroundCount) + AroundCount + 1).ToList();
        var shown = rows.Take(TopCount).Concat(around).Select(entry => entry.PlayerId).Distinct().ToList();
        var (entrants, powers) = (Standing.Entrants(Db, shown), Standing.UnitPowers(Db, shown));
        return new
        {
            top = rows.Take(TopCount).Select(Made).ToList(),
            player = around.Select(Made).ToList(),
        };

        Dictionary<string, object> Made((int PlayerId, int Rank, int Value) entry) =>
            row(entrants[entry.PlayerId], entry.Rank, entry.Value, powers.GetValueOrDefault(entry.PlayerId));
    }

    private Dictionary<string, object> Row(Standing.Entrant entrant, int rank, int unitPower) => new()
    {
        ["id"] = entrant.Id,
        ["ranking"] = rank,
        ["user_id"] = entrant.Id,
        ["name"] = entrant.Name,
        ["user_level"] = $"{Master.levelTable.LevelAt(entrant.Exp)}",
        ["user_title_id"] = $"{entrant.TitleId}",
        ["card_id"] = entrant.CardId,
        ["unit_power"] = unitPower,
    };
}
