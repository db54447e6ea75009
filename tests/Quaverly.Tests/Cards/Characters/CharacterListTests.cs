/*
 * Tests the list of characters, paged by unit, and the character menu that leads to it and to the
 * card and enhance screens. Most cases tap from Home through the menu as a player would, then read
 * the controllers and the shared screen data to see where they ended. Pages and dots are compared
 * as one sequence, where the dot that cannot be tapped marks the current page. The waits between
 * taps matter, because input during a transition can be dropped.
 */
using Quaverly.Game.Cards.Characters;
using Quaverly.Playtest;

namespace Quaverly.Tests.Cards.Characters;

public sealed class CharacterListTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The pages form a ring, and the sign gives the direction. With 5 pages, going from 0 to 3 is
    /// 3 steps forward or 2 back, so -2. With 4 pages, 0 to 2 is equally far both ways and the sign
    /// of index minus current is kept: 2 there, but -2 from 2 to 0. With 3 pages, 2 to 0 wraps
    /// forward by 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 2, 2)]
    [InlineData(5, 0, 3, -2)]
    [InlineData(4, 0, 2, 2)]
    [InlineData(4, 2, 0, -2)]
    [InlineData(4, 3, 1, -2)]
    [InlineData(3, 2, 0, 1)]
    [InlineData(3, 1, 1, 0)]
    public void ADotIsReachedTheShorterWayRound(int count, int current, int index, int steps) =>
        Assert.Equal(steps, CharacterListController.StepsTo(index, current, count));

    [Fact]
    public void TheMembersArePagedByGroupAndOpenTheirDetail()
    {
        var list = OpenList();
        Assert.Equal(QuorinMasterData.Tables.unit.Count, list.DotButtons.Count);
        Assert.Equal([true, false, false], list.DotButtons.Select(dot => !dot.Button.Interactable));

        // The second tap comes before the first page change has had time to finish, and only one
        // page is turned: the list ends at 1, not 2.
        game.Tap("Button Next");
        game.Tap("Button Next");
        game.WaitSeconds(1);
        Assert.Equal(1, ActiveDot(list));
        Assert.Contains(game.Sounds, sound => sound.ToString().EndsWith("SE_swipe"));

        game.Tap(list.DotButtons[0].Button);
        game.WaitSeconds(1);
        Assert.Equal(0, ActiveDot(list));
        Assert.Equal(list.Pages[0], list.SelectedCharactersList);

        var member = list.Pages[0].CharacterViews[1];
        // The tapped member jumps while her detail opens, and her animation must have returned to
        // idle 0.6 seconds after the check of the jump.
        game.Tap(member.Button);
        game.WaitFor(ScreenName.CharacterDetail);
        Assert.Equal(member.characterId, ScreenManager.Data<CharacterDetailController.Data>().characterId);
        Assert.Equal("CharacterView_Jump", member.Animator.State);
        game.WaitSeconds(0.6);
        Assert.Equal("CharacterView_Idle", member.Animator.State);

        // The detail lies over the list, so the first step back uncovers the list and the second
        // returns to the menu.
        game.Back();
        game.WaitForGone(ScreenName.CharacterDetail);
        Assert.True(game.Shows(ScreenName.CharacterList));
        game.Back();
        game.WaitFor(ScreenName.CharacterTop);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void EveryMemberStandsBetweenTheArrows(int width, int height)
    {
        // The size is set before the list opens, so that it is laid out for a wide 16:9 and a
        // narrower 4:3 display. The room for members runs from the right edge of the left arrow to
        // the left edge of the right one.
        Display.Size = new Vector2(width, height);
        var list = OpenList();
        var (from, to) = (list.ButtonPrev.Node.WorldRect.XMax, list.ButtonNext.Node.WorldRect.X);
        Assert.All(list.Pages[0].CharacterViews, member =>
            Assert.True(member.Node.WorldRect.X >= from && member.Node.WorldRect.XMax <= to, $"{member.Node.WorldRect}"));
    }

    [Fact]
    public void AGroupOutOfSeasonHasNeitherPageNorDot()
    {
        // The row has to be swapped before the list is first opened, because the pages are built
        // once and then kept. Its season ended in 2000, so the middle group is over.
        game.WaitFor(ScreenName.Home);
        var groups = QuorinMasterData.Tables.unit;
        var middle = groups[1];
        groups[1] = new MasterUnit
        {
            id = middle.id,
            name = middle.name,
            start_date = "2000-01-01 00:00:00",
            end_date = "2000-02-01 00:00:00",
        };

        var list = OpenList();
        Assert.Equal([groups[0].id, groups[2].id], list.Pages.Select(page => page.UnitId));
        // Dots are numbered by page and not by row of the master table: the third group gets index
        // 1, and tapping that dot must lead to the second page.
        Assert.Equal([0, 1], list.DotButtons.Select(dot => dot.Index));
        game.Tap(list.DotButtons[1].Button);
        game.WaitSeconds(1);
        Assert.Equal(list.Pages[1], list.SelectedCharactersList);
    }

    [Fact]
    public void TheListIsBuiltOnceForTheLifeOfTheScreen()
    {
        var list = OpenList();
        // Copies are taken because the list itself could be changed in place, which would make a
        // comparison with itself meaningless.
        var pages = list.Pages.ToList();
        var dots = list.DotButtons.ToList();

        game.Back();
        game.WaitFor(ScreenName.CharacterTop);
        game.Tap("Button CharacterList");
        game.WaitFor(ScreenName.CharacterList);
        Assert.Equal(pages, list.Pages);
        Assert.Equal(dots, list.DotButtons);
    }

    [Fact]
    public void TheEnhanceButtonsChooseTheCardsToEnhance()
    {
        game.Tap("Button Character");
        var top = game.WaitFor<CharacterTopController>();
        // The data object is fetched once, before the calls, so both methods must write to this
        // same shared instance.
        var enhance = ScreenManager.Data<CharacterEnhanceController.Data>();

        top.ToEnhanceEquipment();
        Assert.Equal(CardType.Equipment, enhance.cardType);
        top.ToEnhanceCharacter();
        Assert.Equal(CardType.Character, enhance.cardType);
    }

    [Fact]
    public void TheMenuLeadsToTheUnitsAndBothEnhanceScreens()
    {
        (string Button, ScreenName Screen, CardType Type)[] ways =
        [
            ("Button CharacterUnitModify", ScreenName.CharacterUnitModify2, CardType.Character),
            ("Button EnhanceEquipment", ScreenName.CharacterEnhance, CardType.Equipment),
            ("Button EnhanceCharacter", ScreenName.CharacterEnhance, CardType.Character),
        ];
        game.Tap("Button Character");
        game.WaitFor(ScreenName.CharacterTop);
        foreach (var (button, screen, type) in ways)
        {
            // Pauses before the tap and before going back let the transitions end. The tiles are
            // compared with the card type only on the enhance screen, which both of its buttons
            // share and which differs just by that type.
            game.WaitSeconds(0.6);
            game.Tap(button);
            game.WaitFor(screen);
            game.WaitSeconds(0.6);
            if (screen == ScreenName.CharacterEnhance)
                Assert.All(CardList.Current.Tiles.Children, tile => Assert.Equal(type, tile.playerCardModel.Type));
            game.Back();
            game.WaitFor(ScreenName.CharacterTop);
        }
    }

    [Fact]
    public void TheCardListIsReachedFromTheTopAndATapOpensTheCard()
    {
        game.Tap("Button Character");
        game.WaitFor(ScreenName.CharacterTop);
        game.Tap("Button CharacterCardList");
        game.WaitFor(ScreenName.CharacterCardList);
        // A tap on a tile is made only after the transition has ended.
        game.WaitUntil(() => !game.Screens.IsDuringTransition());
        var list = CardList.Current;
        Assert.Equal((CardListOperation.Normal, CardListLayout.Large), (list.Operation, list.Layout));

        var tile = list.Tiles.Children.First(tile => tile.IsVisible && tile.playerCardModel.IsCharacterCard);
        game.Tap(tile);
        game.WaitFor(ScreenName.CharacterCardDetail);
        // The detail receives the very model of the tile, and in the normal operation a tap opens
        // the card without selecting it.
        Assert.Same(tile.playerCardModel, ScreenManager.Data<CharacterCardDetailController.Data>().playerCardModel);
        Assert.Empty(CardList.SelectedPlayerCards);

        game.Back();
        game.WaitForGone(ScreenName.CharacterCardDetail);
        Assert.True(game.Shows(ScreenName.CharacterCardList));
    }

    [Fact]
    public void TwoButtonsOfTheMenuTappedAtOnceOpenOneScreen()
    {
        game.WaitFor(ScreenName.Home);
        game.Tap("Button Character");
        game.WaitFor(ScreenName.CharacterTop);
        game.WaitSeconds(0.5);
        // Both taps follow each other without a wait, so the second falls into the transition
        // started by the first. The 1.5 seconds afterwards give a wrongly accepted second screen
        // time to appear.
        game.Tap("Button EnhanceCharacter");
        game.Tap("Button CharacterList");
        game.WaitSeconds(1.5);

        Assert.Equal(ScreenName.CharacterEnhance, game.Screens.CrntScreenName);
        // The list may never have been created, in which case there is no screen to ask and it
        // counts as inactive.
        Assert.False(game.Screens.GetScreen(ScreenName.CharacterList)?.Screen.IsActive ?? false);
    }

    /// <summary>
    /// Starts from Home and passes through the menu. The closing half second lets the list settle
    /// before a test taps it.
    /// </summary>
    private CharacterListController OpenList()
    {
        game.Tap("Button Character");
        game.WaitFor(ScreenName.CharacterTop);
        game.Tap("Button CharacterList");
        var list = game.WaitFor<CharacterListController>();
        game.WaitSeconds(0.5);
        return list;
    }

    /// <summary>
    /// Gives -1 when no dot is locked, so a list without a current page fails the comparison.
    /// </summary>
    private static int ActiveDot(CharacterListController list) =>
        list.DotButtons.ToList().FindIndex(dot => !dot.Button.Interactable);
}
