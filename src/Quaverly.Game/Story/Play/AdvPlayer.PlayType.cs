/*
 * Names the two ways to play, which DialogConfirmStory sends to its subscribers.
 */
namespace Quaverly.Game.Story;

public sealed partial class AdvPlayer
{
    public enum PlayType
    {
        WithAudio,
        WithoutAudio,
    }
}
