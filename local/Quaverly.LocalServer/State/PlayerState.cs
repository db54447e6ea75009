/*
 * Gives access to one player's row and to everything else kept under that player's id. Simple
 * properties go through Read and Write, which run one SQL statement per access and take the
 * column's name from the property. The level is not stored but worked out from Exp, and the AP
 * maximum and box sizes follow from it. Create inserts the row first and then fills the AP, since
 * the maximum can be looked up only once the player exists.
 */
using System.Runtime.CompilerServices;

namespace Quaverly.LocalServer.State;

/// <summary>All that the server knows of one player. It writes through, and ends with its transaction.</summary>
[Table("Players", """
    Id INTEGER PRIMARY KEY, Name TEXT NOT NULL, Profile TEXT NOT NULL, CreatedAt TEXT NOT NULL,
    Exp INTEGER NOT NULL DEFAULT 0, StoredAp INTEGER NOT NULL DEFAULT 0, ApStoredAt TEXT NOT NULL,
    Tutorial INTEGER NOT NULL DEFAULT 0, TitleId INTEGER NOT NULL DEFAULT 0,
    FavoriteCardId INTEGER NOT NULL DEFAULT 0, PublicCardId INTEGER NOT NULL DEFAULT 0,
    UnclaimedFriendPoints INTEGER NOT NULL DEFAULT 0
    """)]
public sealed partial class PlayerState(Transaction db, int id)
{
    /// <summary>
    /// Equals the column's default, so a newly created player begins here.
    /// </summary>
    public const int TutorialStart = 0;
    public const int TutorialEnd = 100;

    /// <summary>
    /// Used only while the table is empty; after that, a new player gets the highest id plus one.
    /// </summary>
    private const int FirstId = 100_001;

    public Transaction Db => db;
    public int Id => id;

    public string Name { get => Read<string>(); set => Write(value); }
    public string Profile { get => Read<string>(); set => Write(value); }
    public DateTime CreatedAt => Read<DateTime>();
    public int Exp { get => Read<int>(); set => Write(value); }
    public int Tutorial { get => Read<int>(); set => Write(value); }
    public int TitleId { get => Read<int>(); set => Write(value); }
    public int FavoriteCardId { get => Read<int>(); set => Write(value); }

    /// <summary>The card that joins other players' lives as their guest.</summary>
    public int PublicCardId { get => Read<int>(); set => Write(value); }

    public int UnclaimedFriendPoints { get => Read<int>(); set => Write(value); }

    /// <summary>
    /// Setting a level puts Exp at that level's own value in the table, so progress beyond it is
    /// dropped. A level that the table lacks throws.
    /// </summary>
    public int Lv
    {
        get => db.Master.levelTable.LevelAt(Exp);
        set => Exp = db.Master.levelTable.First(row => row.lv == value).exp;
    }

    /// <summary>
    /// Each access to this or the properties below makes a new object bound to this player.
    /// </summary>
    public Inventory Items => new(this);
    public CardBox Cards => new(this);
    public AccessorySlots Accessories => new(this);
    public Decks Units => new(this);
    public Friendships Friendships => new(this);
    public StageRecords Stages => new(this);
    public CardStories CardStories => new(this);
    public StoryReads StoryReads => new(this);
    public Presents Presents => new(this);
    public Achievements Achievements => new(this);
    public Follows Follows => new(this);
    public LoginSheets LoginSheets => new(this);
    public Unlocks Titles => new(this, "title");
    public Unlocks Movies => new(this, "movie");
    public Votes Votes => new(this);

    /// <summary>Events whose stories were opened with the unlock item.</summary>
    public Unlocks EventStoryUnlocks => new(this, "event_story");

    /// <summary>
    /// Finds the row by position, so the table must run from level 1 upwards without gaps: level 1
    /// is at index 0.
    /// </summary>
    private MasterLevelTable Level => db.Master.levelTable[Lv - 1];

    /// <summary>A player at level 1 who owns nothing.</summary>
    public static PlayerState Create(Transaction db, string name, string profile)
    {
        // Columns left out here take the table's defaults, among them 0 for Exp and StoredAp.
        // ApStoredAt has no default and must be given.
        var player = db.Player(db.Find<int>("""
            INSERT INTO Players (Id, Name, Profile, CreatedAt, ApStoredAt)
            VALUES (COALESCE((SELECT MAX(Id) + 1 FROM Players), @FirstId), @name, @profile, @Now, @Now) RETURNING Id
            """, new { FirstId, name, profile, db.Now }));
        // The setter also reads ApStoredAt, so the row has to be there already.
        player.Ap = player.MaxAp;
        return player;
    }

    /// <summary>Each level gained adds a full bar of AP.</summary>
    public void GainExp(int amount)
    {
        // Both are read before Exp changes, because the level and the AP maximum depend on it.
        // Going from level 4 to 6 with 20 AP and a new maximum of 60 gives 20 + 2 * 60 = 140, and
        // CurrentAp leaves such an excess in place.
        var (lv, ap) = (Lv, Ap);
        // Experience stops at the value of the table's last row.
        Exp = Math.Min(Exp + amount, db.Master.levelTable[^1].exp);
        if (Lv > lv)
            Ap = ap + (Lv - lv) * MaxAp;
    }

    /// <summary>The numbers that the header and the profile show, as they travel.</summary>
    public object ToWire()
    {
        var (level, ap) = (Level, CurrentAp);
        return new
        {
            Id,
            Name,
            Profile,
            level.lv,
            Exp,
            Tutorial,
            TitleId,
            FavoriteCardId,
            publish_card_id = PublicCardId,
            stamina = ap.Amount,
            stamina_max = level.ap,
            stamina_updated_at = ap.Since,
            stamina_start_time = ap.Since,
            chara_box_length = CharaBoxLength,
            acce_box_length = AcceBoxLength,
            point_purchased = PaidJewels,
            point_free = FreeJewels,
            money = Coins,
        };
    }

    /// <summary>
    /// The compiler passes the calling property's name as the column, so reading Tutorial selects
    /// the column Tutorial. Renaming such a property without its column breaks the SQL.
    /// </summary>
    private T Read<T>([CallerMemberName] string column = "") =>
        db.Find<T>($"SELECT {column} FROM Players WHERE Id = @id", new { id })!;

    private void Write<T>(T value, [CallerMemberName] string column = "") =>
        db.Execute($"UPDATE Players SET {column} = @value WHERE Id = @id", new { value, id });
}
