/*
 * Plays the live flow through a GameDriver and checks what the unit panels show and hand on. A
 * test logs in first, because the units and screen data it reads come from the static Player.Model
 * and ScreenManager, then opens a stage's guests and chooses one to reach the panel; the carousel
 * test builds its panels directly instead. xUnit creates a new instance for each test case, so
 * each has its own driver, which Dispose ends.
 */
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Playtest;
using Quaverly.Tests.Account;

namespace Quaverly.Tests.Units;

public sealed class UnitSelectionListTests : IDisposable
{
    private const int FestivalSong = 1;
    private const int PlainSong = 2;

    private readonly GameDriver game = new(GameDriver.NoScreen);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Takes the first stage in table order with this music id; First throws if there is none.
    /// </summary>
    private static int StageOf(int musicId) =>
        QuorinMasterData.Tables.stage.First(stage => stage.music_id == musicId).id;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlainSongAfterAnEventSongShowsNoBonus(bool isChartMissing)
    {
        game.LogIn();
        game.OpenGuests(StageOf(FestivalSong));
        var panel = game.ChooseGuest().UnitSelectionList;
        // A negative total counts as 0, so totals of 10, -1 and 20 add up to 30.
        var members = Player.Model.units[0].Members.Sum(card => Math.Max(0, card!.GetEventEffectTotal()));
        // With a sum of 0 the later checks could pass without a bonus ever having been shown.
        Assert.True(members > 0);
        var guest = ScreenManager.Data<LiveUnitSelectionController.Data>().friendModel!.display_event_effect;
        Assert.Equal($"{members + guest}%", panel.TextEventEffect.Text);
        Assert.Contains(panel.CardViews, view => view.ContainerEventEffect.IsActive);

        var plain = QuorinMasterData.Tables.stage.First(stage => stage.id == StageOf(PlainSong));
        // The failure must be set before the guests open, so that it is in place when the chart is
        // asked for.
        if (isChartMissing)
            game.Fail(plain.stage_label);
        game.OpenGuests(plain.id);
        game.Tap("Button Guest");
        game.WaitFor<LiveUnitSelectionController>();
        game.WaitSeconds(1);
        // The goal reads "0" exactly when the chart failed, which shows that each case took its
        // intended path.
        Assert.Equal(isChartMissing, panel.Strength.TextGoal.Text == "0");
        // The panel is the one read for the event song, so a bonus left over from it would show
        // here.
        Assert.Equal("対象外楽曲", panel.TextEventEffect.Text);
        Assert.DoesNotContain(panel.CardViews.Append(panel.CardViewFriend), view => view.ContainerEventEffect.IsActive);
    }

    [Fact]
    public void TheUnitScreenOpensOnTheUnitBeforeTheLiveAndHandsItsChoiceBack()
    {
        game.LogIn();
        game.OpenGuests(StageOf(PlainSong));
        var selection = game.ChooseGuest();
        game.Tap("Button Next");
        game.Tap("Button ToUnitModify");
        var units = game.WaitFor<CharacterUnitModify2Controller>();
        game.WaitSeconds(0.5);
        // One tap on Next moves from index 0 to index 1, the second unit.
        Assert.Equal("ユニット2", units.UnitList.EditTextUnitName.Text);

        game.Tap("Button Unit 4");
        game.WaitSeconds(0.6);
        game.Back();
        game.WaitFor(ScreenName.LiveUnitSelection);
        Assert.Equal("4/7", selection.TextUnitNumber.Text);
        // Button 4 stands for index 3, so label and model must both have followed the choice.
        Assert.Equal(Player.Model.units[3], selection.UnitSelectionList.GetModel());
    }

    [Fact]
    public void TheCarouselOpensOnTheNotedUnitAndAHeldMemberOpensHerCard()
    {
        game.LogIn();
        var noted = Player.Model.units[1];
        // The unit is noted by id, and it is the second one, so a carousel that ignored the note
        // and opened on the first would fail.
        ScreenManager.Data<CharacterUnitModifyController.Data>().selectedUnitId = noted.id;
        var carousel = UnitSelectionManager.Build();
        game.Show(carousel);
        carousel.Init();
        carousel.Render();
        game.WaitSeconds(1);

        Assert.True(game.Sees(noted.name.Value));
        Assert.False(game.Sees(Player.Model.units[0].name.Value));

        carousel.MovePrev();
        game.WaitSeconds(1);
        // Single also fails if two panels hold the first unit.
        var main = carousel.ChildrenManager.Children.Single(panel => panel.GetModel() == Player.Model.units[0]);
        var member = main.UnitCards[1];
        Assert.NotNull(member.playerCardModel);
        game.LongPress(member.Button!);
        game.WaitFor(ScreenName.CharacterCardDetail);
        Assert.Same(member.playerCardModel, ScreenManager.Data<CharacterCardDetailController.Data>().playerCardModel);
    }

    [Fact]
    public void AHeldMemberShowsHerSkillsUntilReleasedAndASecondHoldWaits()
    {
        game.LogIn();
        game.OpenGuests(StageOf(PlainSong));
        var screen = game.ChooseGuest();
        var (views, information) = (screen.UnitSelectionList.CardViews, screen.LiveCardInformation);
        var (first, second) = (Player.Model.units[0].Members.ElementAt(0)!, Player.Model.units[0].Members.ElementAt(1)!);
        // The skill name tells below whose card is shown, so the two must differ.
        Assert.NotEqual(first.CharacterSkills![0].name, second.CharacterSkills![0].name);

        game.Press(views[0], finger: 1);
        game.Step(2);
        Assert.True(information.Node.IsActive);
        Assert.Equal(first.CharacterSkills[0].name, information.CharacterSkill1.TextName.Text);

        game.Press(views[1], finger: 2);
        game.Step(2);
        Assert.Equal(first.CharacterSkills[0].name, information.CharacterSkill1.TextName.Text);

        // Finger 2 is still down here, yet the information must close rather than pass to the
        // second member.
        game.Release(1);
        game.Step(2);
        Assert.False(information.Node.IsActive);
        game.Release(2);
    }
}
