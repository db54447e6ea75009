/*
 * Drives the medley's top screen in a running game and checks what it puts into the medley data
 * that the live later reads. The tests tap through toggles, play buttons and the download dialog,
 * then compare that shared data with what the screen shows. Those that go on to the live stop at
 * the logged hand-over, while the set list's test reopens the top on medleys of its own making.
 */
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Medley;
using Quaverly.Playtest;

namespace Quaverly.Tests.LiveFlow;

public sealed class MedleyTopTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts its own game on
    /// the medley's top and ends it through Dispose.
    /// </summary>
    private readonly GameDriver game = new(ScreenName.LiveMedleyTop);

    private static LiveStageMedleyController.Data Medley => ScreenManager.Data<LiveStageMedleyController.Data>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnOpeningFillsInTheMedleyTheUnitAndTheGuestAndShowsTheSetList()
    {
        var top = game.WaitFor<LiveMedleyTopController>();

        Assert.Equal(1, Medley.masterStageMedley?.id);
        Assert.Same(Player.Model.units[0], Medley.unitModel);
        Assert.NotNull(Medley.friendModel);
        Assert.True(Medley.random && Medley.startFromBeginning);
        Assert.True(top.ToggleRandom.IsOn && top.ToggleStartFromBeginning.IsOn);
        game.WaitForText("星めぐりメドレー");
        foreach (var id in new[] { 1, 2, 8 })
            Assert.True(game.Sees(QuorinMasterData.Tables.music.Single(song => song.id == id).name));
    }

    [Fact]
    public void InOrderAMedleyShorterThanTheButtonPlaysAllItsSectionsAndHandsThemOver()
    {
        game.WaitFor<LiveMedleyTopController>();
        game.Tap("Toggle StartFromBeginning");
        game.Tap("Toggle Random");
        // Both toggles are on after an opening, so one tap on each turns it off.
        Assert.False(Medley.random || Medley.startFromBeginning);

        // The medley has three sections, fewer than the 13 asked for: the length stays 13 while
        // the list holds just those three.
        game.Tap("Button Play 13");
        game.WaitForText("楽曲データをダウンロードします。");
        game.Tap("Ok Button");
        WaitForHandOver();
        Assert.Equal(13, Medley.musicLength);
        Assert.Equal([1, 2, 8], Medley.stageMedleyDetailIds);
    }

    [Fact]
    public void ADeclinedDownloadLeavesTheTopAsItWasAndAShuffleIsDrawnOnce()
    {
        game.WaitFor<LiveMedleyTopController>();
        game.Tap("Button Play 3");
        game.Tap("Cancel Button");
        game.WaitUntil(() => game.CanTap("Button Play 3"));
        Assert.True(game.Shows(ScreenName.LiveMedleyTop));
        Assert.DoesNotContain(game.LogLines, line => line.Text.StartsWith("[Loading]"));

        game.Tap("Button Play 3");
        // Read while the download dialog is still open, so the draw is made before OK. The order
        // is random, hence the sorted comparison; the same list instance after the hand-over shows
        // that no second draw replaced it.
        var drawn = Medley.stageMedleyDetailIds;
        Assert.Equal([1, 2, 8], drawn.Order());
        game.Tap("Ok Button");
        WaitForHandOver();
        Assert.Same(drawn, Medley.stageMedleyDetailIds);

        // Of five sections, a length of 3 in order gives the first three, 0 gives none, and -1
        // gives all five without a repeat.
        var medley = new MasterStageMedley { stage_medley_detail_ids = "5,9,2,10,7" };
        Assert.Equal([5, 9, 2], Quaverly.Game.Live.Medley.LiveStageGameMedley.GetMedleyDetailId(medley, 3, isRandom: false));
        Assert.Empty(Quaverly.Game.Live.Medley.LiveStageGameMedley.GetMedleyDetailId(medley, 0, isRandom: true));
        Assert.Equal(5, Quaverly.Game.Live.Medley.LiveStageGameMedley.GetMedleyDetailId(medley, -1, isRandom: true).Distinct().Count());
    }

    [Fact]
    public void ASetListFitsTheNarrowestWindowUpToEightSongsAndScrollsToEachOfALongerOne()
    {
        game.WaitFor<LiveMedleyTopController>();
        Display.Size = new Vector2(960, 720);
        var ids = QuorinMasterData.Tables.stageMedleyDetail.Select(row => row.id).ToList();
        Assert.Equal(QuorinMasterData.Tables.music.Count, ids.Count);

        var titles = ShowSetList([.. ids.Take(8)]);
        Assert.All(titles, title => Assert.True(
            title.ScreenRect.X >= 0 && title.ScreenRect.XMax <= Display.Size.X, $"{title.Path} at {title.ScreenRect}"));

        // Eight sections and the first five again make 13 titles, too many for the viewport, so
        // the last is out of view until the wheel turns.
        titles = ShowSetList([.. ids.Take(8), .. ids.Take(5)]);
        var list = game.Screens.GetScreen<LiveMedleyTopController>()!.SetList;
        bool InView(Node title) =>
            title.ScreenRect.X >= list.Viewport.ScreenRect.X && title.ScreenRect.XMax <= list.Viewport.ScreenRect.XMax;
        Assert.True(InView(titles[0]) && !InView(titles[^1]));
        game.Wheel(list, -40);
        game.WaitUntil(() => InView(titles[^1]));
        Assert.False(InView(titles[0]));
    }

    /// <summary>Opens the top again on a medley of these sections, and gives the titles of its set list in order.</summary>
    private List<Node> ShowSetList(List<int> sectionIds)
    {
        game.Open(ScreenName.Home);
        // Set before the top opens, since an opening builds its set list from this row; the count
        // below would differ if the top had put its default medley there.
        Medley.masterStageMedley = new() { id = 9, name = "テストメドレー", stage_medley_detail_ids = string.Join(',', sectionIds) };
        game.Open(ScreenName.LiveMedleyTop);
        game.Step(2);
        var titles = game.Screens.GetScreen<LiveMedleyTopController>()!.SectionList.Subtree()
            .Where(node => node.Name == "Text Title").ToList();
        Assert.Equal(sectionIds.Count, titles.Count);
        return titles;
    }

    /// <summary>
    /// Any earlier matching line would satisfy this at once, so it serves for one hand-over per
    /// game.
    /// </summary>
    private void WaitForHandOver() => game.WaitUntil(
        () => game.LogLines.Any(line => line.Text == "[Loading] from: LiveMedleyTop to: LiveStageMedley"));
}
