/*
 * Runs the pop-up that shows one other player's profile. OnRender takes the request out of Data,
 * then shows either the record it was given or the result of a search by id. Both ways go through
 * Show, which sets the _model that the ranking button, the chart button and its tint read. Follow
 * clicks come back from the viewer through its interface and go through Act, which changes a flag
 * only after an accepted reply. The scene must have set the viewer and the buttons before
 * OnInitialize binds them.
 */
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Events;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Home.Ranking;

namespace Quaverly.Game.Home.Profiles;

/// <summary>
/// Another player's profile, shown from a record or looked up by id. It follows and unfollows, and leads to the
/// player's ranking record and to their published charts.
/// </summary>
public sealed partial class ProfileController : PopupScreenController, ProfileViewer.IProfileViewer
{
    /// <summary>
    /// Inclusive: level 10 gets in, while level 9 gets the message that names this number.
    /// </summary>
    public const int EDIT_MODE_PLAYER_LV = 10;

    /// <summary>
    /// Also used, despite its name, when the logged-in player's level is below EDIT_MODE_PLAYER_LV.
    /// </summary>
    private static readonly Color NoChartsTint = Color.FromBytes(180, 180, 180, 180);
    private static readonly Color RankingEventTint = Color.FromBytes(180, 180, 180);

    private FriendModel _model = new();

    /// <summary>The last look-up found nobody.</summary>
    private bool isRefused;

    public ProfileViewer ProfileViewer { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;
    public Button ButtonRanking { get; set; } = null!;
    public Button ButtonEditMode { get; set; } = null!;

    /// <summary>The player on show.</summary>
    public FriendModel Model => _model;

    private static bool IsPointRankingInPlay
    {
        get
        {
            var eventId = EventModel.GetActiveEventId();
            return EventModel.CheckEventStatus(eventId) == EVENT_STATUS.PLAY
                && EventModel.GetEventKind(eventId) == EVENT_KIND.LIVE_POINT
                && EventModel.IsRankingEvent(eventId);
        }
    }

    /// <summary>For the back key: hides the screen if it is open, and answers whether it was.</summary>
    public static bool Hide() => HideIfOpen<ProfileController>();

    /// <summary>Closes the screen before another screen takes over.</summary>
    public void CloseForTransition() => HideByScreenName(Name);

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEvent(ButtonRanking, ShowRanking);
        // This binding takes a stream, so every path of the handler returns one, Frames.Done where
        // there is nothing to wait for.
        ClickEventWithLockUnlockByStream(ButtonEditMode, OnClickOtherPlayerData);
        return ReportWhenLoggedIn(callback, () => ProfileViewer.Init(this));
    }

    /// <summary>
    /// A look-up that finds nobody closes the pop-up: the profile behind it is another player's, whose buttons would
    /// act on them.
    /// </summary>
    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        var data = ScreenManager.Data<Data>();
        // Copied out before the next line clears them. useModel is not cleared, so whoever opens
        // the screen sets it together with the id or the record.
        var (useModel, friend, userId) = (data.useModel, data.friendModel, data.userId);
        (data.friendModel, data.userId) = (null, 0);
        // With useModel set but no record given, the look-up by id runs instead.
        if (useModel && friend is not null)
        {
            Show(friend);
            observer.Complete();
            return;
        }

        var found = new FriendModel();
        var api = found.ApiManager;
        isRefused = false;
        Show(found);
        // Has to come after Show: SetModel subscribes to the follow flags, and that handler
        // switches these same buttons.
        ProfileViewer.HideActions();
        api.FriendSearch($"{userId}").Subscribe(
            this,
            _ =>
            {
                // Showing the same record again renders the fields that the reply filled and
                // subscribes to the flags anew, which brings back the hidden follow actions. A
                // refusal still completes the observer, and OnShowComplete then closes the pop-up.
                if (api.IsOk)
                    Show(found);
                else
                    isRefused = true;
                observer.Complete();
            },
            observer.OnError);
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        if (isRefused)
            Close();
    }

    public void ShowRanking()
    {
        ScreenManager.Data<RankingPlayerController.Data>().userId = _model.user_id;
        ShowByScreenName(ScreenName.RankingPlayer);
    }

    /// <summary>Has the friend screen's lists load afresh, when it is there.</summary>
    public void RenderFriendList() => Manager.GetScreen<FriendTopController>()?.PrepareToUpdateList();

    public IObservable<Unit> OnClickOtherPlayerData()
    {
        // The first case that holds decides, in the same order as in TintEditModeButton; change
        // both together. For example, a player without charts gets the first message even during a
        // point ranking event.
        if (_model.music_score <= 0)
            Toast.Show("公開中の譜面データはありません");
        else if (IsPointRankingInPlay)
            Toast.Show("ポイントランキングイベント開催中はプレイできません");
        else if (Player.Model.lv >= EDIT_MODE_PLAYER_LV)
            return ToSearch();
        else
            Toast.Show($"譜面メーカーはレベル{EDIT_MODE_PLAYER_LV}から遊べます");
        return Frames.Done;
    }

    void ProfileViewer.IProfileViewer.OnClickFollow(FriendModel model, IObserver<Unit> observer)
    {
        Log.Info($"Follow {model.name}");
        // The viewer is subscribed to is_follow, so setting it swaps the buttons without another
        // Render.
        Act(model, model.ApiManager.FriendFollow(), () => model.is_follow.Value = true, observer);
    }

    void ProfileViewer.IProfileViewer.OnClickResetFollow(FriendModel model, IObserver<Unit> observer)
    {
        Log.Info($"Reset Follow {model.name}");
        Act(model, model.ApiManager.FriendUnfollow(), () => model.is_follow.Value = false, observer);
    }

    void ProfileViewer.IProfileViewer.OnClickResetFollower(FriendModel model, IObserver<Unit> observer)
    {
        Log.Info($"Reset Follower {model.name}");
        Act(model, model.ApiManager.FriendUnfollower(), () => model.is_follower.Value = false, observer);
    }

    private void Show(FriendModel friend)
    {
        // Set first, because TintEditModeButton reads _model and not the parameter.
        _model = friend;
        TintEditModeButton();
        ProfileViewer.SetModel(friend);
        ProfileViewer.Render();
    }

    /// <summary>
    /// Works on the model handed in, not on _model, so a late reply still changes the player who
    /// was asked about. A refused call leaves the flag alone but completes the observer too.
    /// </summary>
    private void Act(
        FriendModel model, IObservable<ResponseFollowFollower> call, Action onOk, IObserver<Unit> observer) =>
        call.Subscribe(
            this,
            _ =>
            {
                if (model.ApiManager.IsOk)
                {
                    onOk();
                    RenderFriendList();
                }

                observer.OnNext(Unit.Default);
                observer.OnCompleted();
            },
            observer.OnError);

    /// <summary>The button stays usable in every case; the tint only tells what a tap will say.</summary>
    private void TintEditModeButton() => ButtonEditMode.Node.Get<ButtonSkin>()!.Tint = (
        _model.music_score <= 0 ? NoChartsTint
        : IsPointRankingInPlay ? RankingEventTint
        : Player.Model.lv < EDIT_MODE_PLAYER_LV ? NoChartsTint
        : Color.White);

    private IObservable<Unit> ToSearch()
    {
        var search = ScreenManager.Data<EditModeSearchController.Data>();
        (search.dataKindMain, search.dataKindSub, search.dataId) =
            (EDITMODE_SEARCH_MAIN_KIND.USERID, EDITMODE_SEARCH_SUB_KIND.NONE, _model.user_id);
        // If World does not define the search screen, the tap only logs a warning and its stream
        // ends normally.
        if (World.IsDefined(nameof(ScreenName.EditModeSearch)))
            return ChangeScreen(ScreenName.EditModeSearch);

        Log.Warning("譜面検索画面がありません");
        return Frames.Done;
    }
}
