using Quaverly.Game.Events.Rewards;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Result;

namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>
    /// Tells the server that a live has been played and cleared with these figures, without playing it, and opens
    /// the result as the live would. The first unit plays, with the first guest on offer.
    /// </summary>
    /// <param name="counts">The six judgement counts, best first.</param>
    public LiveResultController ShowResult(
        int stageId, int totalScore, int maxCombo, int[] counts, bool lostAllLife = false, FriendModel? guest = null)
    {
        LogIn();
        var stage = QuorinMasterData.Tables.stage.Single(row => row.id == stageId);
        var record = Player.Model.liveStage.FindByStageId(stageId) ?? new LiveStageModel { stage_id = stageId };
        guest ??= Await(new FriendCollection().ApiManager.FriendLivestagelist())[0];
        Await(record.ApiManager.LivestagePlaygame(0, 0, 0, 0, 0, 0));

        var unit = Player.Model.units[0];
        var api = new LiveStageModel().ApiManager;
        var reply = Await(api.LivestageFinishgame(unit.id, guest.user_id, totalScore, counts.Sum(), maxCombo, counts, []));
        ScreenManager.Data<LiveRewardController.Data>().responseData = api.IsOk ? reply : null;

        var shown = ScreenManager.Data<LiveResultController.Data>();
        shown.liveStageResultData = new LiveStageResultData
        {
            masterStage = stage,
            unitId = unit.id,
            friendId = guest.user_id,
            totalScore = totalScore,
            fullCombo = counts.Sum(),
            maxCombo = maxCombo,
            hitRanksCounts = counts,
            isClear = true,
            hasExperienceLifeZero = lostAllLife,
        };
        (shown.unitId, shown.friendModel, shown.yutoriMode, shown.masterStageMovie) = (unit.id, guest, false, null);
        Open(ScreenName.LiveResult);
        return Screens.GetScreen<LiveResultController>()!;
    }

    /// <summary>Puts the player, here and on the server, one point of experience short of a level.</summary>
    public void JustBelowLevel(int level)
    {
        LogIn();
        var exp = QuorinMasterData.Tables.levelTable.First(row => row.lv == level).exp - 1;
        Arrange(player => player.Exp = exp);
        Player.Model.exp.Value = exp;
        Player.Model.lv = level - 1;
    }

    /// <summary>
    /// Taps on from a result that has finished counting to the live's rewards, through the event points and the
    /// rewards that they reached when the song belongs to a point event in play.
    /// </summary>
    public LiveRewardController LeaveResult()
    {
        Tap("Button Next");
        WaitUntil(() => Shows(ScreenName.LiveReward) || Shows(ScreenName.Dialog));
        if (!Shows(ScreenName.LiveReward))
        {
            Tap("Ok Button");
            WaitUntil(() => Shows(ScreenName.LiveReward) || Shows(ScreenName.Event01RewardGet));
            if (Shows(ScreenName.Event01RewardGet))
                Tap(Screens.GetScreen<Event01RewardGetController>()!.ButtonClose);
        }

        return WaitFor<LiveRewardController>();
    }
}
