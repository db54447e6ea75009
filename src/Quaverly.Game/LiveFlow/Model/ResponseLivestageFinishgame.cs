namespace Quaverly.Game.LiveFlow.Model;

/// <summary>What a live earned, and the player as they were before it, so that the gains can be shown.</summary>
public sealed class ResponseLivestageFinishgame : BaseResponse
{
    public List<Item> rewards { get; set; } = [];
    public List<EventReward> eventRewards { get; set; } = [];
    public EventPoint eventPoint { get; set; }

    /// <summary>Null, and the numbers below 0, when the reply did not bring the player.</summary>
    public CharacterCollection? characterCollectionBefore { get; set; }

    public int lvBefore { get; set; }
    public int expBefore { get; set; }
    public int moneyBefore { get; set; }
    public int charaBoxLengthBefore { get; set; }
    public int acceBoxLengthBefore { get; set; }

    /// <summary>
    /// A friendship that the live raised came in a form that cannot be read; the one held stands until they are read
    /// again (<see cref="ReadAgainWhatIsUnread"/>).
    /// </summary>
    public bool AreFriendshipsUnread { get; private set; }

    /// <summary>Reads the payload and applies it to the player. Rewards arrive in the present box.</summary>
    public void Process(JsonNode data)
    {
        if (data is not JsonObject)
            return;

        var user = Player.Model;
        if (data["player"] is JsonObject player)
        {
            TakeSnapshot(user);
            if (player["characters"] is JsonArray characters)
                AreFriendshipsUnread = !user.characters.ApiManager.SetJson(characters, isUpdate: true);
            user.ApiManager.SetJson(player);
        }

        rewards = data["reward"].ToRows<Item>();
        user.countPresentBox.Value += rewards.Count;
        if (data["event_point"] is JsonObject points)
            eventPoint = points.ToObject<EventPoint>();
        eventRewards = data["event_reward"].ToRows<EventReward>();
        user.countPresentBox.Value += eventRewards.Count;
    }

    /// <summary>
    /// This reply, once the friendships that it did not bring in a form that can be read have been read again, so that
    /// the rewards show what the live earned. The live has been paid for, so the reply goes on even if they cannot be.
    /// </summary>
    public IObservable<ResponseLivestageFinishgame> ReadAgainWhatIsUnread() => !AreFriendshipsUnread
        ? Observable.Return(this)
        : Player.playerCards.ApiManager.ReadAgain()
            .Select(_ => this)
            .Catch((Exception error) =>
            {
                Log.Warning($"The friendships of the live could not be read again: {error.Message}");
                return Observable.Return(this);
            });

    private void TakeSnapshot(UserModel user)
    {
        lvBefore = user.lv;
        expBefore = user.exp.Value;
        moneyBefore = user.money.Value;
        charaBoxLengthBefore = user.chara_box_length.Value;
        acceBoxLengthBefore = user.acce_box_length.Value;
        characterCollectionBefore =
        [
            .. user.characters.Select(held => new CharacterModel(held.character_id) { lv = held.lv, exp = held.exp }),
        ];
    }

    public readonly record struct Item(int item_kind, int item_id, int num);

    /// <param name="point">The event points that earned it.</param>
    public readonly record struct EventReward(int point, int item_kind, int item_id, int item_num);

    public readonly record struct EventPoint(
        int event_id, int total_point, int score_point, int combo_point, int skill_bonus, int item_bonus, int penalty);
}
