using Quaverly.Game.Screens.DragDrop;
using static Quaverly.Game.Screens.DragDrop.DragDropEvent;

namespace Quaverly.Game.Events.EventUnit;

// Every handle hears of each step of a drag; the swap is committed when the displaced handle reports it.
public abstract partial class EventUnitModifyController
{
    private bool isDropping;
    private bool isReplacePending;
    private void InitDragObj()
    {
        foreach (var (slot, handle) in DragIcons.Index())
        {
            handle.InitDragObj(this, slot, _dragObjIds[slot]);
            handle.PlaceAtSlot(slot);
            handle.OnUpdateDragObjStartPosXObserver().Subscribe(this, BeginDragObj);
            handle.OnUpdateDragObjTmpPosXObserver().Subscribe(this, UpdateDragObj);
            handle.OnUpdateDragObjDropPosXObserver().Subscribe(this, EndDragObj);
            handle.OnUpdateDragObjReplaceXObserver().Subscribe(this, ReplaceDragObj);
        }
    }

    private void BeginDragObj(DragDropEvent moving)
    {
        foreach (var handle in DragIcons)
            handle.BeginDragMode(moving.GetTmpPos(), moving.GetCurrentPos(), DRAG_OPERATION.MOVING);
    }

    private void UpdateDragObj(DragDropEvent moving)
    {
        foreach (var handle in DragIcons)
            handle.HitPos(moving.GetTmpPos(), moving.GetCurrentPos(), DRAG_OPERATION.MOVING);
    }

    private void EndDragObj(DragDropEvent dropped)
    {
        var (target, from) = (dropped.GetTmpPos(), dropped.GetCurrentPos());

        // A swap committed halfway through would let a later handle take the drop slot for its own and swap back.
        isDropping = true;
        foreach (var handle in DragIcons)
            handle.HitPos(target, from, DRAG_OPERATION.REPLACE);
        isDropping = false;
        if (isReplacePending)
            CommitReplace();
    }

    private void ReplaceDragObj(DragDropEvent reporting)
    {
        if (isDropping)
            isReplacePending = true;
        else
            CommitReplace();
    }

    private void CommitReplace()
    {
        isReplacePending = false;
        foreach (var handle in DragIcons)
            handle.updateCurrentPos();
        foreach (var handle in DragIcons)
            _dragObjIds[handle.GetCurrentPos()] = handle.GetUniqueId();
        RenderUnitCardView(false);
        UpdateSaveData();
    }

    /// <summary>
    /// Recomputes the strength and the leader skills. With <paramref name="updateCardView"/> each tile is drawn
    /// afresh from the member that its own handle carries, wherever a drag has taken it.
    /// </summary>
    protected void RenderUnitCardView(bool updateCardView)
    {
        var strength = EventUnitStrength.Of(_dragObjIds, _leaderPos);
        Figures.Render(strength.Figures);
        (LeaderSkill.TextName.Text, LeaderSkill.TextDescription.Text) = EventUnitCards.Texts(strength.LeaderSkill);
        (FriendSkill.TextName.Text, FriendSkill.TextDescription.Text) = EventUnitCards.Texts(strength.FriendSkill);

        foreach (var (handle, tile) in DragIcons.Zip(CardViews))
        {
            tile.ImageLeaderFrames.SetActive(handle.GetCurrentPos() == _leaderPos);
            if (!updateCardView || EventUnitCards.Member(handle.GetUniqueId()) is not { } member)
                continue;

            tile.InitEvent02CardView(this);
            tile.Render(member);
            tile.characterSkillIds =
            [
                .. QuorinMasterData.Tables.cardSkill
                    .Where(row => row.card_id == member.card_id && row.break_limit_count == member.break_limit_count)
                    .Select(row => row.skill_id),
            ];
            tile.RenderCorrespondingColor(ColorChart);
        }
    }

    /// <summary>The colour icons after a chart change.</summary>
    protected void UpdateSkillIcon()
    {
        foreach (var tile in CardViews)
            tile.RenderCorrespondingColor(ColorChart);
    }
}
