/*
 * Plays the present box's list, receive-one, receive-all and history requests against the local
 * server with no screen involved, and feeds hand-written JSON straight to
 * ResponsePresentBoxGet.Apply. Each test logs in first, because grants write to the shared User
 * and Player state that the assertions read. The callback given to LogIn stocks the server's side
 * before the client asks for its list. Each present's message is a label to tell it by, and lists
 * come newest first, so an index into the box follows from the order of the Add calls.
 */
using System.Net;
using Quaverly.Game.Rewards;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.LocalServer;

namespace Quaverly.Tests.Rewards;

public sealed class PresentBoxServerTests : ServerJourney
{
    /// <summary>
    /// One date serves both ends: as it stands the ticket can still be received, and ten years
    /// earlier, in 2020, a present has expired.
    /// </summary>
    private static readonly DateTime Deadline = new(2030, 1, 1);

    [Fact]
    public void ReceivingGivesWhatTheServerHoldsAndTheHistoryPagesToItsEnd()
    {
        var song = 0;
        LogIn(player =>
        {
            // The song's stage records are deleted below, so that holding the song at the end is
            // down to present "f" and not to earlier play.
            song = player.Db.Master.music[^1].id;
            var stageIds = player.Db.Master.stage.Where(stage => stage.music_id == song).Select(stage => stage.id);
            player.Db.Execute(
                "DELETE FROM StageRecords WHERE PlayerId = @Id AND StageId IN @stageIds", new { player.Id, stageIds });
            player.Presents.Add(new(ItemKind.Point, ItemIds.FreeJewel, 300), "a");
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 5000), "b");
            player.Presents.Add(new(ItemKind.GachaTicket, ItemIds.GachaTicket, 2), "c", Deadline);
            player.Presents.Add(new(ItemKind.CardCharacter, CardIds.Of(1, 1), 1), "d");
            player.Presents.Add(new(ItemKind.Title, TitleRows.Veteran, 1), "e");
            player.Presents.Add(new(ItemKind.Music, song, 1), "f");
            // Twenty more on top of the six make 26, enough for the history to need a second page.
            for (var i = 0; i < 20; i++)
                player.Presents.Add(new(ItemKind.LiveStageExp, ItemIds.ExpBooster, 1), "g");
        });
        var box = new PresentBoxCollection();
        Accepted(box.ApiManager, api => api.PresentBoxList());
        Assert.Equal(26, box.Count);
        var ticket = box.Single(present => present.item_id == ItemIds.GachaTicket);
        Assert.Equal("受取期限 : 1月1日 00:00", ticket.DeadlineDate);

        // Both are read before anything is received; the card count is compared only after the
        // receive-all, which brings present "d".
        var (jewels, cards) = (User.point.Value, Player.playerCards.Count);
        // The last row is the oldest, "a" with its 300 jewels, so no title may be reported yet.
        var one = Accepted(box[^1].ApiManager, api => api.PresentboxGet());
        Assert.Equal((jewels + 300, false), (User.point.Value, one.isGetTitle));
        // The request went through the present's own ApiManager, not the box's, so the row is
        // taken out here and 25 are left for the receive-all to clear.
        box.RemoveAt(box.Count - 1);

        var all = Accepted(box.ApiManager, api => api.PresentboxGetAll());
        Assert.Empty(box);
        Assert.True(all.isGetTitle && all.isGetMusic);
        Assert.Equal(cards + 1, Player.playerCards.Count);
        Assert.True(User.liveStage.HasMusicByMusicId(song));
        // The client's totals after the grant are kept and compared with those a new login brings,
        // which shows that the grant and the server's stored holdings agree.
        var (coins, tickets) = (User.money.Value, User.gachaConsumptionItems.Find(ItemIds.GachaTicket)!.item_num.Value);
        LogInAgain();
        Assert.Equal((coins, tickets), (User.money.Value, User.gachaConsumptionItems.Find(ItemIds.GachaTicket)!.item_num.Value));
        Assert.Equal(0, Game.OnServer(player => player.Presents.Count));

        var history = new PresentBoxCollection();
        List<int> pages = [];
        // NextPage is the loop's only guide: 2 after page 1, then 0 after page 2, which ends it.
        for (var page = 1; page != 0; page = history.ApiManager.NextPage)
        {
            pages.Add(page);
            Accepted(history.ApiManager, api => api.PresentBoxLog(page));
        }

        Assert.Equal([1, 2], pages);
        Assert.Equal(26, history.Count);

        // A reply that leaves the page out ends the history, whatever the page before it said.
        Accepted(history.ApiManager, api => api.PresentBoxLog(1));
        // NextPage must stand at 2 here, or the 0 expected after the reply without "page" could be
        // a leftover from the loop above.
        Assert.Equal(2, history.ApiManager.NextPage);
        Game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var reply = JsonNode.Parse(await (await forward()).Content.ReadAsStringAsync(cancellation))!.AsObject();
            reply.Remove("page");
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply.ToJsonString()) };
        };
        Accepted(history.ApiManager, api => api.PresentBoxLog(2));
        Assert.Equal(0, history.ApiManager.NextPage);
        Assert.StartsWith("受取済み ", new PresentBoxModel { IsHistory = true, created_at = "x" }.RecieveDate);
    }

    [Fact]
    public void CardsBeyondTheBoxWaitAndExpiredOrForeignPresentsAreRefused()
    {
        LogIn(player =>
        {
            // Only character cards count towards this box. The first present fills the room
            // exactly, so the next card finds none.
            var room = player.CharaBoxLength - player.Cards.All.Count(card => card.Master.cardType == CardType.Character);
            player.Presents.Add(new(ItemKind.CardCharacter, CardIds.Of(2, 1), room), "fits");
            player.Presents.Add(new(ItemKind.CardCharacter, CardIds.Of(3, 1), 1), "waits");
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 10), "gone", Deadline.AddYears(-10));
            player.Db.Player(player.Id - 1).Presents.Add(new(ItemKind.Money, ItemIds.Coin, 10), "other's");
        });
        var box = new PresentBoxCollection();
        Accepted(box.ApiManager, api => api.PresentBoxList());
        Assert.Equal(["waits", "fits"], box.Select(present => present.message));

        // The presents were added one after another, so their ids follow on: "waits" is box[0],
        // "gone" is one higher and the other player's is two higher. Neither is listed, so the ids
        // are worked out to ask for them directly.
        var foreign = new PresentBoxModel { id = box[0].id + 2 };
        Refused("受け取れません", foreign.ApiManager, api => api.PresentboxGet());
        var expired = new PresentBoxModel { id = box[0].id + 1 };
        Refused("受け取れません", expired.ApiManager, api => api.PresentboxGet());

        // The receive-all is accepted although a card stays behind; asking for that card alone is
        // refused with the reason.
        Accepted(box.ApiManager, api => api.PresentboxGetAll());
        Assert.Equal("waits", Assert.Single(box).message);
        Refused("所持枠がいっぱい", box[0].ApiManager, api => api.PresentboxGet());
    }

    [Fact]
    public void AGrantSetsTotalsByKindAndSkipsWhatThePlayerDoesNotList()
    {
        LogIn();
        var (free, boosters) = (User.point_free, User.liveItems.FindKind(ItemKind.LiveStageExp));
        var reply = new ResponsePresentBoxGet();
        var box = new PresentBoxCollection { new() { id = 4 }, new() { id = 5 }, new() { id = 4 } };
        // Id 4 is in the box twice and both rows must go, while 8 matches nothing and is ignored.
        reply.Apply(JsonNode.Parse("""
            {"point_purchased": 70, "chara_box_length": 999, "title": false, "presentbox": [4, 8],
             "item": [{"item_kind": 12, "item_id": 99999, "num": 5}, {"item_kind": 22, "item_id": 0, "num": 7}]}
            """)!, box);

        // The reply leaves out the free jewels, so they keep their count and the sum becomes free
        // + 70.
        Assert.Equal((free, 70, free + 70), (User.point_free, User.point_purchased, User.point.Value));
        Assert.Equal((999, 0, 0), (reply.charaBoxLength, reply.acceBoxLength, reply.acceBoxLengthBefore));
        // The member's presence is what counts: "title" is there, though its value is false.
        Assert.True(reply.isGetTitle);
        // Item id 0 reaches every booster of the kind, and num is the new total, 7, not an amount
        // to add.
        Assert.All(boosters, item => Assert.Equal(7, item.item_num.Value));
        Assert.Equal(5, Assert.Single(box).id);
    }

    [Fact]
    public void AGrantLeavesOutTheItemsAndIdsThatCannotBeReadAndAppliesTheRest()
    {
        LogIn();
        var boosters = User.liveItems.FindKind(ItemKind.LiveStageExp);
        var box = new PresentBoxCollection { new() { id = 4 }, new() { id = 5 }, new() { id = 6 } };
        // The unreadable entries stand before or between the good ones, so giving up at the first
        // bad one would miss id 6 and the total of 9.
        new ResponsePresentBoxGet().Apply(JsonNode.Parse("""
            {"money": 321, "presentbox": [4, null, {}, "七", 6],
             "item": [null, {}, 1, {"item_id": 1}, {"item_kind": 22, "item_id": 0, "num": [3]},
                      {"item_kind": 22, "item_id": 0, "num": 9}]}
            """)!, box);

        Assert.Equal(321, User.money.Value);
        Assert.All(boosters, item => Assert.Equal(9, item.item_num.Value));
        Assert.Equal(5, Assert.Single(box).id);
    }

    [Fact]
    public void ADeadlineShowsRedWithinThreeDaysAndTheDetailNamesByKind()
    {
        LogIn();
        string Shown(TimeSpan ahead) => new PresentBoxModel
        {
            deadline = DateTimeUtility.DateTimeToStr(Clock.Now.Add(ahead)),
        }.DeadlineDate;

        // Exactly three days ahead is still red, and so is a deadline already past; one minute
        // more is plain.
        Assert.StartsWith("<color=#ee2233>", Shown(TimeSpan.FromDays(3)));
        Assert.StartsWith("<color=#ee2233>", Shown(TimeSpan.FromDays(-1)));
        Assert.StartsWith("受取期限 : ", Shown(TimeSpan.FromDays(3) + TimeSpan.FromMinutes(1)));
        Assert.Equal("受取期限 : なし", new PresentBoxModel().DeadlineDate);
        var points = new PresentBoxModel { item_kind = (int)ItemKind.FriendPoint, item_id = ItemIds.FriendPoint, item_num = 5 };
        var kind = ItemModel.GetMasterItemKind((int)ItemKind.FriendPoint)!;
        Assert.Equal($"{kind.name} 5{kind.unit}", points.DetailMessage);
    }
}
