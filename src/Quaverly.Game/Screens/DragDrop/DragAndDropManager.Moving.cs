namespace Quaverly.Game.Screens.DragDrop;

public sealed partial class DragAndDropManager
{
    /// <summary>Whether the item follows the finger sideways; if not, it stays in line with its slot.</summary>
    public bool X { get; set; } = true;

    /// <summary>Whether the item follows the finger up and down.</summary>
    public bool Y { get; set; } = true;

    /// <summary>Whether the item keeps its own depth; if not, it takes its slot's.</summary>
    public bool Z { get; set; } = true;

    /// <summary>An area that the item cannot leave. With one, a drop also needs the finger close to the item.</summary>
    public Node? MovingArea { get; set; }

    /// <summary>Moves the item in whole steps from its slot.</summary>
    public bool Snap { get; set; }

    /// <summary>The step in canvas units, unless there is a <see cref="SnapDistanceRect"/>.</summary>
    public float SnapDistance { get; set; } = 50;

    /// <summary>Its size is the step.</summary>
    public Node? SnapDistanceRect { get; set; }

    /// <summary>Without one, points are converted by the canvas that the manager lies on.</summary>
    public Camera? camera { get; set; }

    /// <summary>World units to a canvas unit.</summary>
    public float scale => Node.Canvas.Node.WorldScale.X;

    /// <summary>The finger's place in the world.</summary>
    public Vector2 InputPosition() => ScreenToWorldPoint(Input.PointerPosition);

    public Vector2 ScreenToWorldPoint(Vector2 point) => camera?.ScreenToWorld(point) ?? Node.ScreenToWorld(point);

    public Vector2 WorldToScreenPoint(Vector2 point) =>
        camera?.WorldToScreen(point) ?? Node.Canvas.WorldToScreen(point);

    /// <summary>Rounds a world distance towards zero to whole steps, if snapping is on.</summary>
    public float CalcSnapDistance(float v, Axis axis)
    {
        var step = (SnapDistanceRect?.Size[(int)axis] ?? SnapDistance) * scale;
        return Snap && step > 0 ? v - v % step : v;
    }

    private void Follow(DragObject item, PointerEvent pointer)
    {
        var slot = item.GetDropObject()!.Node;
        var origin = slot.WorldPosition;
        var way = ScreenToWorldPoint(pointer.Position) - origin;
        var target = origin
            + new Vector2(CalcSnapDistance(way.X, Axis.Horizontal), CalcSnapDistance(way.Y, Axis.Vertical));
        if (MovingArea is { WorldRect: var area })
        {
            var half = item.Node.Size * scale / 2;
            target = Vector2.Min(Vector2.Max(target, area.Min + half), area.Max - half);
        }

        item.Node.WorldPosition = new Vector2(X ? target.X : origin.X, Y ? target.Y : origin.Y);
        if (!Z)
            item.Node.Z += slot.WorldZ - item.Node.WorldZ;
    }

    /// <summary>Whether the finger is within the item's width of it on both axes.</summary>
    private bool IsCloseToPointer(DragObject item)
    {
        var apart = Vector2.Abs(InputPosition() - item.Node.WorldPosition);
        return Math.Max(apart.X, apart.Y) <= item.Node.Width * scale;
    }
}
