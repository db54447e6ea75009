namespace Quaverly.Game.Look;

/// <summary>Adjustments to the kit's widgets. Each method returns the widget, so that they chain.</summary>
public static class KitAuthoring
{
    extension(SceneObject widget)
    {
        /// <summary>The words on a button, a toggle, a pill or a badge.</summary>
        public string Caption
        {
            get => widget.CaptionLabel.Text;
            set => widget.CaptionLabel.Text = value;
        }

        /// <summary>The first label in a widget.</summary>
        public Label CaptionLabel => widget.Node.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{widget.Node.Path} has no caption.");
    }

    extension<T>(T layout) where T : LayoutGroup
    {
        /// <summary>Where the children gather; the centre unless changed.</summary>
        public T Aligned(Anchor alignment)
        {
            layout.Alignment = alignment;
            return layout;
        }

        public T Padded(Insets padding)
        {
            layout.Padding = padding;
            return layout;
        }

        public T Padded(float horizontal, float vertical) => layout.Padded(new Insets(horizontal, vertical));

        /// <summary>Lays a surface of <see cref="PanelArt"/> under the children.</summary>
        public T On(Sprite surface, Color? tint = null)
        {
            // Added empty, or it would give the node the sprite's size.
            layout.Node.Add(new Image { Color = tint ?? Color.White }).Sprite = surface;
            return layout;
        }

        /// <summary>Makes it a paper panel around its children.</summary>
        public T OnPanel() => layout.On(PanelArt.Paper).Padded(Page.Padding, 16);

        /// <summary>Makes it a glass panel around its children.</summary>
        public T OnGlass() => layout.On(PanelArt.Glass).Padded(Page.Padding, 14);

        /// <summary>Lets only one of the toggles inside be on. Each toggle's <c>Group</c> is then the same.</summary>
        public T Exclusive()
        {
            var group = layout.Node.Add<ToggleGroup>();
            foreach (var toggle in layout.Node.GetAllInChildren<Toggle>(includeInactive: true))
                toggle.Group = group;
            return layout;
        }
    }

    extension(StackLayout stack)
    {
        /// <summary>The gap between the children; <see cref="Page.Gap"/> unless changed.</summary>
        public StackLayout Spaced(float gap)
        {
            stack.Spacing = gap;
            return stack;
        }

        /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
        public StackLayout Stretched()
        {
            stack.Stretches = true;
            return stack;
        }
    }

    /// <summary>Where a text stands in its rectangle.</summary>
    public static Label Aligned(this Label label, Anchor alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Shows tags as they are written: for other players' words.</summary>
    public static Label Verbatim(this Label label)
    {
        label.RichText = false;
        return label;
    }

    /// <summary>Turns it clockwise for ever, once in that many seconds.</summary>
    public static T Turning<T>(this T item, float seconds) where T : SceneObject =>
        item.Having(Animator.Playing(new Clip("Turn").Looping().Rotate((0, 0), (seconds, -360, Curve.Linear))));

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
