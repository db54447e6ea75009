/*
 * Opens the editor on the second unit button, drags one card from the list to the first slot and
 * saves, which brings up the question about the slots left empty.
 */
namespace Quaverly.Playtest.Shots;

/// <summary>The question when an edited unit is saved with slots still empty.</summary>
public sealed class UnitGapTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.ReachBarePage();
        game.Open(ScreenName.CharacterUnitModify2);
        game.WaitSeconds(1.5);

        game.Tap("Button Unit 2");
        game.WaitSeconds(0.6);
        game.Tap("Button ModifyMode");
        var editor = game.Screens.GetScreen<CharacterUnitModify2Controller>()!.UnitModifyManager;
        // Waits for edit mode before looking in the card list for a tile to drag.
        game.WaitUntil(() => editor.IsEditing);
        game.WaitSeconds(1);

        // Takes the first tile that is both visible and interactable. The press is held through
        // both moves, and Release drops the card.
        var start = game.Press(CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.IsInteractable));
        game.MoveTo(start + new Vector2(60, 0), 0.2);
        game.MoveTo(editor.ModifyUnitCards[0], 0.4);
        game.Release();
        game.WaitSeconds(0.5);
        game.Tap("Button Save");
        game.WaitForText("設定されていない枠があります。");
        album.Take(game, ScreenName.Dialog, "unit-empty-slots");
    }
}
