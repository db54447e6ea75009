namespace Quaverly.Engine.Scenes;

/// <summary>The vocabulary that scenes are written in. Each call acts on the node and returns what it was given.</summary>
public static class Authoring
{
    extension<T>(T self) where T : SceneObject
    {
        public T Named(string name) => self.Change(node => node.Name = name);

        /// <summary>Adds children, back to front. Nulls are skipped.</summary>
        public T With(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(self, keepWorldPosition: false);
            return self;
        }

        /// <summary>Puts further components on the same node.</summary>
        public T Having(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                self.Node.Add(component);
            return self;
        }

        /// <summary>A text or a layout that fits its content goes on doing so where the size is 0.</summary>
        public T Sized(float width, float height) => self.Change(node =>
        {
            node.StopFitting(width != 0, height != 0);
            node.Size = new Vector2(width, height);
        });

        public T Sized(float side) => self.Sized(side, side);

        /// <summary>Pins the node's own point to the same point of its parent, offset to the right and up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => self.Change(node =>
        {
            var size = node.Size;
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor.Fraction();
            node.Size = size;
            node.AnchoredPosition = new Vector2(x, y);
        });

        /// <summary>
        /// Pins the node's top <paramref name="top"/> below the top of a parent <paramref name="height"/> high, but
        /// from the parent's middle: a parent that grows taller moves the node down by half of what it grew, so that
        /// the new room is shared above and below rather than left empty at one side.
        /// </summary>
        public T AtTopOf(float height, float top, float x = 0) =>
            self.At(Anchor.Center, x, height / 2 - top).Pivoted(Anchor.Top);

        /// <summary>Sets the offset from the anchors, which are the parent's centre unless changed.</summary>
        public T At(float x, float y) => self.Change(node => node.AnchoredPosition = new Vector2(x, y));

        public T Pivoted(Anchor pivot) => self.Change(node => node.Pivot = pivot.Fraction());

        /// <summary>Stretches over the parent, leaving the same margin on every side.</summary>
        public T Fill(float margin = 0) => self.Fill(new Insets(margin));

        public T Fill(float left, float top, float right, float bottom) =>
            self.Fill(new Insets(left, top, right, bottom));

        public T Fill(Insets margins) => self.Spanning(Vector2.Zero, Vector2.One, margins);

        /// <summary>Stretches between two anchors, less margins; a negative margin reaches beyond its anchor.</summary>
        public T Spanning(Vector2 anchorMin, Vector2 anchorMax, Insets margins = default) => self.Change(node =>
        {
            node.StopFitting(
                anchorMin.X != anchorMax.X || margins.Total.X != 0, anchorMin.Y != anchorMax.Y || margins.Total.Y != 0);
            (node.AnchorMin, node.AnchorMax) = (anchorMin, anchorMax);
            node.SizeDelta = -margins.Total;
            node.AnchoredPosition = new Vector2(margins.Left, margins.Bottom) + node.SizeDelta * node.Pivot;
        });

        /// <summary>A band along the parent's top edge, <paramref name="offset"/> below it.</summary>
        public T DockTop(float height, float offset = 0, float left = 0, float right = 0) =>
            self.Spanning(Vector2.UnitY, Vector2.One, new Insets(left, offset, right, -offset - height));

        public T DockBottom(float height, float offset = 0, float left = 0, float right = 0) =>
            self.Spanning(Vector2.Zero, Vector2.UnitX, new Insets(left, -offset - height, right, offset));

        public T DockLeft(float width, float offset = 0, float top = 0, float bottom = 0) =>
            self.Spanning(Vector2.Zero, Vector2.UnitY, new Insets(offset, top, -offset - width, bottom));

        public T DockRight(float width, float offset = 0, float top = 0, float bottom = 0) =>
            self.Spanning(Vector2.UnitX, Vector2.One, new Insets(-offset - width, top, offset, bottom));

        public T Scaled(float scale) => self.Change(node => node.Scale = new Vector2(scale));

        /// <summary>Degrees anticlockwise.</summary>
        public T Rotated(float degrees) => self.Change(node => node.Rotation = degrees);

        public T Hidden() => self.Change(node => node.SetActive(false));

        private T Change(Action<Node> change)
        {
            change(self.Node);
            return self;
        }
    }
}
