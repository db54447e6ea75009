/*
 * Checks the live tab of the settings screen against the values kept in LocalData. Both tests open
 * the settings through SettingsTests, tap the tab, move sliders or toggles on the pane, and then
 * compare the stored values with what the pane shows.
 */
using Quaverly.Tests.Account;

namespace Quaverly.Tests.LiveFlow;

public sealed class SettingLiveTests
{
    /// <summary>
    /// The numbers fit shift = 1 - position / 20 for the live slider and 1 - position / 40 for the
    /// edit mode's, with the text counted from the middle. So 0.25 is position 15 and 0.375 is
    /// position 25, and both read "5".
    /// </summary>
    [Fact]
    public void ThePaneShowsStoredShiftsInStepsAndEachSliderWritesOnlyItsOwn()
    {
        using var game = SettingsTests.AtSettings(out var settings);
        (LocalData.Instance.soundShiftAdjustment, LocalData.Instance.soundShiftAdjustmentEditMode) = (0.25f, 0.375f);
        game.Tap("Tab Live");
        var pane = settings.LiveSetting;
        Assert.Equal((15, "5"), (pane.SliderSoundShift.Value, pane.SliderSoundShift.Text.Text));
        Assert.Equal((25, "5"), (pane.SliderSoundShiftEditMode.Value, pane.SliderSoundShiftEditMode.Text.Text));

        // Position 4 gives 1 - 4 / 20 = 0.8 and the text 4 - 10 = -6, while the edit mode's value
        // must stay at 0.375.
        pane.SliderSoundShift.Value = 4;
        Assert.Equal((0.8f, 0.375f), (LocalData.Instance.soundShiftAdjustment, LocalData.Instance.soundShiftAdjustmentEditMode));
        Assert.Equal("-6", pane.SliderSoundShift.Text.Text);
        pane.SliderSoundShiftEditMode.Value = 0;
        Assert.Equal((0.8f, 1f), (LocalData.Instance.soundShiftAdjustment, LocalData.Instance.soundShiftAdjustmentEditMode));
    }

    /// <summary>
    /// The opacity is the strength times 150 out of 255, so even the full filter leaves the picture
    /// partly visible.
    /// </summary>
    [Theory]
    [InlineData(1, 150)]
    [InlineData(0.5f, 75)]
    [InlineData(0, 0)]
    public void TheFilterPreviewDarkensAsTheLiveWill(float strength, int opacity)
    {
        using var game = SettingsTests.AtSettings(out var settings);
        game.Tap("Tab Live");
        var pane = settings.LiveSetting;
        pane.SliderFilter.Value = strength;

        Assert.Equal(strength, LocalData.Instance.movieFilter);
        Assert.Equal(Color.FromBytes(0, 0, 0, (byte)opacity), pane.ImageFilter.Color);
        game.Tap("Toggle Layout Full");
        Assert.Equal(2, LocalData.Instance.movieLayout);
        Assert.Equal([false, false, true], pane.ImagesMovieLayout.Select(image => image.Node.IsActive));
    }
}
