namespace Quaverly.Playtest.Monkey;

/// <summary>Random input from the launch on. It fails on a fault, a dead end, or holdings that the server disputes.</summary>
public sealed class MonkeyCommand : Command
{
    public override string Name => "monkey";

    public override string Usage => "--seed N --frames N";

    public override bool Run(Arguments arguments)
    {
        var (seed, frames) = (arguments.Number("seed", 1), arguments.Number("frames", 20_000));
        using var monkey = new Monkey(seed);
        var failure = monkey.Play(frames);
        Print("seed", seed);
        Print("frames", monkey.Frames);
        Print("screens_reached", monkey.ScreensReached.Count);
        Print("holdings_checked", monkey.HoldingsChecked);
        Console.Error.WriteLine($"Reached: {string.Join(", ", monkey.ScreensReached)}");
        if (failure is null)
            return true;

        Console.Error.WriteLine($"./playtest monkey --seed {seed} --frames {monkey.Frames} fails at frame {monkey.Frames}:");
        Console.Error.WriteLine(failure);
        return false;
    }
}
