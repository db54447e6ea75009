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

    /// <summary>The stand-in guest of a medley that was given none: the sample guest, with words of her own.</summary>
    public static FriendModel TestGuest()
    {
        var guest = LiveUnitSelectionController.Data.SampleFriend();
        guest.profile = "はじめまして。\nメドレーをいっしょに歌います。\nよろしくお願いします！";
        return guest;
    }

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
