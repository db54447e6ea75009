using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>
/// What the live has earned: experience, coins, friendship and items. Further taps play the level-up, offer to follow
/// the guest, and lead back to the live top.
/// </summary>
public sealed partial class LiveRewardController : SlidingScreenController, DialogLiveGuest.IDialogLiveGuest
{
    private bool isRewardAnimationComplete;
    private bool isLvUpAnimationComplete;
    private bool isFollowDialogComplete;
    private bool hasLeft;

    public ScreenGroup Group => ScreenGroup.Live;

    public LiveRewardSheet Sheet { get; } = new();

    private static Data Earned => ScreenManager.Data<Data>();

    /// <summary>Null when the server refused the finish: the live then earned nothing that can be shown.</summary>
    private static ResponseLivestageFinishgame? Reply => Earned.responseData;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(Sheet.Button, OnClick);
        Sheet.Characters.DestroyChildren();
        Sheet.HideMarks();
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        Render();
        After(0.1, observer.OnCompleted);
    }

    /// <summary>One step a tap: the gains at once, the level-up, the guest, the live top.</summary>
    public IObservable<Unit> OnClick()
    {
        if (!isRewardAnimationComplete)
        {
            Skip();
            return Frames.Done;
        }

        if (Reply is { } reply && reply.lvBefore != Player.Model.lv && !isLvUpAnimationComplete)
            return LvUpAnimation(reply);

        if (Earned.friendModel is not { is_follow.Value: false } guest || isFollowDialogComplete)
            return ToLiveTop();

        Sheet.DialogLiveGuest.parent = Node;
        Sheet.DialogLiveGuest.Init(guest, this);
        isFollowDialogComplete = true;
        Dialog.Show("ゲスト確認", "", Sheet.DialogLiveGuest, null, "閉じる").Subscribe(this, _ => ToLiveTop().Forget());
        return Frames.Done;
    }

    IObservable<Unit> DialogLiveGuest.IDialogLiveGuest.OnClick(FriendModel friend)
    {
        var api = friend.ApiManager;
        return api.FriendFollow().Do(_ =>
        {
            if (api.IsOk)
            {
                friend.is_follow.Value = true;
                Toast.Show("フォローしました。");
            }
            else
            {
                Toast.Show(api.Message);
            }

            Dialog.Close();
        }).AsUnit().Concat(Observable.Defer(ToLiveTop));
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    /// <summary>Leads back once, however the dialog was closed.</summary>
    private IObservable<Unit> ToLiveTop()
    {
        if (hasLeft)
            return Frames.Done;
        hasLeft = true;
        return ChangeScreen(ScreenName.LiveTop);
    }
}
