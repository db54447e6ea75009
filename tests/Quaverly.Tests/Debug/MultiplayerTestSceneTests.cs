/*
 * Presses the buttons of TestLoadMultiplayerAB and inspects the models, camera, lights and log
 * lines that follow. Loads finish some frames after a press, so each test waits for the container
 * or the log to reach the expected state before it asserts. The tests share Open, which returns a
 * scene ready for use, and Shown, which lists the models now in its container.
 */
using Quaverly.Engine.Space;
using Quaverly.Game.Debug.Multiplayer;
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Tests.Debug;

/// <summary>The multiplayer model test scene, opened alone as <c>./play --scene</c> opens it.</summary>
public sealed class MultiplayerTestSceneTests : TestSceneJourney
{
    /// <summary>
    /// Waits for the scene and then for the master data, so that a test may press a button straight
    /// away.
    /// </summary>
    private TestLoadMultiplayerAB Open()
    {
        TestScene.Open(nameof(TestLoadMultiplayerAB));
        Game.WaitUntil(() => World.Find<TestLoadMultiplayerAB>() is not null);
        Game.WaitUntil(() => QuorinMasterData.Required.data is not null);
        return World.Find<TestLoadMultiplayerAB>()!;
    }

    private static List<MeshModel> Shown(TestLoadMultiplayerAB scene) => scene._container.GetAllInChildren<MeshModel>();

    [Fact]
    public void The_single_button_cycles_through_the_six_characters_and_each_model_replaces_the_last()
    {
        var scene = Open();
        var meshes = new List<Mesh>();
        for (var press = 1; press <= 7; press++)
        {
            var before = Shown(scene).FirstOrDefault()?.Mesh;
            // The field holds the character the next press will load. It starts at 1 and wraps
            // after 6, so the seventh press loads character 1 again and leaves 2.
            Assert.Equal(press > 6 ? 1 : press, scene._characterId);
            scene.OnClickLoad();
            // Demands exactly one model with a mesh other than the last, so neither the old model
            // alone nor old and new together end the wait.
            Game.WaitUntil(() => Shown(scene) is [{ } model] && model.Mesh != before);
            meshes.Add(Shown(scene)[0].Mesh);
            Assert.Equal(Vector3.Zero, Shown(scene)[0].Transform.Position with { Y = 0 });
            Assert.NotNull(Shown(scene)[0].Node.Get<ModelAnimator>()!.Controller);
        }

        Assert.Equal(6, meshes.Take(6).Distinct().Count());
        // The seventh mesh is compared with the first by its positions, so a newly loaded mesh of
        // the same shape passes.
        Assert.Equal(meshes[0].positions, meshes[6].positions);
        Assert.Equal(2, scene._characterId);
    }

    [Fact]
    public void The_group_button_stands_six_figures_in_a_row_lit_and_seen_by_the_sweeping_camera()
    {
        var scene = Open();
        // One model is shown first, so the count of six also proves that the group replaces it.
        scene.OnClickLoad();
        Game.WaitUntil(() => Shown(scene).Count == 1);
        scene.OnClickLoad_multiple();
        Game.WaitUntil(() => Shown(scene).Count == 6);
        Game.Step();
        // The figures stand 1.2 apart and centred on zero: five gaps make 6, from -3 to 3.
        // Rounding removes floating point noise.
        Assert.Equal([-3f, -1.8f, -0.6f, 0.6f, 1.8f, 3f], Shown(scene).Select(model => MathF.Round(model.Transform.Position.X, 3)));

        var view = World.Find<SpaceView>()!;
        new DrawList().Build();
        // Building a draw list brings the view's count up to date. At least 600 drawn means an
        // average of 100 for each of six figures; the upper bound is their full triangle count
        // plus 100 for anything else.
        Assert.InRange(view.DrawnCount, 6 * 100, Shown(scene).Sum(model => model.Mesh.TriangleCount) + 100);

        // Of the sweep's four steps, the second turns the pivot about y alone and the third moves it along z.
        var pivot = scene._containerCamera;
        Game.WaitUntil(() => pivot.Euler is { X: 0, Z: 0, Y: < -1 }, seconds: 30);
        Assert.InRange(pivot.Euler.Y, -18, 13);
        Game.WaitUntil(() => pivot.Position.Z != 0, seconds: 12);
        // The pivot tilts in proportion to its place along z, so a position of 2 goes with a tilt
        // of 4.6.
        Assert.Equal(pivot.Position.Z * 2.3f, pivot.Euler.X, 0.01f);
        Assert.InRange(scene._light.Color.G, 0.7f, 0.9f);
        Assert.Equal(scene._light.Color, scene._light2.Color);
    }

    [Fact]
    public void The_stage_data_button_logs_the_data_and_its_seven_button_colours()
    {
        var scene = Open();
        scene.OnClickLoad_StageData();
        Game.WaitUntil(() => Game.LogLines.Any(line => line.Text == "<color=yellow>完了</color>"));

        var lines = Game.LogLines.Select(line => line.Text).SkipWhile(text => !text.StartsWith("MultiplayerStageGameStageData: ", StringComparison.Ordinal)).ToList();
        Assert.Matches(@"^MultiplayerStageGameStageData: \d+ notes, ", lines[0]);
        Assert.StartsWith("TextAsset: #TITLE ハートビート・ユニゾン", lines[1], StringComparison.Ordinal);
        // Index 0 is the summary and 1 the text asset; the range 2..9 ends before 9 and so covers
        // the seven colours, with the completion line at 9.
        Assert.All(lines[2..9], text => Assert.True(Enum.TryParse<Game.Live.LiveStageColor>(text, out _), text));
        Assert.Equal("<color=yellow>完了</color>", lines[9]);
    }

    [Fact]
    public void A_failed_load_is_logged_and_ends_that_kind_of_result()
    {
        var scene = Open();
        MultiPlayerABManager.Load(new MasterCharacter { id = 99, res_id = "nobody" });
        Game.WaitUntil(() => Game.LogLines.Any(line => line.Text.StartsWith("<color=red>エラー:</color> ", StringComparison.Ordinal)));

        // The character pressed here is a valid one, yet nothing may appear, because the earlier
        // failure has ended the results the scene listens to.
        scene.OnClickLoad();
        Game.WaitSeconds(2);
        Assert.Empty(Shown(scene));
    }
}
