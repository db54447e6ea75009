using Quaverly.Game.Events;

namespace Quaverly.Game.Rewards.Items;

/// <summary>What the item box says of an item's expiry, by its kind.</summary>
public static class ItemExpiry
{
    private const int DeadlineDays = 3;
    private const string None = "期限 : なし";

    /// <param name="item">None for an item that the master data lacks, which has no kind and so no expiry.</param>
    public static string Of(MasterItem? item) => (ItemKind?)item?.kind_id switch
    {
        ItemKind.Event or ItemKind.EventGachaTicket or ItemKind.EventBonusTicket or ItemKind.ChallengeTicket =>
            OfEventItem(item!.id),
        ItemKind.VotingTicket => OfVotingTicket(),
        _ => None,
    };

    /// <summary>The end of the earliest of the player's current events that uses the item; empty when none does.</summary>
    private static string OfEventItem(int itemId)
    {
        var owners = QuorinMasterData.Tables.eventItem.Where(row => row.item_id == itemId).Select(row => row.event_id);
        var eventId = EventModel.GetOldEvent(EventModel.GetActiveEventIdAll(false).Intersect(owners));
        if (eventId < 1 || EventModel.FindMaster(eventId) is not { } info)
            return "";

        var text = $"期限 : {DateTimeUtility.Formatter.Mdhm(info.end_date_reward)}";
        return DateTimeUtility.IsDeadLine(DeadlineDays, info.end_date_reward) ? $"<color=#ee2233>{text}</color>" : text;
    }

    /// <summary>Always red, as votes are short; with no vote open there is nothing to vote in.</summary>
    private static string OfVotingTicket() => QuorinMasterData.Tables.voteInfo.Find(row => row.IsAvailable) is { } vote
        ? $"<color=#ee2233>期限 : {DateTimeUtility.Formatter.Mdhm(vote.end_date)}</color>"
        : "<color=#ee2233>期限 : 投票期間外</color>";
}
