namespace Quaverly.Game.Cards;

// Moving the picture within its viewport.
public sealed partial class CardViewEditor
{
    /// <summary>Where the picture's middle may go on one axis, all in world units.</summary>
    /// <remarks>
    /// A picture larger than the viewport must cover it; a smaller one must stay inside it. The low edge is tried first.
    /// </remarks>
    public static float Confine(float centre, float pictureHalf, float viewportCentre, float viewportHalf)
    {
        var (low, high) = (viewportCentre - viewportHalf, viewportCentre + viewportHalf);
        if (pictureHalf > viewportHalf)
        {
            if (centre - pictureHalf > low)
                return low + pictureHalf;
            if (centre + pictureHalf < high)
                return high - pictureHalf;
        }
        else
        {
            if (centre - pictureHalf < low)
                return low + pictureHalf;
            if (centre + pictureHalf > high)
                return high - pictureHalf;
        }

        return centre;
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (EditImageCard is not { } picture || Viewport is not { } viewport || _isScalng)
            return;

        var moved = Node.ScreenToWorld(pointer.Position) - Node.ScreenToWorld(pointer.Position - pointer.Delta);
        var (r, v) = (picture.WorldRect, viewport.WorldRect);
        var proposed = r.Center + moved;
        var confined = new Vector2(
            Confine(proposed.X, r.Width / 2, v.Center.X, v.Width / 2),
            Confine(proposed.Y, r.Height / 2, v.Center.Y, v.Height / 2));
        ImageDragable.WorldPosition = confined;
        picture.WorldPosition += confined - r.Center;
    }

    /// <summary>Hands the drags on the surface to the viewer.</summary>
    public sealed class DragSurface(CardViewEditor editor) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => editor.OnBeginDrag(pointer);

        public void OnDrag(PointerEvent pointer) => editor.OnDrag(pointer);

        public void OnEndDrag(PointerEvent pointer) => editor.OnEndDrag(pointer);
    }
}
