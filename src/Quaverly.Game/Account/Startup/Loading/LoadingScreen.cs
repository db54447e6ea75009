namespace Quaverly.Game.Account;

/// <summary>
/// Covers the display while a slow screen is prepared. The screen that leaves calls <c>Show</c>, and the one that
/// arrives calls <see cref="Hide"/> once it has appeared. Without the loading screen, every call does nothing.
/// </summary>
public static class LoadingScreen
{
    private static LoadingController? Controller => ScreenManager.Instance?.GetScreen<LoadingController>();

    /// <summary>
    /// Covers the display, then changes screens. Ignored while it is covered for another caller, and while a change
    /// away from the first screen is under way.
    /// </summary>
    public static void Show(ScreenName fromScreenName, ScreenName toScreenName) =>
        Controller?.Show(fromScreenName, toScreenName);

    /// <summary>
    /// As <see cref="Show(ScreenName, ScreenName)"/>, for what was asked for on a visit of a screen and comes later, as
    /// a live that waits for its voices: nothing is covered or changed once the player has left or is leaving it.
    /// </summary>
    public static void Show(ScreenVisit from, ScreenName toScreenName) => Controller?.Show(from, toScreenName);

    /// <summary>Covers the display for a screen that renews itself.</summary>
    public static void Show() => Controller?.Show();

    public static void Hide() => Controller?.Hide();

    /// <summary>Shows a bar for the next download of a movie, unless this one is installed and current.</summary>
    /// <remarks>
    /// A video that names no file is not downloaded, as the live plays the song's sound in its place.
    /// </remarks>
    public static void MovieDownloadProgress(MasterStageMovie? masterStageMovie)
    {
        if (MovieStreamManager.Playable(masterStageMovie) is { } movie)
            Controller?.MovieDownloadProgress(movie);
    }

    /// <summary>Shows a bar for the songs of a medley, if several are to be downloaded.</summary>
    public static void MusicDownloadProgress(IEnumerable<int> stageMedleyDetailIds) =>
        Controller?.MusicDownloadProgress(stageMedleyDetailIds);
}
