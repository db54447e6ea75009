namespace Quaverly.Game.Story;

/// <summary>The story player draws the tutorial's scenes on its own canvases; the screen darkens what lies behind.</summary>
public sealed class TutorialAdvScene : ScreenScene<TutorialAdvController>
{
    protected override SceneObject Build(TutorialAdvController screen) => new Image(Palette.Night).Named("Night").Fill();
}
