using Quaverly.Game.Gacha.Detail;
namespace Quaverly.Game.Gacha.Top;

/// <summary>
/// The gacha tab: every gacha that the player may pull as a page of a looping carousel, with a tab for each group and
/// a marker for each page. The pull itself, with its production, is in the other half of this class.
/// </summary>
public sealed partial class GachaTopController : SlidingScreenController, IScreenInfo, GachaList.IGachaList
{
    private const double DetailWallSeconds = 1;

    private bool isRendered;

    public ScreenGroup Group => ScreenGroup.Gacha;

    public string Title => "ガチャTOP";

    public GachaManager gachaManager { get; set; } = null!;

    protected override bool IsBesideHome => true;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        var players = new GachaPlayerCollection();
        yield return ReportWhenDone(
            GameData.InitializeData()
                .Do(_ => Log.Info($"User : {Player.Model.name}"))
                .SelectMany(_ => players.ApiManager.GachaList())
                .Do(list =>
                {
                    if (list.Count == 0)
                        throw new InvalidDataException("The gacha list is empty.");
                    gachaManager.Init(list);
                }),
            callback);
    }

    protected override void OnShowStart(TransitionInfo info) => Render();

    /// <summary>Builds the pages on the first show only: a gacha stays on the carousel until the screen is made anew.</summary>
    public void Render()
    {
        if (isRendered)
            return;
        isRendered = true;
        gachaManager.Render();
    }

    public void OnClick(GachaModel model)
    {
        ProtectiveWall.Show();
        After(DetailWallSeconds, ProtectiveWall.Hide);
        ScreenManager.Data<GachaDetailController.Data>().gachaModel = model;
        ShowByScreenName(ScreenName.GachaDetail);
    }
}
