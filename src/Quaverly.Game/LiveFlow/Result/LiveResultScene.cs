namespace Quaverly.Game.LiveFlow.Result;

public sealed class LiveResultScene : ScreenScene<LiveResultController>
{
    protected override SceneObject Build(LiveResultController screen) => screen.Sheet.Build();
}
