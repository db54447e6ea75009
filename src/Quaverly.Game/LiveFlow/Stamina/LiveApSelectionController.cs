using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.LiveFlow.Stamina;

/// <summary>Lets the player start a live at a multiple of its cost in AP.</summary>
public sealed class LiveApSelectionController : PopupScreenController, LiveApSelectionList.ILiveApSelectionList
{
    private readonly List<LiveApSelectionList> rows = [];
    private int baseAp;
    private int selectEffect = 1;

    /// <summary>The screen that starts the live.</summary>
    public interface ILiveApSelectionController
    {
        IObservable<Unit> OnClickAp(int ap, int effect);
    }

    public Label TextCurrentAp { get; set; } = null!;

    public Label TextAfterAp { get; set; } = null!;

    public ScrollView Scroll { get; set; } = null!;

    public ToggleGroup ToggleGroup { get; set; } = null!;

    public Button ButtonOk { get; set; } = null!;

    public Button ButtonClose { get; set; } = null!;

    private static Data Offer => ScreenManager.Data<Data>();

    private static LiveUnitSelectionController.Data Selection => ScreenManager.Data<LiveUnitSelectionController.Data>();

    private static int Ap => Player.Model.stamina.Value;

    public static bool Hide() => HideIfOpen<LiveApSelectionController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEventWithLockUnlockByStream(ButtonOk, OnClickOk);
        return ReportWhenLoggedIn(callback);
    }

    public void Render()
    {
        baseAp = Offer.baseAp;
        RenderUseAp();
        CreateToggleList();
        Frames.After().Then(ResetPosition).Subscribe(this);
    }

    public void RenderUseAp()
    {
        var cost = Cost(baseAp, selectEffect);
        TextCurrentAp.Text = $"{Ap}";
        TextAfterAp.Text = $"{Ap - cost}(-{cost})";
    }

    /// <summary>Starts on the multiplier chosen last if it can still be taken, or else on the first.</summary>
    public void CreateToggleList()
    {
        // The multipliers are figures of the content: one below 1 is no multiple of a play, and would offer the live
        // for no AP or for AP gained, so it is not offered.
        foreach (var effect in Offer.masterList.Select(row => row.effect).Where(effect => effect >= 1).Distinct())
        {
            var row = LiveApSelectionList.Build();
            row.Render(baseAp, effect, this, ToggleGroup);
            Scroll.Content.With(row);
            rows.Add(row);
            if (rows.Count == 1 || (effect == Selection.currentEffectAp && CanTake(effect)))
                Select(effect);
        }
    }

    public void ChangedApToggle(bool isOn, int effect)
    {
        if (!isOn)
            return;

        if (CanTake(effect))
        {
            Select(Selection.currentEffectAp = effect);
        }
        else
        {
            Toast.Show("現在APがAP上限以上のため、選択できません");
            Select(selectEffect);
        }
    }

    public IObservable<Unit> ResetPosition()
    {
        Scroll.ScrollToStart();
        return Frames.Done;
    }

    public IObservable<Unit> OnClickAp(int ap, int effect)
    {
        Close();
        var starter = Manager.GetScreen(ScreenName.LiveUnitSelection) as ILiveApSelectionController;
        return starter?.OnClickAp(ap, effect) ?? Frames.Done;
    }

    public IObservable<Unit> OnClickOk() => OnClickAp(baseAp, selectEffect);

    protected override void OnShowStart(TransitionInfo info) => DestroyRows();

    protected override void OnShowComplete(TransitionInfo info) => Render();

    protected override void OnHideComplete(TransitionInfo info)
    {
        DestroyRows();
        base.OnHideComplete(info);
    }

    /// <summary>A shortage is no bar while AP is below its maximum, and so can still be refilled.</summary>
    private bool CanTake(int effect) => Ap >= Cost(baseAp, effect) || Ap < Player.Model.stamina_max.Value;

    /// <summary>The AP of a play at the multiple, in 64 bits: a content's multiplier may be as great as an int.</summary>
    public static long Cost(int baseAp, int effect) => (long)baseAp * effect;

    private void Select(int effect)
    {
        selectEffect = effect;
        rows.ForEach(row => row.UpdateToggle(row.GetEffect() == effect));
        RenderUseAp();
    }

    private void DestroyRows()
    {
        Scroll.Content.DestroyChildren();
        rows.Clear();
    }

    public sealed class Data : IScreenData
    {
        /// <summary>The multipliers on offer.</summary>
        public List<MasterStageApEffect> masterList { get; set; } = [];

        /// <summary>The cost of a single play.</summary>
        public int baseAp { get; set; }

        public void Default() => (masterList, baseAp) = ([], 10);
    }
}
