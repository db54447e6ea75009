using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.Rewards;
using Quaverly.Game.Rewards.Presents;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Rewards;

/// <summary>
/// Every present received at once, and a reply that does not bring what the server gave in a form that can be read:
/// the player holds it all the same, is told that all were received, sees no count below 0, and the game and the
/// server agree.
/// </summary>
public sealed class PresentBoxHostileReplyTests : IDisposable
{
    private const int Card = 3;

    private readonly GameDriver game = new(ScreenName.Home);

    public PresentBoxHostileReplyTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    /// <param name="member">
    /// The member of the reply, or of each of its items or cards, changed by the network; its cards with the first
    /// listed twice, or its items each with the first one's id.
    /// </param>
    [Theory]
    [InlineData("data", "7")]
    [InlineData("item", "7")]
    [InlineData("item", "{}")]
    [InlineData("presentbox", "7")]
    [InlineData("presentbox", "\"七\"")]
    [InlineData("presentbox", "[\"七\", null, {}, 9e12]")]
    [InlineData("player_cards", "7")]
    [InlineData("player_cards", "twice")]
    [InlineData("item.num", "-5")]
    [InlineData("item.num", "9e12")]
    [InlineData("player_cards.exp", "9e12")]
    [InlineData("player_cards.lv", "-5")]
    [InlineData("item.item_id", "first")]
    public void WhatTheServerGaveIsHeldAndAllAreReceived(string member, string value)
    {
        game.Arrange(player =>
        {
            player.Db.Execute("DELETE FROM Presents WHERE PlayerId = @Id", new { player.Id });
            // A reply that is no object says nothing of the coins, which the game cannot read again before the next
            // login.
            if (member != "data")
                player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
            player.Presents.Add(new(ItemKind.LiveStageExp, ItemIds.ExpBooster, 3), "boosters");
            player.Presents.Add(new(ItemKind.GachaTicket, ItemIds.GachaTicket, 2), "tickets");
            player.Presents.Add(new(ItemKind.UnlockEventStory, ItemIds.StoryKey, 2), "keys");
            player.Presents.Add(new(ItemKind.CardCharacter, Card, 1), "card");
            // A second ticket, which the reply then names as the first.
            if (value == "first")
                player.Presents.Add(new(ItemKind.GachaTicket, ItemIds.RareGachaTicket, 1), "rare tickets");
        });
        if (member == "data")
            game.Rewrite("presentbox/get_all", member, value);
        else
            game.EditPayload("presentbox/get_all", data =>
            {
                var (name, inner) = member.Split('.') is [var outer, var within] ? (outer, within) : (member, null);
                if (value == "twice")
                    data[name]!.AsArray().Add(data[name]![0]!.DeepClone());
                else if (value == "first")
                    foreach (var row in data[name]!.AsArray())
                        row![inner!] = data[name]![0]![inner!]!.DeepClone();
                else if (inner is null)
                    data[name] = JsonNode.Parse(value);
                else
                    foreach (var row in data[name]!.AsArray())
                        row![inner] = JsonNode.Parse(value);
            });
        var cards = Player.playerCards.Count;

        game.Tap("Button PresentBox");
        var screen = game.WaitFor<PresentBoxController>();
        game.WaitUntil(() => screen.PresentContainer.ButtonRecieveAll.Interactable);
        game.Tap(screen.PresentContainer.ButtonRecieveAll);
        game.WaitForText("全て受け取りました");

        Assert.False(game.Sees("受け取れないアイテムがありました"));
        Assert.Empty(screen.PresentContainer.PresentBoxCollection);
        Assert.Equal(cards + 1, Player.playerCards.Count);
        Assert.Equal(
            game.OnServer(player => player.Items[ItemIds.ExpBooster]),
            Player.Model.liveItems.GetItemNum(LIVE_ITEM_KIND.PLAYER_EXP));
        Assert.Null(Holdings.Dispute(game, withStock: true));
    }
}
