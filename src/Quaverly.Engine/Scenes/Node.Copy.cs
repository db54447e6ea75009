namespace Quaverly.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>
    /// A new node that looks as this one does: its name, place, shape and activity, a copy of every component that
    /// can be copied (<see cref="Component.CopyLook"/>) and a copy of every child. Behaviour is not copied, so the copy
    /// shows the element without acting for it. It has no parent and is in no scene.
    /// </summary>
    public Node CopyLook()
    {
        var copy = new Node(Name)
        {
            Layer = Layer,
            IsCulled = IsCulled,
            AnchorMin = AnchorMin,
            AnchorMax = AnchorMax,
            Pivot = Pivot,
            SizeDelta = SizeDelta,
            AnchoredPosition = AnchoredPosition,
            Scale = Scale,
            Rotation = Rotation,
            Tilt = Tilt,
            Z = Z,
        };
        if (!IsActive)
            copy.SetActive(false);
        foreach (var component in components)
        {
            if (component.CopyLook() is { } look)
                copy.Add(look).Enabled = component.Enabled;
        }

        foreach (var child in children)
            child.CopyLook().SetParent(copy, keepWorldPosition: false);
        return copy;
    }
}
