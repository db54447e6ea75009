/*
 * Supplies the lower panel of the score-attack unit editor: creates the difficulty panel, its
 * movie selection and the start dialog, storing each where the controllers read it before laying
 * them out.
 */
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.LiveFlow.Top;

namespace Quaverly.Game.Events.EventUnit;

public sealed class Event02UnitModifyScene : EventUnitModifyScene<Event02UnitModifyController>
{
    protected override SceneObject Panel(Event02UnitModifyController screen)
    {
        var panel = screen.MusicDifficultyChoice = new Event02MusicDifficultyChoice();
        panel.MovieSelection = MovieSelection.Build();
        screen.DialogLiveStart = DialogEvent02LiveStart.Build();
        return Kit.Box("Lower", EventDifficultyPanelScene.Build(panel, screen, panel.MovieSelection).Fill(), screen.DialogLiveStart);
    }
}
