/*
 * Checks the toggle helpers and the button stylist inside a running engine. The widgets are built
 * with their components attached and then shown, and the tests look at the result of that start
 * before they change a toggle, a style or the time. Out-of-range indices and a missing label are
 * part of what is covered.
 */
using Quaverly.Game.Screens.Toggles;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens.Toggles;

public sealed class ToggleWidgetTests : IDisposable
{
    private readonly EngineDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGroupReportsItsIndexAndKeepsItWhileTogglesAreHidden()
    {
        Toggle[] toggles = [new ToggleEx().Sized(80), new ToggleEx().Sized(80)];
        var controller = Kit.Row(toggles).Exclusive().Node.Add<ToggleGroupController>();
        var indexes = new List<int>();
        controller.OnValueChangedObservable().Subscribe(indexes.Add);
        controller.Init(0);
        game.Show(controller);
        game.Tap(toggles[1]);

        // The selected toggle is hidden first and shown again first, so a group that chose a
        // substitute meanwhile would report 0 again or end with the wrong toggle on.
        foreach (var isActive in (bool[])[false, true])
        {
            toggles[1].SetActive(isActive);
            toggles[0].SetActive(isActive);
        }

        Assert.Equal([0, 0, 1, 1], indexes);
        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void ALabelFadesWithItsToggleAndAChangerWithoutOneRemovesItself()
    {
        var label = Kit.Text("曲名").Named("Label");
        var (changer, lost) = (new ToggleLabelColorChanger(), new ToggleLabelColorChanger());
        var toggle = new Toggle().Sized(80).With(label).Having(changer);
        // The toggle of lost has no child named Label, so that changer logs the error and destroys
        // itself.
        game.Show(new Toggle().Having(lost), toggle);
        Assert.True(lost.IsDestroyed);
        Assert.Equal(["Labelの名前の付いたゲームオブジェクトがありません"], game.LoggedErrors);

        toggle.IsOn = true;
        game.WaitSeconds(0.05);
        // Halfway through a linear fade of 0.1 s, red is the mean of its off value and 1.
        Assert.Equal((changer.OffColor.R + 1) / 2, label.Color.R, 0.001);
        game.WaitSeconds(0.06);
        Assert.Equal(1, label.Color.R, 0.001);
    }

    [Fact]
    public void AStylistFallsBackToItsFirstLookAndKeepsCaptionsThatItLacks()
    {
        // The sizes differ so that Size tells which look is in use.
        Texture[] looks = [new(1, 1), new(2, 2)];
        var stylist = new ButtonStylist { Images = looks, Index = 5, Texts = ["はい", "いいえ"], TextIndex = 1 };
        var image = new Image().Having(stylist).With(Kit.Text(""));
        game.Show(image);
        Assert.Equal((looks[0].Size, "いいえ"), (image.Sprite!.Size, image.Caption));

        // Look 1 exists and caption 7 does not: the image changes and the old caption stays.
        stylist.Style(1, 7);
        Assert.Equal((looks[1].Size, "いいえ"), (image.Sprite!.Size, image.Caption));
    }
}
