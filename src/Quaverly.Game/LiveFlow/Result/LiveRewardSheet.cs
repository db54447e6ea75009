using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Boosters;
using Quaverly.Game.Screens.Gauges;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>The parts of the reward screen: the player's gains, the characters' friendship and the items.</summary>
public sealed partial class LiveRewardSheet
{
    public const int SlotCount = 6;

    public Button Button { get; private set; } = null!;

    public LvExpManager PlayerGauge { get; private set; } = null!;

    public Label TextLevelGain { get; private set; } = null!;
    public Label TextExpGain { get; private set; } = null!;
    public Label TextMoney { get; private set; } = null!;
    public Label TextMoneyGain { get; private set; } = null!;

    /// <summary>Holds a row for each character of the live.</summary>
    public Node Characters { get; private set; } = null!;

    public Template<LiveRewardCharacter> CharacterTemplate { get; } = new(() => LiveRewardCharacter.Build(CharacterWidth));

    public IReadOnlyList<LiveRewardItem> RewardSlots { get; private set; } = [];

    /// <summary>Stands in the row of items when the live gave none.</summary>
    public Label TextNoItems { get; private set; } = null!;

    /// <summary>One for each booster kind, in the order of the kinds.</summary>
    public IReadOnlyList<Image> BoosterIcons { get; private set; } = [];

    /// <summary>Beside the experience, the coins, the characters and the items.</summary>
    public IReadOnlyList<Node> LifeZeroMarks { get; private set; } = [];

    public DialogLiveGuest DialogLiveGuest { get; private set; } = null!;

    public void HideMarks()
    {
        foreach (var icon in BoosterIcons)
            icon.SetActive(false);
        foreach (var mark in LifeZeroMarks)
            mark.SetActive(false);
    }

    /// <summary>Fills a slot for each reward, in order; the slots beyond them leave the row.</summary>
    public void RenderRewards(IReadOnlyList<ResponseLivestageFinishgame.Item> rewards)
    {
        foreach (var (i, slot) in RewardSlots.Index())
        {
            if (i < rewards.Count)
                slot.Render(rewards[i]);
            else
                slot.RenderEmpty();
        }

        TextNoItems.SetActive(rewards.Count == 0);
    }

    private static IReadOnlyList<Image> BuildBoosterIcons() => [.. Booster.All.Select(booster => booster.Medallion(34))];
}
