/*
 * Feeds written list and log replies to two collections through ModelRun, to show that a present's
 * id decides whether a row is new and that the first row wins.
 */
using Quaverly.Game.Rewards;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Rewards;

public sealed class PresentRowsTests : IDisposable
{
    private readonly ModelRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void APresentListedTwiceIsShownOnceAsItsFirstRow()
    {
        var box = new PresentBoxCollection();
        var history = new PresentBoxCollection();

        run.Call(box.ApiManager.PresentBoxList(), "presentbox/list", """
            [{"id":4,"message":"first"},{"id":5,"message":"other"},{"id":4,"message":"again"}]
            """);
        run.Call(history.ApiManager.PresentBoxLog(1), "presentbox/log", """[{"id":5,"message":"page 1"}]""");
        // Id 5 comes again on the second page: the row from page 1 stays, and only 6 is added.
        run.Call(history.ApiManager.PresentBoxLog(2), "presentbox/log",
            """[{"id":5,"message":"page 2"},{"id":6,"message":"page 2"}]""");

        Assert.Equal([(4, "first"), (5, "other")], box.Select(present => (present.id, present.message)));
        Assert.Equal([(5, "page 1"), (6, "page 2")], history.Select(present => (present.id, present.message)));
    }
}
