/*
 * Feeds a Test001Collection through its ApiManager with rows parsed from JSON, while a CoreRun
 * awaits the find and keeps the server's request log.
 */
using System.Text.Json.Nodes;
using Quaverly.Game.Debug.Connection;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Debug;

/// <summary>The example's list of models: its manager copies rows and refuses to be asked for a path.</summary>
public sealed class ExampleCollectionTests : IDisposable
{
    private readonly CoreRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_manager_is_made_once_copies_rows_and_has_no_path()
    {
        var collection = new Test001Collection();
        var manager = collection.ApiManager;
        // Compares references: a second read must give the same manager, so rows set through it
        // reach this collection.
        Assert.Same(manager, collection.ApiManager);
        Assert.Same(collection, manager.Collection);

        manager.SetJson(JsonNode.Parse("""[{"id":3,"name":"みお"},{"id":4,"name":"りん"}]""")!);
        Assert.Equal([(3, "みお"), (4, "りん")], collection.Select(model => (model.id, model.name)));

        Assert.Throws<NotImplementedException>(() => manager.URL);
        Assert.Throws<NotImplementedException>(() => run.Await(manager.Find()));
        // The find fails before anything is sent.
        Assert.Empty(run.Server.Requests);
    }
}
