namespace Quaverly.Game.LiveFlow.Result;

public sealed class LiveRewardScene : ScreenScene<LiveRewardController>
{
    protected override SceneObject Build(LiveRewardController screen) => screen.Sheet.Build();
}
