namespace Quaverly.Game.Core.Save;

/// <summary>Remembers which newly obtained cards have shown their "new" mark, so that each does once a run.</summary>
public static class LocalDataPlayerCard
{
    public const string PREF_KEY_LOCALDATA = "pref_key_localdata_player_card";

    private static readonly PerRun<SeenList<Data>> Seen = new(() => new SeenList<Data>(PREF_KEY_LOCALDATA));

    public static void Load() => Seen.Value.Load();

    public static void Save() => Seen.Value.Save();

    public static void Reset() => Preferences.DeleteKey(PREF_KEY_LOCALDATA);

    /// <summary>True only the first time that a card is asked about.</summary>
    public static bool IsNew(int playerCardId)
    {
        Load();
        return Seen.Value.Add(new Data(playerCardId));
    }

    /// <summary>Marks the cards of the last hour that no list has shown yet, and unmarks those that one has.</summary>
    public static void CheckNew(CardType type)
    {
        foreach (var card in Player.playerCards.Where(card => card.Type == type && card.IsNew))
            card.isNew.Value = IsNew(card.id);
    }

    private sealed record Data(int playerCardId);
}
