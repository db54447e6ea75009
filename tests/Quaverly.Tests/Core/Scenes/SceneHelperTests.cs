/*
 * Checks two scene helpers against a running engine: finding a singleton component in the world,
 * and moving a node to another parent without a visible jump. The engine is made anew for each
 * test and disposed after it.
 */
using Mirulo.Extensions;
using Quaverly.Game.Core.Scenes;
using Quaverly.Playtest;

namespace Quaverly.Tests.Core.Scenes;

public sealed class SceneHelperTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AManagerIsNoneWhileNoneIsLoadedAndIsFoundAgainAfterItWasDestroyed()
    {
        Assert.Null(Manager.Instance);
        // Asked twice so that a remembered miss would show; the managers added below must still be
        // found.
        Assert.Null(Manager.Instance);
        Assert.Throws<InvalidOperationException>(() => Manager.Required);

        var (first, second) = (new Manager(), new Manager());
        World.Add(new Node("First").Having(first));
        World.Add(new Node("Second").Having(second));
        Assert.Same(first, Manager.Instance);
        Assert.Same(first, Manager.Instance);

        // The instance is remembered between reads, so a destroyed one has to be noticed and
        // searched for again.
        first.Node.DestroyNow();
        Assert.Same(second, Manager.Instance);
        second.Node.DestroyNow();
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void SetParentKeepsThePlaceOnScreenInEveryForm()
    {
        // Offset, scale and rotation all differ from the identity, so a node that merely kept its
        // local values would visibly move, turn and double in size.
        var holder = new Node("Holder").At(100, 50).Scaled(2).Rotated(90);
        var (node, carrier) = (new Node("Node").Sized(10).At(30, 0), new Node("Carrier").Sized(10).At(-40, 20));
        var piece = new Picture();
        carrier.Add(piece);
        engine.Show(node, carrier, holder);
        var (nodeBefore, pieceBefore) = (node.WorldRect, carrier.WorldRect);

        node.SetParent(holder);
        // Called on a component with a component as the parent, the move applies to the nodes that
        // carry them.
        piece.SetParent(holder.Node.Add(new Picture()));

        Assert.Same(holder, node.Parent);
        Assert.Same(holder, carrier.Parent);
        AssertSamePlace(nodeBefore, node.WorldRect);
        AssertSamePlace(pieceBefore, carrier.WorldRect);
    }

    /// <summary>
    /// Adds up how far the two corners moved and allows for float rounding.
    /// </summary>
    private static void AssertSamePlace(Rect before, Rect after) =>
        Assert.True(Vector2.Distance(before.Min, after.Min) + Vector2.Distance(before.Max, after.Max) < 0.01f, $"{before} moved to {after}");

    private sealed class Manager : SingletonBehaviour<Manager>;

    private sealed class Picture : Component;
}
