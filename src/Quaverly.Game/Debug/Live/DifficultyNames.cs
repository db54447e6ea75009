using Quaverly.Game.Live;

namespace Quaverly.Game.Debug.Live;

/// <summary>The toast of a difficulty that a song or medley lacks.</summary>
public static class DifficultyNames
{
    public static string Missing(string title, StageDifficulty difficulty) => $"[{title}]{difficulty}はありません。";
}
