namespace Quaverly.Game.Events.Ranking;

public sealed partial class RankingPastEventsController
{
    /// <summary>The past events whose rankings the screen offers.</summary>
    public sealed class Data : IScreenData
    {
        public List<int> eventIds { get; set; } = [];

        public void Default() => eventIds = [];
    }
}
