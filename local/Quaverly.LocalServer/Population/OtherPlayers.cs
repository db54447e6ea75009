/*
 * Fills an empty server with generated players who have cards, follows and scores; new accounts
 * and the published charts draw on them through Ids. SettleIn creates all the players first,
 * because follows need the finished list, and adds scores last. Every choice comes from a Random
 * with a fixed seed, used in a fixed order, so adding, removing or moving one draw changes those
 * that come after it.
 */
namespace Quaverly.LocalServer.Population;

/// <summary>The made-up players who serve as guests. They are the same on every server, and never log in.</summary>
internal static class OtherPlayers
{
    private const int Count = 120;
    private const int Seed = 7;
    private const int TopLevel = 60;
    private const int MostFollowed = 12;
    private const int MostAccessories = 2;
    private const int MostScore = 1_000_000;

    private static readonly string[] Nicknames =
    [
        "こはる", "ソーダ水", "みかん", "よぞら", "ぽんず", "しらたま", "ハルカゼ", "くるみ", "ねこまた", "あおば",
        "ほしぞら", "もなか", "リズム", "かなで", "ゆずこ", "たいやき", "シグレ", "つきみ", "まかろん", "ひびき",
    ];

    private static readonly string[] Endings = ["", "P", "@練習中", "☆", "ちゃん", "♪"];

    private static readonly string[] Profiles =
    [
        "よろしくお願いします！", "毎日ログインしています。\nフォローお気軽にどうぞ！", "全曲フルコンボを目指して練習中です。",
        "のんびり遊んでいます。", "推しの笑顔が毎日の元気のもと！", "EXPERTがむずかしい……。\nコツを教えてください！",
        "イベントは全力で走ります！", "夜によく遊んでいます。\nサポートに使ってくださいね。",
    ];

    /// <summary>
    /// Nothing marks a made-up player: they are known by having the lowest ids. SettleIn must
    /// therefore run before any other account is made, and a single existing player is enough to
    /// make it return early.
    /// </summary>
    public static List<int> Ids(Transaction db) => db.Query<int>($"SELECT Id FROM Players ORDER BY Id LIMIT {Count}");

    /// <summary>Does nothing on a server that has players already.</summary>
    public static void SettleIn(Transaction db)
    {
        if (Ids(db).Count > 0)
            return;

        var random = new Random(Seed);
        // 20 nicknames with 6 endings give 120 names, exactly Count, so a higher Count needs more
        // of either.
        var names = Nicknames.SelectMany(nickname => Endings.Select(ending => nickname + ending));
        var players = Array.ConvertAll(random.Pick(names, Count), name => Create(db, name, random));
        foreach (var player in players)
        {
            // The upper bound is exclusive, so each follows 1 to 11 others. Except keeps players
            // from following themselves.
            foreach (var followed in random.Pick(players.Except([player]), random.Next(1, MostFollowed)))
                player.Follows.Follow(followed.Id);
        }

        // A generator of its own keeps the score draws apart from the number of draws made above.
        PlaySongs(db, players, new Random(Seed + 1));
    }

    /// <summary>High scores on some songs, better the higher the player's level, for the rankings to stand on.</summary>
    private static void PlaySongs(Transaction db, PlayerState[] players, Random random)
    {
        var songs = db.Master.music;
        foreach (var player in players)
        {
            var skill = (float)player.Lv / TopLevel;
            foreach (var song in random.Pick(songs, random.Next(1, songs.Count + 1)))
            {
                player.Stages.AddSong(song.id);
                // This covers all the player's records, not just the new song's, so one skipped
                // earlier is drawn for again after each further song.
                foreach (var record in player.Stages.All.Where(record => record.Score == 0))
                {
                    if (random.NextDouble() > 0.85)
                        continue;
                    // At level 30 skill is 0.5, so the middle factor is 0.6 and the score falls
                    // between 480,000 and 600,000, with a combo of 240 to 300.
                    var score = (int)(MostScore * (0.3f + 0.6f * skill) * (0.8f + 0.2f * (float)random.NextDouble()));
                    player.Stages.Save(record with { Score = score, Combo = score / 2000, Clear = random.Next(1, 30) });
                }
            }
        }
    }

    private static PlayerState Create(Transaction db, string name, Random random)
    {
        var player = PlayerState.Create(db, name, random.Pick(Profiles));
        player.Lv = random.Next(2, TopLevel + 1);
        player.Tutorial = PlayerState.TutorialEnd;
        player.Titles.Add(player.TitleId = random.Pick(db.Master.title).id);

        // ToList makes the lazy query run once; each further pass over it would add the cards
        // again.
        var members = random.Pick(db.Master.character, Deck.SlotCount)
            .Select(idol => AddTrained(CardIds.Of(idol.id, rarity: random.Next(2, CardIds.TopRarity + 1))))
            .ToList();
        player.Units.Save(Deck.Empty(Deck.MainId) with { CardIds = members });
        player.FavoriteCardId = player.PublicCardId = members[0];

        // Only accessories bound to no character qualify, since Fit refuses one that belongs to
        // another character.
        var accessories = db.Master.card.Where(card => card is { itemKind: ItemKind.CardEquipment, character_id: 0 });
        var worn = random.Pick(accessories, random.Next(MostAccessories + 1));
        player.Accessories.Fit(members[0], Array.ConvertAll(worn, card => AddTrained(card.id)));
        return player;

        int AddTrained(int cardId)
        {
            // Multiplying before dividing matters in whole numbers: a maximum of 4 at level 45
            // gives 180 / 60 = 3, while 45 / 60 first would give 0.
            var mostBreaks = CardStatus.MaxBreakLimitCount * player.Lv / TopLevel;
            return player.Cards.Add(cardId, random.Next(1, player.Lv + 1), random.Next(mostBreaks + 1)).Id;
        }
    }
}
