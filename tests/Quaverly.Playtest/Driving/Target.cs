using Quaverly.Engine.Inspection;

namespace Quaverly.Playtest;

/// <summary>
/// What a finger aims at: a node's name or path, a visible text, a node or component, or a screen point.
/// </summary>
public sealed class Target
{
    private readonly string description;
    private readonly Func<ScreenView, Reach> locate;

    private Target(string description, Func<ScreenView, Reach> locate) =>
        (this.description, this.locate) = (description, locate);

    /// <summary>Of several nodes with that name or text, the first that a finger can get at.</summary>
    public static implicit operator Target(string nameOrText) => new($"\"{nameOrText}\"", view =>
    {
        var reaches = view.Find(nameOrText).Select(view.ReachFor).ToList();
        return reaches.FirstOrDefault(
            reach => reach.IsClear, reaches.LastOrDefault(new Reach(default, "is not on screen")));
    });

    public static implicit operator Target(SceneObject item) => new(item.Node.Path, view => view.ReachFor(item.Node));

    public static implicit operator Target(Vector2 point) => new(point.ToString(), _ => new Reach(point));

    public Reach Locate() => locate(new ScreenView());

    public override string ToString() => description;
}
