namespace Quaverly.Engine.Drawing;

/// <summary>Fades or switches off a whole subtree. Nested groups combine.</summary>
public sealed class CanvasGroup : VisualModifier
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls inside look and act disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through the subtree to what lies behind it.</summary>
    public bool BlocksTouches { get; set; } = true;

    public bool IgnoresParents { get; set; }

    public override Component CopyLook() => new CanvasGroup
    {
        Alpha = Alpha,
        Interactable = Interactable,
        BlocksTouches = BlocksTouches,
        IgnoresParents = IgnoresParents,
    };

    /// <summary>Whether the groups on and above a node let its controls be used.</summary>
    public static bool AllowsInteraction(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true } group && (!group.Interactable || group.IgnoresParents))
                return group.Interactable;
        }

        return true;
    }

    protected internal override void Modify(ref VisualState state)
    {
        state.Alpha = Math.Clamp(Alpha, 0, 1) * (IgnoresParents ? 1 : state.Alpha);
        state.TakesTouches = BlocksTouches && (IgnoresParents || state.TakesTouches);
    }
}
