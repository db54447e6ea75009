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

    /// <summary>
    /// Makes the main unit of the six strongest cards at the top level and limit break, each wearing the five
    /// strongest accessories that any character may wear: a unit that can reach the highest scores of a stage.
    /// </summary>
    public void ArrangeStrongestUnit() => Arrange(player =>
    {
        var master = player.Db.Master;
        static int Power(MasterCard card) => card.power1_max + card.power2_max + card.power3_max;
        OwnedCard Top(MasterCard card) => player.Cards.Add(card.id, CardStatus.MaxLv, CardStatus.MaxBreakLimitCount);
        var cards = master.card.Where(card => card.itemKind == ItemKind.CardCharacter)
            .OrderByDescending(Power).Take(Deck.SlotCount).Select(card => Top(card).Id).ToList();
        var accessories = master.card.Where(card => card is { itemKind: ItemKind.CardEquipment, character_id: 0 })
            .OrderByDescending(Power).Take(AccessorySlots.SlotCount).ToList();
        foreach (var card in cards)
            player.Accessories.Fit(card, [.. accessories.Select(accessory => Top(accessory).Id)]);
        player.Units.Save(new Deck(Deck.MainId, player.Units.Get(Deck.MainId).Name, Leader: 0, cards));
    });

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
