namespace Quaverly.Game.Core.Save;

/// <summary>
/// Where the save layer reports that what the game keeps on the device could not be written. The layer itself only
/// logs; the screen framework listens and tells the player.
/// </summary>
public static class SaveFailureNotice
{
    private static readonly PerRun<Subject<string>> Failed = new(() => new());

    /// <summary>The message of every failed write, on the frame thread.</summary>
    public static IObservable<string> OnFailed => Failed.Value;

    internal static void Report(string message)
    {
        Log.Warning(message);
        App.Guard(message, Failed.Value.OnNext);
    }
}
