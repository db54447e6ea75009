namespace Quaverly.Game.Home.Votes;

/// <summary>The vote calls. Both bring the player's tickets and their own totals for the candidates.</summary>
public sealed class VoteApiManager : AbstractApiManager
{
    private const string InfoPath = "vote/info";
    private const string DecisionPath = "vote/decision";

    public VoteCollection VoteCollection { get; } = [];

    /// <summary>The first vote that runs now; none outside every vote's period.</summary>
    public static MasterVoteInfo? RunningVote() => QuorinMasterData.Tables.voteInfo.Find(vote => vote.IsAvailable);

    public IObservable<VoteCollection> VoteInfo() => CallInto(VoteCollection, InfoPath, TokenKind.Login);

    /// <summary>Gives each candidate <paramref name="voteCount"/> votes, for as many tickets.</summary>
    public IObservable<VoteCollection> VoteDecision(int voteCount, int[] voteItemIds) =>
        CallInto(VoteCollection, DecisionPath, TokenKind.Login, ("vote_count", voteCount), ("vote_item_id", voteItemIds));

    protected override bool IsUseCustomResponseClass(Type type) => type != typeof(VoteCollection);

    protected override void ProcessData<T>(JsonNode data, T response) { }

    protected override void ProcessData(JsonNode data)
    {
        if (data is not JsonObject)
            return;

        // A count that cannot be read, or is below none, is absent; so is a row whose id or count is.
        if (data["vote_ticket"].ReadCount() is { } tickets)
            VoteCollection.voteTicket.Value = tickets;
        // An element that is no row holds no candidate's votes, and leaves the others' as they are.
        var votes = (data["votes"] as JsonArray ?? [])
            .OfType<JsonObject>()
            .Select(vote => (Id: vote["vote_item_id"].ReadInt(), Count: CountOf(vote["vote_count"])))
            .Where(vote => vote is { Id: not null, Count: not null })
            .Select(vote => (Id: vote.Id!.Value, Count: vote.Count!.Value))
            .ToList();
        if (Path == InfoPath)
            List(votes);
        else if (Path == DecisionPath)
        {
            foreach (var (id, count) in votes)
            {
                if (VoteCollection.FirstOrDefault(candidate => candidate.vote_item_id == id) is { } candidate)
                    candidate.vote_count.Value = count;
            }
        }
    }

    /// <summary>A candidate that no vote has reached yet may come without a count.</summary>
    private static int? CountOf(JsonNode? count) => count is null ? 0 : count.ReadCount();

    private void List(List<(int Id, int Count)> votes)
    {
        if (RunningVote() is not { } vote)
            return;

        var items = QuorinMasterData.Tables.voteItem.Where(item => item.vote_id == vote.id).OrderBy(item => item.order);
        foreach (var item in items)
        {
            var candidate = new VoteModel { vote_item_id = item.id };
            candidate.vote_count.Value = votes.Find(entry => entry.Id == item.id).Count;
            VoteCollection.Add(candidate);
        }
    }
}
