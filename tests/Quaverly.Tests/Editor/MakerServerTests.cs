/*
 * Drives the chart maker's upload, slot and info calls through the client's API against a real
 * server, then checks both ends. A test logs in with a chosen stock of tickets or jewels, writes a
 * chart into a local slot, makes the call through Accepted or Refused, and reloads the slot to see
 * what the answer left there. Game.Arrange changes the player on the server between calls, while
 * Game.Requests shows what the client sent. Local slots are reached through the shared
 * EditModeLocalData.Instance, so a changed record must be saved before the upload or the reload
 * would not see it.
 */
using Quaverly.LocalServer.State;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Maker;
using Quaverly.Game.Editor.Search;
using Quaverly.SampleContent.Master;
using Quaverly.Playtest;
using Quaverly.Tests.LocalServer;

namespace Quaverly.Tests.Editor;

/// <summary>The player's own charts against the real server: status, slots and uploads.</summary>
public sealed class MakerServerTests : ServerJourney
{
    /// <summary>
    /// Reads the count from the server's own player, so a client that merely lowered its own copy
    /// would not satisfy the test.
    /// </summary>
    private int TicketsOnServer => Game.OnServer(player => player.Items[ItemIds.UploadTicket]);

    /// <summary>Saves a chart of a few notes to a slot, as the editor leaves it.</summary>
    internal static EditModeLocalData SaveSlot(int slot, int adjust = 0, int notes = 3) =>
        GameDriver.SaveChart(slot, adjust, notes);

    /// <summary>
    /// Loads the slot again before handing back the shared instance, so assertions see what was
    /// stored and not edits left in memory.
    /// </summary>
    internal static EditModeLocalData Slot(int slot)
    {
        EditModeLocalData.Instance.UpdateLoadData(slot);
        return EditModeLocalData.Instance;
    }

    [Fact]
    public void InfoGivesTheFreeSlotsAndTheUploadItemEvenWhenNoneIsHeld()
    {
        // Holding no ticket must still yield an item entry with amount 0 and its kind, because the
        // client gets the item's id and kind from this answer.
        LogIn(player => player.Items[ItemIds.UploadTicket] = 0);
        var kind = QuorinMasterData.Tables.FindItemById(ItemIds.UploadTicket)!.kind_id;
        var none = Accepted(new EditModeModel().ApiManager, api => api.EditDataInfo());
        Assert.Equal((MakerSlots.Free, new EditModeItem(ItemIds.UploadTicket, 0, kind)), (none.save_slot, none.upload_item));

        Game.Arrange(player => player.Items[ItemIds.UploadTicket] = 2);
        var two = Accepted(new EditModeModel().ApiManager, api => api.EditDataInfo());
        Assert.Equal(new EditModeItem(ItemIds.UploadTicket, 2, kind), two.upload_item);
    }

    [Fact]
    public void ASlotCostsJewelsUpToTheLimitAndStaysBought()
    {
        var price = Game.Server.Game.Master.EditModeSaveSlotJewel();
        // The player gets one price in free jewels and one in paid, enough for exactly two slots.
        // The first purchase takes the free ones, leaving point_free at 0 and one price in hand;
        // the second takes the rest.
        LogIn(player => (player.FreeJewels, player.PaidJewels) = (price, price));
        var bought = Accepted(new EditModeModel().ApiManager, api => api.EditDataUnlock());
        Assert.Equal((MakerSlots.Free + 1, price, 0), (bought.save_slot, User.point.Value, User.point_free));
        Accepted(new EditModeModel().ApiManager, api => api.EditDataUnlock());

        var api = new EditModeModel().ApiManager;
        Refused("ジュエルが不足", api, api => api.EditDataUnlock());
        // Jewels are given back along with the twentieth slot, so that the next refusal can only
        // come from the limit and not from an empty purse.
        Game.Arrange(player => (player.PaidJewels, new MakerSlots(player).Count) = (price, 20));
        Refused("これ以上", api, api => api.EditDataUnlock());
        Assert.Equal(20, Accepted(new EditModeModel().ApiManager, api => api.EditDataInfo()).save_slot);
    }

    [Fact]
    public void AnUploadSendsTheChartWithoutItsOffsetStampsTheSlotAndSpendsATicket()
    {
        LogIn(player => player.Items[ItemIds.UploadTicket] = 2);
        // The slot has an offset of 3 so that the request can show it is left out: the times sent
        // must still be 6000, 6500 and 7000.
        SaveSlot(1, adjust: 3);

        var uploaded = Accepted(new EditModeModel().ApiManager, api => api.EditDataUpload(1));
        var sent = Game.Requests.Single(request => request.Path == "maker/upload").Fields;
        Assert.Equal(("0", "1", "1", "5"), (sent["maker_id"], sent["ver"], sent["category_1"], sent["category_2"]));
        Assert.Contains("\"time\":\"6000,6500,7000,\"", sent["music_score"]);

        // The answer is written back to the slot: the id the server gave, version 1 on both the
        // local and the upload side, and the date.
        var slot = Slot(1);
        Assert.Equal((uploaded.maker_id, 1, 1, "2024/05/01 12:00"),
            (slot.uploadId, slot.localVersion, slot.uploadVersion, slot.uploadDate));
        Assert.Equal(1, TicketsOnServer);

        // Downloading by the new id proves that the server stored the chart, its colours and its
        // version, and published it.
        var chart = new EditModeSearchModel().ApiManager;
        var downloaded = Accepted(chart, api => api.EditDataDownload(uploaded.maker_id.ToString()));
        Assert.Equal(("6000,6500,7000,", "0,1,2,3,4,5,6,", 1, EditModeSearchModel.StatusPublished),
            (downloaded.music_score!.time, downloaded.music_score.button_color, downloaded.version, downloaded.status));
    }

    [Fact]
    public void AFailedReUploadLeavesTheSlotChangedSinceItsUpload()
    {
        LogIn(player => player.Items[ItemIds.UploadTicket] = 1);
        SaveSlot(0);
        Accepted(new EditModeModel().ApiManager, api => api.EditDataUpload(0));
        var record = Slot(0);
        (record.localVersion, record.time) = (2, "6000,6600,7000,");
        record.Save();

        var api = new EditModeModel().ApiManager;
        Refused("チケット", api, api => api.EditDataUpload(0));
        // A refusal must not stamp the slot: if uploadVersion rose to 2 here, the edit would no
        // longer count as waiting for upload.
        Assert.Equal((2, 1), (Slot(0).localVersion, Slot(0).uploadVersion));
        Assert.True(Slot(0).IsChangedSinceUpload);
    }

    [Fact]
    public void ABrokenRecordIsNeitherSentNorSaved()
    {
        LogIn(player => player.Items[ItemIds.UploadTicket] = 1);
        var record = SaveSlot(2);
        // One lane is left for three notes, so the lists no longer match in length. The ticket is
        // there so that its absence cannot be the cause.
        record.xPos = "0,";
        record.Save();

        // Materialize turns the error into a value, so Await returns it and its message can be
        // compared instead of the exception ending the test.
        var outcome = Game.Await(new EditModeModel().ApiManager.EditDataUpload(2).Materialize());
        Assert.Equal(EditModeLocalData.BrokenDataMessage, outcome.Exception?.Message);
        Assert.DoesNotContain(Game.Requests, request => request.Path == "maker/upload");
        Assert.Equal((0, 0), (Slot(2).localVersion, Slot(2).uploadVersion));
    }

    /// <summary>
    /// Each row spoils a single field of an otherwise playable three-note chart, so a refusal
    /// points to that field's rule. Lanes run from 0 to 6, for example, so the 7 in "0,7,1," is
    /// enough to refuse the chart.
    /// </summary>
    public static TheoryData<string, string> BrokenScores => new()
    {
        { "time", "4990,6500,7000," },       // in the lead-in
        { "time", "6000,6500,999999," },     // past the song's end
        { "time", "6000,5500,7000," },       // out of order
        { "xPos", "0,7,1," },                // no eighth lane
        { "colorNo", "0,1,-1," },
        { "noteType", "1,2,1," },
        { "noteEffect", "0,4,0," },
        { "buttonNo", "0,x,1," },
        { "buttonColorSet", "0,1,2,3,4,5," }, // six buttons
        { "buttonColorSet", "0,1,2,3,4,5,9," },
    };

    [Theory]
    [MemberData(nameof(BrokenScores))]
    public void TheServerRefusesAChartThatALiveCouldNotPlayAndKeepsNothing(string field, string value)
    {
        LogIn(player => player.Items[ItemIds.UploadTicket] = 1);
        var record = SaveSlot(0);
        // The field is found by its name in the row, so renaming a field of EditModeLocalData
        // breaks these rows at run time, not at compile time.
        typeof(EditModeLocalData).GetField(field)!.SetValue(record, value);
        record.Save();

        Refused(EditModeLocalData.BrokenDataMessage, new EditModeModel().ApiManager, api => api.EditDataUpload(0));
        Assert.Equal(0, Slot(0).uploadId);
    }
}
