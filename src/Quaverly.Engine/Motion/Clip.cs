using System.Collections.Immutable;

namespace Quaverly.Engine.Motion;

/// <summary>
/// A named, key-framed motion for an <see cref="Animator"/>. Each call gives a new clip, so one that finds its nodes
/// by name can be shared by every scene.
/// </summary>
/// <example><code>
/// new Clip("Show").Fade((0, 0), (0.2f, 1)).On("Title").MoveY((0, -40), (0.3f, 0, Curve.EaseOut))
/// </code></example>
public sealed record Clip(string Name)
{
    /// <summary>Seconds up to the last key or event.</summary>
    public float Length { get; private init; }

    public bool Loops { get; private init; }

    /// <summary>The state that follows when this one ends.</summary>
    public string? Next { get; private init; }

    internal ImmutableArray<Track> Tracks { get; private init; } = [];
    internal ImmutableArray<(float Time, Action Action)> Events { get; private init; } = [];

    private Func<Node, Node> Target { get; init; } = root => root;

    public Clip Looping() => this with { Loops = true };

    public Clip Then(string state) => this with { Next = state };

    /// <summary>Holds the last pose until the clip is that long.</summary>
    public Clip Lasting(float seconds) => this with { Length = Math.Max(Length, seconds) };

    /// <summary>The tracks that follow move the node of that name below the animator instead of its own.</summary>
    public Clip On(string name) => this with
    {
        Target = root => root.Descendant(name, includeInactive: true)
            ?? throw new InvalidOperationException($"{root.Path} has no {name} for the clip {Name}."),
    };

    /// <summary>The tracks that follow move this object's node.</summary>
    public Clip On(SceneObject target) => this with { Target = _ => target.Node };

    /// <summary>Offsets to the right of where the node stands when it is not animated.</summary>
    public Clip MoveX(params ClipKey[] keys) => Drive((animator, node) => animator.OffsetOf(node).SetX, keys);

    /// <summary>Offsets above where the node stands when it is not animated.</summary>
    public Clip MoveY(params ClipKey[] keys) => Drive((animator, node) => animator.OffsetOf(node).SetY, keys);

    public Clip Scale(params ClipKey[] keys) => Animate((node, scale) => node.Scale = new Vector2(scale), keys);

    public Clip ScaleX(params ClipKey[] keys) => Animate((node, x) => node.Scale = node.Scale with { X = x }, keys);

    public Clip ScaleY(params ClipKey[] keys) => Animate((node, y) => node.Scale = node.Scale with { Y = y }, keys);

    /// <summary>Degrees anticlockwise.</summary>
    public Clip Rotate(params ClipKey[] keys) => Animate((node, degrees) => node.Rotation = degrees, keys);

    /// <summary>Degrees about the upright axis, as a card is turned over.</summary>
    public Clip Turn(params ClipKey[] keys) =>
        Animate((node, degrees) => node.Tilt = node.Tilt with { Y = degrees }, keys);

    /// <summary>
    /// The opacity of the whole subtree, through a <see cref="CanvasGroup"/> that is added if need be.
    /// </summary>
    public Clip Fade(params ClipKey[] keys) =>
        Animate((node, alpha) => (node.Get<CanvasGroup>() ?? node.Add<CanvasGroup>()).Alpha = alpha, keys);

    /// <summary>Switches the node on for that span of time, and off outside it.</summary>
    public Clip Shown(float from, float until = float.PositiveInfinity)
    {
        ClipKey[] keys = float.IsFinite(until)
            ? [(from, 0), (from, 1), (until, 0, Curve.Step)]
            : [(from, 0), (from, 1)];
        return Animate((node, on) => node.SetActive(on > 0), keys);
    }

    /// <summary>Any number of a component on the node.</summary>
    public Clip Animate<T>(Action<T, float> set, params ClipKey[] keys) where T : Component => Animate(
        (node, value) => set(node.Get<T>() ?? throw new InvalidOperationException($"{node} lacks {typeof(T)}."), value),
        keys);

    /// <summary>Any number of the node.</summary>
    public Clip Animate(Action<Node, float> set, params ClipKey[] keys) =>
        Drive((_, node) => value => set(node, value), keys);

    /// <summary>Runs an action when playing passes that time. Seeking past it does not.</summary>
    public Clip At(float time, Action action) =>
        Lasting(time) with { Events = [.. Events.Add((time, action)).OrderBy(item => item.Time)] };

    private Clip Drive(Func<Animator, Node, Action<float>> setter, ClipKey[] keys) => Lasting(keys[^1].Time) with
    {
        Tracks = Tracks.Add(new Track(animator => setter(animator, Target(animator.Node)), keys)),
    };
}
