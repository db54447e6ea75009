namespace Quaverly.Game.Story;

public sealed partial class StoryController
{
    public sealed class Data : IScreenData
    {
        public StoryModel storyModel { get; set; } = null!;

        /// <summary>Whether voices, music and sound are loaded and played.</summary>
        public AdvPlayer.PlayType playType { get; set; }

        /// <summary>The first story of main chapter 1001.</summary>
        public void Default()
        {
            storyModel = Player.Model.storyMain.GetValueOrDefault(1001)?.FirstOrDefault()!;
            playType = AdvPlayer.PlayType.WithAudio;
        }
    }
}
