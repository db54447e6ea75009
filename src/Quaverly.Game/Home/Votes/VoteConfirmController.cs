namespace Quaverly.Game.Home.Votes;

/// <summary>How many tickets to give each chosen candidate: from 1 to all that the player holds.</summary>
public sealed class VoteConfirmController : PopupScreenController
{
    private VoteCollection voteCollection = [];

    /// <summary>The screen that casts the tickets.</summary>
    public interface IVoteConfirmController
    {
        /// <summary>Completes when the decision is stored.</summary>
        IObservable<Unit> Vote(int voteCount);
    }

    public Slider Slider { get; set; } = null!;
    public Label TextMinValue { get; set; } = null!;
    public Label TextMaxValue { get; set; } = null!;
    public Label TextCurrentQuantity { get; set; } = null!;
    public Node Container { get; set; } = null!;
    public Template<VoteList> CandidateTemplate { get; set; } = null!;
    public Button ButtonVote { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;
    public Button ButtonMinus { get; set; } = null!;
    public Button ButtonPlus { get; set; } = null!;

    /// <summary>For the back key: hides the pop-up if it is open, and answers whether it was.</summary>
    public static bool Hide() => HideIfOpen<VoteConfirmController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonVote, Vote);
        ClickEvent(ButtonClose, Close);
        ClickEvent(ButtonMinus, () => AddVote(-1), 100);
        ClickEvent(ButtonPlus, () => AddVote(1), 100);
        voteCollection = ScreenManager.Data<Data>().voteCollection ?? [];
        Slider.Changed.Subscribe(this, value => TextCurrentQuantity.Text = $"{(int)value:#,0}");
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        var data = ScreenManager.Data<Data>();
        voteCollection = data.voteCollection ?? voteCollection;
        Container.DestroyChildren();
        var tickets = voteCollection.voteTicket.Value;
        (Slider.Min, Slider.Max) = (1, Math.Max(tickets, 1));
        Slider.Value = 1;
        TextCurrentQuantity.Text = "1";
        (TextMinValue.Text, TextMaxValue.Text) = ("1", $"{tickets:#,0}");
        foreach (var candidate in data.selectedVoteModels)
        {
            var row = CandidateTemplate.Instantiate(Container);
            row.SetModel(candidate);
            row.RenderForConfirm();
        }

        observer.Complete();
    }

    /// <summary>Moves the count, which the slider keeps within its bounds.</summary>
    public void AddVote(int v) => Slider.Value += v;

    /// <summary>A failed or refused decision leaves the pop-up open with its count.</summary>
    public IObservable<Unit> Vote()
    {
        Log.Info($"投票数: {Slider.Value}");
        var screen = Manager.GetScreen<VoteTopController>() as IVoteConfirmController;
        if (screen is null)
            return Frames.Done;

        return screen.Vote((int)Slider.Value)
            .Do(_ => Close())
            .Catch<Unit, Exception>(error =>
            {
                Log.Warning(error.Message);
                return Frames.Done;
            });
    }

    public sealed class Data : IScreenData
    {
        public MasterVoteInfo? masterVoteInfo { get; set; }
        public List<VoteModel> selectedVoteModels { get; set; } = [];
        public VoteCollection? voteCollection { get; set; }

        public void Default() { }
    }
}
