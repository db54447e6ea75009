using Quaverly.Game.Screens.Lists;
using Quaverly.LocalServer.State;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// A screen that shows a list the server sends, and the calls that bring it.
/// </summary>
/// <param name="Paths">The calls whose replies hold the list.</param>
/// <param name="Open">Goes from the home screen to the screen, with what it is opened with.</param>
/// <param name="Member">The member of the replies that holds the list, when they hold other lists too; null for all.</param>
/// <param name="IsAtLogin">Whether the list comes with the login, so that the game must start again to have it anew.</param>
/// <param name="Arrange">What the player holds on the server before the game logs in, so that the list has rows.</param>
/// <param name="DaysLater">How many days after the sample timetable's start the screen is opened.</param>
/// <param name="IsOneRow">Whether the reply's data is itself the one row that the screen shows.</param>
/// <param name="Rows">
/// Counts the rows that the screen shows, where they are not the children of a list of the screen's own.
/// </param>
/// <param name="Without">
/// The forms that would leave the list's replies as they are, since its rows have no members of their sort: no kinds,
/// no arrays within them, no positions.
/// </param>
public sealed record ListScreen(
    string Name,
    ScreenName Screen,
    string[] Paths,
    Action<GameDriver> Open,
    string? Member = null,
    bool IsAtLogin = false,
    Action<PlayerState>? Arrange = null,
    int DaysLater = 0,
    bool IsOneRow = false,
    Func<GameDriver, int>? Rows = null,
    string[]? Without = null)
{
    /// <summary>The forms that the list is tried with: a reply of one row has no rows to add or to take away.</summary>
    public IReadOnlyList<ListForm> Faults =>
        [.. HostileList.All.Where(form => (!IsOneRow || form.One is not null) && Without?.Contains(form.Name) != true)];

    /// <summary>How many rows of lists the screen shows now: its rows of every list that are switched on.</summary>
    public int RowsShown(GameDriver game) => Rows?.Invoke(game) ?? Shown<UIController>(game, Screen, IsRow);

    /// <summary>How many of the screen's parts of that type are switched on, and pass the test if one is given.</summary>
    public static int Shown<T>(GameDriver game, ScreenName screen, Func<T, bool>? isRow = null) where T : class =>
        game.Screens.GetScreen(screen) is { } controller
            ? controller.Screen.GetAllInChildren<T>().Count(isRow ?? (_ => true))
            : 0;

    /// <summary>
    /// Opens the screen from the home screen, and waits until its calls are answered and it has settled, or until it
    /// has asked or told the player something, or has gone.
    /// </summary>
    public void OpenAndSettle(GameDriver game)
    {
        Open(game);
        game.WaitUntil(
            () => Dialog.IsShow || !game.Shows(Screen) || (game.IsSettledOn(Screen) && !game.Sees("Connecting...")),
            30, $"the screen {Screen} to settle");
        game.WaitSeconds(1.5);
    }

    private static bool IsRow(UIController component)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(BaseChild<>))
                return true;
        }

        return false;
    }
}
