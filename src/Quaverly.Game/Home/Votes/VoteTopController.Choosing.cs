namespace Quaverly.Game.Home.Votes;

// Choosing the candidates, and casting the tickets.
public sealed partial class VoteTopController
{
    private int RequiredCount => masterVoteInfo?.required_count ?? 0;

    /// <summary>A chosen candidate is let go; another is taken while there is room.</summary>
    public IObservable<Unit> OnClick(VoteModel model)
    {
        if (!CheckTickets())
            return Frames.Done;

        var chosen = selectedVoteModels.FindIndex(vote => vote.vote_item_id == model.vote_item_id);
        if (chosen >= 0)
        {
            selectedVoteModels.RemoveAt(chosen);
            ButtonVote.Interactable = false;
        }
        else if (selectedVoteModels.Count < RequiredCount)
        {
            selectedVoteModels.Add(model);
            ButtonVote.Interactable = selectedVoteModels.Count == RequiredCount;
        }

        Renumber();
        return Frames.Done;
    }

    /// <summary>
    /// Casts the tickets. Only an accepted decision empties the selection; a refusal keeps it and the pop-up, whose
    /// button unlocks when this ends.
    /// </summary>
    public IObservable<Unit> Vote(int voteCount) =>
        voteApiManager.VoteDecision(voteCount, [.. selectedVoteModels.Select(vote => vote.vote_item_id)])
            .SelectMany(_ =>
            {
                if (!voteApiManager.IsOk)
                    return Observable.Throw<Unit>(new RefusedException($"投票失敗 {voteApiManager.Code}"));

                Toast.Show("投票しました。");
                selectedVoteModels.Clear();
                ButtonVote.Interactable = false;
                Renumber();
                return Frames.Done;
            });

    private void Renumber()
    {
        foreach (var row in VoteListChildrenManager.Children)
            row.RenderSelected(selectedVoteModels.IndexOf(row.GetModel()) + 1);
    }
}
