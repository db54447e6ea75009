using Quaverly.Game.Gacha.Detail;
using Quaverly.Game.Gacha.Top;

namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    public GachaTopController GachaTop => Screens.GetScreen<GachaTopController>()!;

    /// <summary>The page of the gacha that the carousel has settled on.</summary>
    public GachaList CentredGachaPage()
    {
        var shown = ScreenManager.Data<GachaDetailController.Data>().gachaModel;
        return GachaTop.gachaManager.Pages.First(page => page.Model == shown);
    }

    /// <summary>Turns the carousel to a gacha's page by its marker.</summary>
    public GachaList TurnToGacha(int gachaId)
    {
        Tap(GachaTop.gachaManager.Markers.First(marker => marker.Node.Name == $"{gachaId}"));
        WaitSeconds(1.5);
        return CentredGachaPage();
    }

    /// <summary>Confirms the pull of the centred page's button and waits for its reply.</summary>
    public void PullGacha(ButtonGachaExecute button)
    {
        Tap(button.button);
        WaitForText("はい");
        Tap("はい");
        WaitSeconds(0.5);
    }
}
