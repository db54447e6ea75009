namespace Quaverly.Game.Events.EventLive;

public sealed class Event02LiveResultScene : ScreenScene<Event02LiveResultController>
{
    /// <summary>A live's outcome is seen once: no history leads back to it.</summary>
    public override ScreenRole Role => ScreenRole.Plain;

    protected override SceneObject Build(Event02LiveResultController screen) => screen.Sheet.Build();
}
