namespace Quaverly.Playtest.Faults;

/// <summary>
/// Makes the list of one screen hostile. The screen must open, show the rows it can — every row of the clean list when
/// only a row more was added — and report no fault of the code; then the player gets home, and at the next start the
/// game and the server agree on what the player holds.
/// </summary>
public static class ListFault
{
    public static void Check(ListScreen list, string faultName)
    {
        using var game = new GameDriver(
            ScreenName.Home, now: SharedContent.Settings.Today.AddDays(list.DaysLater).AddHours(12));
        if (list.Arrange is { } arrange)
            game.Arrange(arrange);
        new Road(game).WalkHome();
        list.OpenAndSettle(game);
        var clean = list.RowsShown(game);
        if (clean == 0)
            throw new PlaytestException($"{list.Screen} showed no rows of the clean list, so its rows go unchecked");
        new Road(game).WalkHome();

        var hostile = list.IsAtLogin ? game.Restart(ScreenName.Home) : game;
        try
        {
            var fault = HostileList.Of(faultName, list.Member, list.IsOneRow);
            var broken = 0;
            hostile.Network.Intercept = (request, forward, cancellation) =>
            {
                if (!request.IsCall || !list.Paths.Contains(request.Path))
                    return forward();
                Interlocked.Increment(ref broken);
                return fault.Answer(request, forward, cancellation);
            };
            var road = new Road(hostile).WalkHome();
            list.OpenAndSettle(hostile);
            if (Volatile.Read(ref broken) == 0)
                throw new PlaytestException($"The screen {list.Screen} called none of {string.Join(", ", list.Paths)}");
            if (faultName == HostileList.MissingMasterRow && list.RowsShown(hostile) < clean)
                throw new PlaytestException($"{list.Screen} showed {list.RowsShown(hostile)} rows of the {clean} it can");
            road.WalkHome();
            hostile.Network.Intercept = null;
            HostileReply.CheckLeftNoTrace(hostile);
            using var again = hostile.Restart(ScreenName.Home);
            Holdings.Check(again, new Road(again).WalkHome());
        }
        finally
        {
            if (hostile != game)
                hostile.Dispose();
        }
    }
}
