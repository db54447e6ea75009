namespace Quaverly.Game.Screens.Manager;

/// <summary>One stay on a screen, as it stood when something was asked for from it.</summary>
/// <param name="Departures">How many times the screen had been left by then.</param>
/// <param name="WasCurrent">Whether it was the full screen in front.</param>
public readonly record struct ScreenVisit(ScreenName Screen, int Departures, bool WasCurrent);

// What a screen's stay is: for what was asked for on it, and comes later, to go ahead only while the player is still there.
public sealed partial class ScreenManager
{
    /// <summary>For each screen, the changes away from it that have begun and not yet ended.</summary>
    private readonly Dictionary<ScreenName, int> leavings = [];

    /// <summary>The stay on the screen as it stands now.</summary>
    public ScreenVisit VisitOf(ScreenName screen) =>
        new(screen, departures.GetValueOrDefault(screen), IsCrntScreen(screen));

    /// <summary>
    /// Whether the stay goes on: the screen has not been left since, no change away from it is under way, and it is
    /// still in front if it was. A change that the player asked for, such as a tab's, marks the screen as left from
    /// the frame of the tap on, though the next screen may take several frames to load.
    /// </summary>
    public bool IsStillOn(ScreenVisit visit) => visit.Screen == ScreenName.None
        || (departures.GetValueOrDefault(visit.Screen) == visit.Departures
            && leavings.GetValueOrDefault(visit.Screen) == 0
            && (!visit.WasCurrent || IsCrntScreen(visit.Screen)));

    /// <summary>Counts a change away from the screen for as long as it runs.</summary>
    private IDisposable Leaving(ScreenName screen)
    {
        if (screen == ScreenName.None)
            return Disposable.Empty;

        leavings[screen] = leavings.GetValueOrDefault(screen) + 1;
        return Disposable.Create(() =>
        {
            if (leavings.GetValueOrDefault(screen) > 1)
                leavings[screen]--;
            else
                leavings.Remove(screen);
        });
    }
}
