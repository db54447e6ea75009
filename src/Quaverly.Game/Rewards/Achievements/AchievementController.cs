namespace Quaverly.Game.Rewards.Achievements;

/// <summary>
/// The achievements, one kind a tab, each with its badge of cleared ones. A reward goes to the present box, one at a
/// time or all at once. The screen stays loaded, and lists afresh whenever it is shown.
/// </summary>
public sealed partial class AchievementController : PopupScreenController, AchievementList.IAchievementList
{
    private AchievementKind? shownKind;

    /// <summary>The list has arrived since the screen was last shown.</summary>
    public bool isFetchedData { get; private set; }

    /// <summary>The kind of the tab that is lit, which is the one listed once the list arrives.</summary>
    public AchievementKind selectedKind { get; private set; } = AchievementKind.Daily;

    public AchievementCollection AchievementCollection { get; private set; } = [];

    public AchievementListChildrenManager AchievementListChildrenManager { get; } = new() { IsCheckVisible = true };

    public Node GroupPeriod { get; set; } = null!;
    public Label TextPeriodLabel { get; set; } = null!;
    public Label TextPeriod { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;
    public Button ButtonGetAll { get; set; } = null!;
    public Label TextEmpty { get; set; } = null!;
    public Toggle toggleNormal { get; set; } = null!;
    public Toggle toggleDaily { get; set; } = null!;
    public Toggle toggleWeekly { get; set; } = null!;
    public Toggle toggleLimited { get; set; } = null!;

    /// <summary>By kind from Normal.</summary>
    public List<(Node Image, Label Text)> Badges { get; } = [];

    public IReadOnlyList<Toggle> Toggles => [toggleNormal, toggleDaily, toggleWeekly, toggleLimited];

    public static bool Hide() => HideIfOpen<AchievementController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEventWithLockUnlockByStream(ButtonGetAll, GetAll, isToggleInteractable: false);
        AchievementListChildrenManager.Container.DestroyChildren();
        AchievementCollection = [];
        AchievementListChildrenManager.SetCollection(AchievementCollection);
        AchievementCollection.ObserveRemove().Subscribe(this, removed => OnRemoved(removed.Value));
        foreach (var (counter, (image, text)) in AchievementCollection.Counters.Zip(Badges))
        {
            counter.Subscribe(this, count =>
            {
                image.SetActive(count != 0);
                text.Text = $"{count}";
            });
        }

        return ReportWhenLoggedIn(callback, () =>
        {
            ButtonGetAll.Interactable = Player.Model.countAchievement.Value > 0;
            foreach (var (i, toggle) in Toggles.Index())
            {
                var kind = (AchievementKind)(i + 1);
                toggle.Changed.Where(isOn => isOn).Subscribe(this, _ => Choose(kind));
            }

            var first = ScreenManager.Data<Data>().kindAchivement;
            if (Enum.IsDefined(first))
                Toggles[(int)first - 1].IsOn = true;
        });
    }

    /// <summary>What a goal's song leads to: the live top on that song, and on the stage's difficulty.</summary>
    public IObservable<Unit> OnClickLive(AchievementModel achievement)
    {
        if (achievement.GetMasterMusic() is not { } song)
            return Frames.Done;

        Close();
        var top = ScreenManager.Data<LiveFlow.Top.LiveTopController.Data>();
        top.selectedMusic[song.unit_id] = song.id;
        top.selectedUnitId = song.unit_id;
        top.selectedStageDifficulty = achievement.MasterStage?.difficulty_kind ?? -1;
        return ChangeScreen(ScreenName.LiveTop);
    }

    public void OnClickThumb(AchievementModel achievement)
    {
        var row = achievement.MasterAchievement;
        var detail = ScreenManager.Data<LiveFlow.Goals.RewardDetailController.Data>();
        detail.headerName = "報酬詳細";
        detail.model = new(row.item_kind, row.item_id, row.item_num);
        ShowByScreenName(ScreenName.RewardDetail);
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        var api = AchievementCollection.ApiManager;
        api.AchieveList().Subscribe(this, _ =>
        {
            if (!api.IsOk)
                return;

            isFetchedData = true;
            AchievementCollection.Sort((a, b) => a.MasterAchievement.order.CompareTo(b.MasterAchievement.order));
            ShowContent(selectedKind, isFirst: true);
            CountCleared();
        }, _ => { });
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        isFetchedData = false;
        shownKind = null;
        AchievementListChildrenManager.RemoveAll(isClearCollection: true);
        base.OnHideComplete(info);
    }
}
