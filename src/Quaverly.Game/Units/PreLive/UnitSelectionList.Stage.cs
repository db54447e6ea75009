using Quaverly.Game.Events;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live.Charts;

namespace Quaverly.Game.Units;

// All that depends on the stage: the goal, the bars, the colours and the event's bonus.
public sealed partial class UnitSelectionList
{
    private readonly Dictionary<string, LiveStageGameStageData> cachedStageData = [];
    private IDisposable? chartLoad;
    private MasterStage? masterStage;
    private LiveStageGameStageData? stageData;

    public LiveStageGameStageData.DifficultyCoefficient DifficultyCoefficient { get; set; } =
        LiveStageGameStageData.DifficultyCoefficient.Normal;

    private bool IsEventMusic =>
        masterStage is not null && EventModel.IsEventMusic(EventModel.GetPlayingPointEventId(), masterStage.music_id);

    private int FriendEventEffect => friendModel?.display_event_effect ?? 0;

    /// <summary>Loads the stage's chart, once a panel, and then measures the team against it.</summary>
    public void RenderBorderInfo(MasterStage stage, FriendModel? friend)
    {
        (masterStage, friendModel) = (stage, friend);
        RenderTotalEventEffect();

        chartLoad?.Dispose();
        chartLoad = Chart(stage.stage_label).Subscribe(
                this,
                chart => RenderStage(stage, chart),
                _ => Log.Error($"ステージデータが存在しない >> {stage.stage_label}"))
            .AddTo(subscriptions);
    }

    public void UpdateEventEffect()
    {
        var isEventMusic = IsEventMusic;
        foreach (var (view, card) in Slots)
            view.RenderEventEffect(card?.GetEventEffectTotal() ?? 0, isEventMusic);
        CardViewFriend.RenderEventEffect(FriendEventEffect, isEventMusic);
        RenderTotalEventEffect();
    }

    private IObservable<LiveStageGameStageData> Chart(string label) => cachedStageData.TryGetValue(label, out var known)
        ? Observable.Return(known)
        : AssetBundleLoader.LoadAssetAndDecrypt<LiveStageGameStageData>(label, label, GameSettings.TIMEOUT_RESOURCES)
            .Select(chart => cachedStageData[label] = chart ?? throw new KeyNotFoundException(label));

    private void RenderStage(MasterStage stage, LiveStageGameStageData chart)
    {
        stageData = chart;
        foreach (var view in AllViews)
            view.RenderCorrespondingColor(chart);
        RenderStrength(stage, chart);
        UpdateEventEffect();
        ContainerEventEffectValue.SetActive(
            EventModel.GetPlayingPointEventId() is > 0 and var eventId && EventModel.IsSpecialEffectEvent(eventId));
    }

    private void RenderStrength(MasterStage stage, LiveStageGameStageData chart)
    {
        var master = QuorinMasterData.Tables;
        if (master.stageGoal.Find(row => row.stage_id == stage.id) is not { score_s: var scoreS }
            || master.music.Find(row => row.id == stage.music_id) is not { } song)
            return;

        // The factor is the content's: one of none or below names no strength that the score asks for, and the
        // goal is left unsaid rather than shown as the top of the integers or below none.
        var factor = LiveStageGameStageData.GetDifficaltyBunusRates(
            (int)LiveStageGameStageData.DifficultyCoefficient.Normal, stage.difficulty_value);
        var goal = factor > 0 ? (int)MathF.Round(scoreS / factor, MidpointRounding.ToEven) : 0;
        Strength.RenderGoal(goal);
        if (!model.IsAvailableOnStage())
        {
            Strength.Reset();
            return;
        }

        var border = LiveStageGameStageData.GetStageBorderInfoDefault(
            model, friendModel, rand: false, song.Characers, stage.difficulty_value, DifficultyCoefficient,
            chart.notesData.Count);
        Strength.Render(border, goal, scoreS);
    }

    private void ResetStrength()
    {
        Strength.Reset();
        Strength.RenderGoal(0);
    }

    private void RenderTotalEventEffect()
    {
        // Summed wide: a bonus is a percentage, but the server's figures are not bounded.
        var members = model.Members.Sum(card => (long)Math.Max(0, card?.GetEventEffectTotal() ?? 0));
        TextEventEffect.Text = IsEventMusic ? $"{members + FriendEventEffect}%" : "対象外楽曲";
    }
}
