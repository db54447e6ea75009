namespace Quaverly.Game.Debug.TestScenes;

/// <summary>
/// The cue sheets that a test scene registers from the install folder, where a player's device keeps the sheets it has
/// downloaded. A developer run downloads those that are missing before it opens the scene.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InstalledSheetsAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names { get; } = names;
}
