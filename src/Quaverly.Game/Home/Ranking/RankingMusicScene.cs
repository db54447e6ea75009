/*
 * Builds the node tree of the song ranking and, along the way, assigns the parts the controller
 * drives to its properties: the loop, the title template, the toggles and the arrows. The loop
 * comes first, because the carousel is made around it and the controller's content is taken from
 * it afterwards. Rows are not made here: the scroll list gets the controller's ChildrenManager and
 * the row factory.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Ranking;

/// <summary>The song carousel across the top, the toggles below it, and the rows on paper.</summary>
public sealed class RankingMusicScene : ScreenScene<RankingMusicController>
{
    private const int ItemsInView = 5;
    private const float StripHeight = 150;

    protected override SceneObject Build(RankingMusicController screen)
    {
        screen.InfiniteLoop = new InfiniteLoop
        {
            Snap = true,
            ShiftCount = RankingMusicController.LeadingItems,
            SelectCheckIndex = RankingMusicController.CentreInView,
        };
        screen.TitleTemplate = new(RankingMusicTitleList.Build);
        // Five items at a pitch of 170 make the strip 850 wide.
        var strip = Kit.Carousel("Music Carousel", screen.InfiniteLoop)
            .Sized(ItemsInView * RankingMusicTitleList.Pitch, StripHeight).At(Anchor.Center);
        screen.RankingMusicTitleListContent = screen.InfiniteLoop.Content;
        // At 160 by 146 the frame stays just inside one item's slot, and it takes no part in the
        // layout.
        var centre = Kit.Selection(Palette.Gold).Sized(RankingMusicTitleList.Pitch - 10, StripHeight - 4)
            .At(Anchor.Center).OutsideLayout();

        // Enum.GetValues yields ascending values, so the tabs' order follows the difficulties'
        // numbers.
        screen.ToggleDiffLevel = [.. Enum.GetValues<StageDifficulty>().Select(difficulty => Kit.Tab(
            $"Toggle {difficulty}", $"{difficulty}".ToUpperInvariant()))];
        screen.ToggleRankType = [Kit.Tab("Toggle Top", "トップ"), Kit.Tab("Toggle Player", "自分の順位")];
        var toggles = Kit.Row(
                Kit.Tabs([.. screen.ToggleDiffLevel]).Node.Sized(460, 40),
                Kit.Spacer(),
                Kit.Tabs([.. screen.ToggleRankType]).Node.Sized(280, 40))
            .Sized(RankingRow<RankingMusicModel>.Width, 44);

        var list = Kit.ScrollList("List").Listing(screen.ChildrenManager, RankingMusicList.Build).Fill(20, 8, 20, 8);
        // The 40 extra units are the list's insets of 20 on either side, which leaves the rows
        // their full 880.
        var paper = Kit.Panel(list).Named("Rows").Sized(RankingRow<RankingMusicModel>.Width + 40, 284);
        screen.ButtonToPrev = Arrow("Button Prev", Icons.Left, Anchor.Left);
        screen.ButtonToNext = Arrow("Button Next", Icons.Right, Anchor.Right);
        // The extra 120 gives 60 on each side of the strip, enough for an arrow 54 wide.
        var carousel = Kit.Box("Strip", strip, centre, screen.ButtonToPrev, screen.ButtonToNext)
            .Sized(strip.Node.Width + 120, StripHeight);
        var body = Kit.Column(carousel, toggles, paper)
            .Spaced(10).At(Anchor.Top);
        return Kit.Box("Ranking Music", Page.Content(body));
    }

    private static Button Arrow(string name, Icon icon, Anchor side) =>
        Kit.Pressable(name, Kit.Box("Arrow", Kit.Icon(icon, 40, Color.White).At(Anchor.Center)).Sized(54, 110))
            .Sounding(KitSounds.Swipe).At(side);
}
