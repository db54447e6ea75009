using System.Globalization;
using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Core.Save;

/// <summary>
/// Where the save layer reports that what the game keeps on the device could not be written. The layer itself only
/// logs; the screen framework listens and tells the player.
/// </summary>
public static class SaveFailureNotice
{
    private static readonly PerRun<Subject<string>> Failed = new(() => new());

    /// <summary>The message of every failed write of a save or of the preferences, on the frame thread.</summary>
    public static IObservable<string> OnFailed => Failed.Value.Merge(Preferences.WriteFailed.Select(MessageOf));

    /// <summary>What the player is told of a write that failed so.</summary>
    public static string MessageOf(Exception error) => error is IOException
        ? "E0001 保存に失敗しました。\nDiskの空きが不足している可能性があります。"
        : "E0003 保存に失敗しました。";

    /// <summary>
    /// What the player is told of a file that could not be read, or only in part, and was set aside, by its name: what
    /// it held, that the game goes on without what it could not read, and that the file is kept.
    /// </summary>
    /// <param name="isSetAside">False for a file that could not be moved, and stays in its place.</param>
    public static string Unreadable(string fileName, bool isSetAside = true)
    {
        var what = fileName switch
        {
            "LocalData" => "端末の設定",
            "preferences.json" => "端末の記録",
            _ when fileName.StartsWith(nameof(EditModeLocalData), StringComparison.Ordinal)
                && int.TryParse(fileName[nameof(EditModeLocalData).Length..], NumberStyles.None,
                    CultureInfo.InvariantCulture, out var slot) => $"作成データ{slot + 1}",
            _ => fileName,
        };
        var kept = isSetAside ? "元のデータは別の名前で残してあります。" : "元のデータはそのまま残してあります。";
        // A line each, so that the notice stands as wide as the game's other notices.
        return $"{what}を読み込めませんでした。\n読めない分は初期の状態で続けます。\n{kept}";
    }

    internal static void Report(string message)
    {
        Log.Warning(message);
        App.Guard(message, Failed.Value.OnNext);
    }
}
