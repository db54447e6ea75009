/*
 * Plays four lines through the text controller and records what the label shows whenever a line
 * completes.
 */
using Quaverly.Game.Story;
using Quaverly.Playtest;
using static Quaverly.Game.Story.ADVTextController.LineType;

namespace Quaverly.Tests.Story;

public sealed class ADVTextControllerTests
{
    [Fact]
    public void LinesJoinStayOrGiveWayByTheirTypeAndATapFinishesOne()
    {
        using var engine = new EngineDriver();
        var label = Kit.Text("");
        var player = new ADVTextController();
        engine.Show(label, player);
        List<string> shown = [];
        player.OnCompleteLine().Subscribe(_ => shown.Add(label.ShownText));
        foreach (var (text, type) in new[] { ("あい", BR), ("うえ", PAUSE), ("おか", END), ("きく", END) })
            player.AddText(new(text, label, type));

        // The first call starts the typing and the second finishes it. BR joins two lines without
        // a stop, so one entry is recorded.
        player.Play();
        player.Play();
        engine.WaitSeconds(2);
        Assert.Equal(["あい\nうえ"], shown);

        player.Auto(true);
        engine.Await(player.OnComplete().Take(1));
        // PAUSE keeps the text for the next line to join; END clears it.
        Assert.Equal(["あい\nうえ", "あい\nうえ\nおか", "きく"], shown);
    }
}
