using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.Debug.Live;

/// <summary>The fixed guest of the developers' lives: never followed, never following.</summary>
public static class DebugFriend
{
    public static FriendModel Create()
    {
        var guest = LiveUnitSelectionController.Data.SampleFriend();
        guest.profile = "あいうえおかきくけこ\nさしすせそたちつてと\nなにぬねのはひふへほ";
        return guest;
    }
}
