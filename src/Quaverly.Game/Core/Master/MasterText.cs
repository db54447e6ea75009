using System.Globalization;

namespace Quaverly.Game.Core.Master;

/// <summary>Reads the lists and date windows that rows store as text.</summary>
internal static class MasterText
{
    public static List<int> Numbers(string commaSeparated) =>
        [.. commaSeparated.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    public static bool HasBegun(string start, DateTime now) => DateTime.Parse(start) <= now;

    public static bool IsWithin(string start, string end, DateTime now) =>
        HasBegun(start, now) && now <= DateTime.Parse(end);
}
