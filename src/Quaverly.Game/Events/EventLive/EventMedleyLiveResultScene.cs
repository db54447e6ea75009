/*
 * Shows a finished medley event's result by building the object tree from the controller's own
 * Sheet.
 */
namespace Quaverly.Game.Events.EventLive;

public sealed class EventMedleyLiveResultScene : ScreenScene<EventMedleyLiveResultController>
{
    /// <inheritdoc cref="Event02LiveResultScene.Role"/>
    public override ScreenRole Role => ScreenRole.Plain;

    protected override SceneObject Build(EventMedleyLiveResultController screen) => screen.Sheet.Build();
}
