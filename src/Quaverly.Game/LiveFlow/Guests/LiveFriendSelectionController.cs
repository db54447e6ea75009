/*
 * Loads the guests on offer, lists them and makes all rows alternate between powers and skill in
 * step. The first show sends the request, and its reply leads to ShowCandidates, which draws the
 * rows and starts the timer; later shows only restart the timer. Reload empties the list and asks
 * again. Hiding the screen stops the timer, and a tap stores the guest for the unit selection
 * before moving there.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.LiveFlow.Guests;

/// <summary>The choice of a guest for the live, from the candidates that the server offers.</summary>
public sealed class LiveFriendSelectionController
    : SlidingScreenController, IScreenInfo, FriendSelectionList.IFriendSelectionList
{
    private const double ReloadLockMilliseconds = 2000;
    private const double SecondsPerInformation = 3;

    /// <summary>
    /// Shared with ChildrenManager, which draws its rows from what the API manager of this
    /// collection reads.
    /// </summary>
    private readonly FriendCollection friendCollection = [];
    private IDisposable? request;
    private IDisposable? alternation;
    /// <summary>
    /// Set when the request goes out, not when the reply comes, so showing the screen again in
    /// between sends no second request.
    /// </summary>
    private bool isRendered;
    /// <summary>
    /// What the rows show now: false for the powers, true for the skill.
    /// </summary>
    private bool visibleSkillInfo;

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "ライブフレンド選択";

    /// <summary>Makes its rows only when the whole reply has been read.</summary>
    public FriendSelectionListChildrenManager ChildrenManager { get; } = new() { CheckAdd = false, IsCheckVisible = true };

    public Button ButtonReload { get; set; } = null!;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonReload, Reload, ReloadLockMilliseconds);
        return ReportWhenLoggedIn(callback, () => ChildrenManager.SetCollection(friendCollection));
    }

    /// <summary>Asks for the candidates on the first show and on a reload; other shows keep the rows.</summary>
    public void Render(bool isReload)
    {
        if (isRendered && !isReload)
        {
            IntervalTogglePowerAndSkill();
            return;
        }

        isRendered = true;
        // Drops an unanswered request, so that only the newest reply leads to ShowCandidates.
        request?.Dispose();
        request = friendCollection.ApiManager.FriendLivestagelist().Subscribe(this, _ => ShowCandidates());
    }

    public IObservable<Unit> Reload()
    {
        // The timer stops before the rows go; ShowCandidates starts it again. The method returns
        // without waiting for the reply.
        alternation?.Dispose();
        ChildrenManager.RemoveAll(isClearCollection: true);
        Render(isReload: true);
        return Frames.Done;
    }

    public IObservable<Unit> OnClick(FriendModel friend)
    {
        // Stored before the change of screen, because the unit selection takes the guest from this
        // shared record.
        ScreenManager.Data<LiveUnitSelectionController.Data>().friendModel = friend;
        return ChangeScreen(ScreenName.LiveUnitSelection);
    }

    public void IntervalTogglePowerAndSkill()
    {
        // Also disposes the previous timer, so two never run at once.
        ResetTogglePowerAndSkill();
        alternation = Frames.Interval(SecondsPerInformation).Subscribe(this, _ => StartTogglePowerAndSkill());
    }

    public void StartTogglePowerAndSkill()
    {
        // Rows get the state they are leaving, and the flag flips after the loop so that all get
        // the same value. The first turn, at 3 seconds, passes false and brings up the skill; the
        // second, at 6, passes true and brings back the powers.
        foreach (var row in ChildrenManager.Children)
            row.StartTogglePowerAndSkill(visibleSkillInfo);
        visibleSkillInfo = !visibleSkillInfo;
    }

    /// <summary>Stops the alternation, with every row on its powers.</summary>
    public void ResetTogglePowerAndSkill()
    {
        alternation?.Dispose();
        visibleSkillInfo = false;
        foreach (var row in ChildrenManager.Children)
            row.ResetTogglePowerAndSkill();
    }

    protected override void OnShowStart(TransitionInfo info) => Render(isReload: false);

    protected override void OnHideComplete(TransitionInfo info)
    {
        ResetTogglePowerAndSkill();
        base.OnHideComplete(info);
    }

    private void ShowCandidates()
    {
        // A reply that arrives while the screen is hidden starts no timer; the next show does so
        // through Render.
        if (Screen.IsActive)
            IntervalTogglePowerAndSkill();
        ChildrenManager.Render();
        ChildrenManager.ResetPosition();
    }
}
