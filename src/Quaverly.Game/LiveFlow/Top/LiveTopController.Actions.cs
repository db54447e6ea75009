using Quaverly.Game.Home.Ranking;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Boosters;
using Quaverly.Game.LiveFlow.Goals;
using Quaverly.Game.Shop;
using static Quaverly.Game.LiveFlow.Top.MusicDifficultyChoice;
using static Quaverly.Game.LiveFlow.Top.MusicList;

namespace Quaverly.Game.LiveFlow.Top;

// What the screen does about the taps that its parts report.
public sealed partial class LiveTopController :
    IMusicList,
    IMusicDifficultyChoice,
    LiveItemIconManager.ILiveItemIconManager,
    LiveItemSelectController.ILiveItemSelectController
{
    public void OnClickLiveItem() => ShowByScreenName(ScreenName.LiveItemSelect);

    public void OnClickClose() => LiveItemIcons.UpdateActiveItem();

    void IMusicList.OnClick()
    {
        if (SelectedJacket is not { } jacket)
            return;

        ScreenManager.Data<MusicDetailController.Data>().masterMusic = jacket.masterMusic;
        ShowByScreenName(ScreenName.MusicDetail);
    }

    IObservable<bool> IMusicList.OnClickBy(MasterStageMovie movie) => Observable.Defer(() =>
    {
        DialogShopMovie.Init(SelectedJacket!.masterMusic, movie);
        var title = movie.item_id == MasterItem.PointPurchasedId ? "MVモード購入" : "MVモード解放";
        var answers = DialogShopMovie.OnObservable()
            .Select(wantsIt => (wantsIt ? BuyMovie(movie) : Observable.Return(false)).Finally(Dialog.Close));
        var dismissal = Dialog.Show(title, null, DialogShopMovie, null, null).Select(_ => Observable.Return(false));

        // Only the first counts, so that no press starts a second purchase while the reply is awaited.
        return answers.Merge(dismissal).Take(1).Concat();
    });

    void IMusicDifficultyChoice.OnClick(MasterStage stage)
    {
        if (SelectedJacket is not { } jacket)
            return;

        Selection.masterStage = chosenStage = stage;
        PlayShortMusic(stage);
        jacket.RenderRankIcon(stage);
    }

    void IMusicDifficultyChoice.OnSelect(MasterStageMovie? movie)
    {
        SelectedJacket?.Render(movie);

        // The chosen stage stays that of the song shown before while this one has none of the chosen difficulty, by
        // a content update: its ranks are not this song's.
        if (chosenStage is { } stage && SelectedJacket is { } jacket && stage.music_id == jacket.masterMusic.id)
            jacket.RenderRankIcon(stage);
    }

    void IMusicDifficultyChoice.OnClickGoal()
    {
        if (Selection.masterStage is not { } stage)
            return;

        var goals = ScreenManager.Data<LiveStageGoalController.Data>();
        goals.liveStageModel = Player.Model.liveStage.FindByStageId(stage.id);
        goals.masterStage = stage;
        ShowByScreenName(ScreenName.LiveStageGoal);
    }

    IObservable<Unit> IMusicDifficultyChoice.OnClickRanking()
    {
        if (SelectedJacket is not { } jacket)
            return Frames.Done;

        var ranking = ScreenManager.Data<RankingMusicController.Data>();
        ranking.masterMusic = jacket.masterMusic;

        // The chosen stage stays that of the song shown before while this one has none of the chosen difficulty, by
        // a content update: the ranking opens on the stage of this song that the panel offers instead.
        if (DifficultyChoice.RankedStage is { kind: (int)StageKind.Normal } stage)
            ranking.difficulty = stage.difficulty_kind;
        return ChangeScreen(ScreenName.RankingMusic);
    }

    IObservable<Unit> IMusicDifficultyChoice.OnClickOK()
    {
        if (SelectedJacket is not { masterMusic: var song } jacket)
            return Frames.Done;

        if (!Player.Model.liveStage.HasMusicByMusicId(song.id))
        {
            Log.Info($"決定ボタンを押した。 >>> {song.name} は解放していないよ.....");
            return Frames.Done;
        }

        // Coming back from the guests has cleared the challenge without choosing the stage again.
        DifficultyChoice.CheckUnlockChallenge();
        Selection.challengeMusicId = song.id;
        Selection.masterStageMovie = jacket.masterStageMovie;
        return ChangeScreen(ScreenName.LiveFriendSelection);
    }

    private IObservable<bool> BuyMovie(MasterStageMovie movie)
    {
        var shop = new ShopModel().ApiManager;
        return shop.ShopBuyMovie(movie.id).Select(_ => shop.IsOk).Do(isBought =>
        {
            if (!isBought || SelectedJacket is not { } jacket)
                return;

            RenderMusicDifficulty(jacket.masterMusic);
            Toast.Show("解放しました。");
        });
    }
}
