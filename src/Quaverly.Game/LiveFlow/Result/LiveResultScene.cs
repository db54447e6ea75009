namespace Quaverly.Game.LiveFlow.Result;

public sealed class LiveResultScene : ScreenScene<LiveResultController>
{
    /// <summary>A live's outcome is seen once: no history leads back to it.</summary>
    public override ScreenRole Role => ScreenRole.Plain;

    protected override SceneObject Build(LiveResultController screen) => screen.Sheet.Build();
}
