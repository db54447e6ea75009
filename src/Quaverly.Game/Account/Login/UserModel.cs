using Quaverly.Game.Home;

namespace Quaverly.Game.Account;

/// <summary>
/// The player's state as the server reports it. The properties in snake case are filled by the payload's members of
/// the same names. Collections are empty until a login; all but the cards are then replaced, so do not keep them.
/// </summary>
public sealed partial class UserModel
{
    public UserModelApiManager ApiManager => field ??= new(this);

    public int id { get; set; }
    public string name { get; set; } = "";
    public string profile { get; set; } = "";
    public ReactiveProperty<int> title_id { get; } = new();
    public int lv { get; set; }

    [Count]
    public ReactiveProperty<int> exp { get; } = new();

    // AP, and the times from which it recovers.
    [Count]
    public CustomReactiveProperty<int> stamina { get; } = new();

    [Count]
    public CustomReactiveProperty<int> stamina_max { get; } = new();

    public int staminaBefore { get; set; }
    public string stamina_updated_at { get; set; } = "";
    public string stamina_start_time { get; set; } = "";

    [Count]
    public CustomReactiveProperty<int> chara_box_length { get; } = new();

    [Count]
    public CustomReactiveProperty<int> acce_box_length { get; } = new();

    public int tutorial { get; set; }

    public TutorialProgress Tutorial
    {
        get => (TutorialProgress)tutorial;
        set => tutorial = (int)value;
    }

    // Ids of owned character cards; 0 for none.
    public CustomReactiveProperty<int> favorite_card_id { get; } = new();
    public CustomReactiveProperty<int> publish_card_id { get; } = new();

    // Jewels. Only UpdatePoint keeps the total in step with its two parts.
    [Count]
    public int point_purchased { get; set; }

    [Count]
    public int point_free { get; set; }

    public CustomReactiveProperty<int> point { get; } = new();
    public int pointBefore => point.ValueBefore;

    /// <summary>Coins.</summary>
    [Count]
    public ReactiveProperty<int> money { get; } = new();

    [Count]
    public ReactiveProperty<int> purchase_price_month { get; } = new();

    [Count]
    public int unlock_event_story_item_num { get; set; }

    // Badges, set by the screens that learn of them.
    public ReactiveProperty<int> countAchievement { get; } = new();
    public ReactiveProperty<int> countPresentBox { get; } = new();

    /// <summary>
    /// How often <see cref="countPresentBox"/> has been set to the server's own count. A screen that raises the count
    /// for presents of an earlier reply, as the gacha's result does when it closes, raises it only while no such count
    /// has come since that reply: a later count holds those presents already.
    /// </summary>
    public int presentCountsRead { get; private set; }

    /// <summary>Sets the present box badge to the count that the server gave.</summary>
    public void ReadPresentCount(int count)
    {
        countPresentBox.Value = count;
        presentCountsRead++;
    }
    public ReactiveProperty<bool> isExistUnreadStory { get; } = new();
    public HomeFollowerCollection homeFllowers { get; } = [];

    /// <summary>The logged-in player's jewels, whichever model is asked.</summary>
    public IObservable<int> OnPointObservable() => Player.Model.point;

    public void UpdatePoint(int purchased, int free)
    {
        point_purchased = purchased;
        point_free = free;
        // Two counts near the top of their type make a total past it: held at the top, never wrapped below none.
        point.Value = WideSums.Saturated((long)purchased + free);
    }
}
