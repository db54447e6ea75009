/*
 * Drives the bulk download screen from start to end through GameDriver, with complete content and
 * with files withheld, and also checks the loader that fetches a character's model and motion. The
 * screen tests share three helpers: Start opens the screen for one family, Withhold makes chosen
 * files fail, and Finish confirms the download and waits for the closing text.
 */
using System.Net;
using Quaverly.Engine.Bundles;
using Quaverly.Engine.Space;
using Quaverly.Playtest;
using Family = Quaverly.Game.Assets.LoaderScenarioController.Type;

namespace Quaverly.Tests.Assets;

public sealed class BulkDownloadTests
{
    private const string Done = "ダウンロードが完了しました。";
    private const string Retry = "ダウンロードを再開しますか？";

    [Theory]
    [InlineData(Family.Cards)]
    [InlineData(Family.ScenarioMain)]
    [InlineData(Family.ScenarioCard)]
    [InlineData(Family.ScenarioOrigin)]
    public void AFamilyIsDownloadedOnceAndThenNothingIsLeftToDo(Family family)
    {
        using var game = Start(family);
        Finish(game);
        game.Tap("Button Next");
        game.WaitFor(ScreenName.Home);

        game.Open(ScreenName.LoaderScenario);
        game.WaitForText("全てダンロード済み");
        // The download screen must hand the sleep setting back to the system once it is done.
        Assert.Equal(SleepTimeout.SystemSetting, Device.Current.SleepTimeout);
    }

    [Fact]
    public void AFailedRunCanBeDeclinedAndRestartedLater()
    {
        using var game = Start(Family.ScenarioOrigin);
        Withhold(game, "audio/origin_");
        Finish(game, until: Retry);
        game.Tap("Cancel Button");

        // The network has to be restored before the restart, or the second run would fail as well.
        game.Network.Intercept = null;
        game.Tap("Button Restart");
        Finish(game);
    }

    [Fact]
    public void AFailedSizeCheckSaysSo()
    {
        using var game = Start(Family.ScenarioOrigin);
        // The shorter text matches every path with origin_ in it, not just the sounds, so the run
        // already fails while sizes are checked and no confirmation is waited for.
        Withhold(game, "origin_");
        game.WaitForText("ダウンロードに失敗しました。");
        Assert.False(game.Sees("キャッシュをチェック中..."));
    }

    [Fact]
    public void OfTwoModelRequestsOnlyTheSecondIsAnsweredAndAFailureEndsThem()
    {
        MasterCharacter[] cast = [new() { res_id = "a" }, new() { res_id = "b" }, new() { res_id = "missing" }];
        using var rig = new BundleRig(output =>
        {
            // Mesh colour and motion period carry the same number per character, so the result
            // shows whether both parts belong to the one requested last.
            foreach (var (id, period) in (ReadOnlySpan<(string, float)>)[("a", 1), ("b", 2)])
            {
                output.EncipheredBundle($"model_{id}_1", BundleAsset.Data($"{id}_1", new Mesh { colors = [(uint)period] }));
                output.Bundle($"model_{id}_animations", BundleAsset.Data($"Animator_{id}", new ModelMotion { period = period }));
            }
        });
        World.Add(new MultiPlayerABManager());
        var results = MultiPlayerABManager.OnLoadedModelObservable().ToOutcome();

        // No frame runs between the two requests, so the first is overtaken and the first answer
        // must be that of b.
        MultiPlayerABManager.Load(cast[0]);
        MultiPlayerABManager.Load(cast[1]);
        rig.RunUntil(() => results.HasResult);
        Assert.Equal(2, results.Result.Controller.period);
        Assert.Equal([2u], results.Result.Model.colors);

        MultiPlayerABManager.Load(cast[2]);
        rig.RunUntil(() => results.Failed);
    }

    private static GameDriver Start(Family family)
    {
        var game = new GameDriver(ScreenName.LoaderScenario);
        ScreenManager.Data<LoaderScenarioController.Data>().loadType = family;
        return game;
    }

    /// <summary>
    /// Matching is by substring of the path. Setting Intercept replaces an earlier rule, and null
    /// lifts it.
    /// </summary>
    private static void Withhold(GameDriver game, string files) => game.Network.Intercept = (request, forward, _) =>
        request.Path.Contains(files) ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound)) : forward();

    private static void Finish(GameDriver game, string until = Done)
    {
        // The confirmation may not appear, so either text ends the first wait and the button is
        // tapped only if it is there.
        game.WaitUntil(() => game.Sees(until) || game.Sees("はい"), seconds: 120);
        if (game.Sees("はい"))
            game.Tap("はい");
        game.WaitForText(until, seconds: 120);
    }
}
