namespace Quaverly.Game.Rewards.Achievements;

// Sending rewards to the present box, and the counts of cleared achievements that the badges show.
public sealed partial class AchievementController
{
    /// <summary>Holds the button until the reply, so that a second tap cannot post the same achievement again.</summary>
    public IObservable<Unit> OnClick(AchievementModel achievement) => Observable.Defer(() =>
    {
        var api = achievement.ApiManager;
        return api.AchieveGet().Do(_ =>
        {
            if (!api.IsOk)
                return;

            Toast.Show("プレゼントボックスに送られました");
            var presents = Player.Model.countPresentBox;
            if (presents.Value < QuorinMasterData.PresentBoxLimit())
                presents.Value++;
            AchievementCollection.Remove(achievement);
            RenderEmpty();
            ButtonGetAll.Interactable = Player.Model.countAchievement.Value > 0;
            Track(achievement.id);
        }).AsSingleUnit().Catch<Unit, Exception>(_ => Frames.Done);
    });

    /// <summary>
    /// Ends when the player has closed the dialog that tells where the rewards went. The button stays off meanwhile,
    /// and on afterwards only while there is more to receive.
    /// </summary>
    public IObservable<Unit> GetAll() => Observable.Defer(() =>
    {
        ButtonGetAll.Interactable = false;
        var api = AchievementCollection.ApiManager;
        return api.AchieveGetAll().SelectMany(ReadAgain)
            .Finally(() => ButtonGetAll.Interactable = Player.Model.countAchievement.Value > 0)
            .SelectMany(reply =>
        {
            if (reply.achievement_id is not { } ids)
                return Frames.Done;

            Player.Model.countPresentBox.Value += AchievementCollection.RemoveAchievementAll(ids);
            RenderEmpty();
            foreach (var id in ids)
                Track(id);
            return Dialog.Show("課題", "全ての達成報酬をプレゼントBOXに送りました。", "O K", null).AsSingleUnit();
        });
    });

    /// <summary>
    /// The reply, with the achievements that it sent read again from the list of those still open where it did not
    /// say which in a form that can be read. A list that cannot be had leaves the reply saying none, and the screen as
    /// it was until it is opened again.
    /// </summary>
    private IObservable<ResponseAchiveGetAll> ReadAgain(ResponseAchiveGetAll reply)
    {
        if (!reply.AreIdsUnread)
            return Observable.Return(reply);

        var open = new AchievementCollection();
        return open.ApiManager.AchieveList()
            .Select(_ =>
            {
                if (open.ApiManager.IsOk)
                    reply.TakeReadAgain(AchievementCollection, open);
                return reply;
            })
            .Catch((Exception error) =>
            {
                Log.Warning($"The achievements received could not be read again: {error.Message}");
                return Observable.Return(reply);
            });
    }

    private static void Track(int achievementId)
    {
        if (AppSettings.Current.EventTokens.Achievement.GetValueOrDefault(achievementId) is { } token)
            Analytics.Current.TrackEvent(token);
    }

    private void CountCleared()
    {
        foreach (var kind in Enum.GetValues<AchievementKind>())
        {
            AchievementCollection.CounterOf(kind).Value = AchievementCollection
                .Count(achievement => achievement.MasterAchievement.Kind == kind && achievement.IsCleared);
        }

        SumCounters();
        ButtonGetAll.Interactable = Player.Model.countAchievement.Value > 0;
    }

    /// <summary>A received achievement takes one off its kind's badge.</summary>
    private void OnRemoved(AchievementModel achievement)
    {
        if (achievement.IsCleared && achievement.MasterAchievement.Kind is var kind && Enum.IsDefined(kind))
            AchievementCollection.CounterOf(kind).Value--;
        SumCounters();
    }

    private void SumCounters() =>
        Player.Model.countAchievement.Value = AchievementCollection.Counters.SumWide(counter => counter.Value);
}
