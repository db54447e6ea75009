using System.Globalization;

namespace Quaverly.Game.Core.Master;

internal static class MasterText
{
    /// <summary>
    /// Reads a list that a row stores as text. A text of no pieces is an empty list, not one empty piece: a content
    /// update may leave a list empty, and each reader copes with that. A piece that is no number, or one past an int,
    /// is left out, so that it costs only itself and not the screen or the live that reads the list; a reader that
    /// needs a set count of pieces checks the count.
    /// </summary>
    public static List<int> Numbers(string? commaSeparated) => string.IsNullOrEmpty(commaSeparated)
        ? []
        :
        [
            .. commaSeparated.Split(',')
                .Select(piece => int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                    ? number
                    : (int?)null)
                .OfType<int>(),
        ];
}
