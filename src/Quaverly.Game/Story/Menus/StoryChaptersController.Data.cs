/*
 * Carries the choice of story line into the chapter list, which reads it on each render; the
 * card-kind screen sets both values before it opens the list.
 */
namespace Quaverly.Game.Story;

public sealed partial class StoryChaptersController
{
    public sealed class Data : IScreenData
    {
        public StoryKind storyKind { get; set; }

        /// <summary>For card stories: the kind whose cards are listed.</summary>
        public MasterStoryCardKind? masterStoryCardKind { get; set; }

        public void Default()
        {
            storyKind = StoryKind.Main;
            masterStoryCardKind = QuorinMasterData.Tables.storyCardKind.FirstOrDefault();
        }
    }
}
