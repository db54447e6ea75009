/*
 * Pulls gachas through the client's listing and checks payment, limits, deadlines, gifts and the
 * overflow into the present box. A test lists the gachas, finds a pull in the master data with
 * PullOf, and plays it with Pull, which writes the reply into the listed record. Time passes only
 * through the game's clock, and another login shows which counts and balances the server kept.
 */
using Quaverly.Game.Gacha;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class GachaServerTests : ServerJourney
{
    private const int PickUp = 1, Daily = 2, Tickets = 3, Debut = 6, PaidOnly = 7;

    private static MasterGacha Master(int gachaId) => QuorinMasterData.Tables.gacha.First(row => row.id == gachaId);

    /// <summary>The beginners' gacha, whose deadline the listing has just fixed so many days ahead.</summary>
    private GachaPlayerModel ListedDebut(double days)
    {
        // Asking for the list is what fixes the deadline, so this call has an effect and is not
        // only a lookup.
        var debut = List().First(row => row.gacha_id == Debut);
        var deadline = DateTimeUtility.StrToDateTime(debut.beginner_limited);
        // Allows up to five seconds below the exact span, and nothing above it.
        Assert.InRange(deadline, Game.Time.Now.AddDays(days).AddSeconds(-5), Game.Time.Now.AddDays(days));
        return debut;
    }

    private void Wait(double days) => Game.Time.Advance(TimeSpan.FromDays(days).TotalSeconds);

    private GachaPlayerCollection List() => Accepted(new GachaPlayerCollection().ApiManager, api => api.GachaList());

    /// <summary>
    /// A free pull and a paid pull of the same size are separate rows, so isFree is needed to tell
    /// them apart. First throws if the gacha has no such pull.
    /// </summary>
    private static MasterGachaDetail PullOf(int gachaId, int count, bool isFree = false) =>
        QuorinMasterData.Tables.gachaDetail.First(row =>
            row.gacha_id == gachaId && row.gacha_count == count && row.IsFree() == isFree);

    private GachaPlayerModel Pull(GachaPlayerCollection list, MasterGachaDetail pull)
    {
        var record = list.First(row => row.gacha_id == pull.gacha_id);
        // Copies the reply into the record from the list and returns that same object, so a record
        // held from an earlier pull shows the results of the latest one.
        Accepted(record.ApiManager, api => api.GachaPlay(pull.id)).DataToGachaModel(record);
        return record;
    }

    [Fact]
    public void EachPullIsPaidWithWhatItNamesAndCountedAcrossALogin()
    {
        LogIn(player => player.FreeJewels = 5000);
        var list = List();
        // Compares the order too: the list follows the master table, without the rows that are not
        // available.
        Assert.Equal(
            QuorinMasterData.Tables.gacha.Where(row => row.IsAvailable).Select(row => row.id), list.Select(row => row.gacha_id));
        Assert.Equal((1, 1), (list.First(row => row.gacha_id == Daily).day_free_count.Value,
            list.First(row => row.gacha_id == Debut).quantity_limit_count.Value));
        var cards = Player.playerCards.Count;
        // Balances are noted before the first pull, since the client's figures change with each
        // one.
        var (free, paid, tickets) = (User.point_free, User.point_purchased, Game.OnServer(p => p.Items[ItemIds.GachaTicket]));

        var daily = Pull(list, PullOf(Daily, 1, isFree: true));
        Assert.Equal(0, daily.day_free_count.Value);
        // The day's only free pull is used up, so the same pull is refused straight away.
        Refused("無料", daily.ApiManager, api => api.GachaPlay(PullOf(Daily, 1, isFree: true).id));
        Pull(list, PullOf(PickUp, 10));
        Pull(list, PullOf(PaidOnly, 1));
        Pull(list, PullOf(Tickets, 1));
        var debut = Pull(list, PullOf(Debut, 10));
        Assert.Equal(0, debut.quantity_limit_count.Value);
        Refused("これ以上", debut.ApiManager, api => api.GachaPlay(PullOf(Debut, 10).id));

        LogInAgain();
        Assert.Equal(cards + 1 + 10 + 1 + 1 + 10, Player.playerCards.Count);
        // The two ten-card pulls take 3,750 of the 5,000 free jewels together, and the paid-only
        // pull takes 250 purchased ones. The free pull and the ticket pull cost no jewels.
        Assert.Equal((free - 2500 - 1250, paid - 250), (User.point_free, User.point_purchased));
        Assert.Equal(tickets - 1, User.gachaConsumptionItems.Find(ItemIds.GachaTicket)!.item_num.Value);
        // A fresh listing after login still shows both counts at 0, so they are kept by the server
        // and not only in the client's record.
        var again = List();
        Assert.Equal((0, 0), (again.First(row => row.gacha_id == Daily).day_free_count.Value,
            again.First(row => row.gacha_id == Debut).quantity_limit_count.Value));
    }

    [Fact]
    public void APaidOnlyPullTakesNoFreeJewelsAndAPullThatCannotBePaidChangesNothing()
    {
        // The pull costs 250 purchased jewels, so 249 is one short, and 10,000 free jewels must
        // not make up the difference.
        LogIn(player => (player.FreeJewels, player.PaidJewels) = (10_000, 249));
        var list = List();
        var record = list.First(row => row.gacha_id == PaidOnly);
        Refused("不足", record.ApiManager, api => api.GachaPlay(PullOf(PaidOnly, 1).id));
        // An id below zero is refused as incorrect, while an id that names no pull is refused as
        // one that cannot be drawn.
        Refused("正しくありません", record.ApiManager, api => api.GachaPlay(-3));
        Refused("引くことができません", record.ApiManager, api => api.GachaPlay(99_999));
        Assert.Equal((10_000, 249), (User.point_free, User.point_purchased));
    }

    [Fact]
    public void ABeginnersGachaFirstListedOnTheEighthDayIsOfferedAndPulledForItsWholeWeek()
    {
        LogIn(player => player.FreeJewels = 5000);
        // The wait comes before this test's first listing, so a week counted from the start of the
        // account would already be over.
        Wait(days: 8);
        LogInAgain();
        var debut = ListedDebut(days: 7);

        // Just inside the seven days that began with the listing.
        Wait(days: 6.9);
        Accepted(debut.ApiManager, api => api.GachaPlay(PullOf(Debut, 10).id));
    }

    [Fact]
    public void ADeviceThatTakesTheAccountOverStartsTheWeekAfresh()
    {
        LogIn(player => player.FreeJewels = 5000);
        var (api, id) = (User.ApiManager, $"{User.id}");
        ListedDebut(days: 7);
        var code = Accepted(api, api => api.AccountHandoverNewCode()).handover_code;

        // The new device has no deadlines of its own.
        Wait(days: 3);
        LocalData.Instance.beginnerLimitedAccessStates.Clear();
        var newDevice = Player.CreateUUID();
        Accepted(api, api => api.AccountHandover(id, code, newDevice));
        Player.SwitchAccount(newDevice);
        Game.Await(Player.Login());
        var debut = ListedDebut(days: 7);

        // Eight days after the first listing but only five into the new week, so the pull passes
        // only because the deadline began again.
        Wait(days: 5);
        Accepted(debut.ApiManager, api => api.GachaPlay(PullOf(Debut, 10).id));
        // Now eight days into the new week. The gacha is still listed, but the client no longer
        // shows its limit and the server refuses the pull.
        Wait(days: 3);
        var closed = List().First(row => row.gacha_id == Debut);
        Assert.False(new GachaModel { masterGacha = Master(Debut), GachaPlayerModel = closed }.IsValidShowLimitDays());
        Refused("終了", closed.ApiManager, api => api.GachaPlay(PullOf(Debut, 10).id));
    }

    [Fact]
    public void ATenCardPullSendsItsGiftToThePresentBoxAndItsBonusWhileTheCampaignRuns()
    {
        LogIn(player => player.FreeJewels = 50_000);
        var presents = Game.OnServer(player => player.Presents.Count);
        GachaGift ticket = new(ItemIds.GachaTicket, (int)ItemKind.GachaTicket, 1);
        GachaGift rareTicket = new(ItemIds.RareGachaTicket, (int)ItemKind.GachaTicket, 1);

        var single = Pull(List(), PullOf(PickUp, 1));
        // A single card brings neither gift nor bonus.
        Assert.Equal((0, 0), (single.ResultPlayerItems.Count, single.ResultBonusItems.Count));
        var ten = Pull(List(), PullOf(PickUp, 10));
        Assert.Equal([ticket], ten.ResultPlayerItems);
        Assert.Equal([rareTicket], ten.ResultBonusItems);
        // The two newest presents come first in All, with the bonus ahead of the gift.
        Assert.Equal(
            [(ItemIds.RareGachaTicket, "ガチャのキャンペーンボーナスです。"), (ItemIds.GachaTicket, "ガチャのおまけです。")],
            Game.OnServer(player => player.Presents.All.Take(2).Select(present => (present.ItemId, present.Message))));
        Assert.Equal(presents + 2, Game.OnServer(player => player.Presents.Count));

        // Four days take the clock past the campaign. The gift still comes, so the box grows by
        // one this time instead of two.
        Wait(days: 4);
        LogInAgain();
        var later = Pull(List(), PullOf(PickUp, 10));
        Assert.Equal([ticket], later.ResultPlayerItems);
        Assert.Empty(later.ResultBonusItems);
        Assert.Equal(presents + 3, Game.OnServer(player => player.Presents.Count));
    }

    [Fact]
    public void CardsBeyondTheBoxGoToThePresentBoxAndTheLastOfTenIsAtLeastRare()
    {
        LogIn(player => player.FreeJewels = 50_000);
        var room = User.chara_box_length.Value - Player.playerCards.Count(card => card.Type == CardType.Character);
        // Leaves exactly three free places in the character box, so a ten-card pull must overflow
        // by seven.
        Game.Arrange(player => player.Cards.AddAssorted(room - 3));
        var presents = Game.OnServer(player => player.Presents.Count);
        var list = List();

        var record = Pull(list, PullOf(PickUp, 10));
        Assert.Equal(10, record.ResultCardIds.Count);
        Assert.Equal(7, record.ResultPresentBoxCardIds.Count);
        // The first three cards drawn take the free places, and the rest go to the present box in
        // the order drawn.
        Assert.Equal(record.ResultCardIds.Skip(3), record.ResultPresentBoxCardIds);
        Assert.Equal(presents + 7 + 2, Game.OnServer(player => player.Presents.Count)); // And the ten's gift and bonus.
        for (var round = 0; round < 5; round++)
        {
            // The returned record is ignored because it is the same object as record, whose
            // results are replaced in each round.
            Pull(list, PullOf(PickUp, 10));
            Assert.True(QuorinMasterData.FindCardById(record.ResultCardIds[^1])!.rarity >= 3);
        }
    }
}
