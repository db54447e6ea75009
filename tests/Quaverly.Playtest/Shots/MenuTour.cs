/*
 * Photographs the name entry in a short session of its own, then the menu, the settings and a row
 * of popups in a second one started at home. WalkSettings starts with the settings already opened
 * by its caller and closes them before it returns, so that the popups open without them.
 */
using Quaverly.Game.LiveFlow.Settings;

namespace Quaverly.Playtest.Shots;

public sealed class MenuTour : Tour
{
    public override void Walk(Album album)
    {
        using (var naming = album.Start(ScreenName.InputName))
            album.Take(naming, ScreenName.InputName);

        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home);
        game.Tap("Button Menu");
        album.Take(game, ScreenName.Menu);
        // No tap comes between this shot and the last: the submenu is up together with the menu.
        album.Take(game, ScreenName.SubMenu);
        game.Tap("Button Settings");
        WalkSettings(album, game);

        ScreenName[] popups =
        [
            ScreenName.Support, ScreenName.Help, ScreenName.ModelChangeOutput, ScreenName.ModelChangeInput,
            ScreenName.CUDSetting,
        ];
        // Each popup is closed and given a second to leave before the next opens, so that no two
        // overlap in a picture.
        foreach (var popup in popups)
        {
            game.Open(popup);
            album.Take(game, popup);
            game.Back();
            game.WaitSeconds(1);
        }
    }

    private static void WalkSettings(Album album, GameDriver game)
    {
        album.Take(game, ScreenName.GameSettings);
        game.Tap("Tab Download");
        album.Take(game, ScreenName.GameSettings, "download");
        game.Tap("Tab Live");
        album.Take(game, ScreenName.GameSettings, "live");
        game.Tap("Button TimingSetting");
        album.Take(game, ScreenName.AdjustTimingSetting);

        var timing = game.WaitFor<AdjustTimingSettingController>();
        // Taps count only once the screen asks for them, so the walk waits for that step first.
        game.WaitUntil(() => timing.CurrentStep == AdjustTimingSettingController.STEP.USERINPUT);
        // The number of taps is not fixed here. The controller decides when it has enough and
        // leaves the step, which ends the loop.
        while (timing.CurrentStep == AdjustTimingSettingController.STEP.USERINPUT)
            game.Tap("Button Tap");

        album.Take(game, ScreenName.AdjustTimingSetting, "result");
        game.Tap("Button OK");
        game.Tap("Button Close");
        game.WaitSeconds(1);
    }
}
