namespace Quaverly.Game.Story;

/// <summary>The story player draws the scene on its own canvases; the screen itself only darkens what lies behind.</summary>
public sealed class StoryScene : ScreenScene<StoryController>
{
    protected override SceneObject Build(StoryController screen) => new Image(Palette.Night).Named("Night").Fill();
}
