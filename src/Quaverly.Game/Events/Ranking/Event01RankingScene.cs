/*
 * Builds the ranking screen's nodes and hands the logo, its frame and button, and both tabs to the
 * controller, whose OnInitialize subscribes to the button and tabs and so needs them set by then.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Events.Ranking;

/// <summary>The event's logo and the two tabs across the top, and the rows on paper below.</summary>
public sealed class Event01RankingScene : ScreenScene<Event01RankingController>
{
    private const float LogoHeight = 84;

    protected override SceneObject Build(Event01RankingController screen)
    {
        screen.ImageLogo = Kit.Picture(null, LogoHeight * 3, LogoHeight).Named("Logo").Fill();
        // The width is only a starting value: LoadLogo keeps the frame's height and recomputes its
        // width from the sprite, so a 200 by 100 logo ends up 168 wide.
        var frame = Kit.Box("Logo Frame", screen.ImageLogo).Sized(LogoHeight * 3, LogoHeight);
        screen.RectLogo = frame.Node;
        screen.ButtonLogo = Kit.Pressable("Button Logo", frame);
        screen.ToggleRankTypeTop100 = Kit.Tab("Toggle Top", "トップ");
        screen.ToggleRankTypeMyRank = Kit.Tab("Toggle Player", "自分の順位");
        var bar = Kit.Row(
                screen.ButtonLogo, Kit.Spacer(),
                Kit.Tabs(screen.ToggleRankTypeTop100, screen.ToggleRankTypeMyRank).Node.Sized(300, 40))
            .Sized(EventRankingRow.Width, LogoHeight + 4);
        var list = Kit.ScrollList("List").Listing(screen.ChildrenManager, Event01RankingList.Build).Fill(20, 8, 20, 8);
        // The extra 40 makes up for the list's insets of 20 on each side, leaving rows their full
        // 880.
        var paper = Kit.Panel(list).Named("Rows").Sized(EventRankingRow.Width + 40, 360);
        var body = Kit.Column(bar, paper).Spaced(10).At(Anchor.Top);
        return Kit.Box("Event Ranking", Page.Content(body));
    }
}
