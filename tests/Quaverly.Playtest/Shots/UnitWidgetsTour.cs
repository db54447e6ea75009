using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Boosters;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The carousel of units to choose from before a live, the friend row and their kin, apart from any screen.
/// </summary>
public sealed class UnitWidgetsTour : Tour, FriendView.IFriendView
{
    public override void Walk(Album album)
    {
        using var game = album.Start(GameDriver.NoScreen);
        game.LogIn();
        var (units, friend, publicCard) = (UnitSelectionManager.Build(), FriendList.Build(), FriendView.Build());
        var boosters = LiveItemIconManager.Build();
        game.Show(Page.Sky(), Kit.Column(units, friend, Kit.Row(publicCard, boosters))).Get<Canvas>()!.SortingOrder =
            SortingOrders.Dialog;

        units.Init();
        units.Render();
        publicCard.Init(this);
        boosters.Initialize();
        friend.SetModel(game.Await(new FriendCollection().ApiManager.FriendLivestagelist())[0]);
        friend.Render();
        game.WaitSeconds(2);
        album.TakeNow(game, "LiveUnitSelection-widgets");
    }

    public IObservable<Unit> OnClick() => Frames.Done;
}
