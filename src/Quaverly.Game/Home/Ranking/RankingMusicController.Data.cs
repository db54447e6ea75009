namespace Quaverly.Game.Home.Ranking;

public sealed partial class RankingMusicController
{
    /// <summary>Where the song ranking starts.</summary>
    public sealed class Data : IScreenData
    {
        public MasterMusic? masterMusic { get; set; }

        /// <summary>A <see cref="Live.StageDifficulty"/>.</summary>
        public int difficulty { get; set; } = 1;

        public void Default() { }
    }
}
