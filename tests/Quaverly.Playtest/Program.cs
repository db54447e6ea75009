using Quaverly.Playtest;

// The player's own runs meet today's phases, as the window does.
SharedContent.Start = DateTime.Today.AddHours(12);

var commands = Subclasses.Of<Command>();
if (commands.Find(command => command.Name == args.FirstOrDefault()) is { } chosen)
    return chosen.Run(new Arguments(args[1..])) ? 0 : 1;

Console.Error.WriteLine("Usage:");
foreach (var command in commands)
    Console.Error.WriteLine($"  ./playtest {command.Name} {command.Usage}");
return 2;
