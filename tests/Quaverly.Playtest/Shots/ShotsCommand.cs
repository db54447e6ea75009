/*
 * Walks the chosen tours over one shared album, then prints the distinct flaws in order and the
 * totals of shots and flaws. Run succeeds only if no flaw was recorded. Without filters, a second
 * pass opens each scene that the album does not yet show, wrapping it in a Visit so that it walks
 * like any other tour.
 */
namespace Quaverly.Playtest.Shots;

public sealed class ShotsCommand : Command
{
    public override string Name => "shots";

    public override string Usage => "DIR [TOUR...] [--width 1280] [--height 720]";

    public override bool Run(Arguments arguments)
    {
        if (arguments.Words is not [var folder, .. var filters])
        {
            Console.Error.WriteLine($"Usage: ./playtest {Name} {Usage}");
            return false;
        }

        var tours = Subclasses.Of<Tour>(filters);
        if (filters.Count > 0 && tours.Count == 0)
        {
            Console.Error.WriteLine($"No tour is named like {string.Join(" or ", filters)}.");
            return false;
        }

        var album = new Album(folder, new Vector2(arguments.Number("width", 1280), arguments.Number("height", 720)));
        WalkAll(album, tours);
        // Runs after the first pass has returned, because the filter asks the album what that pass
        // has already shown.
        if (filters.Count == 0)
            WalkAll(album, ScreenScene.All.Where(scene => !album.Shows(scene.Name)).Select(scene => new Visit(scene.Name)));

        foreach (var flaw in album.Flaws.Distinct().Order())
            Console.Error.WriteLine(flaw);
        Print("shots", album.Names.Count);
        Print("flaws", album.Flaws.Count);
        return album.Flaws.IsEmpty;
    }

    /// <summary>
    /// Up to four tours run at once against the same album. An exception is recorded as a flaw
    /// under its tour's name, so the other tours carry on and Run still returns false.
    /// </summary>
    private static void WalkAll(Album album, IEnumerable<Tour> tours) =>
        Parallel.ForEach(tours.ToList(), new ParallelOptions { MaxDegreeOfParallelism = 4 }, tour =>
        {
            try
            {
                tour.Walk(album);
            }
            catch (Exception error)
            {
                album.Flaws.Add($"{tour}: {error}");
            }
        });

    private sealed class Visit(ScreenName screen) : Tour
    {
        public override void Walk(Album album)
        {
            using var game = album.Start(screen);
            album.Take(game, screen);
        }

        public override string ToString() => $"{screen}";
    }
}
