namespace Quaverly.Engine.Drawing;

/// <summary>Cuts the subtree's pictures and touches off at the node's rectangle.</summary>
public sealed class RectMask : VisualModifier
{
    /// <summary>Moves the cut inwards; negative values leave room for shadows.</summary>
    public Insets Padding { get; set; }

    public override Component CopyLook() => new RectMask { Padding = Padding };

    protected internal override void Modify(ref VisualState state) => state.Clip =
        state.Clip.Intersect(Padding.Shrink(Node.Rect).Transform(Node.LocalToWorld * state.WorldToScreen));
}
