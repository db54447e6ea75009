/*
 * Runs a story on the shared AdvPlayer. OnInitialize loads the game data, asks the server for
 * leave to read, and on a yes calls PlayAdv, whose load and click events drive the rest. Closing
 * the story, or tapping once its last page is done, leads to OnEnd, which reports the read; a
 * failed load, a refused report and an accepted one all leave through ToStories. The screen's Data
 * must hold the story before any of this starts.
 */
namespace Quaverly.Game.Story;

/// <summary>
/// Plays one story: asks the server whether it may be read, plays the scene, and reports the read when the reader
/// closes it or taps after its last page. Then it hands the rewards to the result and returns to the stories.
/// </summary>
public sealed partial class StoryController : ScreenController
{
    private const double BacklogLockMilliseconds = 1000;
    private const double EndTapSeconds = 0.5;

    /// <summary>
    /// True between the end of the scenario and the tap that leaves; a tap at any other time only
    /// drives the player.
    /// </summary>
    private bool isAtEnd;
    private bool hasEnded;

    public ScreenGroup Group => ScreenGroup.Story;

    private static Data Record => ScreenManager.Data<Data>();

    private static AdvPlayer Adv => AdvPlayer.Required;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(Adv.ButtonBacklog, ShowBackLog, BacklogLockMilliseconds);
        var start = GameData.InitializeData().ToOutcome();
        yield return start;
        if (start.Failed)
        {
            LoadingScreen.Hide();
            callback(false);
            yield break;
        }

        Log.Info($"User : {Player.Model.name}");
        var check = CheckAvailable().ToOutcome();
        yield return check;
        if (check is { Failed: false, Result: true })
        {
            // The screen reports success while the scenario is still loading, so the loading
            // screen stays up until one of the load's callbacks hides it.
            PlayAdv();
            callback(true);
            yield break;
        }

        // A failed request and a refusal both end here, but only a refusal is logged as missing
        // permission.
        if (!check.Failed)
            Log.Info($"ストーリーID: {Record.storyModel.masterStory.id} を読む権限がない");
        LoadingScreen.Hide();
        Manager.SetDuringTransition(ScreenName.Stories, false);
        callback(false);
    }

    /// <summary>One answer: may the player read the story now.</summary>
    public IObservable<bool> CheckAvailable()
    {
        var api = new StoryModel().ApiManager;
        return api.StoryStatus(Record.storyModel.masterStory.id).Select(reply =>
        {
            // IsOk is read inside the projection because it describes the request only once the
            // reply has come. A reply that is not ok counts as a no, whatever its status says.
            if (api.IsOk)
                return reply.status;
            Log.Info("ストーリーを読む権限がない");
            return false;
        });
    }

    public void PlayAdv()
    {
        Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.StoryStart);
        var story = Record.storyModel;
        (isAtEnd, hasEnded) = (false, false);
        // These settings must be in place before LoadAndInit, which shows the controls from the Ui
        // flags at once and later reads Audio to choose whether sheets are loaded. A story not yet
        // read gets no close button, so its reader leaves by the tap after the end.
        var player = Adv;
        (player.UiTitle, player.UiButtons, player.UiCloseButton) = (true, true, story.isRead);
        (player.Audio, player.OnlySe) = (Record.playType == AdvPlayer.PlayType.WithAudio, false);

        player.LoadAndInit(story.masterStory.label, Player.Model.name).Subscribe(
            this,
            onError: error =>
            {
                // A scene that cannot be loaded leaves the reader where they came from, with nothing recorded.
                Log.Error(error.Message);
                LoadingScreen.Hide();
                Toast.Show("ストーリーの読み込みに失敗しました");
                ToStories(null);
            },
            onCompleted: () =>
            {
                LoadingScreen.Hide();
                player.Visible();
                player.Play();
            });
        player.OnScenarioEndObservable().Subscribe(this, _ => isAtEnd = true);
        player.OnClickCloseObservable().Take(1).Subscribe(this, _ => OnEnd());
        // After a tap gets through, others are dropped for half a second, so a quick double tap
        // counts once.
        player.OnClickPlayObservable().ThrottleFirst(EndTapSeconds).Subscribe(this, _ =>
        {
            if (!isAtEnd)
                return;
            isAtEnd = false;
            OnEnd();
        });
    }

    /// <summary>Reports the read once, and leaves whatever the answer.</summary>
    public void OnEnd()
    {
        // The close button and the end tap can both arrive while the report is under way; the
        // second one stops here.
        if (hasEnded)
            return;
        hasEnded = true;
        Log.Info("シナリオ終了!!!!");
        var story = Record.storyModel;
        var api = story.ApiManager;
        api.StoryRead(story.masterStory.id).Subscribe(
            this,
            reply =>
            {
                if (!api.IsOk)
                {
                    ToStories(null);
                    return;
                }

                reply.TakeRewardsOf(story);
                if (story.kind == StoryKind.Main)
                    TrackFirstRead(story);
                story.isRead = true;
                // Comes after isRead is set, so that the check already sees this story as read.
                Player.Model.CheckUnreadStory();
                ToStories(reply.rewards);
            },
            _ => ToStories(null));
    }

    /// <summary>
    /// Null means there is nothing to show, and it also overwrites rewards left in the result's
    /// data by an earlier story.
    /// </summary>
    public void ToStories(List<ResponseStoryRead.Reward>? rewards)
    {
        Adv.UnregistCue();
        ScreenManager.Data<StoryResultController.Data>().rewards = rewards;
        LoadingScreen.Show(ScreenName.Story, ScreenName.Stories);
    }

    public void ShowBackLog()
    {
        // The logs are handed over first, so the back log screen finds them when it opens.
        ScreenManager.Data<StoryBackLogController.Data>().logs = Adv.BackLogs;
        ShowByScreenName(ScreenName.StoryBackLog);
    }

    public override void ShowAnimation(TransitionInfo info) =>
        PlayScreenAnimation(info.isBack ? "ShowSlideToRight" : "ShowSlideToLeft", info);

    public override void HideAnimation(TransitionInfo info) =>
        PlayScreenAnimation(info.isBack ? "HideSlideToRight" : "HideSlideToLeft", info);

    protected override void OnHideStart(TransitionInfo info) => Adv.Invisible();

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        // The drawing is hidden when the transition starts, but the player's state is reset only
        // when it has finished.
        Adv.Reset();
    }

    private static void TrackFirstRead(StoryModel story)
    {
        Log.Info("メインストーリー終了");
        var token = story.GetClearedMainStoryAttributionEventToken();
        // An empty token marks a story that has no event of its own, and nothing is sent for it.
        if (token == "")
        {
            Log.Info("TOKEN: NONE");
            return;
        }

        Log.Info($"TOKEN: {token}");
        Analytics.Current.TrackEvent(token);
    }
}
