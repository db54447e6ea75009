/*
 * Runs the vote screen from loading to the cast votes. OnInitialize finds the running vote and
 * requests the tickets and counts, and OnRender then starts an empty selection and shares it with
 * the confirmation pop-up. Taps on candidates change that selection, and the vote button becomes
 * pressable only when it is full. The button opens the pop-up, which calls back through
 * IVoteConfirmController with the chosen count.
 */
using System.Globalization;
using Quaverly.Game.Screens.Gestures;
using Quaverly.Game.LiveFlow.Goals;
using Quaverly.Game.Story;

namespace Quaverly.Game.Home.Votes;

/// <summary>
/// The running vote: its period and background, the player's tickets and every candidate with the player's votes. The
/// player chooses exactly the required number of candidates, and then how many tickets to spend on each.
/// </summary>
public sealed partial class VoteTopController
    : SlidingScreenController, IScreenInfo, VoteList.IVoteList, VoteConfirmController.IVoteConfirmController
{
    public const string SCREEN_TITLE = "投票選択";
    public const string MESSAGE = "投票対象を<color=#F73495FF>{0}</color>選択してください。";

    /// <summary>
    /// The pop-up's data holds this same list, so it must be changed in place between renders;
    /// replacing it elsewhere would leave the pop-up with an outdated selection.
    /// </summary>
    private List<VoteModel> selectedVoteModels = [];
    private MasterVoteInfo? masterVoteInfo;
    private VoteApiManager voteApiManager = new();

    public VoteListChildrenManager VoteListChildrenManager { get; } = new() { IsCheckVisible = true };
    public Image ImageBg { get; set; } = null!;
    public Label TextVoteTicket { get; set; } = null!;
    public Button ButtonVote { get; set; } = null!;
    public Label TextMessage { get; set; } = null!;
    public Label TextStartDate { get; set; } = null!;
    public Label TextEndDate { get; set; } = null!;
    public LongPressScroll LongPressScroll { get; set; } = null!;
    public Button ButtonHelp { get; set; } = null!;

    public ScreenGroup Group => ScreenGroup.Home;

    public string Title => SCREEN_TITLE;

    /// <summary>The chosen candidates, in the order chosen.</summary>
    public IReadOnlyList<VoteModel> SelectedVoteModels => selectedVoteModels;

    /// <summary>
    /// Read through the current manager, so it becomes another collection once OnInitialize
    /// replaces that manager.
    /// </summary>
    public VoteCollection VoteCollection => voteApiManager.VoteCollection;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        // The selection alone decides whether the vote button can be pressed.
        ClickEventWithLockUnlockByStream(ButtonVote, Vote, isToggleInteractable: false);
        ClickEventWithLockUnlockByStream(ButtonHelp, PlayHelp);
        // A new manager brings an empty collection. The info reply appends candidates without
        // clearing, so reusing a filled one would list them twice. The ticket subscription below
        // has to follow this line to reach the new collection.
        voteApiManager = new VoteApiManager();
        VoteCollection.voteTicket.Subscribe(this, tickets => TextVoteTicket.Text = $"x{tickets:#,0}");
        VoteListChildrenManager.Container.DestroyChildren();
        yield return ReportWhenDone(GameData.InitializeData().SelectMany(_ =>
        {
            Log.Info($"User : {Player.Model.name}");
            masterVoteInfo = VoteApiManager.RunningVote();
            if (masterVoteInfo is null)
            {
                Toast.Show("投票期間外です。");
                // The error ends the chain here, so neither the request nor the row binding runs
                // without a vote.
                return Observable.Throw<Unit>(new NotDoneException("No vote runs now."));
            }

            // Binds the rows to the collection that the reply to VoteInfo fills.
            VoteListChildrenManager.SetCollection(VoteCollection);
            return voteApiManager.VoteInfo().Do(votes =>
            {
                Log.Info($"Count: {votes.Count}");
                Log.Info($"vote_ticket: {votes.voteTicket.Value}");
                foreach (var vote in votes)
                    Log.Info($"{vote.vote_item_id}: {vote.vote_count.Value}");
                LongPressScroll.OnLongPressObservable().Subscribe(this, ShowDetail);
                LongPressScroll.Init();
            }).AsSingleUnit();
        }), callback);
    }

    /// <summary>A missing background leaves the sky behind: the screen does not wait for it.</summary>
    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        // Not null here because OnInitialize fails when no vote runs.
        var vote = masterVoteInfo!;
        // Each render drops the earlier choice, so the button is disabled here and the markers are
        // cleared by Renumber below.
        selectedVoteModels = [];
        ButtonVote.Interactable = false;
        var confirm = ScreenManager.Data<VoteConfirmController.Data>();
        (confirm.masterVoteInfo, confirm.selectedVoteModels, confirm.voteCollection) =
            (vote, selectedVoteModels, VoteCollection);

        TextStartDate.Text = DateTimeUtility.Formatter.Mdhm(vote.start_date);
        TextEndDate.Text = DateTimeUtility.Formatter.Mdhm(vote.end_date);
        // With a required_count of 3 the message asks for 3 candidates, the number being in pink.
        TextMessage.Text = string.Format(CultureInfo.InvariantCulture, MESSAGE, vote.required_count);
        ImageBg.CancelLoad();
        // The scene builds the picture hidden, and it is shown only by this callback.
        ImageBg.Load(ImageManager.Load(vote.id, ImageManager.Type.VoteBg), () => ImageBg.SetActive(true));
        Renumber();
        // Called for its message alone: a player without tickets is told so on entering.
        CheckTickets();
        observer.Complete();
    }

    /// <summary>
    /// Only opens the pop-up. The tickets are cast by the overload that takes a count, which the
    /// pop-up calls.
    /// </summary>
    public IObservable<Unit> Vote()
    {
        ShowByScreenName(ScreenName.VoteConfirm);
        return Frames.Done;
    }

    /// <summary>The vote's explanation, played over this screen.</summary>
    public IObservable<Unit> PlayHelp()
    {
        // A vote with id 12 plays "tutorial_vote12".
        var label = $"tutorial_vote{masterVoteInfo?.id}";
        Log.Info($"投票ヘルプ {label}");
        TutorialAdvHandler.Required.Play(label, true, ScreenName.VoteTop);
        return Frames.Done;
    }

    /// <summary>
    /// Opens the detail of the candidate whose card was held down. A button outside any VoteList
    /// row is ignored, and the detail data is filled before its screen is shown.
    /// </summary>
    private void ShowDetail(Button pressed)
    {
        if (pressed.Node.GetInParents<VoteList>() is not { } row)
            return;

        var detail = ScreenManager.Data<RewardDetailController.Data>();
        (detail.model, detail.headerName) = (new RewardModel(0, row.GetModel().vote_item_id, 0), "投票詳細");
        ShowByScreenName(ScreenName.RewardDetail);
    }

    /// <summary>
    /// Tests and reports at once: with no tickets it shows the message and returns false, upon
    /// which OnClick leaves the selection untouched.
    /// </summary>
    private bool CheckTickets()
    {
        if (VoteCollection.voteTicket.Value > 0)
            return true;

        Toast.Show("投票券を所持していません。");
        return false;
    }
}
