/*
 * Hands out the contents of presents and builds one reply for them all. Create it before anything
 * is received, call TryReceive for each present, and call ToWire last. Along the way it notes only
 * which kinds of things changed, and ToWire reads the totals from the player at the end. Several
 * presents of one item therefore give a single row with the final count.
 */
namespace Quaverly.LocalServer.State;

/// <summary>
/// Receives presents into a player's holdings, and gathers what the reply tells the game: every total as it now
/// stands, never an increment, and the cards, stories and songs that are new.
/// </summary>
internal sealed class PresentGrant(PlayerState player)
{
    /// <summary>
    /// Taken on construction, to be compared in ToWire. Experience from a present can raise the
    /// level, and with it the box sizes.
    /// </summary>
    private readonly (int Chara, int Acce) boxesBefore = (player.CharaBoxLength, player.AcceBoxLength);
    /// <summary>
    /// A set, so that an item received twice is reported once, in order of id.
    /// </summary>
    private readonly SortedSet<int> itemIds = [];
    private readonly List<OwnedCard> cards = [];
    private readonly List<int> songIds = [];
    private bool isJewel;
    private bool isCoin;
    private bool isTitle;

    /// <summary>The presents that were received, in the order received.</summary>
    public List<int> Received { get; } = [];

    /// <summary>Leaves a card present that the box has no room for where it is, and answers false.</summary>
    public bool TryReceive(Present present)
    {
        var (kind, id, num) = present.Reward;
        if (ItemModel.IsCard((int)kind))
        {
            var card = player.Db.Master.FindCardById(id) ?? throw new KeyNotFoundException($"No card {id}.");
            // The whole number must fit before the first card is added: a present of 5 cards with
            // room for 4 gives none and stays in the box.
            if (!player.HasRoomFor(card, num))
                return false;
            for (var i = 0; i < num; i++)
                cards.Add(player.Cards.Add(id));
        }
        else
        {
            Grant(kind, id, num);
        }

        // Reached only after the contents were granted, so a present refused for want of room
        // keeps its place.
        player.Presents.MarkReceived(present);
        Received.Add(present.Id);
        return true;
    }

    /// <summary>The reply's data, with only the members that something received has changed.</summary>
    public JsonObject ToWire()
    {
        var reply = new JsonObject();
        if (isJewel)
            (reply["point_free"], reply["point_purchased"]) = (player.FreeJewels, player.PaidJewels);
        if (isCoin)
            reply["money"] = player.Coins;
        if (player.CharaBoxLength != boxesBefore.Chara)
            reply["chara_box_length"] = player.CharaBoxLength;
        if (player.AcceBoxLength != boxesBefore.Acce)
            reply["acce_box_length"] = player.AcceBoxLength;
        if (itemIds.Count > 0)
            reply["item"] = WireJson.ToNode(itemIds.Select(ItemRow).ToList());
        if (cards.Count > 0)
        {
            reply["player_cards"] = WireJson.ToNode(cards.ConvertAll(card => card.ToWire()));
            // Matched by the master card's id, not the owned card's, so another copy of a card
            // already held brings its stories into the reply again.
            var cardIds = cards.Select(card => card.CardId).ToHashSet();
            var stories = player.CardStories.All.FindAll(story => cardIds.Contains(story.CardId));
            if (stories.Count > 0)
                reply["story"] = WireJson.ToNode(stories);
        }

        if (isTitle)
            reply["title"] = true;
        if (songIds.Count > 0)
        {
            // Songs are granted as stage records, so the reply sends the records of all their
            // stages. A record that existed before keeps its score.
            var stageIds = player.Db.Master.stage.Where(stage => songIds.Contains(stage.music_id))
                .Select(stage => stage.id).ToHashSet();
            var stages = player.Stages.All.FindAll(record => stageIds.Contains(record.StageId));
            reply["live_stage"] = WireJson.ToNode(stages);
        }

        return reply;
    }

    private void Grant(ItemKind kind, int id, int num)
    {
        // Songs and titles ignore the number, and experience ignores the id. Experience sets no
        // flag either, and shows in the reply only if the box sizes changed.
        switch (kind)
        {
            case ItemKind.Music:
                player.Stages.AddSong(id);
                songIds.Add(id);
                break;
            case ItemKind.Title:
                player.Titles.Add(id);
                isTitle = true;
                break;
            case ItemKind.Exp:
                player.GainExp(num);
                break;
            default:
                player.Items.Add(id, num);
                isJewel |= kind == ItemKind.Point;
                isCoin |= kind == ItemKind.Money;
                // Jewels and coins have members of their own in the reply, so they stay out of the
                // item rows.
                if (kind is not (ItemKind.Point or ItemKind.Money))
                    itemIds.Add(id);
                break;
        }
    }

    /// <summary>
    /// The count is what the player holds when the reply is built, not what the presents gave.
    /// </summary>
    private object ItemRow(int itemId) => new
    {
        item_kind = player.Db.Master.item.First(item => item.id == itemId).kind_id,
        item_id = itemId,
        num = player.Items[itemId],
    };
}
