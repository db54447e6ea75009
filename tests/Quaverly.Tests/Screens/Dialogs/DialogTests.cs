/*
 * Drives the static Dialog through a running game to check overlapping shows, a body lent to a
 * show, and the size from which a download needs consent. A test opens a dialog, taps a text in it
 * and awaits the answer, true for agreement and false for refusal or closing.
 */
namespace Quaverly.Tests.Screens.Dialogs;

public sealed class DialogTests : IDisposable
{
    private readonly FrameworkRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AShowWhileOpenJoinsTheDialogAndOneJustAfterItHasClosedDoesNot()
    {
        var first = Dialog.Show("確認", "売りますか？", "はい", "いいえ");
        // The first dialog keeps its texts, and the one tap on はい answers both waits with true.
        var joined = Dialog.Show("別件", "", "O K", "");
        run.Game.Tap("はい");
        Assert.False(run.Game.Sees("別件"));
        run.Game.WaitUntil(() => !Dialog.IsShow);

        var next = Dialog.Show("次", "", "", "とじる");

        Assert.Equal((true, true), (run.Game.Await(first), run.Game.Await(joined)));
        run.Settle();
        Assert.True(run.IsDimmed);
        Assert.False(run.Game.CanTap("Ok Button"));
        run.Game.Tap("とじる");
        Assert.False(run.Game.Await(next));
    }

    [Fact]
    public void ABodyIsLentForEachShowAndTheTriggerAndOpacityHoldForOne()
    {
        var body = Kit.Column(Kit.Text("")).Node.Add(new Counter());
        var home = run.Game.Show(body);
        var paper = run.Screens.GetScreen<DialogController>()!.ImageBG;
        Assert.False(body.Node.IsActive);

        // With both triggers set, a tap on the body answers true. The triggers and the 0.6 opacity
        // lapse with this show, so the next one ignores a tap at (20, 20).
        Dialog.FullScreenTriggerCancel = true;
        Dialog.FullScreenTriggerOk = true;
        Dialog.SetBGAlpha(0.6f);
        var answer = Dialog.Show("ボーナス", "", body, "", "");
        run.Settle();
        Assert.Equal((true, 0.6f), (run.Game.Sees("1回目"), paper.Alpha));
        run.Game.Tap("1回目");
        Assert.True(run.Game.Await(answer));
        Assert.Same(home, body.Node.Parent);

        answer = Dialog.Show("ボーナス", "", body, "", "");
        run.Settle();
        run.Game.Tap(new System.Numerics.Vector2(20, 20));
        run.Settle();
        Assert.Equal((true, 1f), (run.Game.Sees("2回目"), paper.Alpha));
        // Without its home the body has nowhere to return to, so closing destroys it.
        home.DestroyNow();
        Dialog.Close();
        Assert.False(run.Game.Await(answer));
        Assert.True(body.IsDestroyed);
    }

    [Fact]
    public void ADownloadIsAskedAboutFromThreeMegabytesOn()
    {
        // 3 × 1024 × 1024 is 3,145,728, so one byte less is accepted without a dialog.
        Assert.True(run.Game.Await(AssetBundleVersionLoader.ConfirmDialog(3_145_727, "楽曲")));

        var answer = AssetBundleVersionLoader.ConfirmDialog(3_145_728, "楽曲").ToWait();
        run.Game.WaitForText("楽曲\n（約3MB）");
        run.Game.Tap("いいえ");
        run.Settle();
        Assert.Equal((true, false), (answer.HasResult, answer.Result));
    }

    private sealed class Counter : DialogContent
    {
        private int renders;

        public override void Render() => this.Caption = $"{++renders}回目";
    }
}
