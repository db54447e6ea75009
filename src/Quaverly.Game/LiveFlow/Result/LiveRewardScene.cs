namespace Quaverly.Game.LiveFlow.Result;

public sealed class LiveRewardScene : ScreenScene<LiveRewardController>
{
    /// <summary>A live's outcome is seen once: no history leads back to it.</summary>
    public override ScreenRole Role => ScreenRole.Plain;

    protected override SceneObject Build(LiveRewardController screen) => screen.Sheet.Build();
}
