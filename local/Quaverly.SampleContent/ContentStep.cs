namespace Quaverly.SampleContent;

/// <summary>
/// Makes one kind of content. The builder finds every step of this assembly that has a parameterless constructor,
/// and runs the stale ones side by side; so a step never reads what another one wrote.
/// </summary>
public abstract class ContentStep
{
    public virtual string Name => GetType().Name;

    /// <summary>
    /// The code that decides the output, as beginnings of paths: "Music/" within this project, or
    /// "src/Quaverly.Engine/Painting/" from the repository's root. The step is redone when one of those files changes.
    /// </summary>
    public abstract IEnumerable<string> Sources { get; }

    /// <summary>Whether the output depends on <see cref="ContentSettings.Anchor"/>, and so is renewed weekly.</summary>
    public virtual bool IsDated => false;

    /// <summary>Roughly how long the step takes: its share of the progress bar.</summary>
    public virtual float Seconds => 1;

    /// <summary>
    /// The values that the step takes from code outside its <see cref="Sources"/>, such as the ids of the master
    /// rows it paints. The step is redone when their JSON changes.
    /// </summary>
    public virtual object? Inputs(ContentSettings settings) => null;

    public abstract void Build(ContentSettings settings, ContentOutput output);
}
