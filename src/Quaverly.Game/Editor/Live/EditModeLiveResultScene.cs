namespace Quaverly.Game.Editor.Live;

public sealed class EditModeLiveResultScene : ScreenScene<EditModeLiveResultController>
{
    /// <summary>A live's outcome is seen once: no history leads back to it.</summary>
    public override ScreenRole Role => ScreenRole.Plain;

    protected override SceneObject Build(EditModeLiveResultController screen) => screen.Sheet.Build();
}
