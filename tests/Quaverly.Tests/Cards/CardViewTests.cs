/*
 * Checks how card views and the rules behind them behave at their edges: late pictures,
 * enhancement previews, cards without skills, useful materials and tied sorting. View tests show
 * views on a bare page and let game time pass before reading them, while the material and sorting
 * tests call the rules directly. Master and Card build the data for both from the sample tables,
 * so levels and ids must exist there.
 */
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Cards;

public sealed class CardViewTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public CardViewTests() => game.ReachBarePage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APictureThatArrivesLateIsDropped()
    {
        var (view, emptied) = (CardView.Medium(), CardView.Medium());
        game.Show(view, emptied);
        var (slow, quick) = (Master(CardIds.Of(2, rarity: 4)), Master(CardIds.FirstAccessory));
        // Loaded in advance to learn which sprite the view should end up with.
        var accessory = game.Await(CardImageManager.LoadCharacterImage(quick.id, CardImageManager.Type.M));

        // The second render follows without a wait, so the first card's picture may still be
        // loading. When it arrives it must not replace the accessory's picture or fill the emptied
        // view.
        view.Render(slow);
        view.Render(quick);
        emptied.Render(slow);
        emptied.RenderEmpty();
        game.WaitSeconds(2);

        Assert.Equal(accessory!.Name, view.CharacterImage.Sprite?.Name);
        Assert.Equal((true, false), (view.ImageBG.Node.IsActive, view.ImageName!.Node.IsActive));
        // The blank follows the last card rendered: M after a character, S after an accessory.
        // Reset drops that memory, so the third case gives S although a character came last.
        Assert.Same(CardImageManager.BlankImageM, emptied.ImageFrame!.Sprite);
        emptied.Render(quick);
        emptied.RenderEmpty();
        Assert.Same(CardImageManager.BlankImageS, emptied.ImageFrame!.Sprite);
        emptied.Render(slow);
        emptied.Reset();
        emptied.RenderEmpty();
        Assert.Same(CardImageManager.BlankImageS, emptied.ImageFrame!.Sprite);

        view.Render(slow);
        game.WaitUntil(() => view.ImageName.Node.IsActive);
        Assert.False(view.ImageBG.Node.IsActive);
    }

    [Fact]
    public void AnEnhancementsIncreasesFollowTheGauge()
    {
        var view = CardStatusView.Create(CardListOperation.Enhance);
        game.Show(view);
        var card = Card(CardIds.Of(1, rarity: 4), level: 1, breaks: 3);
        var preview = Card(card.card_id, level: 12, breaks: 4);
        // Puts only the level back to 1. The experience stays at the start of level 12, so the
        // gauge has eleven levels to climb.
        preview.lv.Value = 1;
        view.SetModel(card);
        view.Render();
        Assert.False(view.EmptyPrompt!.IsActive);

        view.Compare(preview);
        game.WaitSeconds(5);

        // The text is built by hand, for gains from 1,000 to 999,999: 1005 gives +1,005, the
        // remainder being padded to three digits.
        var gain = (int)(preview.TotalPowerOriginal - card.TotalPowerOriginal);
        Assert.Equal(("+11", "既に最大"), (view.LvAdd!.Text, view.BreakLimitAdd!.Text));
        Assert.Equal($"+{gain / 1000},{gain % 1000:000}", view.Table.Increases[^1].Text);

        view.Reset();
        // Reset leaves the preview at its final level, not at the 1 set above.
        Assert.Equal(12, preview.lv.Value);
        Assert.All(view.Table.Increases, increase => Assert.Equal("", increase.Text));
        Assert.True(view.EmptyPrompt.IsActive);
    }

    [Fact]
    public void MissingSkillsAreShownAsNoneAndMatchNoFilter()
    {
        var card = Card(CardIds.Of(1, rarity: 1), level: 1, breaks: 0);
        var view = CardStatusViewWithSkill.Create(CardListOperation.Unit2);
        game.Show(view);
        var bare = new MasterCard { id = 99, kind = (int)ItemKind.CardCharacter, rarity = 1, character_id = 1 };
        // Added before Card is called, because Card looks the id up in the tables to find its
        // rarity.
        QuorinMasterData.Tables.card.Add(bare);
        var unskilled = Card(bare.id, level: 1, breaks: 0);

        view.SetModel(unskilled);
        view.Render();

        Assert.Equal(4, game.VisibleText.Count(text => text == "なし"));
        // The three masks have every bit set, so the skill filter is what separates the two cards.
        var anySkill = new CardFilter(~0, ~0, ~0, CardListManager.FilterKind.Skill);
        Assert.Equal((true, false), (anySkill.MatchesCharacter(card), anySkill.MatchesCharacter(unskilled)));
    }

    [Fact]
    public void AtTheTopLevelOnlyLimitBreaksStillCount()
    {
        var idol = CardIds.Of(1, rarity: 3);
        // In order: a copy of the card, another card of its rarity, and three items. The results
        // below line up with these positions.
        int[] materials = [idol, CardIds.Of(2, rarity: 3), CardIds.LessonNote, CardIds.SilverStar, CardIds.RainbowStar];

        // At level 98 the first three still add experience, even with four breaks. At 99 only the
        // copy and the silver star count, and only while breaks are left. With level and breaks
        // both full, nothing does.
        Assert.Equal([true, true, true, true, false], Useful(level: 98, breaks: 2));
        Assert.Equal([true, true, true, false, false], Useful(level: 98, breaks: 4));
        Assert.Equal([true, false, false, true, false], Useful(level: 99, breaks: 2));
        Assert.DoesNotContain(true, Useful(level: 99, breaks: 4));

        bool[] Useful(int level, int breaks) =>
            [.. materials.Select(id => EnhanceRules.Adds(Master(id), Card(idol, level, breaks)))];
    }

    [Fact]
    public void TiesAreBrokenTheSameWayInBothDirections()
    {
        int[] order = [CardIds.Of(1, 3), CardIds.Of(1, 1), CardIds.Of(2, 4), CardIds.FirstAccessory, CardIds.LessonNote];
        // Starts in reverse, so the sort has to move cards. List.Sort does not keep equal items in
        // place, so the comparison itself must settle each tie.
        var cards = order.Reverse().Select(id => Card(id, level: 1, breaks: 0)).ToList();

        Assert.All([true, false], isAsc =>
        {
            cards.Sort(CardOrder.Of(cards, CardListCondition.Level, isAsc, CardType.Character));
            Assert.Equal(order, cards.Select(card => card.card_id));
        });
    }

    private static MasterCard Master(int id) => QuorinMasterData.FindCardById(id)!;

    /// <summary>
    /// Experience is set to the level's starting value: level 12 reads entry 11 of the rarity's
    /// table. Level 0 would throw.
    /// </summary>
    private static PlayerCardModel Card(int id, int level, int breaks) => new()
    {
        card_id = id,
        lv = { Value = level },
        exp = { Value = QuorinMasterData.Tables.CardLevelTable(Master(id).cardRarity)[level - 1].exp },
        break_limit_count = { Value = breaks },
    };
}
