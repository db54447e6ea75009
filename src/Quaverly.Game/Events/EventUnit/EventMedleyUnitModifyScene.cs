namespace Quaverly.Game.Events.EventUnit;

public sealed class EventMedleyUnitModifyScene : EventUnitModifyScene<EventMedleyUnitModifyController>
{
    protected override SceneObject Panel(EventMedleyUnitModifyController screen) =>
        EventDifficultyPanelScene.Build(screen.MusicDifficultyChoice = new EventMedleyMusicDifficultyChoice(), screen);
}
