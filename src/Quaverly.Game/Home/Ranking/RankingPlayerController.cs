using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Ranking;

/// <summary>
/// Where one player stands: the place of their unit's power, and their rank on every song at every difficulty. It
/// opens over a profile; its rows are not tappable.
/// </summary>
public sealed partial class RankingPlayerController : PopupScreenController
{
    private RankingPlayerCollection rankingPlayerCollection = [];

    public RankingPlayerListChildrenManager ChildrenManager { get; } = new() { IsCheckVisible = true };
    public Button ButtonClose { get; set; } = null!;
    public Label TextUnitPower { get; set; } = null!;
    public Label TextRanking { get; set; } = null!;

    /// <summary>For the back key: hides the screen if it is open, and answers whether it was.</summary>
    public static bool Hide() => HideIfOpen<RankingPlayerController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ChildrenManager.Container.DestroyChildren();
        rankingPlayerCollection = [];
        return ReportWhenLoggedIn(callback);
    }

    /// <summary>Lists the rows as they arrive; the unit's numbers stay as they were until the reply.</summary>
    public void Render()
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
        ChildrenManager.SetCollection(rankingPlayerCollection._musicCollection);
        ChildrenManager.CheckVisible();
        rankingPlayerCollection.ApiManager.RankingPrivate(ScreenManager.Data<Data>().userId).Subscribe(this, _ =>
        {
            TextUnitPower.Text = $"{rankingPlayerCollection.unit_power:#,0}";
            var rank = rankingPlayerCollection.unit_ranking;
            TextRanking.Text = rank > 0 ? $"{rank}" : "-";
        }, onError: Failures.Note);
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
    }

    protected override void OnShowComplete(TransitionInfo info) => Render();

    /// <summary>Whose ranking record to show.</summary>
    public sealed class Data : IScreenData
    {
        public int userId { get; set; }

        public void Default() { }
    }
}

public sealed class RankingPlayerListChildrenManager : ChildrenManager<RankingPlayerList, RankingPlayerModel>;
