namespace Quaverly.Game.Home.Votes;

/// <summary>A candidate as the player sees it: the votes that the player has given it.</summary>
public sealed class VoteModel
{
    public int vote_item_id { get; set; }

    public CustomReactiveProperty<int> vote_count { get; } = new();

    public MasterVoteItem? MasterVoteItem => field ??= QuorinMasterData.Tables.voteItem.Find(row => row.id == vote_item_id);
}

/// <summary>The candidates of the running vote, and the player's tickets.</summary>
public sealed class VoteCollection : CustomReactiveCollection<VoteModel>
{
    public CustomReactiveProperty<int> voteTicket { get; } = new();
}
