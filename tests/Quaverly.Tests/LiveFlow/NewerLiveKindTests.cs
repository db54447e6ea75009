using Quaverly.Game.Events;
using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Home.Ranking;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Hud;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LiveFlow;

/// <summary>
/// Skills and stages of a content update newer than the game, whose kinds this build does not know, on the way to a
/// live and in it: the live opens and plays such a skill as one without an effect, and no stage of an unknown
/// difficulty is played, nor another in its place.
/// </summary>
public sealed class NewerLiveKindTests
{
    private const int LiveCategory = 2;
    private const int TimerCondition = 2;

    private const int FirstSong = 1;
    private const int HeldSong = 2;
    private const int FirstSongEasy = FirstSong * 10;
    private const int ScoreAttackEasy = EventLiveRows.ScoreAttackSong * 10;

    /// <summary>A song of whose stages this build knows none of the difficulties.</summary>
    private const int UnknownSong = 4;

    private static LiveUnitSelectionController.Data Selection => ScreenManager.Data<LiveUnitSelectionController.Data>();

    public static TheoryData<string, string, int> Skills => new()
    {
        { "live", "effective_kind", HostileMaster.UnknownKind },
        { "live", "effective_kind", 26 },
        { "live", "effective_kind", -1 },
        { "score attack", "effective_kind", HostileMaster.UnknownKind },
        { "score attack", "effective_kind", 26 },
        { "score attack", "effective_kind", -1 },
        { "medley", "effective_kind", HostileMaster.UnknownKind },
        { "live", "activate_condition_kind", HostileMaster.UnknownKind },
        { "live", "category", -1 },
    };

    /// <summary>
    /// Every live skill is given the kind, and those of an unknown effect launch half a second in: they show their
    /// plates with the skill's name and no caption, and the live plays on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Skills))]
    public void ALiveOpensAndPlaysSkillsOfAnUnknownKind(string live, string member, int kind)
    {
        using var game = new GameDriver();
        HostileMaster.Of(set =>
        {
            var skills = set.skill.Where(skill => skill.category == LiveCategory).ToList();
            foreach (var skill in skills)
            {
                Set(skill, member, kind);
                if (member != "effective_kind")
                    continue;
                Set(skill, "activate_condition_kind", TimerCondition);
                Set(skill, "activate_condition_value", 500);
            }

            return skills.Count;
        }).Serve(game);
        game.ReachHome();
        LocalData.Instance.liveSkillNortice = 1;

        if (live == "live")
        {
            game.OpenGuests(FirstSongEasy);
            game.Tap(game.ChooseGuest().ButtonPlay);
            game.WaitFor<LiveStageController>(60);
        }
        else if (live == "score attack")
            game.StartEventLive(EventLiveRows.RunningScoreAttack, ScoreAttackEasy);
        else
            game.StartEventMedley(EventLiveRows.RunningMedley, StageDifficulty.Normal);

        game.WaitForSongTime(1000);
        game.WaitSeconds(2);
        Assert.Equal(DEFINE.STATE_MUSIC_GAME_PLAY, Common.stateMusicGame);
        var tags = Common.effectTag.OfType<LiveStageGameEffectSkillTag>().ToList();
        if (member == "category")
            Assert.Empty(Common.skillState);
        else
            Assert.Equal(Common.skillState.Count, tags.Count);
        if (member == "effective_kind")
        {
            Assert.NotEmpty(tags);
            Assert.All(tags, tag => Assert.Equal("", tag.SkillKind.Text));
            Assert.Contains(tags, tag => tag.TagNo > 0);
            Assert.Equal(
                Common.skillState.Select(state => state.MasterSkill.name), tags.Select(tag => tag.SkillName.Text));
        }

        Assert.Empty(game.LoggedErrors);
        Assert.Single(game.Requests, request => request.Path is "account/login1st" or "account/login");
    }

    /// <summary>
    /// The first song's easy stage, which a new player is shown first, and that of the score attack are of an unknown
    /// difficulty. The live top offers neither OK nor the goals for the song, though a stage of another song is still
    /// remembered, and marks its level and AP as unknown and shows no ranks nor lanes instead of that song's; its
    /// ranking opens on the song's stage of a known difficulty, and is off for a song that has none. The score
    /// attack's editor opens on a difficulty that it has a stage of, and offers none at the easy's place.
    /// </summary>
    [Theory]
    [InlineData(HostileMaster.UnknownKind)]
    [InlineData(-1)]
    [InlineData(4)]
    public void AStageOfAnUnknownDifficultyIsNotPlayedNorAnotherInItsPlace(int kind)
    {
        using var game = new GameDriver();
        HostileMaster.Of(set =>
        {
            var stages = set.stage
                .Where(stage => stage.id is FirstSongEasy or ScoreAttackEasy || stage.music_id == UnknownSong)
                .ToList();
            stages.ForEach(stage => Set(stage, "difficulty_kind", kind));
            return stages.Count;
        }).Serve(game);
        game.Arrange(player => player.Stages.Save(player.Stages.Find(HeldSong * 10)! with { Clear = 3 }));
        game.ReachHome();

        game.Tap("Button Live");
        var top = game.WaitForSongs();
        Assert.Equal(FirstSong, top.SelectedJacket!.masterMusic.id);
        Assert.Null(Selection.masterStage);
        Assert.Equal((false, false), Buttons(top));

        game.CentreSong(HeldSong);
        game.WaitForSongs();
        Assert.Equal(HeldSong * 10, Selection.masterStage!.id);
        Assert.Equal((true, true), Buttons(top));
        game.WaitUntil(() => top.SelectedJacket!.RankIcons[2].Panel.IsActive);
        var panel = top.DifficultyChoice;
        game.WaitUntil(() => panel.ColorImages.All(lane => lane.Sprite is not null), what: "the held song's lanes");
        game.WaitUntil(() => game.MusicPlaying.Any(), what: "the held song's preview");
        game.CentreSong(FirstSong);
        game.WaitForSongs();
        game.WaitSeconds(1);
        Assert.Empty(game.MusicPlaying);
        Assert.Equal((false, false), Buttons(top));
        Assert.DoesNotContain(top.SelectedJacket!.RankIcons, rank => rank.Panel.IsActive);
        Assert.Equal(("EASY", "？？？", "？？？"), (panel.TextDifficulty.Text, panel.TextLevel.Text, panel.TextAp.Text));
        Assert.All(panel.ColorImages, lane => Assert.Null(lane.Sprite));

        game.CentreSong(UnknownSong);
        game.WaitForSongs();
        Assert.False(panel.ButtonRanking.Interactable);
        game.CentreSong(FirstSong);
        game.WaitForSongs();
        Assert.True(panel.ButtonRanking.Interactable);
        game.Tap(panel.ButtonRanking);
        var ranking = game.WaitFor<RankingMusicController>();
        game.WaitUntil(() => !ranking.IsLoading, what: "the song's ranking");
        Assert.Equal(
            (FirstSong, (int)StageDifficulty.Normal),
            (ranking.SelectMusic!.id, ScreenManager.Data<RankingMusicController.Data>().difficulty));
        Assert.True(ranking.ToggleDiffLevel[(int)StageDifficulty.Normal].IsOn);

        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = EventLiveRows.RunningScoreAttack;
        game.Open(ScreenName.Event02UnitModify);
        var editor = game.Screens.GetScreen<Event02UnitModifyController>()!;
        game.WaitUntil(() => editor.IsInitialized, 30, "the score attack's editor");
        game.Step(2);
        Assert.Equal(
            (ScoreAttackEasy + 1, StageDifficulty.Normal), (editor.SelectedStage!.id, editor.SelectedDifficulty));
        Assert.Equal(StageDifficulty.Normal, editor.MusicDifficultyChoice.selectedDifficulty);
        Assert.False(editor.MusicDifficultyChoice.Toggles[(int)StageDifficulty.Easy].Interactable);

        Assert.Empty(game.LoggedErrors);
        Assert.Single(game.Requests, request => request.Path is "account/login1st" or "account/login");
    }

    /// <summary>
    /// The easy stage of a song of three difficulties is of a kind that this build does not know, which leaves the song
    /// two stages of the normal kind: centred, it shows the toggles of those two with no stage chosen and no preview,
    /// and the carousel goes on.
    /// </summary>
    [Fact]
    public void ASongWithTooFewStagesOfTheNormalKindIsCentredWithNoStageChosen()
    {
        using var game = new GameDriver();
        var song = 0;
        HostileMaster.Of(set =>
        {
            var stages = set.stage.Where(stage => stage.kind == 0).GroupBy(stage => stage.music_id)
                .First(stages => stages.Key != HeldSong && stages.Count() == 3);
            song = stages.Key;
            Set(stages.First(), "kind", HostileMaster.UnknownKind);
            return 1;
        }).Serve(game);
        game.ReachHome();

        game.Tap("Button Live");
        var top = game.WaitForSongs();
        game.CentreSong(HeldSong);
        game.WaitForSongs();
        game.WaitUntil(() => game.MusicPlaying.Any(), what: "the held song's preview");
        game.CentreSong(song);
        game.WaitForSongs();
        game.WaitSeconds(1);

        Assert.Equal(song, top.SelectedJacket!.masterMusic.id);
        Assert.Equal((false, false), Buttons(top));
        Assert.Empty(game.MusicPlaying);
        Assert.Equal(
            [true, true, false],
            top.DifficultyChoice.Toggles.Take(3).Select(toggle => toggle.Node.IsActive));
        game.CentreSong(HeldSong);
        game.WaitForSongs();
        Assert.Equal(HeldSong * 10, Selection.masterStage!.id);
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>
    /// Every song's easy stage, or every stage, is of an unknown difficulty. The medley's editor, kept at Easy by the
    /// top, opens as the score attack's does on the first difficulty that it can play, and offers none at the easy's
    /// place; with none to play at all, it shows the unit and its strength, marks its level unknown and says so at OK,
    /// asking for no ticket.
    /// </summary>
    [Theory]
    [InlineData(HostileMaster.UnknownKind, false)]
    [InlineData(-1, false)]
    [InlineData(4, false)]
    [InlineData(HostileMaster.UnknownKind, true)]
    public void AMedleyIsNotPlayedAtADifficultyWhoseStagesAreOfAnUnknownOne(int kind, bool everyStage)
    {
        using var game = new GameDriver();
        HostileMaster.Of(set =>
        {
            var stages = set.stage.Where(stage => everyStage || stage.difficulty_kind == (int)StageDifficulty.Easy)
                .ToList();
            stages.ForEach(stage => Set(stage, "difficulty_kind", kind));
            return stages.Count;
        }).Serve(game);
        game.ReachHome();

        ScreenManager.Data<EventMedleyTopController.Data>().selectDifficulty = StageDifficulty.Easy;
        ScreenManager.Data<EventMedleyUnitModifyController.Data>().eventId = EventLiveRows.RunningMedley;
        game.Open(ScreenName.EventMedleyUnitModify);
        var editor = game.Screens.GetScreen<EventMedleyUnitModifyController>()!;
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EventMedleyUnitModify));
        var panel = editor.MusicDifficultyChoice;
        Assert.All(panel.Toggles.Take(3), toggle => Assert.Equal(
            !everyStage && toggle.Difficulty != StageDifficulty.Easy, toggle.Interactable));
        Assert.NotEqual("0", editor.Figures.Values[^1].Text);
        if (everyStage)
        {
            Assert.Equal("？？？", panel.TextDifficultyLv.Text);
            game.Tap(panel.ButtonOK);
            game.WaitForText(EventUnitModifyController.ChartUnreadable);
            Assert.False(game.Sees("を1枚消費します"));
            game.Tap("Ok Button");
            Assert.Empty(game.LoggedErrors);
            return;
        }

        var normal = panel.Toggles[(int)StageDifficulty.Normal];
        Assert.Equal(
            (StageDifficulty.Normal, StageDifficulty.Normal, StageDifficulty.Normal, true),
            (editor.SelectedDifficulty, panel.selectedDifficulty,
                ScreenManager.Data<EventMedleyTopController.Data>().selectDifficulty, normal.IsOn));
        Assert.Equal(("NORMAL", false), (panel.TextDifficulty.Text, panel.TextDifficultyLv.Text is "0"));
        game.Tap(panel.ButtonOK);
        game.WaitForText("を1枚消費します");
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>
    /// Every stage of the score attack's song is of an unknown difficulty: its editor shows the unit and its strength,
    /// offers no difficulty, and at OK says that there is nothing to play, asking for no ticket.
    /// </summary>
    [Fact]
    public void AScoreAttackWithNoStageOfAKnownDifficultyShowsItsUnitAndSaysSoAtOk()
    {
        using var game = new GameDriver();
        HostileMaster.Of(set =>
        {
            var stages = set.stage.Where(stage => stage.music_id == EventLiveRows.ScoreAttackSong).ToList();
            stages.ForEach(stage => Set(stage, "difficulty_kind", HostileMaster.UnknownKind));
            return stages.Count;
        }).Serve(game);
        game.ReachHome();

        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = EventLiveRows.RunningScoreAttack;
        game.Open(ScreenName.Event02UnitModify);
        var editor = game.Screens.GetScreen<Event02UnitModifyController>()!;
        game.WaitUntil(() => editor.IsInitialized, 30, "the score attack's editor");
        game.WaitUntil(() => game.IsSettledOn(ScreenName.Event02UnitModify));
        Assert.Null(editor.SelectedStage);
        Assert.NotEqual("0", editor.Figures.Values[^1].Text);
        Assert.All(editor.CardViews, tile => Assert.True(tile.Node.IsActive));
        Assert.DoesNotContain(editor.MusicDifficultyChoice.Toggles, toggle => toggle.Interactable);
        Assert.Equal("？？？", editor.MusicDifficultyChoice.TextDifficultyLv.Text);

        game.Tap(editor.MusicDifficultyChoice.ButtonOK);
        game.WaitForText(EventUnitModifyController.ChartUnreadable);
        Assert.False(game.Sees("を1枚消費します"));
        game.Tap("Ok Button");
        Assert.True(game.Shows(ScreenName.Event02UnitModify));
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>Whether the goals and OK can be pressed.</summary>
    private static (bool Goal, bool Ok) Buttons(Game.LiveFlow.Top.LiveTopController top) =>
        (top.DifficultyChoice.ButtonGoal.Interactable, top.DifficultyChoice.ButtonOk.Interactable);

    private static void Set(object row, string member, int value) =>
        row.GetType().GetProperty(member)!.SetValue(row, value);
}
