using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>The body of the dialog that offers to follow the guest of the live that has just ended.</summary>
public sealed class DialogLiveGuest : DialogContent
{
    private FriendModel friend = null!;
    private IDialogLiveGuest owner = null!;

    /// <summary>The screen that makes the follow call.</summary>
    public interface IDialogLiveGuest
    {
        IObservable<Unit> OnClick(FriendModel friend);
    }

    public FriendList FriendList { get; private set; } = null!;

    public Button ButtonFollow { get; private set; } = null!;

    public static DialogLiveGuest Build()
    {
        var body = new DialogLiveGuest
        {
            FriendList = FriendList.Build(),
            ButtonFollow = Kit.PrimaryButton("Button Follow", "フォローする", Icons.Friend),
        };
        return Kit.Column(
                Kit.Text("このゲストをフォローしますか？", TypeScale.Body),
                body.FriendList,
                body.ButtonFollow)
            .Named(nameof(DialogLiveGuest)).Spaced(14).Node.Add(body);
    }

    public void Init(FriendModel friend, IDialogLiveGuest owner) => (this.friend, this.owner) = (friend, owner);

    public override void Render()
    {
        FriendList.SetModel(friend);
        FriendList.Render();
    }

    /// <summary>The first completion of the owner's follow call.</summary>
    public IObservable<Unit> OnClick() => owner.OnClick(friend).Take(1);

    protected override void OnStart()
    {
        base.OnStart();
        ClickEventWithLockUnlockByStream(ButtonFollow, OnClick);
    }
}
