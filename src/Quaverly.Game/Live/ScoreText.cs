using System.Globalization;

namespace Quaverly.Game.Live;

/// <summary>How every screen writes a score: whole points with thousands separators, the same in every culture.</summary>
public static class ScoreText
{
    public static string Of(int score) => score.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>A bonus added to a score, with its sign.</summary>
    public static string Added(int score) => "+" + Of(score);
}
