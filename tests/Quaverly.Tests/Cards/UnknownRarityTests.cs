using Quaverly.Game.Gacha.Production;
using Quaverly.Game.Gacha.Result;
using Quaverly.Game.Home.Ranking;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Units;

namespace Quaverly.Tests.Cards;

/// <summary>
/// Master data of a content update whose cards all have a rarity that this build has no stars, frames, name plates
/// or level tables for. Every screen that shows a card shows it in a plain frame without stars, with its name, level
/// and figures, asks for no picture that such a card may lack, and never restarts at the title.
/// </summary>
public sealed class UnknownRarityTests : IDisposable
{
    private const int PickUpGacha = 1;

    /// <summary>A one-star idol: her real pictures are a cut-out figure, with no illustration.</summary>
    private static readonly int Idol = CardIds.Of(7, 1);

    private readonly GameDriver game = new();
    private Road road = null!;

    public void Dispose() => game.Dispose();

    public static TheoryData<int> Rarities => [0, 6, HostileMaster.UnknownKind, -1];

    [Theory]
    [MemberData(nameof(Rarities))]
    public void TheHeldCardsShowOnEveryScreen(int rarity)
    {
        Start(rarity, _ => { });

        game.OpenUnits<CharacterUnitModify2Controller>();
        game.WaitSeconds(2);
        road.WalkHome();

        var leader = Held(Player.Model.units[0].unit.Value[0]);
        CharacterCardDetailController.Open(leader);
        var detail = game.WaitFor<CharacterCardDetailController>();
        game.WaitSeconds(2);
        AssertShown(detail.CardStatusView, leader);

        // The enlarged picture is the cut-out figure that every idol has, before the plain backdrop.
        game.Tap("Button Expansion");
        game.WaitUntil(() => detail.CanvasGroupCardViewLarge.Alpha == 1);
        Assert.NotNull(detail.CardViewLarge.CharacterImage.Sprite);
        Assert.True(detail.CardViewLarge.ImageBG.Node.IsActive);
        game.Back();
        road.WalkHome();

        game.Open(ScreenName.RankingUnitPower);
        var ranking = game.WaitFor<RankingUnitPowerController>();
        game.WaitUntil(() => ranking.ChildrenManager.Children.Count > 0);
        game.WaitSeconds(2);
        road.WalkHome();

        game.OpenGuests(QuorinMasterData.Tables.stage[0].id);
        game.ChooseGuest();
        game.WaitSeconds(2);
        road.WalkHome();

        // The live loads the large pictures of the unit and the guest before it starts.
        road.Walk();
        Assert.True(road.Passed(ScreenName.LiveStage));
        road.WalkHome();

        game.Open(ScreenName.CharacterCardList);
        game.WaitSeconds(1);
        CardList.Current.Sort(CardListCondition.Rarity, isLocalSave: false);
        game.WaitSeconds(1);
        Assert.Equal(
            Player.playerCards.Count(card => card.Type == CardType.Character), CardList.Current.Tiles.Children.Count);
        road.WalkHome();

        AssertSound();
    }

    [Theory]
    [MemberData(nameof(Rarities))]
    public void APullPlaysItsProductionToTheResult(int rarity)
    {
        Start(rarity, player => player.FreeJewels = 20_000);
        game.Tap("Button Gacha");
        game.WaitFor(ScreenName.GachaTop);
        game.WaitSeconds(1);
        game.PullGacha(game.TurnToGacha(PickUpGacha).ExecuteButtons[^1]);
        game.WaitUntil(() => ProductionGacha.InstanceOrNull is { IsInitialized: true }, 10, "the production");

        var result = game.WaitFor<GachaResultController>(seconds: 90);
        game.WaitSeconds(3);
        Assert.Equal(10, result.CardRows.Count);
        Assert.All(result.CardRows, row => Assert.False(row._cardView.Stars!.Node.Parent!.IsActive));
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.GachaResult);
        road.WalkHome();

        AssertSound();
    }

    /// <summary>
    /// A rarity above the known ones warns of rare cards by the top one, of which it is no less; one below them, as
    /// of the commonest cards, gives no warning.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rarities))]
    public void EnhancingAndSellingTakeTheCardsAndWarnOfRareOnes(int rarity)
    {
        int[] ids = [];
        Start(rarity, player =>
        {
            (int Card, int Lv, int BreakLimits)[] cards =
                [(Idol, 5, 0), (Idol, 1, 0), (CardIds.LessonNote, 1, 0), (Idol, 3, 0), (Idol, 99, 3), (Idol, 1, 0)];
            ids = [.. cards.Select(card => player.Cards.Add(card.Card, card.Lv, card.BreakLimits).Id)];
        });
        var warning = rarity > CardArt.Rarities ? $"☆{CardArt.Rarities}以上のカードが含まれています。" : null;

        game.OpenEnhance(CardType.Character);
        game.WaitSeconds(0.5);
        var (card, copy, material) = (Held(ids[0]), Held(ids[1]), Held(ids[2]));
        foreach (var tapped in new[] { card, copy, material })
            game.TapCard(tapped);
        game.Tap("Button Enhance");
        var confirm = game.WaitFor<CharacterEnhanceConfirmController>();
        Assert.Equal(warning, confirm.TextRare.Node.IsActive ? confirm.TextRare.Text : null);
        game.Tap("Button OK");
        game.WaitUntil(() => confirm.StatusPanel.IsActive && confirm.StatusPanel.Get<CanvasGroup>()!.Alpha == 1);
        Assert.Equal(
            (card.lv.Value, card.exp.Value, 1),
            game.OnServer(player => player.Cards.Get(card.id, CardType.Character) is var held
                ? (held.Lv, held.Exp, held.BreakLimitCount)
                : default));
        Assert.Equal($"{card.lv.Value}", confirm.Status.Gauge.TextLevel!.Text);
        game.Tap("Button Enhanced Status");
        game.WaitForGone(ScreenName.CharacterEnhanceConfirm);
        road.WalkHome();

        // A copy grows a card at the top level in full, and no more is offered: no table tells the level that its
        // experience reaches, so it keeps the one that it has.
        game.OpenEnhance(CardType.Character);
        game.WaitSeconds(0.5);
        var (top, last) = (Held(ids[4]), Held(ids[5]));
        game.TapCard(top);
        game.TapCard(last);
        Assert.Equal([top, last], CardList.SelectedPlayerCards);
        Assert.DoesNotContain(CardList.Current.Tiles.Children,
            tile => tile.IsInteractable && !CardList.SelectedPlayerCards.Contains(tile.playerCardModel));
        road.WalkHome();

        game.Open(ScreenName.CharacterCardList);
        game.Tap("Toggle Sell");
        game.WaitSeconds(0.3);
        var sold = Held(ids[3]);
        game.TapCard(sold);
        game.Tap("Button Sell");
        var sale = game.WaitFor<CharacterSellConfirmController>();
        Assert.Equal(warning, sale.TextRare.Node.Parent!.IsActive ? sale.TextRare.Text : null);
        var coins = Player.Model.money.Value;
        game.Tap("Button OK");
        game.WaitForText("売却しました。");
        Assert.Equal(coins + sold.SellPrice, game.OnServer(player => player.Coins));
        road.WalkHome();

        AssertSound();
    }

    /// <summary>
    /// The bulk download fetches the pictures that the game shows: of a rarity that it does not know, the cut-out
    /// figure and not an illustration, which such a card may lack.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rarities))]
    public void TheBulkDownloadOfCardsFetchesWhatTheGameShowsAndCompletes(int rarity)
    {
        Start(rarity, _ => { });
        ScreenManager.Data<LoaderScenarioController.Data>().loadType = LoaderScenarioController.Type.Cards;
        game.Open(ScreenName.LoaderScenario);
        game.WaitUntil(() => game.Sees("ダウンロードが完了しました。") || game.Sees("はい"), seconds: 120);
        if (game.Sees("はい"))
            game.Tap("はい");
        game.WaitForText("ダウンロードが完了しました。", seconds: 120);

        AssertSound();
    }

    private static PlayerCardModel Held(int id) => Player.FindPlayerCardModelById(CardType.Character, id)!;

    /// <summary>Its name and level, without stars, and the level alone on a gauge that has no table for it.</summary>
    private static void AssertShown(CardStatusView status, PlayerCardModel card)
    {
        Assert.Equal(card.MasterCard.name, status.TextName!.Text);
        Assert.Equal(($"{card.lv.Value}", "-", "-"),
            (status.Gauge!.TextLevel!.Text, status.Gauge.TextCrnt!.Text, status.Gauge.TextNext!.Text));
        Assert.False(status.CardView!.Stars!.Node.Parent!.IsActive);
        Assert.NotNull(status.CardView.ImageFrame!.Sprite);
    }

    /// <summary>Gives every card the rarity, arranges the player on the server, and walks home.</summary>
    private void Start(int rarity, Action<PlayerState> arrange)
    {
        HostileMaster.Of(set =>
        {
            var member = typeof(MasterCard).GetProperty(nameof(MasterCard.rarity))!;
            set.card.ForEach(card => member.SetValue(card, rarity));
            return set.card.Count;
        }).Serve(game);
        road = new Road(game);
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            arrange(player);
        });
        road.WalkHome();
    }

    /// <summary>
    /// No dialog of an error, no second login, no picture asked for that the content lacks, and no error line for a
    /// rarity that is drawn plain, which a list would write on every redraw.
    /// </summary>
    private void AssertSound()
    {
        Assert.DoesNotContain(game.LoggedErrors, line => line.StartsWith("load asset error", StringComparison.Ordinal));
        Assert.DoesNotContain(game.LoggedErrors, line => line.Contains("レアリティ", StringComparison.Ordinal));
        Assert.DoesNotContain(road.Told, text => text.Contains("エラー"));
        Assert.False(Dialog.IsShow);
        Assert.Equal(1, Road.Logins(game));
    }
}
