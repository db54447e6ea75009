/*
 * Builds one banner carousel and one toggle per event kind, all carousels sharing the same place,
 * above the ranking rows. The carousels start without banners: the controller fills them from the
 * past event ids, then leaves only the chosen kind's view active. Its OnInitialize subscribes to
 * the toggles and loops set here, so they must exist by then.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Events.Ranking;

/// <summary>The strip of the chosen kind with its toggles across the top, and the rows on paper below.</summary>
public sealed class RankingPastEventsScene : ScreenScene<RankingPastEventsController>
{
    private const int TilesInView = 3;
    private const float StripHeight = RankingPastEventsTitleList.BannerHeight + 16;

    protected override SceneObject Build(RankingPastEventsController screen)
    {
        // The order counts: if the selected kind has no events, the controller switches to the
        // first strip in this order that has some. Events of a kind not listed here get no strip.
        var kinds = new (EVENT_KIND Kind, string Caption)[]
        {
            (EVENT_KIND.LIVE_POINT, "ポイント"), (EVENT_KIND.LIVE_SCORE, "スコアアタック"), (EVENT_KIND.LIVE_MEDLEY, "メドレー"),
        };
        var strips = kinds.Select(kind =>
        {
            var loop = new InfiniteLoop { Snap = true, ShiftCount = 2, SelectCheckIndex = 1 };
            var view = Kit.Carousel($"Strip {kind.Kind}", loop)
                .Sized(TilesInView * RankingPastEventsTitleList.Pitch, StripHeight).At(Anchor.Center);
            return new RankingPastEventsController.Strip(
                kind.Kind, loop, Kit.Tab($"Toggle {kind.Kind}", kind.Caption), view.Node);
        }).ToList();
        screen.Strips = strips;
        // One frame serves all the strips, as they have the same size and centre; it is 12
        // narrower than a tile's pitch.
        var centre = Kit.Selection(Palette.Gold).Sized(RankingPastEventsTitleList.Pitch - 12, StripHeight - 4)
            .At(Anchor.Center).OutsideLayout();
        var carousel = Kit.Box("Strips", [.. strips.Select(strip => strip.View), centre])
            .Sized(TilesInView * RankingPastEventsTitleList.Pitch, StripHeight);

        screen.ToggleRankTypeTop100 = Kit.Tab("Toggle Top", "トップ");
        screen.ToggleRankTypeMyRank = Kit.Tab("Toggle Player", "自分の順位");
        var toggles = Kit.Row(
                Kit.Tabs([.. strips.Select(strip => strip.Toggle)]).Node.Sized(420, 40),
                Kit.Spacer(),
                Kit.Tabs(screen.ToggleRankTypeTop100, screen.ToggleRankTypeMyRank).Node.Sized(280, 40))
            .Sized(EventRankingRow.Width, 44);
        var list = Kit.ScrollList("List").Listing(screen.ChildrenManager, PastEventRankingList.Build)
            .Fill(20, 8, 20, 8);
        // 920 wide, so that the list's insets of 20 on each side leave 880, the width of a row.
        var paper = Kit.Panel(list).Named("Rows").Sized(EventRankingRow.Width + 40, 300);
        return Kit.Box("Ranking Past Events", Page.Content(Kit.Column(carousel, toggles, paper).Spaced(10).At(Anchor.Top)));
    }
}
