using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Rules;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Stamina;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LiveFlow;

/// <summary>
/// Figures of a content update that the live reads as an index or a list: a skill's hit rank past the judgements, its
/// colours that name no note colour or are no numbers, a stage's level past the live's tables, a stage without its
/// goals, a strength factor of none or below, and cards whose life is none or below. The live top's stage, its guests
/// and its live open on them, and the live judges its notes by the rest.
/// </summary>
public sealed class MasterFigureLiveTests
{
    private const int LiveCategory = 2;
    private const int FirstSongEasy = 10;

    /// <summary>The notes that are played, from the first.</summary>
    private const int Judged = 20;

    public static TheoryData<string, object> Figures => new()
    {
        { "hit_rank", 7 },
        { "hit_rank", -1 },
        { "hit_rank", HostileMaster.UnknownKind },
        { "target_colors", "1,x,99999999999,-1,9" },
        { "target_color", HostileMaster.UnknownKind },
        { "difficulty_value", 31 },
        { "difficulty_value", 40 },
        { "difficulty_value", -1 },
        { "stageGoal", "none" },
        { "coefficient", 0f },
        { "coefficient", -1f },
        { "life", -5000 },
    };

    /// <summary>
    /// Every live skill, or the first song's easy stage, is given the figure; the skills act from the first note on.
    /// The song is played through its first notes, and each one is judged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void ALiveJudgesItsNotesWithAFigurePastItsTable(string member, object value)
    {
        using var game = new GameDriver();
        HostileMaster.Of(set =>
        {
            if (member == "stageGoal")
                return set.stageGoal.RemoveAll(goal => goal.stage_id == FirstSongEasy);
            if (member == "coefficient")
            {
                var level = set.stage.Single(stage => stage.id == FirstSongEasy).difficulty_value;
                var rows = set.difficultyCoefficientSet.FindAll(row => row.difficulty == level);
                rows.ForEach(row => Set(row, member, value));
                return rows.Count;
            }

            if (member == "life")
            {
                set.card.ForEach(card =>
                {
                    Set(card, "life_min", value);
                    Set(card, "life_max", value);
                });
                return set.card.Count;
            }

            if (member == "difficulty_value")
            {
                Set(set.stage.Single(stage => stage.id == FirstSongEasy), member, value);
                return 1;
            }

            var skills = set.skill.Where(skill => skill.category == LiveCategory).ToList();
            foreach (var skill in skills)
            {
                Set(skill, member, value);
                Set(skill, "activate_condition_kind", (int)SkillActivateConditionKind.timer);
                Set(skill, "activate_condition_value", 0);
            }
            return skills.Count;
        }).Serve(game);
        game.ReachHome();

        game.OpenGuests(FirstSongEasy);
        var units = member is "stageGoal" or "coefficient" ? GuestOfAStageWithoutGoals(game) : game.ChooseGuest();
        if (member == "coefficient")
            Assert.Equal("0", units.UnitSelectionList.Strength.TextGoal.Text);
        game.Tap(units.ButtonPlay);
        game.WaitFor<LiveStageController>(60);
        game.WaitForSongTime(0);
        var times = Common.notesObj.OfType<LiveStageGameNotes>().Select(note => note.GetTargetTime()).Order().ToList();
        new ChartPlayer(game).PlayUntil(times[Judged - 1] + Judgement.LatestHit);

        Assert.Equal(DEFINE.STATE_MUSIC_GAME_PLAY, Common.stateMusicGame);
        Assert.InRange(Common.hitRanksCount.Sum(), Judged, times.Count);
        Assert.True(Common.lifePoint > 0, "The live has no life to lose.");

        // A level that the master data's strength factors lack is told of as such, and played by the built-in ones.
        Assert.DoesNotContain(
            game.LoggedErrors, line => !line.StartsWith("+++ MasterDifficultyCoefficientSet", StringComparison.Ordinal));
    }

    /// <summary>
    /// A score that the team's figures at the top of their range bring to an int's top is held there as the notes go
    /// on, where it wrapped below none.
    /// </summary>
    [Fact]
    public void AScoreAtTheTopOfItsRangeIsHeldThere()
    {
        using var game = new GameDriver();
        game.ReachHome();
        game.OpenGuests(FirstSongEasy);
        game.Tap(game.ChooseGuest().ButtonPlay);
        game.WaitFor<LiveStageController>(60);
        game.WaitForSongTime(0);
        var times = Common.notesObj.OfType<LiveStageGameNotes>().Select(note => note.GetTargetTime()).Order().ToList();
        Common.gameScore = int.MaxValue - 1;
        new ChartPlayer(game).PlayUntil(times[Judged - 1] + Judgement.LatestHit);

        Assert.InRange(Common.hitRanksCount.Sum(), Judged, times.Count);
        Assert.Equal(int.MaxValue, Common.gameScore);
    }

    /// <summary>
    /// The medley's editor shows its members' colour skills with a mark for every colour, as it has no one chart: a
    /// skill of a colour that the game does not know shows none for it, and the editor opens.
    /// </summary>
    [Theory]
    [InlineData(HostileMaster.UnknownKind, "")]
    [InlineData(0, "x,77,-1")]
    public void TheMedleysEditorShowsNoMarkForAColourThatTheGameDoesNotKnow(int color, string colors)
    {
        using var game = new GameDriver();
        HostileMaster.Of(set =>
        {
            set.skill.ForEach(skill => Set(skill, "target_color", color));
            set.skill.ForEach(skill => Set(skill, "target_colors", colors));
            return set.skill.Count;
        }).Serve(game);
        game.ReachHome();

        ScreenManager.Data<EventMedleyUnitModifyController.Data>().eventId = EventLiveRows.RunningMedley;
        game.Open(ScreenName.EventMedleyUnitModify);
        var editor = game.Screens.GetScreen<EventMedleyUnitModifyController>()!;
        game.Step(10);

        Assert.True(game.IsSettledOn(ScreenName.EventMedleyUnitModify));
        Assert.NotEmpty(editor.CardViews);
        Assert.All(editor.CardViews, tile => Assert.Empty(tile.ContainerCorrespondingColor.Children));
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>
    /// The AP multipliers are the content's: one below 1 is no multiple of a play and is not offered, and one as great
    /// as an int costs what it says, where the cost wrapped round to an AP gained.
    /// </summary>
    [Fact]
    public void TheApMultipliersOfferOnlyMultiplesAndCostWhatTheySay()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var offer = ScreenManager.Data<LiveApSelectionController.Data>();
        (offer.baseAp, offer.masterList) =
            (10, [.. new[] { 0, 2, -3, int.MaxValue }.Select(effect => new MasterStageApEffect { effect = effect })]);
        game.Open(ScreenName.LiveApSelection);
        game.Step(5);

        Assert.Equal(2, game.View.Find("Button Play").Count());
        Assert.DoesNotContain("0倍", game.VisibleText);
        Assert.DoesNotContain("-3倍", game.VisibleText);
        Assert.Contains($"{int.MaxValue}倍", game.VisibleText);
        Assert.Contains($"{10L * int.MaxValue}", game.VisibleText);
        Assert.Contains("20", game.VisibleText);
    }

    /// <summary>The unit selection of a stage without goals, or of no factor, has no strength goal to wait for.</summary>
    private static LiveUnitSelectionController GuestOfAStageWithoutGoals(GameDriver game)
    {
        game.Tap("Button Guest");
        var screen = game.WaitFor<LiveUnitSelectionController>();
        game.Step(30);
        return screen;
    }

    private static void Set(object row, string member, object value) =>
        row.GetType().GetProperty(member)!.SetValue(row, value);
}
