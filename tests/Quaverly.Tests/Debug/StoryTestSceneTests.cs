/*
 * Plays the story and simple tutorial scenes to their end by tapping the next button, and checks
 * separately which voice sheets a scenario may name. The two playing tests put the tapping inside
 * the condition of WaitUntil, so each poll moves the story on and then looks for the closing log
 * line. The voice check is a static method and needs no opened scene.
 */
using Quaverly.Game.Debug.Story;
using Quaverly.Game.Debug.TestScenes;
using Quaverly.Game.Story;

namespace Quaverly.Tests.Debug;

/// <summary>The story test scenes, each opened alone as <c>./play --scene</c> opens it.</summary>
public sealed class StoryTestSceneTests : TestSceneJourney
{
    [Fact]
    public void The_story_scene_plays_the_test_scenario_to_its_end_without_sound()
    {
        TestScene.Open(nameof(TestADV));
        Game.WaitUntil(() => World.Find<TestADV>()?._advScenario is not null);
        Game.WaitForText("これはテスト用のシナリオです。");
        Game.WaitUntil(
            () =>
            {
                // The button cannot be tapped at every moment, so a poll that finds it unavailable
                // only waits half a second and looks at the log again.
                if (Game.CanTap("Button Click Next"))
                    Game.Tap("Button Click Next");
                Game.WaitSeconds(0.5);
                return Logged("シナリオ終了");
            },
            seconds: 60,
            what: "the end of the scenario");
        Assert.True(AdvPlayer.Required.IsAtEnd);
        // No sound from the scenario's own sheet may have been played on the way.
        Assert.DoesNotContain(Game.Sounds, sound => sound.SheetName == "test_scenario");
    }

    [Fact]
    public void The_simple_tutorial_scene_reads_its_records_with_their_figures_to_the_end()
    {
        TestScene.Open(nameof(TestSimpleTutorial));
        Game.WaitForText("これは簡易チュートリアルのテストです。");
        var figures = World.Find<TestSimpleTutorial>()!._simpleAdvPlayer.ImagesCharacter;
        // A sprite alone is not enough: the figure must also have reached full opacity, while the
        // other figure's node stays inactive.
        Game.WaitUntil(() => figures[1].Sprite is not null && figures[1].Color.A == 1);
        Assert.False(figures[0].Node.IsActive);

        Game.WaitUntil(
            () =>
            {
                Game.Tap("Button Click Next");
                Game.WaitSeconds(0.5);
                return Logged("チュートリアル終了");
            },
            seconds: 60,
            what: "the end of the tutorial");
        Assert.True(Logged($"User : {Player.Model.name}"));
        Assert.True(Game.Sees("テストはこれでおしまいです。"));
    }

    [Fact]
    public void Only_voice_lines_of_the_scenarios_own_sheet_pass_the_check()
    {
        // The given sheet goes on the second page, so the check has to get past the first page to
        // judge it.
        AdvScenario With(string sheet) => new() { Pages = [new() { voiceCueSheet = "", voiceCueName = "" }, new() { voiceCueSheet = sheet, voiceCueName = "v_0001" }] };

        TestADV.CheckVoiceCueSheets(With("test_scenario"), "test_scenario");
        TestADV.CheckVoiceCueSheets(new AdvScenario { Pages = [new()] }, "test_scenario");
        // A sheet other than the scenario's own is refused, and the message names both the sheet
        // and the cue so that the line can be found.
        var error = Assert.Throws<InvalidDataException>(() => TestADV.CheckVoiceCueSheets(With("main_101"), "test_scenario"));
        Assert.Equal("指定しているボイスのキューシート名がおかしい！ >>>> main_101 : v_0001", error.Message);
    }
}
