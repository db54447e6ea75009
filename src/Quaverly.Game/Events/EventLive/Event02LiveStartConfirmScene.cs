/*
 * Builds an empty named box, since its controller has no figures to fill.
 */
namespace Quaverly.Game.Events.EventLive;

public sealed class Event02LiveStartConfirmScene : ScreenScene<Event02LiveStartConfirmController>
{
    protected override SceneObject Build(Event02LiveStartConfirmController screen) => Kit.Box("Event Live Start Confirm");
}
