using System.Globalization;

namespace Quaverly.Game.Core.Master;

internal static class MasterText
{
    /// <summary>
    /// Reads a list that a row stores as text. A piece that is no number is an error, but a text of no pieces is an
    /// empty list, not one empty piece: a content update may leave a list empty, and each reader copes with that.
    /// </summary>
    public static List<int> Numbers(string? commaSeparated) => string.IsNullOrEmpty(commaSeparated)
        ? []
        : [.. commaSeparated.Split(',').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
}
