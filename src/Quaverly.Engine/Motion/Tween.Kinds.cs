/*
 * Builds tweens for common properties: a start value, read at the call or given to Value, is
 * blended towards the goal by a setter passed to the private constructor. That constructor starts
 * the routine and stops the node's earlier tween of the same property name. Since the start is
 * fixed at the call, a later delay does not refresh it.
 */
namespace Quaverly.Engine.Motion;

public sealed partial class Tween
{
    /// <summary>To an anchored position.</summary>
    public static Tween Move(SceneObject target, Vector2 to, float seconds)
    {
        var (node, from) = (target.Node, target.Node.AnchoredPosition);
        return new(target, nameof(Move), seconds, t => node.AnchoredPosition = Vector2.Lerp(from, to, t));
    }

    /// <summary>
    /// Counts from where the node stands now, even in mid-move: an offset of 10 at x = 4 ends at
    /// 14.
    /// </summary>
    public static Tween MoveBy(SceneObject target, Vector2 offset, float seconds) =>
        Move(target, target.Node.AnchoredPosition + offset, seconds);

    public static Tween MoveInWorld(SceneObject target, Vector2 to, float seconds)
    {
        var (node, from) = (target.Node, target.Node.WorldPosition);
        // Shares its name with Move, so that either replaces the other instead of both writing the
        // position.
        return new(target, nameof(Move), seconds, t => node.WorldPosition = Vector2.Lerp(from, to, t));
    }

    public static Tween Scale(SceneObject target, float to, float seconds)
    {
        var (node, from) = (target.Node, target.Node.Scale);
        // Uneven axes end equal: from (1, 2) to 3, t = 0.5 gives (2, 2.5).
        return new(target, nameof(Scale), seconds, t => node.Scale = Vector2.Lerp(from, new Vector2(to), t));
    }

    /// <summary>To an angle in degrees anticlockwise.</summary>
    public static Tween Rotate(SceneObject target, float to, float seconds) =>
        Value(target, nameof(Rotate), target.Node.Rotation, to, seconds, degrees => target.Node.Rotation = degrees);

    /// <summary>
    /// The opacity of the whole subtree, through a <see cref="CanvasGroup"/> that is added if need be.
    /// </summary>
    public static Tween Fade(SceneObject target, float to, float seconds)
    {
        var group = target.Node.Get<CanvasGroup>() ?? target.Node.Add<CanvasGroup>();
        return Value(target, nameof(Fade), group.Alpha, to, seconds, alpha => group.Alpha = alpha);
    }

    public static Tween Tint(Graphic target, Color to, float seconds)
    {
        var from = target.Color;
        return new(target, nameof(Tint), seconds, t => target.Color = from.Mix(to, t));
    }

    /// <summary>Any number, under a name for the property.</summary>
    public static Tween Value(
        SceneObject target, string property, float from, float to, float seconds, Action<float> set) =>
        new(target, property, seconds, t => set(float.Lerp(from, to, t)));
}
