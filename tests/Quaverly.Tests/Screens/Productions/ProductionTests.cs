/*
 * Queues productions in a ProductionPlayer and checks when one ends and when the next may start.
 * Add gives back the production, Play ends when the current one has run, and Next on that
 * production lets the queue move on. Each scene gives its production a single clip of 2.5 seconds,
 * which is the time the first test measures.
 */
using Quaverly.Game.Screens.Productions;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens.Productions;

public sealed class ProductionTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly ProductionPlayer player = World.Add(new ProductionPlayer());

    public ProductionTests()
    {
        new Scene<LevelUp>().Define();
        new Scene<Draw>().Define();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ProductionsPlayInTurnAndOnlyNextReleasesTheQueue()
    {
        var first = engine.Await(ProductionPlayer.Add(ProductionType.ProductionLevelup));
        var second = engine.Await(ProductionPlayer.Add(ProductionType.ProductionGacha));

        var start = Clock.Time;
        engine.Await(ProductionPlayer.Play());
        Assert.Equal(2.5, Clock.Time - start, tolerance: 0.05);
        engine.Step(5);
        // The end of the clip does not start the second production; it stays inactive until Next
        // is called on the first.
        Assert.Equal((true, false), (first.IsEnd, second.Node.IsActive));

        first.Next();
        engine.Step(2);
        Assert.Same(second, ProductionPlayer.CrntProduction);
        var end = ProductionPlayer.Play().ToWait();
        second.Skip();
        engine.WaitSeconds(3);
        // Skipping ends the production, but this Play stream yields no result, even after more
        // than the clip's length.
        Assert.Equal((true, false), (second.IsEnd, end.HasResult));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    public void AProductionThatIsCutShortDoesNotHoldUpTheNext(bool byReload, int copies)
    {
        for (var copy = 0; copy < copies; copy++)
            engine.Await(ProductionPlayer.Add(ProductionType.ProductionLevelup));
        // The production gets one frame to start, so it is cut short rather than just taken out of
        // the queue.
        engine.Step();
        if (byReload)
            player.Reload();
        else
            ProductionPlayer.Unload(ProductionType.ProductionLevelup);

        var next = engine.Await(ProductionPlayer.Add(ProductionType.ProductionGacha));
        engine.Step();
        Assert.Same(next, ProductionPlayer.CrntProduction);
    }

    private class LevelUp : Production
    {
        public override ProductionType Type => ProductionType.ProductionLevelup;

        /// <summary>
        /// Names the clip built in Scene; Draw inherits it together with the empty hooks.
        /// </summary>
        public override string State => "Play";

        protected override void OnPlay() { }

        protected override void OnHide() { }
    }

    private sealed class Draw : LevelUp
    {
        public override ProductionType Type => ProductionType.ProductionGacha;
    }

    private sealed class Scene<T> : ProductionScene<T> where T : Production, new()
    {
        protected override SceneObject Build(T production)
        {
            // The clip takes its name from State, so the two cannot drift apart.
            production.Animator.Add(new Clip(production.State).Lasting(2.5f));
            return new Node();
        }
    }
}
