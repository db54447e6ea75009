/*
 * Lays out the member list: a carousel with a page for each unit row, two arrows and the row for
 * the dots. Build adds the pages to screen.Pages and to the carousel in the same order, by unit
 * id, and does not ask whether a unit is available; the controller sorts that out on its first
 * render. Page creates the member views empty, and CharactersList.Render fills them later.
 */
namespace Quaverly.Game.Cards.Characters;

/// <summary>A page for each group of the master data, its members in their order; dots below.</summary>
public sealed class CharacterListScene : ScreenScene<CharacterListController>
{
    private const float LogoWidth = 216;
    private const float RowTop = 30;
    private const float DotsRoom = 40;
    private const float ArrowSize = 42;
    private const float ArrowInset = 4;

    protected override SceneObject Build(CharacterListController screen)
    {
        // The controller reads this in OnInitialize to space the arrow clicks: 0.35 * 1000 + 150 =
        // 500 ms.
        screen.InfiniteLoop.MoveDurationTime = 0.35f;
        var carousel = Kit.PageCarousel("Pages", screen.InfiniteLoop).Fill(0, 0, 0, DotsRoom);
        foreach (var group in QuorinMasterData.Tables.unit.OrderBy(row => row.id))
        {
            var page = Page(group.id);
            screen.Pages.Add(page);
            screen.InfiniteLoop.Content.With(page);
        }

        // The arrows swipe with a sound of their own.
        screen.ButtonPrev = Kit.RoundButton("Button Prev", Icons.Left, ArrowSize).Silent()
            .At(Anchor.Left, ArrowInset, DotsRoom / 2);
        // The carousel leaves 40 free at the bottom for the dots, so its middle lies 20 above the
        // middle of the box; both arrows are raised by that half.
        screen.ButtonNext = Kit.RoundButton("Button Next", Icons.Right, ArrowSize).Silent()
            .At(Anchor.Right, -ArrowInset, DotsRoom / 2);
        screen.ContainerDotButton = Kit.Row().Named("Dots").Spaced(0).At(Anchor.Bottom, 0, 2).Node;
        return Kit.Box("Character List", carousel, screen.ButtonPrev, screen.ButtonNext, screen.ContainerDotButton)
            .Fill(Quaverly.Game.Look.Page.BetweenBars with { Left = 0, Right = 0 });
    }

    private static CharactersList Page(int unitId)
    {
        // The views and CharacterIds both come from this query, so they agree in length and order;
        // CharactersList.Render pairs them by position.
        var members = QuorinMasterData.Tables.character.Where(row => row.unit_id == unitId).Select(row => row.id);
        var views = members.Select(_ => CharacterView.Create()).ToList();
        var logo = Kit.Picture(null, LogoWidth, LogoWidth / PictureFormat.Logo.Width * PictureFormat.Logo.Height)
            .Named("Logo").At(Anchor.Top, 0, -2);
        var row = Kit.Row(views).Named("Members").Spaced(0).Aligned(Anchor.Top).Pivoted(Anchor.Top)
            .At(Anchor.Top, 0, -RowTop);
        // MembersFit gets the row's unscaled width and the room of one arrow, 4 + 42 = 46. Five
        // members take 860, so a page 780 wide scales them by (780 - 92) / 860 = 0.8.
        var container = Kit.Box("Container", row, logo).Fill()
            .Having(new MembersFit(row.Node, views.Count * CharacterView.Width, ArrowInset + ArrowSize));
        var page = new CharactersList
        {
            UnitId = unitId,
            CharacterIds = [.. members],
            CharacterViews = views,
            ImageLogo = logo,
            Container = container,
        };
        return page.Named($"Unit {unitId}").With(container);
    }
}
