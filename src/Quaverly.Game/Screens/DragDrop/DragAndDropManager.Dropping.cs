/*
 * Decides what happens when a carried item enters a slot or is dropped on one, and keeps the
 * snapshots that Undo steps back through. The slot subscriptions call OnEnter and OnDrop; a drop
 * that passes the checks goes to Replace, which swaps and reports, and is then recorded.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quaverly.Game.Screens.DragDrop;

public sealed partial class DragAndDropManager
{
    /// <summary>
    /// The last entry is the current arrangement and the first is the one noted at the start.
    /// </summary>
    private readonly List<(DropObject Slot, DragObject? Item)[]> histories = [];

    /// <summary>
    /// Whether a drop swaps the items. If not, it is only reported, and the item goes back as from a cancelled drag.
    /// </summary>
    public bool Replaces { get; set; } = true;

    /// <summary>Notes which item lies in which slot.</summary>
    public void PushHistory() => histories.Add([.. drops.Select(slot => (slot, slot.GetDragObject()))]);

    /// <summary>Puts the items where they were before the last drop.</summary>
    public void Undo()
    {
        if (histories.Count <= 1)
            return;

        // With the start and two drops there are three snapshots: the third is removed and the
        // second restored. A single one is the start itself, so there is nothing to undo.
        histories.RemoveAt(histories.Count - 1);
        foreach (var (slot, item) in histories[^1])
            item.OrNull()?.Node.SetParent(slot, keepWorldPosition: false);
        InitDrops();
    }

    private void OnEnter(DragObject item, DropObject slot)
    {
        if (!IsCloseToPointer(item) || !slot.IsValid(item))
            return;

        slot.GetDragObject()?.HitStyle(true);
        entered.OnNext((item, slot));
    }

    private void OnDrop(DragObject? item, DropObject slot)
    {
        if (!CanDrop(item))
        {
            refused.OnNext(item);
            return;
        }

        // A moving area can hold the item back while the finger goes on, so a drop far from the
        // item only clears the highlights.
        if (MovingArea is null || IsCloseToPointer(item))
        {
            Replace(item, slot);
            PushHistory();
        }
        else
        {
            slot.GetDragObject()?.HitStyle(false);
            item.HitStyle(false);
        }

        DraggingObject = null;
    }

    private static bool CanDrop([NotNullWhen(true)] DragObject? item)
    {
        if (item is null)
            Log.Error("ドラッグオブジェクトが存在しない。");
        else if (!item.IsAvailable())
            Log.Error("[OnDrop]ドラッグオブジェクトは利用できない。");
        else if (!item.IsDragging)
            Log.Info("ドラッグ開始時に親が設定されていない（ドラッグ対象のオブジェクトがスクロール操作などのドラッグと似た操作中である場合あり）。");
        else
            return true;

        return false;
    }

    private void Replace(DragObject item, DropObject slot)
    {
        // Read before the swap, since afterwards the slot holds the carried item.
        var displaced = slot.GetDragObject();
        if (!slot.IsValid(item))
            return;

        if (Replaces)
        {
            // The displaced item must move first, while the carried one still names its old slot.
            // For an empty slot there is nothing to move back.
            displaced?.PutIn(item.GetDropObject());
            displaced?.DecisionStyle();
            item.PutIn(slot);
            item.DecisionStyle();
            InitDrops();
        }

        replaced.OnNext((item, displaced));
    }
}
