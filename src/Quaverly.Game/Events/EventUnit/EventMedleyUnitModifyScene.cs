/*
 * Fills the base layout's panel slot for the medley event, creating the difficulty panel and start
 * dialog that the controller needs before its first Render.
 */
using Quaverly.Game.Events.EventLive;

namespace Quaverly.Game.Events.EventUnit;

public sealed class EventMedleyUnitModifyScene : EventUnitModifyScene<EventMedleyUnitModifyController>
{
    protected override SceneObject Panel(EventMedleyUnitModifyController screen)
    {
        screen.DialogLiveStart = DialogEventMedleyLiveStart.Build();
        var panel = EventDifficultyPanelScene.Build(screen.MusicDifficultyChoice = new EventMedleyMusicDifficultyChoice(), screen);
        return Kit.Box("Lower", panel.Fill(), screen.DialogLiveStart);
    }
}
