/*
 * Builds a playable starting account inside the caller's transaction. Create makes the player row,
 * then hands the same PlayerState to each step, which fills one area: main unit, spare cards,
 * songs and follows. What is given comes partly from the tables here and partly from master data,
 * so new characters, songs or accessories there reach new accounts without a change here. The last
 * step draws on the made-up players, who should be settled in first.
 */
namespace Quaverly.LocalServer.Population;

/// <summary>What a new player starts with: enough of everything to try each part of the game.</summary>
internal static class NewAccount
{
    private const int FirstFollowers = 8;
    /// <summary>
    /// Taken from the front of the drawn followers, so 3 of the 8 become mutual.
    /// </summary>
    private const int FollowedBack = 3;

    private static readonly (int ItemId, int Num)[] Items =
    [
        (ItemIds.Coin, 100_000), (ItemIds.FreeJewel, 3000), (ItemIds.PaidJewel, 500),
        (ItemIds.ExpBooster, 5), (ItemIds.FriendshipBooster, 5), (ItemIds.CoinBooster, 5), (ItemIds.DropBooster, 5),
        (ItemIds.EventBonusTicket, 3), (ItemIds.ScoreChallengeTicket, 3), (ItemIds.MedleyChallengeTicket, 3),
        (ItemIds.GachaTicket, 3), (ItemIds.MovieTicket, 3), (ItemIds.StoryKey, 1), (ItemIds.BoxExpansion, 2),
    ];

    private static readonly (int CardId, int Num)[] Materials =
    [
        (CardIds.LessonNote, 5), (CardIds.LessonBook, 3), (CardIds.SecretBook, 1), (CardIds.SilverStar, 1),
        (CardIds.RainbowStar, 1), (CardIds.Beads, 4), (CardIds.GoldThread, 2), (CardIds.SilverCrystal, 1),
        (CardIds.RainbowCrystal, 1),
    ];

    /// <summary>Titles to choose from on the first day, besides the one worn.</summary>
    private static readonly int[] StarterTitles = [TitleRows.Regular, TitleRows.EverydayGuest];

    public static PlayerState Create(Transaction db)
    {
        var player = PlayerState.Create(db, "新人プロデューサー", "よろしくお願いします！");
        player.Tutorial = PlayerState.TutorialStart;
        // The inner assignment sets the worn title and passes the same id on, so the player also
        // owns what they wear.
        player.Titles.Add(player.TitleId = TitleRows.Newcomer);
        foreach (var title in StarterTitles)
            player.Titles.Add(title);
        foreach (var (itemId, num) in Items)
            player.Items.Add(itemId, num);

        GiveMainUnit(player);
        GiveSpareCards(player);
        GiveSongs(player);
        IntroduceOthers(player);
        return player;
    }

    /// <summary>The first group, led by its centre's rarest card.</summary>
    private static void GiveMainUnit(PlayerState player)
    {
        // Units hold the ids of owned cards, which Cards.Add returns, not the card ids of master
        // data. Slot 0 gets the top rarity and the other slots rarity 2.
        int[] members =
        [
            .. player.Db.Master.character.Take(Deck.SlotCount)
                .Select((idol, slot) => player.Cards.Add(CardIds.Of(idol.id, slot == 0 ? CardIds.TopRarity : 2)).Id),
        ];
        player.Units.Save(Deck.Empty(Deck.MainId) with { CardIds = members });
        // Needs at least one character in master data, or there is no first member to read.
        player.FavoriteCardId = player.PublicCardId = members[0];
    }

    /// <summary>Every idol, with second copies of some cards to break their limits with.</summary>
    private static void GiveSpareCards(PlayerState player)
    {
        var master = player.Db.Master;
        var accessories = master.card.FindAll(card => card.itemKind == ItemKind.CardEquipment);
        // One entry per copy. With 10 idols, those at index 0, 3, 6 and 9 get a rarity 3 card, and
        // all 10 get one each of rarity 2 and 1. The rarity 2 cards are the second copies for the
        // main unit's members after the leader. Accessories of rarity 1 come twice, and a material
        // with Num 5 becomes five entries.
        int[] cardIds =
        [
            .. master.character.Where((_, index) => index % 3 == 0).Select(idol => CardIds.Of(idol.id, rarity: 3)),
            .. master.character.Select(idol => CardIds.Of(idol.id, rarity: 2)),
            .. master.character.Select(idol => CardIds.Of(idol.id, rarity: 1)),
            .. accessories.Concat(accessories.Where(card => card.rarity == 1)).Select(card => card.id),
            .. Materials.SelectMany(material => Enumerable.Repeat(material.CardId, material.Num)),
        ];
        foreach (var cardId in cardIds)
            player.Cards.Add(cardId);
    }

    private static void GiveSongs(PlayerState player)
    {
        foreach (var song in player.Db.Master.music)
            player.Stages.AddSong(song.id);
        foreach (var movie in player.Db.Master.stageMovie.Where(movie => movie.IsFree))
            player.Movies.Add(movie.id);
    }

    private static void IntroduceOthers(PlayerState player)
    {
        var followers = player.Db.Random.Pick(OtherPlayers.Ids(player.Db), FirstFollowers);
        // A follow is stored on the side of the one who follows, so each follower's own state is
        // loaded and changed.
        foreach (var id in followers)
            player.Db.Player(id).Follows.Follow(player.Id);
        foreach (var id in followers.Take(FollowedBack))
            player.Follows.Follow(id);
    }
}
