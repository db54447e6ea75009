/*
 * Plays one long journey through the chart maker against a local server. The first driver makes,
 * saves, test-plays and uploads a chart, and buys, fills and empties a second slot. A second
 * driver on the same server, logged in as another player, then finds, favours and plays that
 * chart. Both are restarted at the end to show that the favourite and the slots were kept. The
 * steps build on one another, so the order matters: the upload needs the full combo, and the
 * search needs the upload's id.
 */
using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Editor.Slots;
using Quaverly.Game.Editor.Stage;
using Quaverly.Game.Editor.Top;
using Quaverly.Game.Home;
using Quaverly.Game.Live;
using Quaverly.Game.Story;
using Quaverly.Game.Screens.Dialogs;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.Editor;

/// <summary>A chart made from home's tile to its upload, then found, downloaded and played through to its result.</summary>
public sealed class ChartMakerRoadTests : IDisposable
{
    // After the festival's play, whose ranking keeps the editor shut while it runs.
    private readonly GameDriver game = new(ScreenName.Home, now: SharedContent.AfterFestival);

    public ChartMakerRoadTests()
    {
        game.Arrange(player => (player.Lv, player.Items[ItemIds.UploadTicket]) = (10, 1));
        game.WaitFor(ScreenName.Home);
        Game.Core.Save.LocalData.Instance.isSaveDefaultAdjustParam = true;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up anew at each use, since the panel exists only while the edit stage is open; before
    /// that the null-forgiving access would throw.
    /// </summary>
    private LiveStageEditModeUIEdit Panel =>
        game.Screens.GetScreen<LiveStageEditModeController>()!._uiManager._parentEditModeUIHeader;

    /// <summary>
    /// Settling alone is not enough, because callers index into the rows at once.
    /// </summary>
    private EditDataSelectController OpenSlots(EditModeTopController top)
    {
        game.Tap(top.ButtonMyData);
        var slots = game.WaitFor<EditDataSelectController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditDataSelect) && slots.Rows.Count > 0);
        return slots;
    }

    /// <summary>Taps through the tutorial scene that is playing, if one is.</summary>
    internal static void WatchTheTutorial(GameDriver driver) => driver.WaitUntil(
        () =>
        {
            // Checked on each round, as the button cannot be tapped at every moment of a scene.
            // The half second after it lets the scene move on before asking whether it still
            // plays.
            if (driver.CanTap("Button Click Next"))
                driver.Tap("Button Click Next");
            driver.WaitSeconds(0.5);
            return !TutorialAdvHandler.Required.IsPlaying;
        },
        60,
        "the end of the tutorial");

    [Fact]
    public void AChartMadeFromHomeIsTestPlayedUploadedFoundAndPlayedToItsResult()
    {
        var home = game.WaitFor<HomeController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.Home));
        // WatchTheTutorial returns as soon as nothing is playing, so the scene must have begun
        // before it is called.
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, 10, "the editor's introduction");
        WatchTheTutorial(game);
        game.Tap(home.ButtonEditMode);
        var top = game.WaitFor<EditModeTopController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeTop));

        var slots = OpenSlots(top);
        game.Tap(slots.Rows[0].Button);
        var songs = game.WaitFor<EditMusicSelectController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditMusicSelect));
        var song = songs.Rows[0].GetModel();
        game.Tap(songs.Rows[0].Button);
        game.WaitFor(ScreenName.LiveStageEditMode, 60);
        game.WaitForText("譜面メイクのワンポイント");
        game.Tap("O K");
        game.WaitSeconds(0.6);

        game.Drag("Button Note 2", Panel.PointAt(5200));
        game.WaitSeconds(0.3);
        Panel.Place(5300, lane: 0);
        Panel.Place(5400, lane: 3);
        Panel.Place(5500, lane: 6);
        game.WaitSeconds(0.6);
        // The dragged note is known by not having a time of the three placed ones; its own time is
        // left open, as the drop need not land on exactly 5200.
        var dropped = Panel._noteManager.Notes.Single(note => note._noteInfo.time is not (5300 or 5400 or 5500));
        // Must be found before the drag, since two notes stand in lane 0 afterwards and Single
        // would throw.
        var firstLane = Panel._noteManager.Notes.Single(note => note._noteInfo.xPos == 0);
        // Taking X from the lane 0 note and Y from the dragged one changes the lane and leaves the
        // height, and so the time, as it was.
        game.Drag(dropped, new Vector2(game.PointOf(firstLane).X, game.PointOf(dropped).Y));
        game.WaitSeconds(0.3);
        Assert.Equal(0, dropped._noteInfo.xPos);
        game.Tap("Button SAVE");
        game.WaitForText(EditModeNoteManager.SavedMessage);

        game.Tap("Button TIMING_SETTING");
        game.WaitFor(ScreenName.EditModeTimingSetting);
        game.ChangeWhiteLine(3, "+3");
        game.WaitForText("白線の位置を「+3」に変更しました");
        game.Tap("Button Close");
        game.WaitSeconds(0.8);

        game.Tap("Button COLORMENU");
        game.WaitFor(ScreenName.EditModeSelectColor);
        game.Drag("Color Chip 4", "Color Button 6");
        game.Tap("Button OK");
        game.WaitSeconds(0.8);
        // The note in lane 6 was placed before the colours were changed, so this shows that notes
        // already on the chart are recoloured too.
        Assert.Equal(4, Panel._noteManager.Notes.Single(note => note._noteInfo.xPos == 6)._noteInfo.colorNo);

        game.Tap("Button DEMO");
        // Agreeing here saves the chart again. The line and colour changes came after the SAVE
        // button, and the slot is checked for them below.
        game.WaitForText("テストプレイを始める前にデータを保存します。よろしいですか？");
        game.Tap("はい");
        game.WaitUntil(() => Panel._acceptedOperation == EDITMODE_OPERATION_KIND.DEMO, 5, "the test play");
        game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 10, "the song");
        // The upload becomes possible through a full combo, so the test play has to hit each note.
        new ChartPlayer(game).PlayToTheEnd();
        game.WaitForText("フルコンボ達成！譜面アップロードが可能になりました", 30);
        game.WaitSeconds(1);

        game.Tap("Button END");
        top = game.WaitFor<EditModeTopController>(60);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeTop));
        slots = OpenSlots(top);
        Assert.Equal(song.name, slots.Rows[0].TextMusic.Text);
        var made = MakerServerTests.Slot(0);
        // Line +3, colour 4 on button 6, and four notes: one dragged in and three placed.
        Assert.Equal((3, 4, 4), (made.adjustLineSetting, made.GetButtonColors()[6], made.GetNoteInfo().Count));
        game.Fill(slots.Rows[0].EditText, "はじめての譜面");
        slots.Rows[0].EditText.EndEdit();
        game.Step();

        var price = game.Server.Game.Master.EditModeSaveSlotJewel();
        // Exactly the price of one slot. Arrange changes the server's player, so the running
        // game's own model is given the same sum on the next line.
        game.Arrange(player => (player.FreeJewels, player.PaidJewels) = (price, 0));
        Player.Model.UpdatePoint(0, price);
        // Rows count from zero, so the index equal to the number of free slots is the first row
        // that has to be bought.
        game.Tap(slots.Rows[MakerSlots.Free].Button);
        game.WaitUntil(() => Dialog.IsShow);
        game.Tap("Ok Button");
        game.WaitUntil(() => slots.SaveSlot == MakerSlots.Free + 1);
        game.WaitSeconds(1);

        var menu = game.OpenMenu(slots, 0);
        Assert.True(menu.CanUpload);
        game.Tap(menu.ButtonUpload);
        game.WaitForText("譜面アップローダー所持数 : 1");
        game.Tap("Ok Button");
        // The id comes with the server's answer to the upload. Waiting for it together with the
        // dialog keeps a zero from being read below.
        game.WaitUntil(() => menu.MakerId > 0 && Dialog.IsShow);
        var id = menu.MakerId;
        game.Tap("Ok Button");
        game.WaitForText("共有する文をコピーしました");
        Assert.Contains($"譜面ID：{id}", Clipboard.Text);
        // Asks the server's own store, so the upload is proved apart from what the screen shows.
        Assert.Contains(id, game.OnServer(player => new MakerCharts(player.Db).Published().Select(chart => chart.Id).ToList()));

        game.Tap(menu.ButtonCopy);
        game.WaitForText("データをコピーしました");
        game.Tap(menu.ButtonClose);
        game.WaitForGone(ScreenName.EditDataSelectMenu);
        menu = game.OpenMenu(slots, 1);
        game.Tap(menu.ButtonPaste);
        game.WaitUntil(() => Dialog.IsShow);
        game.Tap("Ok Button");
        game.WaitForGone(ScreenName.EditDataSelectMenu);
        var (original, copy) = (MakerServerTests.Slot(0), MakerServerTests.Slot(1));
        // The copy keeps the upload id of its source along with the notes and the line setting.
        Assert.Equal((original.time, original.adjustLineSetting, id), (copy.time, copy.adjustLineSetting, copy.uploadId));
        game.WaitUntil(() => slots.Rows.Count > 0);
        game.DeleteSlot(slots, 1);
        Assert.False(MakerServerTests.Slot(1).isSaved);

        var maker = game.OnServer(player => player.Id);
        // The first app is closed before the second starts, as parts of the game such as the save
        // data and screen records are reached through statics. The server is passed on, so the
        // upload is still there.
        game.App.Dispose();
        using var other = new GameDriver(ScreenName.Home, server: game.Server, now: game.Time.Now);
        other.WaitFor(ScreenName.Home, 60);
        other.Arrange(player => player.Lv = 10);
        Game.Core.Save.LocalData.Instance.isSaveDefaultAdjustParam = true;
        // If both drivers shared a player, the search below would prove nothing about other
        // people's charts.
        Assert.NotEqual(maker, other.OnServer(player => player.Id));
        FindFavourAndPlay(other, id, maker, song);

        using (var again = other.Restart(ScreenName.Home))
        {
            again.WaitFor(ScreenName.Home, 60);
            // Set before the screen opens, because the search reads its starting tab from this
            // record.
            ScreenManager.Data<EditModeSearchController.Data>().dataKindMain = EDITMODE_SEARCH_MAIN_KIND.FAVORITE;
            again.Open(ScreenName.EditModeSearch);
            var search = again.WaitFor<EditModeSearchController>();
            again.WaitUntil(() => again.IsSettledOn(ScreenName.EditModeSearch) && search.Tabs[0].Interactable);
            Assert.Equal([id], search.ListManager.Children.Select(row => row.GetModel().maker_id));
        }

        using var back = game.Restart(ScreenName.Home);
        back.WaitFor(ScreenName.Home, 60);
        back.Open(ScreenName.EditModeTop);
        var topAgain = back.WaitFor<EditModeTopController>();
        back.WaitUntil(() => back.IsSettledOn(ScreenName.EditModeTop));
        back.Tap(topAgain.ButtonMyData);
        var shelf = back.WaitFor<EditDataSelectController>();
        back.WaitUntil(() => back.IsSettledOn(ScreenName.EditDataSelect) && shelf.Rows.Count > 0);
        // After the restart the name, the one upload of 50, the spent ticket and the bought slot
        // have to come from what was stored.
        Assert.Equal(("はじめての譜面", "1 / 50", "0", MakerSlots.Free + 1),
            (shelf.Rows[0].TextName.Text, shelf.TextUploadCount.Text, shelf.TextUploadItem.Text, shelf.SaveSlot));
        // The bought slot is there but empty, since the only paste went into slot 1 and was
        // deleted.
        Assert.Equal("セーブデータなし", shelf.Rows[MakerSlots.Free].TextEmpty.Text);
    }

    private static void FindFavourAndPlay(GameDriver other, int id, int maker, MasterMusic song)
    {
        other.Open(ScreenName.EditModeTop);
        var top = other.WaitFor<EditModeTopController>();
        other.WaitUntil(() => other.IsSettledOn(ScreenName.EditModeTop));
        WatchTheTutorial(other);
        other.Tap(top.ButtonOtherPlayerData);
        var search = other.WaitFor<EditModeSearchController>();
        other.WaitUntil(() => other.IsSettledOn(ScreenName.EditModeSearch) && search.Tabs[1].Interactable);
        // A function and not a stored list, so each wait sees the rows as they are at that moment.
        int[] Found() => [.. search.ListManager.Children.Select(row => row.GetModel().maker_id)];
        // The list starts with the newest, and this chart was uploaded last.
        Assert.Equal(id, Found()[0]);

        void Choose(EDITMODE_SEARCH_MAIN_KIND tab)
        {
            other.Tap(search.Tabs[(int)tab]);
            // The chosen tab stays untappable while it is open, so it is left out; the others wake
            // when the search is over.
            other.WaitUntil(() => search.Tabs.Where((_, i) => i != (int)tab).All(toggle => toggle.Interactable));
        }

        Choose(EDITMODE_SEARCH_MAIN_KIND.DATAID);
        other.Fill(search.Headers[3].Input!, $"{id}");
        other.Tap(search.Headers[3].ButtonSearch!);
        // The pattern asks for exactly one row, so the longer list from before cannot pass while
        // the answer is on its way.
        other.WaitUntil(() => Found() is [var only] && only == id, 5, "the chart by its id");

        Choose(EDITMODE_SEARCH_MAIN_KIND.USERID);
        other.Fill(search.Headers[4].Input!, $"{maker}");
        other.Tap(search.Headers[4].ButtonSearch!);
        other.WaitUntil(() => Found() is [var mine] && mine == id, 5, "the maker's charts");

        Choose(EDITMODE_SEARCH_MAIN_KIND.MUSIC);
        other.Tap(search.Headers[2].ButtonSearch!);
        var songs = other.WaitFor<EditMusicSelectController>();
        other.WaitUntil(() => other.IsSettledOn(ScreenName.EditMusicSelect));
        other.Tap(songs.Rows.First(row => row.GetModel().id == song.id).Button);
        other.WaitForGone(ScreenName.EditMusicSelect);
        other.WaitUntil(() => Found().Contains(id), 5, "the charts of the song");

        other.Tap(search.ListManager.Children.First(row => row.GetModel().maker_id == id).Button);
        var confirm = other.WaitFor<EditModeSearchPlayConfirmController>();
        other.WaitUntil(() => other.IsSettledOn(ScreenName.EditModeSearchPlayConfirm));
        other.Tap(confirm.ButtonFavorite);
        other.WaitUntil(() => confirm.TextFavorite.Text == "お気に入りを解除");
        other.Tap(confirm.ButtonCancel);
        other.WaitForGone(ScreenName.EditModeSearchPlayConfirm);

        Choose(EDITMODE_SEARCH_MAIN_KIND.FAVORITE);
        // This player has favoured nothing else, so the list is this chart alone.
        Assert.Equal([id], Found());
        other.Tap(search.ListManager.Children[0].Button);
        confirm = other.WaitFor<EditModeSearchPlayConfirmController>();
        other.WaitUntil(() => other.IsSettledOn(ScreenName.EditModeSearchPlayConfirm));
        other.Tap(confirm.ButtonPlay);
        other.WaitFor(ScreenName.LiveStagePlayers, 60);
        other.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY, 30, "the chart's song");
        new ChartPlayer(other).PlayToTheEnd();
        var result = other.WaitFor<Game.Editor.Live.EditModeLiveResultController>(60);
        other.WaitUntil(() => other.IsSettledOn(ScreenName.EditModeLiveResult), 30);
        other.Tap(result.Sheet.Button);
        // A combo of 4 is the whole chart, one for each of its four notes.
        Assert.Equal(($"{id}", "4"), (result.Sheet.TextMakerId.Text, result.Sheet.TextCombo.Text));
        Assert.True(result.Sheet.FullCombo.Node.IsActive);
    }
}
