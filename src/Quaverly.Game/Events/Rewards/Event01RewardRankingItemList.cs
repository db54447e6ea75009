namespace Quaverly.Game.Events.Rewards;

/// <summary>The reward tiles of one ranking band, or of one score threshold.</summary>
public class Event01RewardRankingItemList : Component
{
    public Node Container { get; private set; } = null!;

    public static T Build<T>(T row) where T : Event01RewardRankingItemList
    {
        var tiles = Kit.Row().Spaced(12).Padded(16, 0).Aligned(Anchor.Left);
        row.Container = tiles.Node;
        return row.Named("Reward Tiles")
            .Sized(Event01RewardController.BodyWidth, Event01RewardController.OFFSET_DETAIL)
            .With(new Image(PanelArt.Well).Named("Background").Fill(0, 6, 0, 6), tiles.Fill());
    }

    public static Event01RewardRankingItemList Build() => Build(new Event01RewardRankingItemList());
}

/// <summary>The reward tiles of one score threshold.</summary>
public sealed class Event02RewardScoreItemList : Event01RewardRankingItemList
{
    public static new Event02RewardScoreItemList Build() => Build(new Event02RewardScoreItemList());

    /// <summary>Empties the container for the browser to fill.</summary>
    public void Init() => Container.DestroyChildren();
}
