using Quaverly.LocalServer.State;

namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>
    /// Changes the player on the server: AP, jewels, cards, records. Before the first step it prepares the account
    /// that the game is about to create. Later, the game learns of the change only from a reply or a new login.
    /// </summary>
    public void Arrange(Action<PlayerState> change)
    {
        if (Server.Game.LatestPlayerId is { } id)
            Server.Game.Transact(db => change(db.Player(id)));
        else
            Server.Game.AccountCreated += change;
    }

    /// <summary>Reads what the server holds of the player who logged in last.</summary>
    public T OnServer<T>(Func<PlayerState, T> read)
    {
        var id = Server.Game.LatestPlayerId ?? throw Failure("Nobody has logged in");
        return Server.Game.Transact(db => read(db.Player(id)));
    }

    /// <summary>Reads what the server held of that player at a time of the game's clock.</summary>
    public T OnServerAt<T>(DateTime time, Func<PlayerState, T> read)
    {
        var id = Server.Game.LatestPlayerId ?? throw Failure("Nobody has logged in");
        return Server.Game.ReadAt(time, db => read(db.Player(id)));
    }

    /// <summary>
    /// Ends this run and starts another on the same data folder and server. This driver still owns both, so it is
    /// disposed after the new one.
    /// </summary>
    public GameDriver Restart(
        ScreenName startScreen = ScreenName.SplashScreen, TimeSpan after = default, SteppedSpeaker? speaker = null)
    {
        App.Dispose();
        return new GameDriver(
            startScreen, dataFolder: DataFolder, server: Server, now: Time.Now + after, speaker: speaker,
            screenTutorials: screenTutorials, firstRunTutorial: firstRunTutorial);
    }
}
