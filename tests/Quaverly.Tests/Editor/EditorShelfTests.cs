/*
 * Drives the chart maker's top, slot list, song select and slot menu through a running game, with
 * a local server answering. A test first arranges the player on the server and the slot records on
 * disk, then opens the screens, taps through them and compares what they show with the records and
 * the server's state. Pauses of about a second between taps let the half-second input wall pass,
 * since a tap inside it would be lost. The last class restarts the game to see that the same state
 * comes back.
 */
using System.Net;
using Quaverly.Engine.Pointers;
using Quaverly.Game.Editor.Slots;
using Quaverly.Game.Editor.Top;
using Quaverly.Game.Screens.Dialogs;
using Quaverly.Game.Story;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Editor;

/// <summary>The editor top and the slots screen, against the real server.</summary>
public sealed class EditorShelfTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public EditorShelfTests()
    {
        game.WaitFor(ScreenName.Home);
        Game.Core.Save.LocalData.Instance.isSaveDefaultAdjustParam = true;
    }

    public void Dispose() => game.Dispose();

    private EditModeTopController OpenTop()
    {
        game.Open(ScreenName.EditModeTop);
        var top = game.WaitFor<EditModeTopController>();
        // The controller is there before the transition is over, so the helper waits for the
        // screen to settle before a caller taps on it.
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeTop));
        return top;
    }

    private EditDataSelectController OpenSlots()
    {
        var top = OpenTop();
        game.Tap(top.ButtonMyData);
        var slots = game.WaitFor<EditDataSelectController>();
        // Settling alone is not enough, because callers index Rows straight away.
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditDataSelect) && slots.Rows.Count > 0);
        return slots;
    }

    /// <summary>The song select that an empty slot opens.</summary>
    private EditMusicSelectController OpenSongSelect()
    {
        var slots = OpenSlots();
        game.Tap(slots.Rows[0].Button);
        var songs = game.WaitFor<EditMusicSelectController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditMusicSelect));
        return songs;
    }

    [Fact]
    public void AHelpButtonPlaysItsSceneOverTheTop()
    {
        var top = OpenTop();

        game.Tap(top.ButtonHelpOperation);
        // Waiting for page data as well as the playing flag makes sure the scene has really begun.
        // The current screen must still be the top, as the scene lies over it.
        game.WaitUntil(() => TutorialAdvHandler.Required.IsPlaying && AdvPlayer.CrntAdvPageData is not null);
        Assert.Equal(ScreenName.EditModeTop, game.Screens.CrntScreenName);
    }

    [Fact]
    public void ARefusedStatusKeepsTheOwnChartsClosedAndIsAskedAgain()
    {
        var refuse = true;
        // The refusal is an ordinary 200 reply whose body carries code 400 and the request's own
        // token, so the client sees an answer from the server and not a broken connection. Other
        // requests go through.
        game.Network.Intercept = (request, forward, _) => refuse && request.Path == "maker/info"
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StringContent($$"""{"code":400,"message":"混雑しています","token":"{{request.Token}}"}"""),
            })
            : forward();
        game.Open(ScreenName.EditModeTop);
        var top = game.WaitFor<EditModeTopController>();
        // Opening the top has already asked for the status once; this closes the dialog of that
        // first refusal.
        DismissRefusal();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeTop));
        // With no status held, the tap asks again instead of opening the slots. That makes the
        // second of the two requests counted below.
        game.Tap(top.ButtonMyData);
        DismissRefusal();
        game.WaitForText(EditModeTopController.InfoRefusedMessage);
        Assert.False(game.Shows(ScreenName.EditDataSelect));
        Assert.Equal(2, game.Requests.Count(request => request.Path == "maker/info"));

        // The intercept reads this variable on every request, so the next one reaches the server
        // without the intercept being replaced.
        refuse = false;
        game.WaitSeconds(1);
        game.Tap(top.ButtonMyData);
        var slots = game.WaitFor<EditDataSelectController>();
        game.WaitUntil(() => slots.Rows.Count > 0);
        Assert.Equal(MakerSlots.Free, slots.SaveSlot);
    }

    /// <summary>
    /// Returns only once the dialog is gone, so that a later wait for a dialog cannot be met by
    /// this one.
    /// </summary>
    private void DismissRefusal()
    {
        game.WaitUntil(() => Dialog.IsShow);
        Assert.Contains("混雑しています", game.Screens.GetScreen<DialogController>()!.Message);
        game.Tap("Ok Button");
        game.WaitUntil(() => !Dialog.IsShow);
    }

    [Fact]
    public void FreeSlotsAreEmptyTheRestLockedAndJewelsOpenTheNext()
    {
        var price = game.Server.Game.Master.EditModeSaveSlotJewel();
        // The player can afford exactly one slot, which lets the same test reach both the purchase
        // and the shortage.
        game.Arrange(player => (player.FreeJewels, player.PaidJewels) = (price, 0));
        var slots = OpenSlots();
        var limit = game.Server.Game.Master.EditModeSaveSlotLimit();
        // The list shows as many rows as the limit allows, locked ones included, so a row's index
        // is also its slot number.
        Assert.Equal(limit, slots.Rows.Count);
        Assert.All(slots.Rows.Take(MakerSlots.Free), row => Assert.Equal("セーブデータなし", row.TextEmpty.Text));
        Assert.All(slots.Rows.Skip(MakerSlots.Free), row => Assert.Equal("ロック中", row.TextEmpty.Text));
        Assert.Equal("0 / 50", slots.TextUploadCount.Text);

        // Sets the client's own jewel count to the price, from which the dialog works out "price →
        // 0".
        Player.Model.UpdatePoint(0, price);
        game.Tap(slots.Rows[MakerSlots.Free].Button);
        game.WaitUntil(() => Dialog.IsShow);
        Assert.Equal($"{price}ジュエルを消費して\nセーブスロットを1つ解放しますか？\n(ジュエル{price} → 0個)",
            game.Screens.GetScreen<DialogController>()!.Message);
        game.Tap("Ok Button");
        game.WaitUntil(() => slots.SaveSlot == MakerSlots.Free + 1);
        Assert.Equal("セーブデータなし", slots.Rows[MakerSlots.Free].TextEmpty.Text);
        Assert.Equal("ロック中", slots.Rows[MakerSlots.Free + 1].TextEmpty.Text);
        // The server's count is read too, so a slot opened only on the client would not pass.
        Assert.Equal(MakerSlots.Free + 1, game.OnServer(player => new MakerSlots(player).Count));

        game.WaitSeconds(1);
        game.Tap(slots.Rows[MakerSlots.Free + 1].Button);
        // No jewels are left after the purchase, so the shortage equals the whole price.
        game.WaitForText($"ジュエルが{price}個 必要です({price}個 不足)");
    }

    [Theory]
    [InlineData("\"many\"")]
    [InlineData("9e12")]
    [InlineData("-1")]
    public void ASlotBoughtWhoseCountCannotBeReadKeepsTheSlotsShownAndTakesTheJewels(string count)
    {
        var price = game.Server.Game.Master.EditModeSaveSlotJewel();
        game.Arrange(player => (player.FreeJewels, player.PaidJewels) = (price * 3, 0));
        var slots = OpenSlots();
        // Only the reply is altered; the server still opens the slot and takes the jewels. The
        // counts tried are a text, a number too large for an int and a negative one.
        game.EditPayload("maker/save_slot_unlock", data => data["save_slot"] = JsonNode.Parse(count));

        game.Tap(slots.Rows[MakerSlots.Free].Button);
        game.WaitUntil(() => Dialog.IsShow);
        game.Tap("Ok Button");
        // The jewels fall from three prices to two, which shows that the rest of the reply was
        // taken in although its slot count was not.
        game.WaitUntil(() => Player.Model.point.Value == price * 2);

        Assert.Equal(MakerSlots.Free, slots.SaveSlot);
        Assert.False(game.Sees("通信エラー"));
    }

    /// <summary>
    /// While a purchase is being confirmed or is on its way, the locked rows buy nothing more: two purchases under way
    /// would leave the jewels to whichever reply is read last, and that need not be the one the server sent last.
    /// </summary>
    [Fact]
    public void OneSlotIsBoughtAtATimeAndTheJewelsAreTheServersLatest()
    {
        var price = game.Server.Game.Master.EditModeSaveSlotJewel();
        game.Arrange(player => (player.FreeJewels, player.PaidJewels) = (price * 3, 0));
        var slots = OpenSlots();
        var release = new TaskCompletionSource();
        // Holds back the unlock reply until release is set while frames go on running, so the test
        // can tap in the middle of a purchase.
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path == "maker/save_slot_unlock")
                await Jobs.LetFramesPassUntil(release.Task);

            return await forward();
        };
        // A held request is counted as well, since it is listed when sent and not when answered.
        int Unlocks() => game.Requests.Count(request => request.Path == "maker/save_slot_unlock");

        game.Tap(slots.Rows[MakerSlots.Free].Button);
        game.WaitUntil(() => Dialog.IsShow);
        game.Tap("Ok Button");
        game.WaitUntil(() => !Dialog.IsShow);

        // With the reply held back past the wall's half second, another locked row asks nothing.
        game.WaitSeconds(1);
        game.Tap(slots.Rows[MakerSlots.Free + 1].Button);
        game.WaitSeconds(1);
        // No dialog and no second request: the row is refused before anything is asked of the
        // player or the server.
        Assert.False(Dialog.IsShow);
        Assert.Equal(1, Unlocks());

        release.SetResult();
        game.WaitUntil(() => slots.SaveSlot == MakerSlots.Free + 1);
        // Gives a purchase that had merely been queued the time to go out before the requests are
        // counted again.
        game.WaitSeconds(1);
        Assert.Equal(1, Unlocks());
        Assert.Equal(price * 2, Player.Model.point.Value);
        Assert.Equal(MakerSlots.Free + 1, game.OnServer(player => new MakerSlots(player).Count));

        // Once it is answered, the next purchase is asked for with the jewels as they now stand.
        game.Tap(slots.Rows[MakerSlots.Free + 1].Button);
        game.WaitUntil(() => Dialog.IsShow);
        var asked = game.Screens.GetScreen<DialogController>()!.Message;
        // Two prices are left after the first purchase, so the dialog must offer two → one and not
        // the three it began with.
        Assert.EndsWith($"(ジュエル{price * 2} → {price}個)", asked);
        game.Tap("Ok Button");
        game.WaitUntil(() => slots.SaveSlot == MakerSlots.Free + 2);
        // Client and server must agree on the one price left of the original three.
        Assert.Equal((price, price), (Player.Model.point.Value, game.OnServer(player => player.FreeJewels)));
    }

    [Fact]
    public void ASavedChartShowsItsNameAndAnEmptyNameIsNotKept()
    {
        // The record is saved before the list opens, because the rows are filled from the slots on
        // opening.
        MakerServerTests.SaveSlot(1);
        var slots = OpenSlots();
        var row = slots.Rows[1];
        Assert.Equal(("テスト", "2024/05/01 12:00", true), (row.TextName.Text, row.TextUpdate.Text, row.EditText.Node.IsActive));
        // A name of nothing but spaces counts as empty, so ending the edit puts the old name back.
        game.Fill(row.EditText, "   ");
        row.EditText.EndEdit();
        game.Step();
        Assert.Equal("テスト", row.EditText.Text);
        game.Fill(row.EditText, "はじめての譜面");
        row.EditText.EndEdit();
        game.Step();
        // Read from the slot's record and not from the row, to show that the new name was saved.
        Assert.Equal("はじめての譜面", MakerServerTests.Slot(1).dataName);
    }

    /// <summary>
    /// A slot whose file was cut short shows as empty, as one without a file does, but its file is kept aside, the
    /// player is told once, and a chart saved into the slot leaves it be.
    /// </summary>
    [Fact]
    public void ASlotThatCannotBeReadIsToldOnceAndKeptAsideFromTheNextSave()
    {
        // The player's numbering starts at 1 and the file's at 0, so slot 1 is told as 2.
        const string Told = "作成データ2を読み込めませんでした。";
        MakerServerTests.SaveSlot(1);
        var file = Path.Combine(game.DataFolder, "EditModeLocalData1");
        // The first 40 bytes leave a file that exists but cannot be read, and they are kept for
        // the comparison at the end.
        var cut = File.ReadAllBytes(file)[..40];
        File.WriteAllBytes(file, cut);

        // OpenSlots is not used here, because the notice has to be tapped away before the test
        // waits for the screen to settle.
        game.Tap(OpenTop().ButtonMyData);
        var slots = game.WaitFor<EditDataSelectController>();
        game.WaitForText(Told);
        game.Tap("O K");
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditDataSelect));
        Assert.Equal("セーブデータなし", slots.Rows[1].TextEmpty.Text);
        // Saves a sound record into the same slot; reopening the list must then show it without a
        // second notice.
        MakerServerTests.SaveSlot(1);
        game.Back();
        slots = OpenSlots();
        // Thirty frames give a repeated notice the chance to appear before its absence is checked.
        game.Step(30);

        Assert.False(Dialog.IsShow);
        Assert.Equal("テスト", slots.Rows[1].TextName.Text);
        // The bytes set aside must be the damaged ones unchanged, not the record saved later.
        Assert.Equal(cut, File.ReadAllBytes(file + ".corrupt"));
    }

    [Fact]
    public void AnEmptySlotAsksForASongFromThoseThePlayerHolds()
    {
        var songs = OpenSongSelect();
        // Compares the ids in sequence, so the order of the rows counts as well as their content.
        Assert.Equal(EditMusicSelectController.EditableSongs().Select(music => music.id), songs.Rows.Select(row => row.GetModel().id));
        Assert.NotEmpty(songs.Rows);
        // Looks for a backslash followed by n, which would mean that the master text's line break
        // was shown as written.
        Assert.DoesNotContain("\\n", songs.Rows[0].TextDescription.Text);
    }

    /// <summary>The sample's song whose stages are labelled after a shared sound sheet, not after its own id.</summary>
    [Fact]
    public void ASongWhoseStagesGoByItsSheetsNameOpensTheEditorOnItsNormalStage()
    {
        var songs = OpenSongSelect();
        // Picks a song for which no stage in the table is labelled "stage", its id and "_1", so a
        // lookup by that label would find nothing.
        var row = songs.Rows.First(row =>
            QuorinMasterData.Tables.stage.All(stage => stage.stage_label != $"stage{row.GetModel().id}_1"));

        ((EditMusicSelectList.IEditMusicSelectList)songs).OnClick(row.GetModel()).Subscribe();
        game.WaitFor(ScreenName.LiveStageEditMode, 60);
        // The stage handed to the editor is judged by its song id and difficulty, as its label
        // does not tell the song.
        var stage = ScreenManager.Data<Game.Editor.Stage.LiveStageEditModeController.Data>().masterStage;
        Assert.Equal((row.GetModel().id, (int)Game.Live.StageDifficulty.Normal), (stage.music_id, stage.difficulty_kind));
    }
}

/// <summary>
/// Follows the slot menu through upload, category change, copy, paste and deletion. Records are
/// saved before the list is opened, and the results are read back from the slots afterwards, so
/// both the screen and the stored state are checked.
/// </summary>
public sealed class SlotMenuTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public SlotMenuTests()
    {
        game.WaitFor(ScreenName.Home);
        Game.Core.Save.LocalData.Instance.isSaveDefaultAdjustParam = true;
    }

    public void Dispose() => game.Dispose();

    private EditDataSelectController OpenSlots()
    {
        game.Open(ScreenName.EditModeTop);
        var top = game.WaitFor<EditModeTopController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeTop));
        game.Tap(top.ButtonMyData);
        var slots = game.WaitFor<EditDataSelectController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditDataSelect) && slots.Rows.Count > 0);
        return slots;
    }

    private void CloseMenu(EditDataSelectMenuController menu)
    {
        game.Tap(menu.ButtonClose);
        game.WaitForGone(ScreenName.EditDataSelectMenu);
    }

    [Fact]
    public void AFullComboChartIsUploadedOnceAndItsNewIdIsShownAndShared()
    {
        game.Arrange(player => player.Items[ItemIds.UploadTicket] = 1);
        var record = MakerServerTests.SaveSlot(0);
        // An upload needs a full combo on the chart as it stands, so the proof is made with the
        // record's own note count and then saved.
        record.SetFullCombo(record.GetNoteInfo().Count);
        record.Save();
        var slots = OpenSlots();
        var menu = game.OpenMenu(slots, 0);
        Assert.True(menu.CanUpload);
        Assert.Equal((true, false), (EditDataSelectMenuController.LooksUsable(menu.ButtonUpload), EditDataSelectMenuController.LooksUsable(menu.ButtonShareLocal)));
        // A button that looks unusable still takes the tap and answers with the reason.
        game.Tap(menu.ButtonShareLocal);
        game.WaitForText("譜面をアップロードしていません");

        game.WaitSeconds(1);
        game.Tap(menu.ButtonUpload);
        game.WaitForText("譜面アップローダー所持数 : 1");
        game.Tap("Ok Button");
        // Waits for the new id and the dialog together, since the checks below read both.
        game.WaitUntil(() => menu.MakerId > 0 && Dialog.IsShow);
        var id = MakerServerTests.Slot(0).uploadId;
        Assert.Equal((id, $"{id}"), (menu.MakerId, menu.TextStatusTitle.Text));
        Assert.Contains($"この譜面のIDは「{id}」です", game.Screens.GetScreen<DialogController>()!.Message);
        // Confirming this dialog is what copies the text to share, so the clipboard is read only
        // after the message.
        game.Tap("Ok Button");
        game.WaitForText("共有する文をコピーしました");
        Assert.Contains($"譜面ID：{id}", Clipboard.Text);
        // The upload used the one ticket and one of the 50 places, and an unchanged chart cannot
        // be sent again.
        Assert.Equal(("0", "1 / 50", false), (slots.TextUploadItem.Text, slots.TextUploadCount.Text, menu.CanUpload));
        Assert.Equal((false, true), (EditDataSelectMenuController.LooksUsable(menu.ButtonUpload), EditDataSelectMenuController.LooksUsable(menu.ButtonShareLocal)));

        game.WaitSeconds(1);
        game.Tap(menu.ButtonUpload);
        game.WaitForText("アップロード済みデータと差分がありません");
    }

    [Fact]
    public void ANewCategoryMakesAnUploadedChartDifferOnceAndAsksForAnotherFullCombo()
    {
        game.Arrange(player => player.Items[ItemIds.UploadTicket] = 1);
        var record = MakerServerTests.SaveSlot(0);
        (record.uploadId, record.localVersion, record.uploadVersion, record.category1) = (7, 1, 1, 1);
        // Comes after the versions are set, because the proof records the local version, here 1.
        record.SetFullCombo(record.GetNoteInfo().Count);
        record.Save();
        var menu = game.OpenMenu(OpenSlots(), 0);
        // Local and uploaded version are both 1, so there is nothing new to send.
        game.Tap(menu.ButtonUpload);
        game.WaitForText("アップロード済みデータと差分がありません");

        // Two changes are made, yet the local version rises only from 1 to 2: once it differs from
        // the uploaded one, a further change adds nothing.
        foreach (var toggle in (int[])[2, 3])
        {
            game.Tap(menu.Category1Toggles[toggle]);
            game.WaitSeconds(0.6);
        }
        // The stored category is the toggle's index plus one, so toggle 3 gives 4.
        Assert.Equal((4, 2, 1), (MakerServerTests.Slot(0).category1, MakerServerTests.Slot(0).localVersion, MakerServerTests.Slot(0).uploadVersion));
        // The combo was proved on version 1 and the chart is now at 2, so the refusal is about the
        // combo and no longer about a missing difference.
        game.Tap(menu.ButtonUpload);
        game.WaitForText("アップロードするにはフルコンボ達成が必要です");
    }

    [Fact]
    public void APasteBringsTheWhiteLineWithTheNotesAndADeletedSourceIsNoSource()
    {
        // Only the source has a line offset, so finding 5 in the target proves that it came with
        // the notes.
        MakerServerTests.SaveSlot(0, adjust: 5);
        MakerServerTests.SaveSlot(1);
        var slots = OpenSlots();
        var menu = game.OpenMenu(slots, 0);
        game.Tap(menu.ButtonCopy);
        game.WaitForText("データをコピーしました");
        CloseMenu(menu);

        menu = game.OpenMenu(slots, 2);
        game.Tap(menu.ButtonPaste);
        game.WaitUntil(() => Dialog.IsShow);
        game.Tap("Ok Button");
        game.WaitForGone(ScreenName.EditDataSelectMenu);
        var pasted = MakerServerTests.Slot(2);
        // Offset and times come from slot 0, but the slot number stays 2; taking over the source's
        // number would make later saves go to the wrong slot.
        Assert.Equal((5, MakerServerTests.Slot(0).time, 2), (pasted.adjustLineSetting, pasted.time, pasted.fileNo));
        // A finished paste clears the source, so another paste needs a new copy.
        Assert.Equal(EditDataSelectMenuController.NoCopy, ScreenManager.Data<EditDataSelectMenuController.Data>().copyId);

        game.WaitUntil(() => slots.Rows.Count > 0);
        menu = game.OpenMenu(slots, 1);
        game.Tap(menu.ButtonCopy);
        CloseMenu(menu);
        // Deletes the slot just copied, leaving a copy that points at a record no longer saved.
        game.DeleteSlot(slots, 1);
        Assert.False(MakerServerTests.Slot(1).isSaved);

        menu = game.OpenMenu(slots, 0);
        game.Tap(menu.ButtonPaste);
        game.WaitForText("コピー中のデータがありません");
        // The refused paste must leave the target as it was, offset included.
        Assert.Equal(5, MakerServerTests.Slot(0).adjustLineSetting);
    }
}

/// <summary>
/// Uploads a chart and marks a favourite in one run, then starts the game again on the same data
/// and compares the slot list, the upload and the favourites with it.
/// </summary>
public sealed class ChartMakerRestartTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public ChartMakerRestartTests() => game.WaitFor(ScreenName.Home);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AfterARestartTheSlotsUploadsAndFavouritesAreAsTheScreensShowedThem()
    {
        game.Arrange(player => player.Items[ItemIds.UploadTicket] = 1);
        var record = MakerServerTests.SaveSlot(1);
        record.SetFullCombo(record.GetNoteInfo().Count);
        record.Save();
        // Calls the upload directly without the menu, as only its lasting result matters here. The
        // slot's combo proof must already be saved.
        var uploaded = game.Await(new Game.Editor.Maker.EditModeModel().ApiManager.EditDataUpload(1));
        // Takes the last published chart on the server, whichever that is, so no id is fixed in
        // the test.
        var favourite = game.OnServer(player => new MakerCharts(player.Db).Published()[^1].Id);
        game.Await(new Game.Editor.Search.EditModeSearchModel().ApiManager.EditDataFavorite($"{favourite}"));

        using var again = game.Restart(ScreenName.Home);
        again.WaitFor(ScreenName.Home, 60);
        Game.Core.Save.LocalData.Instance.isSaveDefaultAdjustParam = true;
        again.Open(ScreenName.EditModeTop);
        var top = again.WaitFor<EditModeTopController>();
        again.WaitUntil(() => again.IsSettledOn(ScreenName.EditModeTop));
        again.Tap(top.ButtonMyData);
        var slots = again.WaitFor<EditDataSelectController>();
        again.WaitUntil(() => slots.Rows.Count > 0);
        Assert.Equal(("テスト", "1 / 50", "0"), (slots.Rows[1].TextName.Text, slots.TextUploadCount.Text, slots.TextUploadItem.Text));
        // Single also demands that the restart brought back exactly one upload; its id must match
        // both the earlier reply and the slot's own record.
        Assert.Equal(uploaded.maker_id, slots.Collection.userSearchCollection.Single().maker_id);
        Assert.Equal(uploaded.maker_id, MakerServerTests.Slot(1).uploadId);

        // The collection is new and empty, so the favourite it ends up with comes from the
        // server's answer.
        var search = new Game.Editor.Search.EditModeSearchCollection();
        again.Await(search.ApiManager.EditModeSearchList(
            Game.Editor.Search.EDITMODE_SEARCH_MAIN_KIND.FAVORITE, Game.Editor.Search.EDITMODE_SEARCH_SUB_KIND.NONE, 0));
        Assert.Equal([favourite], search.favoriteCollection.Select(chart => chart.maker_id));
    }
}
