/*
 * Plays the settings screen by taps and slider values, then checks what arrives in LocalData, on
 * the device and in the next run. Each test enters through AtSettings, which walks there from home
 * by way of the menu, and owns the driver it gets back. Changes count only once the screen closes,
 * so the tests leave it before they look at saved values, and the questions about restarting and
 * downloading are answered both ways.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Account;

public sealed class SettingsTests
{
    [Fact]
    public void SettingsAreSavedAtClosingAndFoundByTheNextRun()
    {
        using var game = AtSettings(out var screen);
        game.Drag("Slider BGM", "Slider BGM Live");
        game.Tap("Toggle Landscape Left");
        game.Tap("Tab Live");
        game.Tap("Toggle CutIn Off");
        game.Tap("Toggle NoteStyle CUD");
        game.Tap("Toggle Layout Stage");
        // The pane shows 12.5 for this 12.4 in the next run, and the saved speed is a tenth of
        // that, 1.25.
        screen.LiveSetting.SliderExpert.Value = 12.4f;
        // This 15 comes back as 5 in the pane and is saved as 0.25.
        screen.LiveSetting.SliderSoundShift.Value = 15;
        game.Back();
        // Saving belongs to closing, so the screen gets a second to go before the run is replaced.
        game.WaitSeconds(1);

        using var next = game.Restart(ScreenName.Home);
        next.WaitFor(ScreenName.Home);
        // Has to be set before the screen opens, so that it starts on the live tab whose pane is
        // read below.
        ScreenManager.Data<GameSettingsController.Data>().startContentIndex = GameSettingsController.Data.LiveTab;
        next.Open(ScreenName.GameSettings);
        var (saved, pane) = (LocalData.Instance, next.WaitFor<GameSettingsController>().LiveSetting);

        Assert.Equal((1, 0.4f), (saved.volumeBGM, saved.volumeBGM_live));
        Assert.Equal(ScreenOrientation.LandscapeLeft, Device.Current.Orientation);
        Assert.Equal((0, 1, 1, 0), (saved.liveCutin, saved.liveEffect, saved.noteStyle, saved.movieLayout));
        Assert.Equal(1.25f, saved.liveSpeedExpert);
        Assert.Equal((0.25f, 0.5f), (saved.soundShiftAdjustment, saved.soundShiftAdjustmentEditMode));
        Assert.Equal(("12.5", "5"), (pane.SliderExpert.Text.Text, pane.SliderSoundShift.Text.Text));

        next.Tap("Button AllInit");
        next.Tap("Tab Common");
        next.Tap("Button AllInit");
        // The object fetched before the resets is compared, so they must change it in place. Apart
        // from uuid and deviceToken, which are copied into the expected value because they
        // survive, everything must equal a new LocalData.
        Assert.Equivalent(new LocalData { uuid = saved.uuid, deviceToken = saved.deviceToken }, saved);
    }

    [Fact]
    public void AnotherImageQualityNeedsARestartOrIsTakenBack()
    {
        using var game = AtSettings(out _);
        game.Tap("Toggle Quality High");
        game.Back();
        // Refusing the restart still closes the screen, but the quality goes back to 0.
        game.Tap("いいえ");
        game.WaitSeconds(1);
        Assert.False(game.Shows(ScreenName.GameSettings));
        Assert.Equal(0, LocalData.Instance.imageQuality);

        game.Open(ScreenName.GameSettings);
        game.Tap("Toggle Quality High");
        game.Tap("Button Close");
        game.Tap("はい");
        game.WaitFor(ScreenName.Title);

        Assert.False(Player.IsLoginOk);
        Assert.Equal(["high"], AssetBundleManager.ActiveVariants);
        // The key left at 1 is the order to clear that the next preload carries out and sets back
        // to 0.
        Assert.Equal(1, Preferences.GetInt(PreloadController.ClearVariantKey));
    }

    [Fact]
    public void ADownloadClosesTheSettingsOnlyOnceItIsAgreed()
    {
        using var game = AtSettings(out _);
        game.Tap("Tab Download");
        game.Tap("Button Download Cards");
        game.WaitForText("通常画質カードのダウンロード開始しますか？");
        game.Tap("いいえ");
        // The next button lies beneath the dialog, so the dialog must be gone before the tap.
        game.WaitUntil(() => !Dialog.IsShow);
        game.Tap("Button Download Origin");
        game.Tap("はい");

        game.WaitFor(ScreenName.LoaderScenario);

        Assert.False(game.Shows(ScreenName.GameSettings));
        Assert.Equal(
            LoaderScenarioController.Type.ScenarioOrigin, ScreenManager.Data<LoaderScenarioController.Data>().loadType);
    }

    /// <summary>
    /// Waits for each screen before tapping on it. The caller disposes the driver.
    /// </summary>
    internal static GameDriver AtSettings(out GameSettingsController screen)
    {
        var game = MenuTests.AtHome();
        game.Tap("Button Menu");
        game.WaitFor(ScreenName.Menu);
        game.Tap("Button Settings");
        screen = game.WaitFor<GameSettingsController>();
        return game;
    }
}
