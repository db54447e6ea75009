namespace Quaverly.Game.LiveFlow.Goals;

/// <summary>One reward to show, or one choice of a vote.</summary>
/// <param name="item_kind">An <see cref="ItemKind"/>.</param>
/// <param name="item_id">The id of the card, title, song, item or choice.</param>
public readonly record struct RewardModel(int item_kind, int item_id, int item_num)
{
    public bool IsVoteInfo => item_kind == 0 && item_num == 0;
}
