namespace Quaverly.Game.Screens.DragDrop;

public sealed partial class DragDropEvent
{
    private const float LiftedScale = 0.9f;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!_editMode)
            return;

        _outFlag = false;
        Node.BringToFront();
        CardView.SetImageColor(Lifted);
        Node.Scale = new Vector2(LiftedScale);
        started?.OnNext(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_editMode)
            return;

        var move = MoveInRow(pointer);
        var x = Node.X + move;
        if (MIN_X < x && x < MAX_X)
        {
            // Pushed against an end, the icon waits for the finger to come back to it.
            if (_outFlag && MathF.Abs(PointerX(pointer) - Node.X) > TARGET_SIZE_X / 2)
                return;

            Node.X = x;
            CheckSlot();
            _outFlag = false;
            return;
        }

        if (x < MIN_X)
            Node.X = MIN_X;
        else if (x > MAX_X)
            Node.X = MAX_X;
        CheckSlot();
        _outFlag = true;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _outFlag = false;
        if (!_editMode)
            return;

        PlaceAtSlot(_tmpNum);
        dropped?.OnNext(this);
        CardView.SetImageColor(Color.White);
        Node.Scale = Vector2.One;
    }

    /// <summary>Greys every icon but the one being carried, which is the one that belongs to <paramref name="fromPos"/>.</summary>
    public void BeginDragMode(int targetPos, int fromPos, DRAG_OPERATION kind) =>
        Mark(fromPos == _currentNum ? Clear : Greyed);

    /// <summary>Lights the icon of the hovered slot; on a drop sends it to the carried icon's old slot.</summary>
    public void HitPos(int targetPos, int fromPos, DRAG_OPERATION kind)
    {
        if (targetPos != _currentNum)
        {
            Mark(fromPos == _currentNum || kind == DRAG_OPERATION.REPLACE ? Clear : Greyed);
            return;
        }

        if (kind == DRAG_OPERATION.REPLACE)
        {
            PlaceAtSlot(fromPos);
            _tmpNum = fromPos;
            CueAudioManager.PlaySEOnce(KitSounds.Ok, channel: 1);
            replaced?.OnNext(this);
        }
        else if (targetPos != fromPos)
        {
            Mark(Clear);
            CueAudioManager.PlaySEOnce(KitSounds.Swipe, channel: 1);
        }
    }

    /// <summary>Leaves an unchanged mark alone, so that a drag's step redraws only what moved.</summary>
    private void Mark(Color color)
    {
        if (ImageHitObj.Color != color)
            ImageHitObj.Color = color;
    }

    private void CheckSlot()
    {
        var slot = SlotOf(Node.X);
        if (slot == _tmpNum)
            return;

        _tmpNum = slot;
        hovered?.OnNext(this);
    }

    /// <summary>The finger's movement since the last event, in the row's units.</summary>
    private float MoveInRow(PointerEvent pointer) =>
        PointerX(pointer) - RowX(pointer.Position - pointer.Delta);

    private float PointerX(PointerEvent pointer) => RowX(pointer.Position);

    private float RowX(Vector2 screenPoint)
    {
        var row = Node.Parent!;
        return row.ToLocal(Node.Canvas.ScreenToWorld(screenPoint)).X + row.Width * row.Pivot.X;
    }
}
