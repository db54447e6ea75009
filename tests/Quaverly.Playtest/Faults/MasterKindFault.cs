using Quaverly.LocalServer.State;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// Starts the game on master data with unknown kinds in a family of tables, and opens each screen that shows them, or
/// walks the road. Each screen must open and settle with no fault of the code, no error told and no return to the
/// title, and show every row of the clean data but those that were changed; then, on the clean data, the game and the
/// server agree on what the player holds.
/// </summary>
public static class MasterKindFault
{
    /// <summary>Checks one screen of the family's lists.</summary>
    public static void Check(MasterKinds kinds, ListScreen list)
    {
        using var game = new GameDriver(
            ScreenName.Home, now: SharedContent.Settings.Today.AddDays(list.DaysLater).AddHours(12));
        Arrange(game, list.Arrange);
        new Road(game).WalkHome();
        list.OpenAndSettle(game);
        var clean = list.RowsShown(game);
        if (clean == 0)
            throw new PlaytestException($"{list.Screen} showed no rows of the clean data, so its rows go unchecked");
        new Road(game).WalkHome();

        using var hostile = game.Restart(ScreenName.Home);
        Serve(hostile, kinds);
        var road = new Road(hostile).WalkHome();
        list.OpenAndSettle(hostile);
        var shown = list.RowsShown(hostile);
        if (shown < clean - kinds.Tables.Length)
            throw new PlaytestException($"{list.Screen} showed {shown} rows of the {clean} of the clean data");
        road.WalkHome();
        Judge(hostile, road, kinds);

        hostile.Network.Intercept = null;
        using var again = hostile.Restart(ScreenName.Home);
        Holdings.Check(again, new Road(again).WalkHome());
    }

    /// <summary>Walks the whole road, a live and its rewards included, on the changed data.</summary>
    public static void CheckRoad(MasterKinds kinds)
    {
        using var game = new GameDriver();
        Arrange(game, null);
        Serve(game, kinds);
        var road = new Road(game).Walk();
        Judge(game, road, kinds);
        game.Network.Intercept = null;
        using var again = game.Restart();
        Holdings.Check(again, new Road(again).Walk());
    }

    /// <summary>The player holds the first card and item of the master data, whose rows a family may change.</summary>
    private static void Arrange(GameDriver game, Action<PlayerState>? arrange) => game.Arrange(player =>
    {
        arrange?.Invoke(player);
        player.Cards.Add(player.Db.Master.card[0].id);
        player.Items[player.Db.Master.item[0].id] += 2;
    });

    private static void Serve(GameDriver game, MasterKinds kinds)
    {
        var master = HostileMaster.Of(kinds.ChangeIn);
        var members = kinds.Tables.Sum(table => table.Members.Length);
        if (master.Changed < members)
            throw new HollowFault($"The {kinds.Name} changed {master.Changed} of their {members} kinds");
        master.Serve(game);
    }

    private static void Judge(GameDriver game, Road road, MasterKinds kinds)
    {
        game.App.MakeCurrent();
        if (!kinds.IsChangedIn(QuorinMasterData.Tables))
            throw new PlaytestException("The game does not hold the changed master data");
        if (road.Told.Find(text => text.Contains("エラー")) is { } told)
            throw new PlaytestException($"The player was told \"{told.ReplaceLineEndings(" ")}\"");
        if (Road.Logins(game) > 1)
            throw new PlaytestException("The game went back to the title and logged in again");
    }
}
