using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Home.Profiles;

/// <summary>Another player's profile, with the one follow action that fits who follows whom.</summary>
public sealed class ProfileViewer : AbstractProfileViewer
{
    private IProfileViewer controller = null!;
    private IDisposable? disposableFollow;
    private IDisposable? disposableFollower;

    /// <summary>The owning screen. Each operation completes or fails the observer when it is done.</summary>
    public interface IProfileViewer
    {
        void OnClickFollow(FriendModel model, IObserver<Unit> observer);

        void OnClickResetFollow(FriendModel model, IObserver<Unit> observer);

        void OnClickResetFollower(FriendModel model, IObserver<Unit> observer);
    }

    public Button ButtonFollow { get; } = Kit.AccentButton("Button Follow", "フォロー", Icons.Plus).Sized(170, 46);
    public Button ButtonResetFollow { get; } = Kit.Button("Button Reset Follow", "フォロー解除").Sized(170, 46).Hidden();
    public Button ButtonResetFollower { get; } = Kit.Button("Button Reset Follower", "フォロワー解除").Sized(170, 46).Hidden();
    public FollowIcon FollowIcon { get; } = FollowIcon.Build();

    public static ProfileViewer Build()
    {
        // The follow tag shares the name's row, so the name gives up the tag's room.
        var viewer = new ProfileViewer();
        viewer.TextName = Kit.Line("", NameWidth - FollowIcon.Width - 8, TypeScale.Heading).Verbatim();
        var actions = Kit.Row(viewer.ButtonFollow, viewer.ButtonResetFollow, viewer.ButtonResetFollower);
        return viewer.Compose(
            viewer,
            Kit.Row(viewer.TextName, viewer.FollowIcon).Spaced(8),
            ProfileWell(viewer.TextProfile),
            actions);
    }

    /// <summary>Once the start-up data is there.</summary>
    public void Init(IProfileViewer owner)
    {
        controller = owner;
        ClickEventWithLockUnlockByStream(ButtonFollow, () => Ask(
            "フォロー", "フォローしてよろしいですか？", controller.OnClickFollow));
        ClickEventWithLockUnlockByStream(ButtonResetFollow, () => Ask(
            "フォロー解除", "フォローしています。\n解除してよろしいですか？", controller.OnClickResetFollow));
        ClickEventWithLockUnlockByStream(ButtonResetFollower, () => Ask(
            "フォロワー解除", "フォローされています。\n解除してよろしいですか？", controller.OnClickResetFollower));
    }

    public override void SetModel(FriendModel friend)
    {
        base.SetModel(friend);
        disposableFollow?.Dispose();
        disposableFollower?.Dispose();
        disposableFollow = friend.is_follow.DistinctUntilChanged().Subscribe(this, _ => RenderFollow());
        disposableFollower = friend.is_follower.DistinctUntilChanged().Subscribe(this, _ => RenderFollow());
    }

    /// <summary>Hides the follow actions, for a profile that is not to be acted on.</summary>
    public void HideActions()
    {
        ButtonFollow.SetActive(false);
        ButtonResetFollow.SetActive(false);
        ButtonResetFollower.SetActive(false);
        FollowIcon.Render(false, false);
    }

    /// <summary>Between mutual followers only the follower can be removed.</summary>
    private void RenderFollow()
    {
        var (follow, follower) = (model.is_follow.Value, model.is_follower.Value);
        FollowIcon.Render(follow, follower);
        ButtonFollow.SetActive(!follow);
        ButtonResetFollow.SetActive(follow && !follower);
        ButtonResetFollower.SetActive(follower);
    }

    private IObservable<Unit> Ask(string title, string message, Action<FriendModel, IObserver<Unit>> onYes)
    {
        var shown = model;
        return Dialog.Show(title, message, "はい", "いいえ").SelectMany(yes => yes
            ? Observable.Create<Unit>(observer =>
            {
                onYes(shown, observer);
                return Disposable.Empty;
            })
            : Frames.Done);
    }
}
