namespace Quaverly.Game.Core.Scenes;

/// <summary>Lets its node outlive the scene that it was loaded with.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnCreated() => World.Keep(Node);
}
