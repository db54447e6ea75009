/*
 * Puts the shared score figures, captioned for a medley, into the common event layout.
 */
namespace Quaverly.Game.Events;

public sealed class EventMedleyTopScene : ScreenScene<EventMedleyTopController>
{
    protected override SceneObject Build(EventMedleyTopController screen) =>
        EventTopLayout.Build(screen, "Event Medley Top", ScoreFigures.Build(screen, "メドレー"));
}
