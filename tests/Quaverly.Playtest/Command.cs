namespace Quaverly.Playtest;

/// <summary>A command of ./playtest. It prints "name value" lines, and what is wrong on standard error.</summary>
public abstract class Command
{
    public abstract string Name { get; }

    public abstract string Usage { get; }

    /// <summary>False if something is wrong.</summary>
    public abstract bool Run(Arguments arguments);

    protected static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}

/// <summary>Plain words, and options of the form "--name value".</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];

    public Arguments(string[] arguments)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            if (arguments[i].StartsWith("--") && i + 1 < arguments.Length)
                options[arguments[i][2..]] = arguments[++i];
            else
                Words.Add(arguments[i]);
        }
    }

    public List<string> Words { get; } = [];

    public string Text(string option, string otherwise) => options.GetValueOrDefault(option, otherwise);

    public int Number(string option, int otherwise) =>
        options.TryGetValue(option, out var text) ? int.Parse(text) : otherwise;
}

public static class Subclasses
{
    /// <summary>One of each, so that a new one joins without being listed. Filters are parts of class names.</summary>
    public static List<T> Of<T>(params IReadOnlyCollection<string> filters) =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && type is { IsAbstract: false, IsNested: false })
            .Where(type => filters.Count == 0 || filters.Any(part => type.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
