namespace Quaverly.Engine.Drawing;

/// <summary>Conversions between a node and screen points, through the canvas that draws it.</summary>
public static class ScreenSpace
{
    extension(Node node)
    {
        public Canvas Canvas =>
            node.GetInParents<Canvas>() ?? throw new InvalidOperationException($"{node.Path} lies on no canvas.");

        /// <summary>Where the pivot is on screen.</summary>
        public Vector2 ScreenPosition => node.Canvas.WorldToScreen(node.WorldPosition);

        public Rect ScreenRect =>
            Rect.Between(node.Canvas.WorldToScreen(node.WorldRect.Min), node.Canvas.WorldToScreen(node.WorldRect.Max));

        public Vector2 ScreenToWorld(Vector2 point) => node.Canvas.ScreenToWorld(point);

        public Vector2 ScreenToLocal(Vector2 point) => node.ToLocal(node.ScreenToWorld(point));

        public bool ContainsScreenPoint(Vector2 point) => node.Rect.Contains(node.ScreenToLocal(point));
    }
}
