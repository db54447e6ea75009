using Quaverly.Game.Home.Friends;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;

namespace Quaverly.Tests.LocalServer;

/// <summary>The game's own calls against the real local server, with no screen in front of them.</summary>
public abstract class ServerJourney : IDisposable
{
    protected const ScreenName NoScreen = ScreenName.ComponentCollection;

    protected GameDriver Game { get; } = new(NoScreen);

    protected static UserModel User => Player.Model;

    public void Dispose() => Game.Dispose();

    protected static void LogIn(GameDriver game)
    {
        game.WaitFor(NoScreen);
        game.Await(GameData.InitializeData());
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>The first card of that master id that is free to be sold or used up.</summary>
    protected static PlayerCardModel Spare(int cardId) =>
        Player.FindPlayerCardModelForMaterial(QuorinMasterData.FindCardById(cardId)!.cardType, cardId)[0];

    protected void LogIn(Action<PlayerState>? arrange = null)
    {
        if (arrange is not null)
            Game.Arrange(arrange);
        LogIn(Game);
    }

    protected void LogInAgain()
    {
        Player.Init();
        Game.Await(Player.Login());
    }

    /// <summary>The guests on offer for the next live, listed as the game lists them before it plays.</summary>
    protected FriendCollection ListGuests() =>
        Accepted(new FriendCollection().ApiManager, api => api.FriendLivestagelist());

    protected TReply Accepted<TApi, TReply>(TApi api, Func<TApi, IObservable<TReply>> call)
        where TApi : AbstractApiManager
    {
        var reply = Game.Await(call(api));
        Assert.True(api.IsOk, api.Message);
        return reply;
    }

    /// <summary>The call is turned down for that reason, keeps the player logged in, and changes nothing.</summary>
    protected void Refused<TApi, TReply>(string reason, TApi api, Func<TApi, IObservable<TReply>> call)
        where TApi : AbstractApiManager
    {
        var (state, token) = (DumpOfServer(), BaseResponse.token);
        Game.Await(call(api));
        Assert.False(api.IsOk);
        Assert.Contains(reason, api.Message);
        Assert.Equal(token, BaseResponse.token);
        Assert.Equal(state, DumpOfServer());
    }

    protected string DumpOfServer() => Game.Server.Game.Transact(db => string.Join('\n',
        db.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
            .SelectMany(table => db.Query<object>($"SELECT * FROM {table}"))));
}
