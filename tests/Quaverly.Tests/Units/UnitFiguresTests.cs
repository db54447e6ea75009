/*
 * Checks the texts that a row of five unit figures shows for its values and for its previewed
 * changes.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Units;

public sealed class UnitFiguresTests : IDisposable
{
    private readonly EngineDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LifeIsAPlainNumberAndAFallKeepsItsSign()
    {
        var figures = UnitFigures.Create(300, 28).Node.Get<UnitFigures>()!;
        game.Show(figures.Node);

        figures.Render([1234, 5678, 9012, 3456, 18146]);
        // Each text is the second list less the first: 5678 - 5000 gives +678, 3456 - 4000 gives
        // -544, and equal values give an empty text.
        figures.RenderDifferences([1234, 5000, 9012, 4000, 18012], [1234, 5678, 9012, 3456, 18146]);

        Assert.Equal(["1234", "5,678", "9,012", "3,456", "18,146"], figures.Values.Select(value => value.Text));
        Assert.Equal(["", "+678", "", "-544", "+134"], figures.Differences.Select(difference => difference.Text));
    }
}
