/*
 * Reports the caller's tickets and votes, and records new votes while a vote is open. Input is
 * checked before anything is spent, and a decision answers with the standing after its own
 * changes.
 */
namespace Quaverly.LocalServer.Paths;

/// <summary>The running vote: each decision spends tickets and gives every chosen candidate that many votes.</summary>
internal sealed class VotePaths : PathFamily
{
    [ApiPath("vote/info")]
    public object Info() => Standing();

    [ApiPath("vote/decision")]
    public object Decision()
    {
        var vote = Master.voteInfo.Find(info => info.IsAvailableAt(Now))
            ?? throw new Refusal("投票期間外です。");
        var count = Request.Number("vote_count");
        // With a required_count of 3, fields [0] to [2] must be present, and the check below
        // refuses a field [3].
        var chosen = Enumerable.Range(0, vote.required_count)
            .Select(i => Request.Number($"vote_item_id[{i}]"))
            .ToList();
        Refusal.Unless(Request.OptionalText($"vote_item_id[{vote.required_count}]") is null, "投票対象の数が正しくありません。");
        Refusal.Unless(chosen.Distinct().Count() == chosen.Count, "同じ投票対象が選ばれています。");
        Refusal.Unless(
            chosen.All(id => Master.voteItem.Exists(item => item.id == id && item.vote_id == vote.id)),
            "投票対象が見つかりません。");
        // Number lets 0 through, so it is refused here.
        Refusal.Unless(count >= 1, Refusal.Malformed().Message);

        // The count is charged once, not per candidate: 5 votes on 3 candidates cost 5 tickets and
        // give 15 votes.
        Caller.Items.Spend(VotingTicketId, count);
        foreach (var id in chosen)
            Caller.Votes.Give(id, count);
        return Standing();
    }

    private int VotingTicketId => Master.item.First(item => item.kind_id == (int)ItemKind.VotingTicket).id;

    /// <summary>The caller's tickets, and their own totals for every candidate they have voted for.</summary>
    private object Standing() => new
    {
        vote_ticket = Caller.Items[VotingTicketId],
        votes = Caller.Votes.All.Select(vote => new { vote_item_id = vote.VoteItemId, vote_count = vote.Count }).ToList(),
    };
}
