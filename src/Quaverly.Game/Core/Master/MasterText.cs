using System.Globalization;

namespace Quaverly.Game.Core.Master;

internal static class MasterText
{
    /// <summary>Reads a list that a row stores as text. A piece that is no number is an error.</summary>
    public static List<int> Numbers(string commaSeparated) =>
        [.. commaSeparated.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
}
