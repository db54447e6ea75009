namespace Quaverly.Game.Story;

public sealed partial class StoryResultController
{
    public sealed class Data : IScreenData
    {
        /// <summary>What the last first read won; absent once the result has shown it.</summary>
        public List<ResponseStoryRead.Reward>? rewards { get; set; }

        public void Default() { }
    }
}
