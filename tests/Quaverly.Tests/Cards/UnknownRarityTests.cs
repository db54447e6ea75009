using Quaverly.Game.Home;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.Tests.Units;

namespace Quaverly.Tests.Cards;

/// <summary>
/// Master data of a content update whose cards have a rarity that this build has no frame, stars or level table for.
/// </summary>
public sealed class UnknownRarityTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<int> Rarities => [0, 6, HostileMaster.UnknownKind, -1];

    [Theory]
    [MemberData(nameof(Rarities))]
    public void EveryScreenShowsTheCards(int rarity)
    {
        HostileMaster.Of(set =>
        {
            set.card.ForEach(card => typeof(MasterCard).GetProperty(nameof(MasterCard.rarity))!.SetValue(card, rarity));
            return set.card.Count;
        }).Serve(game);
        var road = new Road(game).WalkHome();

        var unit = game.OpenUnits<CharacterUnitModify2Controller>();
        game.WaitSeconds(2);
        road.WalkHome();

        var leader = Player.FindPlayerCardModelById(CardType.Character, Player.Model.units[0].leader.Value)!;
        CharacterCardDetailController.Open(leader);
        game.WaitFor(ScreenName.CharacterCardDetail);
        game.WaitSeconds(2);
        road.WalkHome();

        game.Open(ScreenName.RankingUnitPower);
        game.WaitSeconds(3);
        road.WalkHome();

        game.OpenGuests(QuorinMasterData.Tables.stage[0].id);
        game.ChooseGuest();
        game.WaitSeconds(2);
        road.WalkHome();

        Assert.DoesNotContain(road.Told, text => text.Contains("エラー"));
        Assert.Equal(1, Road.Logins(game));
        Assert.NotNull(unit);
    }
}
