/*
 * Walks one game through both unit screens: first CharacterUnitModify2 with its recommendation and
 * editor, then CharacterUnitModify with its card picker. States inside the first screen are shot
 * with TakeNow under names of their own, after fixed waits.
 */
namespace Quaverly.Playtest.Shots;

/// <summary>The unit screens: browsing, the editor with a card on its way, the recommendation and the picker.</summary>
public sealed class UnitsTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.ReachBarePage();
        game.Open(ScreenName.CharacterUnitModify2);
        album.Take(game, ScreenName.CharacterUnitModify2, settleSeconds: 1.5);

        game.Tap("Button Unit 2");
        game.WaitSeconds(0.6);
        game.Tap("Button CharacterUnitRecommend");
        album.Take(game, ScreenName.ConditionUnitModify);
        game.Tap("Toggle Group 2");
        game.Tap("Button OK");
        game.WaitSeconds(1.5);
        album.TakeNow(game, "CharacterUnitModify2-recommended");
        // Goes to the first unit before entering the editor, leaving the one that the
        // recommendation was applied to.
        game.Tap("Button Unit 1");
        game.WaitSeconds(0.6);

        game.Tap("Button ModifyMode");
        game.WaitSeconds(1.5);
        album.TakeNow(game, "CharacterUnitModify2-editing");

        var editor = game.Screens.GetScreen<CharacterUnitModify2Controller>()!.UnitModifyManager;
        var tile = CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.IsInteractable);
        var start = game.Press(tile);
        game.MoveTo(start + new Vector2(60, 0), 0.2);
        game.MoveTo(editor.ModifyUnitCards[2], 0.4);
        game.WaitSeconds(0.5);
        album.TakeNow(game, "CharacterUnitModify2-dragging");
        // The card was photographed while held over the third slot. It is carried back to where it
        // was picked up before the release, so it is not dropped on that slot, and the save that
        // follows leaves the editor without it.
        game.MoveTo(start, 0.2);
        game.Release();
        game.WaitSeconds(0.5);
        game.Tap("Button Save");
        game.WaitSeconds(1);

        // Chosen before the screen opens, because the index lives in the screen's shared data.
        ScreenManager.Data<CharacterUnitModifyController.Data>().selectedUnitIndex = 0;
        game.Open(ScreenName.CharacterUnitModify);
        game.WaitSeconds(1);
        album.Take(game, ScreenName.CharacterUnitModify);
        game.Tap(game.Screens.GetScreen<CharacterUnitModifyController>()!.UnitList.UnitCards[1].Button!);
        game.WaitFor(ScreenName.CharacterUnitModifyCardList);
        game.WaitSeconds(1);
        // Looks the tile up afresh, since CardList.Current may by now be another list than the one
        // dragged from.
        game.Tap(CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.IsInteractable));
        album.Take(game, ScreenName.CharacterUnitModifyCardList);
    }
}
