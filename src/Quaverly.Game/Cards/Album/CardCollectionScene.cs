/*
 * Builds the album's layout and hands the grid's content node to the controller, which fills it
 * with tiles.
 */
namespace Quaverly.Game.Cards;

/// <summary>A paper panel of card pictures between the bars.</summary>
public sealed class CardCollectionScene : ScreenScene<CardCollectionController>
{
    protected override SceneObject Build(CardCollectionController screen)
    {
        // Each cell is 104 across: the 96 tile plus 8.
        var grid = Kit.ScrollGrid("Scroll View", new Vector2(CardCollectionList.Size + 8)).Fill(14, 12, 8, 12);
        screen.CardContainer = grid.Content;
        return Kit.Box("Card Collection", Kit.Panel(grid).Named("Album").Fill(Page.BelowTopBar));
    }
}
