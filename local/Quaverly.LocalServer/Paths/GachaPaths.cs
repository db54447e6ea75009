namespace Quaverly.LocalServer.Paths;

/// <summary>The gachas: the player's counters on each, and the pull.</summary>
internal sealed class GachaPaths : PathFamily
{
    private const string PresentMessage = "ガチャで獲得したカードです。ボックスがいっぱいのため、プレゼントボックスに送られました。";
    private const string GiftMessage = "ガチャのおまけです。";
    private const string BonusMessage = "ガチャのキャンペーンボーナスです。";

    private GachaCounters Counters => new(Caller);

    private GachaDeadlines Deadlines => new(Caller);

    /// <summary>One row a gacha that is open now. The deadline comes after the id that it belongs to.</summary>
    [ApiPath("gacha/list")]
    public object List() => Master.gacha.Where(gacha => gacha.IsAvailableAt(Now)).Select(gacha => new
    {
        id = gacha.id,
        gacha_id = gacha.id,
        day_free_count = Counters.FreeLeft(gacha),
        quantity_limit_count = Counters.QuantityLeft(gacha),
        beginner_limited = gacha.show_limit_days > 0 ? BeginnerDeadline(gacha) : "",
    }).ToList();

    [ApiPath("gacha/play")]
    public object Play()
    {
        var id = Request.Number("id");
        var pull = Master.gachaDetail.Find(row => row.id == id);
        var gacha = Master.gacha.Find(row => row.id == pull?.gacha_id && row.IsAvailableAt(Now));
        Refusal.Unless(pull is not null && gacha is not null, "このガチャは現在引くことができません。");
        Refusal.Unless(
            gacha.show_limit_days == 0 || Now < Deadlines.Of(gacha),
            "このガチャの期間は終了しました。");
        Refusal.Unless(
            gacha.quantity_limit_count == 0 || Counters.QuantityLeft(gacha) > 0, "このガチャはこれ以上引くことができません。");

        var isFree = pull.IsFree();
        if (isFree)
            Refusal.Unless(Counters.FreeLeft(gacha) > 0, "本日の無料ガチャはすでに引きました。");
        else
            Pay(pull);
        Counters.Count(gacha, isFree);

        var drawn = new GachaDraw(Master, Db.Random).Draw(pull);
        var (owned, sent) = Keep(drawn);
        var gifts = Master.gachaGift.Where(row => row.gacha_detail_id == pull.id)
            .Select(row => new Reward((ItemKind)row.item_kind, row.item_id, row.num));
        var bonuses = Master.gachaBonus.Where(row => row.gacha_detail_id == pull.id && row.IsAvailableAt(Now))
            .Select(row => new Reward((ItemKind)row.item_kind, row.item_id, row.num));
        return new
        {
            player_card = owned.ConvertAll(card => card.ToWire()),
            presentbox = sent,
            story = Caller.CardStories.All.FindAll(story => owned.Exists(card => card.CardId == story.CardId)),
            gift = Send(gifts, GiftMessage),
            bonus = Send(bonuses, BonusMessage),
            gacha_id = gacha.id,
            day_free_count = Counters.FreeLeft(gacha),
            quantity_limit_count = Counters.QuantityLeft(gacha),
        };
    }

    /// <summary>Each item is a present of its own, as the game counts them when its result closes.</summary>
    private List<object> Send(IEnumerable<Reward> rewards, string message) => [.. rewards.Select(reward =>
    {
        Caller.Presents.Add(reward, message);
        return (object)new { item_id = reward.ItemId, item_kind = (int)reward.ItemKind, num = reward.Num };
    })];

    /// <summary>Two jewel items take any jewels, free ones first; one item, the paid jewel among them, only itself.</summary>
    private void Pay(MasterGachaDetail pull)
    {
        var kinds = new[] { pull.item_id_1, pull.item_id_2 }.Where(itemId => itemId != 0)
            .Select(itemId => Master.FindItemById(itemId)?.kind_id).ToList();
        if (kinds is [(int)ItemKind.Point, (int)ItemKind.Point])
            Caller.SpendJewels(pull.item_num);
        else
            Caller.Items.Spend(pull.item_id_1, pull.item_num);
    }

    /// <summary>Cards beyond the room of their box go to the present box.</summary>
    private (List<OwnedCard> Owned, List<int> Sent) Keep(List<MasterCard> drawn)
    {
        var player = Caller;
        var level = Master.levelTable[player.Lv - 1];
        var held = player.Cards.All;
        var room = new Dictionary<CardType, int>
        {
            [CardType.Character] = Room(CardType.Character, level.rame_chara),
            [CardType.Equipment] = Room(CardType.Equipment, level.frame_acce),
        };

        List<OwnedCard> owned = [];
        List<int> sent = [];
        foreach (var card in drawn)
        {
            if (room[card.cardType]-- > 0)
            {
                owned.Add(player.Cards.Add(card.id));
            }
            else
            {
                player.Presents.Add(new Reward(card.itemKind, card.id, 1), PresentMessage);
                sent.Add(card.id);
            }
        }

        return (owned, sent);

        int Room(CardType type, int length) => length - held.Count(card => card.Master.cardType == type);
    }

    /// <summary>A beginners' gacha runs for its days from the first time that the player's device lists it.</summary>
    private string BeginnerDeadline(MasterGacha gacha) => DateTimeUtility.DateTimeToStr(Deadlines.Of(gacha));
}
