/*
 * Keeps a stack of the screens that were left, with the messages of each change, and mirrors its
 * size into a reactive count. A push may append the screen being left and then has Enter note the
 * destination; a pop takes the newest entry off and leaves latestScreen alone. Every change of the
 * list ends in PublishHistoryCount, so the count is set only once the list is up to date.
 */
namespace Quaverly.Game.Screens.Manager;

public sealed partial class ScreenManager
{
    private readonly List<HistoryInfo> history = [];

    /// <summary>The last full screen that was entered: the one that going back leaves, unless told otherwise.</summary>
    private ScreenName latestScreen;

    public ReactiveData ReactiveProperties { get; } = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<HistoryInfo> History => history;

    public bool IsExistHistory => history.Count > 0;

    /// <summary>Records <paramref name="from"/> if it is a registered history screen.</summary>
    public void PushHistory(ScreenName from, ScreenName to, string fromMessage, string toMessage)
    {
        // An unregistered screen gives null here and is not recorded, yet the destination is still
        // entered.
        if (GetScreen(from) is { History: true })
            history.Add(new HistoryInfo(from, fromMessage, toMessage));
        Enter(to);
    }

    public void PushHistory(ScreenName from, ScreenName to, string fromMessage, bool isForce)
    {
        if (isForce)
            ForciblyPushHistory(from, to, fromMessage, "");
        else
            PushHistory(from, to, fromMessage, "");
    }

    public void ForciblyPushHistory(ScreenName from, ScreenName to, string fromMessage, string toMessage)
    {
        history.Add(new HistoryInfo(from, fromMessage, toMessage));
        Enter(to);
    }

    /// <summary>
    /// Throws on an empty history, so check IsExistHistory first.
    /// </summary>
    public HistoryInfo PopHistory()
    {
        var entry = history[^1];
        history.RemoveAt(history.Count - 1);
        PublishHistoryCount();
        return entry;
    }

    public void ClearHistory()
    {
        history.Clear();
        PublishHistoryCount();
    }

    /// <summary>Starts the history anew with one push.</summary>
    public void ClearHistory(ScreenName from, ScreenName to, string fromMessage, bool isForce)
    {
        // Not published here, since the push does it: three entries become one, or none, without
        // an extra notice of zero.
        history.Clear();
        PushHistory(from, to, fromMessage, isForce);
    }

    private void Remember(HistoryInfo entry)
    {
        history.Add(entry);
        PublishHistoryCount();
    }

    private void Enter(ScreenName screen)
    {
        // An unregistered destination fails this test as a modal one does, and latestScreen then
        // keeps its value.
        if (GetScreen(screen) is { Modal: false } && !IsInitialScreens(screen))
            latestScreen = screen;
        PublishHistoryCount();
    }

    private void PublishHistoryCount() => ReactiveProperties.HistoryCount.Value = history.Count;

    public sealed class ReactiveData
    {
        public ReactiveProperty<int> HistoryCount { get; } = new();
    }
}
