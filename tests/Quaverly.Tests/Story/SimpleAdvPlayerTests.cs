/*
 * Runs the small story player on a bare engine, with its labels and images built by hand. Play is
 * the tap: it starts a record, finishes its typing or moves on, depending on where the player
 * stands. The tests read the label, the picture, the end signal and the log.
 */
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

public sealed class SimpleAdvPlayerTests
{
    [Fact]
    public void ATapFinishesATextTheNextTurnsAndThePictureFollowsItsIndex()
    {
        using var engine = new EngineDriver();
        var label = Kit.Text("");
        var picture = new Image();
        var player = new SimpleAdvPlayer
        {
            TextPlayer = new AdvTextPlayer(label),
            ImagesCharacter = [new Image(), new Image(), new Image()],
            Image = picture,
            Icon = new Image(),
            Images = [Icons.Check.Sprite],
            DataList = [new() { text = "はじめまして", imageIndex = 0 }, new() { text = "またね" }],
        };
        // The parts are shown together with the player because it only drives them.
        engine.Show([label, picture, player.Icon, player.TextPlayer, player, .. player.ImagesCharacter]);
        var ends = 0;
        player.OnEndObservable().Subscribe(_ => ends++);

        player.Play();
        engine.WaitSeconds(0.45);
        Assert.True(picture.Node.IsActive);
        player.Play();
        engine.Step();
        Assert.Equal("はじめまして", label.ShownText);

        // The second record sets no imageIndex and the picture fades out, so an unset index does
        // not mean picture 0.
        player.Play();
        engine.WaitSeconds(0.4);
        Assert.Equal(0, picture.Color.A, 0.01f);
        player.Play();
        engine.WaitSeconds(0.2);
        // The end is signalled once, after the last text; a further tap only logs that there is no
        // more.
        Assert.Equal(("またね", 1), (label.ShownText, ends));

        player.Play();
        engine.Step();
        Assert.Contains(engine.LogLines, line => line.Text == "続きのテキストなし");
    }

    [Fact]
    public void ARecordWhoseFigureCannotLoadWaitsAndTheNextTapTriesItAgain()
    {
        using var game = new EngineDriver();
        var label = Kit.Text("");
        var player = new SimpleAdvPlayer
        {
            TextPlayer = new AdvTextPlayer(label),
            ImagesCharacter = [new Image(), new Image(), new Image()],
            Image = new Image(),
            Icon = new Image(),
            DataList = [new() { text = "だれ？", characterIds = [9999, 0, 0] }],
        };
        game.Show([label, player.Image, player.Icon, player.TextPlayer, player, .. player.ImagesCharacter]);

        player.Play();
        game.WaitSeconds(1);
        player.Play();
        game.WaitSeconds(1);
        // The text is held back while the figure is missing. Two log lines for two taps show that
        // the second one tried the load again instead of skipping the record.
        Assert.Equal("", label.Text);
        Assert.Equal(2, game.LogLines.Count(line => line.Text.StartsWith("キャラクター画像の読み込みに失敗しました: 9999", StringComparison.Ordinal)));
    }
}
