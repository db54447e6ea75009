/*
 * Places the two list-type tabs above the paper with the rows, and hands the tabs to the
 * controller, whose ChildrenManager fills the list.
 */
namespace Quaverly.Game.Home.Ranking;

public sealed class RankingUnitPowerScene : ScreenScene<RankingUnitPowerController>
{
    protected override SceneObject Build(RankingUnitPowerController screen)
    {
        // The order matters: the controller stores a tab's index as rankType, 0 for the top and 1
        // for the player's part.
        screen.ToggleRankType = [Kit.Tab("Toggle Top", "トップ"), Kit.Tab("Toggle Player", "自分の順位")];
        var toggles = Kit.Row(Kit.Spacer(), Kit.Tabs([.. screen.ToggleRankType]).Node.Sized(280, 40))
            .Sized(RankingRow<RankingUnitPowerModel>.Width, 44);
        var list = Kit.ScrollList("List").Listing(screen.ChildrenManager, RankingUnitPowerList.Build).Fill(20, 8, 20, 8);
        var paper = Kit.Panel(list).Named("Rows").Sized(RankingRow<RankingUnitPowerModel>.Width + 40, 430);
        return Kit.Box("Ranking Unit Power", Page.Content(Kit.Column(toggles, paper).Spaced(10).At(Anchor.Top)));
    }
}
