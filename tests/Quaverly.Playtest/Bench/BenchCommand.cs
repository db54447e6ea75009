namespace Quaverly.Playtest.Bench;

public sealed class BenchCommand : Command
{
    public override string Name => "bench";

    public override string Usage => "[BENCHMARK...]";

    public override bool Run(Arguments arguments)
    {
        var isWithinLimits = true;
        foreach (var figure in Subclasses.Of<Benchmark>(arguments.Words).SelectMany(benchmark => benchmark.Measure()))
        {
            Print(figure.Name, figure.Value);
            if (figure.Value <= figure.Limit)
                continue;
            Console.Error.WriteLine($"{figure.Name} is above its limit of {figure.Limit}.");
            isWithinLimits = false;
        }

        return isWithinLimits;
    }
}
