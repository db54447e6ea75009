using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live.Medley;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.Live.Screens;

/// <summary>
/// The screen of a medley outside events. It tells the server nothing, and however the medley ends, it returns to
/// the medley top.
/// </summary>
public sealed partial class LiveStageMedleyController : LiveHostController
{
    public LiveStageGameMedley Medley => (LiveStageGameMedley)LiveStageGame;

    protected override ScreenName PreviousScreen => ScreenName.LiveMedleyTop;
    protected override ScreenName ExitScreen => ScreenName.LiveMedleyTop;

    private static Data Chosen => ScreenManager.Data<Data>();

    /// <summary>The stand-in guest of a medley that was given none.</summary>
    public static FriendModel TestGuest() => new()
    {
        id = 1,
        name = "フレンド名",
        card_id = 7,
        lv = 77,
        title_id = 2,
        life = 150,
        power1 = 250,
        power2 = 200,
        power3 = 100,
        profile = "はじめまして。\nメドレーをいっしょに歌います。\nよろしくお願いします！",
        character_skill_ids = [1001, 1002],
        equipment_skill_id = 1003,
    };

    protected override IObservable<Unit> InitGame()
    {
        var live = Chosen;
        live.masterStageMedley ??= QuorinMasterData.Tables.stageMedley[0];
        live.unitModel ??= Player.Model.units[ScreenManager.Data<LiveUnitSelectionController.Data>().selectedUnitIndex];
        live.friendModel ??= TestGuest();

        var sequence = live.stageMedleyDetailIds.Length > 0 ? live.stageMedleyDetailIds : live.DrawSections();
        LoadingScreen.MusicDownloadProgress(sequence);
        Medley.StartFromBeginning = live.startFromBeginning;
        Medley.Random = live.random;
        return Medley.Init(sequence, live.stageDifficulty, live.friendModel, live.unitModel, live.yutoriMode);
    }

    protected override IObservable<Unit> CheckLivestagePlaygame() => Frames.Done;

    protected override void OnResult(LiveStageResultData result) => Leave(Frames.Done, ExitScreen);

    protected override void ConfirmRetry()
    {
        Dialog.Close();
        Leave(Frames.Done, ExitScreen);
    }

    protected override void OnGameOver() => Leave(Frames.Done, ExitScreen);
}
