/*
 * Lists the point rewards that a live has reached. OnInitialize copies them from the screen's
 * data, OnShowComplete makes a row for each, and OnHideComplete destroys the rows so that the next
 * showing starts empty. The close button hides the pop-up and then changes to the live reward
 * screen.
 */
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.Events.Rewards;

/// <summary>The point rewards that a live has reached, over its result; closing it goes on to the live's rewards.</summary>
public sealed class Event01RewardGetController : PopupScreenController
{
    private List<ResponseLivestageFinishgame.EventReward> rewards = [];

    public Button ButtonClose { get; set; } = null!;
    public ScrollView ScrollPointReward { get; set; } = null!;
    public Template<Event01RewardPointItemList> RowTemplate { get; } = new(Event01RewardPointItemList.Build);

    public static bool Hide() => HideIfOpen<Event01RewardGetController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        // The spread makes a new list, so adding to or clearing the data's list later does not
        // change the rows shown.
        rewards = [.. ScreenManager.Data<Data>().rewards];
        ClickEventWithLockUnlockByStream(ButtonClose, ToLiveReward);
        ScrollPointReward.Content.DestroyChildren();
        return ReportWhenLoggedIn(callback);
    }

    public IObservable<Unit> ToLiveReward()
    {
        HideByScreenName(Name);
        return ChangeScreen(ScreenName.LiveReward);
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        foreach (var reward in rewards)
        {
            // Calls Render rather than Init, so these rows get no tap action and their Master
            // stays null.
            RowTemplate.Instantiate(ScrollPointReward.Content)
                .Render(reward.point, reward.item_kind, reward.item_id, reward.item_num, isAchieved: false);
        }
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        ScrollPointReward.Content.DestroyChildren();
        base.OnHideComplete(info);
    }

    public sealed class Data : IScreenData
    {
        public List<ResponseLivestageFinishgame.EventReward> rewards { get; set; } = [];

        public void Default() => rewards = [];
    }
}
