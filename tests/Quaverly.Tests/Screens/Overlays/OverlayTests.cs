/*
 * Checks toasts, protective walls and the present-box warning by what a player could see and tap.
 * A button named Below is shown and the overlay layers are added after it, so whether it can be
 * tapped tells whether an overlay is blocking input.
 */
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Screens.Overlays;

public sealed class OverlayTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public OverlayTests()
    {
        engine.Show(Kit.Button("Below", "下"));
        World.Add(OverlayLayers.Build());
        engine.Step();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ANewToastReplacesTheLastAndRunsItsOwnTime()
    {
        Toast.Show("古い");
        engine.WaitSeconds(1);
        Toast.Show("新しい");
        engine.WaitSeconds(1.1);
        Toast.Required.Close();
        // 2.1 seconds after the first toast and 1.1 after the second, the text is still fully
        // opaque, even just after Close. It is gone at 2.0, counted from its own start.
        Assert.Equal((1, "\n新しい\n"), (Toast.Required.Node.Get<CanvasGroup>()!.Alpha, Toast.Required.TextMessage.Text));
        Assert.True(engine.CanTap("Below"));
        engine.WaitSeconds(0.9);
        Assert.False(engine.Sees("新しい"));
    }

    [Fact]
    public void AToastThatWaitsForATapCanBeClosedEvenIfItCutShortTheClosingOfAnother()
    {
        // The second round shows its toast right after the tap that began closing the first, so
        // leftovers of that closing must not affect it.
        for (var toast = 0; toast < 2; toast++)
        {
            Toast.Show_DontCloseAuto("タップ");
            engine.WaitSeconds(3);
            Assert.False(engine.CanTap("Below"));
            engine.Tap("Toast Tap Area");
        }

        engine.WaitSeconds(0.8);
        Assert.Equal((false, true), (engine.Sees("タップ"), engine.CanTap("Below")));
    }

    [Fact]
    public void OneWallLiftsItselfAndTheOtherWaitsToBeTold()
    {
        ProtectiveWall.Show();
        engine.WaitSeconds(0.4);
        // A second Show does not extend the wall: it lifts 0.5 seconds after the first.
        ProtectiveWall.Show();
        Assert.False(engine.CanTap("Below"));
        engine.WaitSeconds(0.1);
        Assert.True(engine.CanTap("Below"));

        ProtectiveWall2.Show();
        // Shows are not counted, so a single Hide is enough after two of them.
        ProtectiveWall2.Show();
        engine.WaitSeconds(2);
        Assert.False(engine.CanTap("Below"));
        ProtectiveWall2.Hide();
        Assert.True(engine.CanTap("Below"));
    }

    [Fact]
    public void ThePresentWarningFollowsTheCountAndGoesWhenTapped()
    {
        // The limit is read from master data, so this has to be in place before PresentBoxLimit is
        // called.
        World.Add(new QuorinMasterData()).data = SampleMaster.Build(SharedContent.Settings.Today);
        var (presents, limit) = (Player.Model.countPresentBox, QuorinMasterData.PresentBoxLimit());

        // The border is added to the limit, so a count equal to the border alone brings up no
        // warning.
        presents.Value = NotificationPresentBox.BORDER;
        Assert.False(engine.Sees("【注意】"));
        presents.Value = limit + NotificationPresentBox.BORDER;
        engine.Step();
        Assert.True(engine.Sees($"（{limit}/{limit}）"));
        engine.Tap("Button Present Warning");
        Assert.False(engine.Sees("【注意】"));
    }
}
