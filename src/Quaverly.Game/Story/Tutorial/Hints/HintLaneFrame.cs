using Quaverly.Game.Live;

namespace Quaverly.Game.Story;

/// <summary>
/// Lays a hint's mock-up over the live's lanes: slot 0 and <see cref="TutorialHints.ButtonY"/> fall on the
/// middle lane's button, and a slot is as wide as a lane. Below a canvas without a camera, as in a test, it stays at
/// the canvas's centre in the canvas's units.
/// </summary>
public sealed class HintLaneFrame : Component
{
    /// <summary>World units of the live in one of the hint's.</summary>
    public const float WorldPerUnit = DEFINE.BUTTON_SPAN / TutorialDragEvent.BUTTON_OFFSET;

    protected override void OnLateUpdate()
    {
        // The hints' canvas lies in the node that holds the lanes.
        if (Node.Canvas is not { Camera: not null } canvas || canvas.Node.Parent is not { } live
            || Node.Parent is not { } parent)
            return;

        var unit = live.WorldScale.X * WorldPerUnit;
        Node.Scale = new Vector2(unit / parent.WorldScale.X);
        var home = new Vector2(DEFINE.LaneX(3), DEFINE.BUTTON_POS_Y) * live.WorldScale.X;
        Node.WorldPosition = live.WorldPosition + home - new Vector2(0, TutorialHints.ButtonY * unit);
    }
}
