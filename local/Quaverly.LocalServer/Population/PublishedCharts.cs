/*
 * Stocks the chart search with 72 generated charts by the first 24 made-up players, then lets the
 * remaining players mark favourites. It depends on OtherPlayers having settled in: without players
 * it stores nothing, so a later call can still do the work. All choices, down to the single notes,
 * come from one seeded Random, so the order of the draws is part of the result.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quaverly.SampleContent.Music;

namespace Quaverly.LocalServer.Population;

/// <summary>
/// The charts that the made-up players have published, enough to page through every list of the search: most are
/// public, some withdrawn or under review. They are the same on every server.
/// </summary>
internal static class PublishedCharts
{
    private const int Seed = 11;
    private const int Count = 72;
    private const int Authors = 24;
    private const int BeatMs = 250;

    /// <summary>Does nothing on a server that has charts already.</summary>
    public static void SettleIn(Transaction db)
    {
        var charts = new MakerCharts(db);
        if (db.Find<int>("SELECT COUNT(*) FROM MakerCharts") > 0)
            return;

        var random = new Random(Seed);
        var players = OtherPlayers.Ids(db);
        if (players.Count == 0)
            return;
        var authors = players.Take(Authors).ToList();
        // A song must be in the songbook and be editable in master data. At least one has to
        // remain, because the loop takes i modulo their number.
        var songs = Songbook.Songs.Where(song => db.Master.music.Exists(row => row.id == song.Id && row.maker_editable == 1))
            .ToList();
        var ids = new List<int>();
        for (var i = 0; i < Count; i++)
        {
            var song = songs[i % songs.Count];
            // In every 12 charts, number 5 is withdrawn and number 11 under review, which makes 6
            // of each and 60 published. Uploads lie 6 hours apart, from 432 hours ago for the
            // first to 6 hours ago for the last.
            ids.Add(charts.Add(new()
            {
                PlayerId = authors[random.Next(authors.Count)],
                MusicId = song.Id,
                Version = random.Next(1, 4),
                Category1 = random.Next(1, 5),
                Category2 = random.Next(5, 9),
                Status = (i % 12) switch { 5 => MakerChart.Withdrawn, 11 => MakerChart.UnderReview, _ => MakerChart.Published },
                Score = Score(song, random).ToJsonString(),
                UploadedAt = db.Now.AddHours(-6 * (Count - i)),
            }));
        }

        foreach (var fan in players.Skip(Authors))
        {
            // Each fan picks 0 to 5 charts, whatever their status.
            foreach (var id in random.Pick(ids, random.Next(0, 6)))
                charts.AddFavorite(fan, id);
        }
    }

    /// <summary>Notes on the beat, each in the colour of the button over its lane, so that every one can be hit.</summary>
    private static JsonObject Score(Song song, Random random)
    {
        var buttons = Enumerable.Range(0, 7).Select(_ => random.Next(7)).ToArray();
        // One list per note property; the same index in all seven describes one note.
        var lists = new List<int>[7];
        for (var list = 0; list < lists.Length; list++)
            lists[list] = [];
        var step = BeatMs * random.Next(1, 4);
        for (var time = Song.LeadInMs + 1000; time < song.LengthMs - Song.RingOutMs && lists[0].Count < 400; time += step)
        {
            // About a quarter of the steps stay silent; time still advances, so later notes keep
            // to the beat.
            if (random.Next(4) == 0)
                continue;
            var lane = random.Next(7);
            // The order must match the lists joined below: id, time, position, colour, button,
            // type, effect. The lane serves as both position and button, and the id is the number
            // of notes so far.
            int[] note = [lists[0].Count, time, lane, buttons[lane], lane, random.Next(8) == 0 ? 0 : 1, Effect(random)];
            for (var list = 0; list < lists.Length; list++)
                lists[list].Add(note[list]);
        }

        return new JsonObject
        {
            ["music_id"] = song.Id,
            ["button_color"] = Join(buttons),
            ["note_id"] = Join(lists[0]),
            ["time"] = Join(lists[1]),
            ["x_pos"] = Join(lists[2]),
            ["color_num"] = Join(lists[3]),
            ["button_num"] = Join(lists[4]),
            ["note_type"] = Join(lists[5]),
            ["note_effect"] = Join(lists[6]),
            ["local_version"] = 1,
            ["version"] = 5,
            ["adjust"] = 0,
            ["device_adjust"] = 0,
        };
    }

    private static int Effect(Random random) => random.Next(20) switch { 0 => 1, 1 => 2, 2 => 3, _ => 0 };

    /// <summary>
    /// A comma follows each number, the last included: 1 and 2 become "1,2,".
    /// </summary>
    private static string Join(IEnumerable<int> numbers) =>
        string.Concat(numbers.Select(number => number.ToString(CultureInfo.InvariantCulture) + ","));
}
