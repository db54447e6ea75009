/*
 * Writes the songs, their stages, two music videos and a campaign that halves the AP of one song.
 * The order in AddTo matters: AddSong looks in the movie table to tell whether a song has a video,
 * and AddCampaign picks its stages from those already added. Charts are made ahead in parallel,
 * and AddSong then asks for them to learn the level of each stage. StageId, HasStage and ChartOf
 * give other code the same numbering, the same gaps and the same charts.
 */
using Quaverly.Game.Live;
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Charts;
using Quaverly.SampleContent.Music;

namespace Quaverly.SampleContent.Master;

/// <summary>The songs with their stages, music videos and AP campaign.</summary>
public static class SongRows
{
    private const int FreeMovieSong = 1;
    private const int PricedMovieSong = 2;
    private const int CampaignSong = 3;
    private const int CampaignId = 1;

    /// <summary>Songs that are played without an Expert stage.</summary>
    private static readonly int[] SongsWithoutExpert = [7, 8];

    /// <summary>By difficulty.</summary>
    private static readonly int[] ApCosts = [8, 10, 13, 16];

    /// <summary>
    /// The last digit is the difficulty's number, so song 3 at difficulty 2 is stage 32. Ids stay
    /// unique as long as that number is below 10.
    /// </summary>
    public static int StageId(int musicId, StageDifficulty difficulty) => musicId * 10 + (int)difficulty;

    /// <summary>Whether the song is played at the difficulty: every song has every difficulty but a few Experts.</summary>
    public static bool HasStage(int musicId, StageDifficulty difficulty) =>
        difficulty != StageDifficulty.Expert || !SongsWithoutExpert.Contains(musicId);

    /// <summary>
    /// Practice stages are looked up first, by stage id. Just when there is none does the chart
    /// come from the songbook, by song and difficulty.
    /// </summary>
    public static Chart ChartOf(MasterStage stage) => Practice.PracticeSongs.OfStage(stage.id)?.Chart
        ?? Chart.Of(Songbook.Get(stage.music_id), (StageDifficulty)stage.difficulty_kind);

    internal static void AddTo(MasterDataSet set, Timetable dates)
    {
        AddMovie(set, FreeMovieSong, price: default);
        AddMovie(set, PricedMovieSong, Gift.Item(ItemIds.MovieTicket, 3));
        // Nothing is handed back, so the time is saved through Chart.Of keeping its charts for
        // AddSong, which asks for the same ones.
        WriteCharts();
        foreach (var song in Songbook.Songs)
            AddSong(set, song);
        AddCampaign(set, dates);
    }

    /// <summary>
    /// Writing a chart plays the song through, which adds up over every song and difficulty: they are written side by
    /// side, each from its own seed, so the order does not change them.
    /// </summary>
    private static void WriteCharts()
    {
        // Reading the sections here, on one thread, has them worked out before several
        // difficulties of the same song ask for them side by side.
        foreach (var song in Songbook.Songs)
            _ = song.Tune.Sections;
        // The filter matches the check in AddSong, so no chart is made for a stage that will not
        // exist.
        var stages = Songbook.Songs
            .SelectMany(song => Enum.GetValues<StageDifficulty>().Select(difficulty => (song, difficulty)))
            .Where(stage => HasStage(stage.song.Id, stage.difficulty));
        // ForEach returns after the last chart is done, so AddSong does not start while charts are
        // still being written.
        Parallel.ForEach(stages, stage => Chart.Of(stage.song, stage.difficulty));
    }

    private static void AddSong(MasterDataSet set, Song song)
    {
        // Line breaks in the credits are stored as a backslash and an n. The unit is that of the
        // first singer, so a song needs at least one.
        set.music.Add(new()
        {
            id = song.Id,
            order = song.Id,
            name = song.Title,
            description = song.Credits.Replace("\n", @"\n"),
            characters = string.Join(',', song.Singers),
            unit_id = Roster.Idol(song.Singers[0]).GroupId,
            maker_editable = 1,
            has_movie = set.stageMovie.Exists(movie => movie.music_id == song.Id) ? 1 : 0,
            start_date = Timetable.Always,
            end_date = Timetable.Forever,
        });
        set.musicBpm.AddRange(TempoRows.Of(song));

        // A difficulty the song lacks gets no stage row, and with that no campaign row either.
        foreach (var difficulty in Enum.GetValues<StageDifficulty>())
        {
            if (!HasStage(song.Id, difficulty))
                continue;

            var level = Chart.Of(song, difficulty).Level;
            // The AP cost is looked up by the difficulty's number, so a further difficulty needs
            // an entry in ApCosts as well.
            set.stage.Add(new()
            {
                id = StageId(song.Id, difficulty),
                music_id = song.Id,
                stage_label = song.StageLabel(difficulty),
                difficulty_kind = (int)difficulty,
                difficulty = level,
                difficulty_value = level,
                stamina = ApCosts[(int)difficulty],
                start_date = Timetable.Always,
                end_date = Timetable.Forever,
            });
        }
    }

    /// <summary>
    /// The row id counts the movies, while the label and the image name use the song's id, as in
    /// mv2.
    /// </summary>
    private static void AddMovie(MasterDataSet set, int musicId, Gift price) => set.stageMovie.Add(new()
    {
        id = set.stageMovie.NextId(),
        music_id = musicId,
        mv_label = $"mv{musicId}",
        img_file_name = $"mv{musicId}",
        item_kind = price.Kind,
        item_id = price.Id,
        num = price.Num,
        description = "オリジナルMV",
        start_date = Timetable.Always,
        end_date = Timetable.Forever,
    });

    private static void AddCampaign(MasterDataSet set, Timetable dates)
    {
        set.campaignStageApTerm.Add(
            new() { id = CampaignId, name = "消費AP半分キャンペーン", start_date = dates.Opening, end_date = dates.Closing });
        // Halving rounds down: costs of 8, 10, 13 and 16 become 4, 5, 6 and 8. A stage appears
        // here at most once, so its id can serve as the row's id.
        set.campaignStageAp.AddRange(
            set.stage.Where(stage => stage.music_id == CampaignSong).Select(stage => new MasterCampaignStageAp
            {
                id = stage.id,
                campaign_id = CampaignId,
                stage_id = stage.id,
                ap = stage.stamina / 2,
            }));
        set.stageApEffect.Add(
            new() { id = 1, effect = 1, start_date = Timetable.Always, end_date = Timetable.Forever });
    }
}
