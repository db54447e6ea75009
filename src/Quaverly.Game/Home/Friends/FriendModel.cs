namespace Quaverly.Game.Home.Friends;

/// <summary>Another player, with the card that they show to others and lend as a guest.</summary>
public sealed class FriendModel : IGuestSkills
{
    /// <summary>The id of this record; the player's own is <see cref="user_id"/>.</summary>
    public int id { get; set; }

    public int user_id { get; set; }
    public string name { get; set; } = "";
    public int card_id { get; set; }

    /// <summary>The player's level, not the card's.</summary>
    public int lv { get; set; }

    public int title_id { get; set; }
    public int life { get; set; }
    [Count]
    public int power1 { get; set; }
    [Count]
    public int power2 { get; set; }
    [Count]
    public int power3 { get; set; }
    [Count]
    public int unit_power { get; set; }

    /// <summary>The card's leader skill.</summary>
    public int skill_id { get; set; }

    public string profile { get; set; } = "";
    public int event_effect { get; set; }

    /// <summary>The bonus, in per cent, that this guest gives in the current point event.</summary>
    public int display_event_effect { get; set; }

    /// <summary>The logged-in player follows this one.</summary>
    public CustomReactiveProperty<bool> is_follow { get; init; } = new();

    /// <summary>This player follows the logged-in one.</summary>
    public CustomReactiveProperty<bool> is_follower { get; init; } = new();

    public List<int> character_skill_ids { get; set; } = [];

    /// <summary>The skill of the card's accessory; 0 for none.</summary>
    public int equipment_skill_id { get; set; }

    /// <summary>Above 0 when the player has published charts.</summary>
    public int music_score { get; set; }

    [Count]
    public int break_limit_count { get; set; }

    public int totalPower => power1 + power2 + power3;

    public Powers Powers => new(power1, power2, power3);

    public MasterCard? MasterCard => QuorinMasterData.FindCardById(card_id);

    public MasterCharacter? MasterCharacter =>
        MasterCard is { } card ? QuorinMasterData.Tables.character.Find(row => row.id == card.character_id) : null;

    public FriendModelApiManager ApiManager => field ??= new(this);
}
