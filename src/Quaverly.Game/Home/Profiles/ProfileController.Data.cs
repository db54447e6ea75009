using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Home.Profiles;

public sealed partial class ProfileController
{
    /// <summary>Whose profile to show. The screen clears both players once it has read them.</summary>
    public sealed class Data : IScreenData
    {
        /// <summary>True: show <see cref="friendModel"/>; false: look the player up by <see cref="userId"/>.</summary>
        public bool useModel { get; set; }

        public int userId { get; set; }

        public FriendModel? friendModel { get; set; }

        public void Default() { }
    }
}
