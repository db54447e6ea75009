/*
 * Checks accounts on the local server: creation, profile, handover to another device, login tokens
 * and storage in a file. Most tests go through the game's own client, with LogIn first and then
 * Accepted or Refused around each call. The token test also sends raw HTTP requests, and the file
 * test opens GameServer directly without a client. State that must last is read back after a
 * restart, a new login or a second server.
 */
using System.Net;
using Quaverly.Game.Events;
using Quaverly.LocalServer;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class AccountServerTests : ServerJourney
{
    [Fact]
    public void ANewAccountArrivesReadyToPlay()
    {
        LogIn();

        Assert.False(Player.IsTutorial);
        Assert.Equal((1, 50, 50), (User.lv, User.stamina.Value, User.stamina_max.Value));
        Assert.Equal((3500, 100_000, TitleRows.Newcomer), (User.point.Value, User.money.Value, User.title_id.Value));
        Assert.Equal((7, true), (User.units.Count, User.units[0].IsAvailableOnStage()));
        Assert.NotNull(Player.FavoritePlayerCardModel);
        Assert.NotNull(Player.PublishPlayerCardModel);
        Assert.Equal(6, Player.playerCards.DistinctBy(card => card.MasterCard.kind).Count());
        Assert.All(Player.playerCards, card => Assert.True(card.IsNew));
        Assert.Equal(QuorinMasterData.Tables.stage.Select(row => row.id), User.liveStage.Select(row => row.stage_id));
        Assert.Equal(5, User.liveItems.GetItemNum(ItemKind.LiveStageDrop));
        // The ticket must be listed with a count of 0; a missing row would fail on the null
        // instead.
        Assert.Equal(0, User.gachaConsumptionItems.Find(ItemIds.RareGachaTicket)!.item_num.Value);
        Assert.Equal(3, User.liveStageMovieItems.Get(ItemIds.MovieTicket)!.num);
        Assert.Equal(3, EventModel.GetEventData(EventRows.Festival).bonus_ticket);
        Assert.Equal(3, EventModel.GetEventData(EventRows.Medley).challenge_ticket);
        // The server may keep the device's UUID only in a form that does not show it as it stands.
        Assert.DoesNotContain(Player.UUID, DumpOfServer());
    }

    [Fact]
    public void ASecondStartFindsTheSameProfile()
    {
        // The veteran title is granted up front so that choosing it is accepted below, while the
        // full combo title, which is not granted, is refused.
        LogIn(player => player.Titles.Add(TitleRows.Veteran));
        var (id, api, card) = (User.id, User.ApiManager, Spare(CardIds.Of(9, rarity: 2)).id);
        // The quote and the dashes would break a statement put together from strings; the name
        // must come back unchanged after the restart.
        Accepted(api, api => api.ProfileSetName("ひなた'; --"));
        Accepted(api, api => api.ProfileSetProfile("一行目\n二行目"));
        Accepted(api, api => api.ProfileSetTitle(TitleRows.Veteran));
        Accepted(api, api => api.ProfileFavoriteCard(card));
        Accepted(api, api => api.ProfilePublishCard(card));
        User.Tutorial = TutorialProgress.Progress20;
        Accepted(api, api => api.Tutorial());
        // The refused calls come after the accepted ones, so the values read after the restart
        // also show that a refusal changes nothing.
        Refused("入力してください", api, api => api.ProfileSetName(" "));
        Refused("文字以内", api, api => api.ProfileSetName(new string('あ', 17)));
        Refused("称号", api, api => api.ProfileSetTitle(TitleRows.FullCombo));
        Refused("所持していない", api, api => api.ProfileFavoriteCard(playerCardId: 1));
        Refused("選択できません", api, api => api.ProfilePublishCard(Spare(CardIds.LessonNote).id));

        using var again = Game.Restart(NoScreen);
        LogIn(again);

        // The second start must log in with the identity it kept; creating an account again would
        // give a new id.
        Assert.DoesNotContain(again.Requests, request => request.Path == "account/create");
        Assert.Equal((id, "ひなた'; --", "一行目\n二行目", 20), (User.id, User.name, User.profile, User.tutorial));
        Assert.Equal(
            (TitleRows.Veteran, card, card),
            (User.title_id.Value, User.favorite_card_id.Value, User.publish_card_id.Value));
    }

    [Fact]
    public void AHandOverCodeWorksOnceAndShutsOutTheOldDevice()
    {
        LogIn();
        var (api, id, newDevice) = (User.ApiManager, $"{User.id}", Player.CreateUUID());
        var replaced = Accepted(api, api => api.AccountHandoverCode()).handover_code;
        // Asking again returns the same code; only AccountHandoverNewCode replaces it, and from
        // then on the earlier one is refused.
        Assert.Equal(replaced, Accepted(api, api => api.AccountHandoverCode()).handover_code);
        var code = Accepted(api, api => api.AccountHandoverNewCode()).handover_code;

        Assert.False(IsAccepted(api.AccountHandover(id, replaced, newDevice)));
        Assert.False(IsAccepted(api.AccountHandover("100001", "", newDevice)));
        // Letter case does not matter in the code. This success uses it up, so the same code fails
        // on the next line, and the old device's UUID no longer logs in.
        Assert.True(IsAccepted(api.AccountHandover(id, code.ToLowerInvariant(), newDevice)));
        Assert.False(IsAccepted(api.AccountHandover(id, code, Player.CreateUUID())));
        Assert.False(IsAccepted(api.AccountLogin1st(Player.UUID)));
        Assert.Equal(id, $"{Accepted(api, api => api.AccountLogin(newDevice)).id}");

        // Returns the outcome instead of asserting it, reading IsOk as the reply arrives, before
        // another call on the same manager can change it.
        bool IsAccepted<T>(IObservable<T> call) => Game.Await(call.Select(_ => api.IsOk));
    }

    [Fact]
    public async Task OnlyTheLatestLoginsTokenOpensAPath()
    {
        LogIn();
        // Kept aside because the next login overwrites the static token.
        var earlier = BaseResponse.token;
        LogInAgain();
        var (latest, day, address) = (BaseResponse.token, BaseResponse.dayToken, Game.Server.Address);
        // Goes round any system proxy, so that requests reach the local server directly.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };

        foreach (var token in new[] { "", "guess", earlier, day })
        {
            var reply = await Rename(token);
            Assert.Equal(ResultCode.Announcement, (int)reply["code"]!);
            Assert.False(reply.ContainsKey("data"));
            // A refused request still gets a token back, but it must be neither empty nor the
            // valid one, or a wrong token could be traded for the right one.
            Assert.DoesNotContain((string?)reply["token"], new[] { null, "", latest });
        }

        Assert.Equal(latest, (string?)(await Rename(latest))["token"]);
        Assert.Equal(HttpStatusCode.NotFound, (await client.PostAsync("no/such/path", null)).StatusCode);

        // Sends the request without the game's client, which would put its own token in the
        // header. A refusal is still an HTTP success, with the reason in the body's code.
        async Task<JsonObject> Rename(string token)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, "profile/setname")
            {
                Headers = { { "TOKEN", token } },
                Content = new FormUrlEncodedContent([new("name", "だれか")]),
            };
            using var response = (await client.SendAsync(request)).EnsureSuccessStatusCode();
            return JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
        }
    }

    [Fact]
    public void StateInAFileOutlastsTheServer()
    {
        using var folder = new TempFolder();
        var (master, file) = (Game.Server.Game.Master, Path.Combine(folder.Path, "server.db"));
        int id;
        // The first server is disposed at the end of this statement, before the second opens the
        // same file.
        using (var first = new GameServer(master, file))
            id = first.Transact(db => PlayerState.Create(db, "ひなた", "").Id);

        using var second = new GameServer(master, file);

        Assert.Equal("ひなた", second.Transact(db => db.Player(id).Name));
        // One player is made here and the other 120 come with a new database, so a reopened file
        // must not be filled a second time.
        Assert.Equal(121, second.Transact(db => db.Find<int>("SELECT COUNT(*) FROM Players")));
    }
}
