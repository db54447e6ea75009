using Quaverly.Game.Editor.Live;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.LiveFlow.GameOver;

/// <summary>
/// Offers a lost live three ways on: a continue for jewels, the end, or a retry. A live of a player's chart from
/// the chart search continues free.
/// </summary>
public sealed partial class LiveGameOverController : PopupScreenController, IPopupCloser
{
    private const double ButtonDelay = 500;

    /// <summary>One of the three is at work, and the other two must wait for it.</summary>
    private bool isBusy;

    private bool isClosing;

    public Label TextMessage { get; set; } = null!;
    public Label TextJewelHeld { get; set; } = null!;
    public Label TextJewelAfter { get; set; } = null!;
    public Label TextPrice { get; set; } = null!;
    public Button ButtonRestartStone { get; set; } = null!;
    public Button ButtonGameEnd { get; set; } = null!;
    public Button ButtonRetry { get; set; } = null!;

    public ScreenGroup Group => ScreenGroup.Live;

    private static Data Lost => ScreenManager.Data<Data>();

    private static bool IsFree => Lost.previousScreen == ScreenName.EditModeSearch;

    /// <summary>The live stage screens close it so; the back key does not.</summary>
    public static bool Hide() => HideIfOpen<LiveGameOverController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonRestartStone, () => WhileBusy(CloseRestartStone));
        ClickEventWithLockUnlockByStream(ButtonGameEnd, () => WhileBusy(CloseGameEnd));
        ClickEvent(ButtonRetry, CloseRetry, ButtonDelay);
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        isClosing = false;
        Render();
        observer.OnCompleted();
    }

    public void Render()
    {
        var (price, held) = (IsFree ? 0 : QuorinMasterData.ContinueJewel(), Player.Model.point.Value);
        TextPrice.Text = $"(-{price})";
        TextJewelHeld.Text = $"{held:#,0}";
        TextJewelAfter.Text = $"{held - price:#,0}";
        TextMessage.Text = IsFree ? "（ジュエルは消費しません）" : $"（ジュエルを{price}個消費します）";
        ButtonRestartStone.Caption = IsFree ? "コンティニュー" : "ジュエルを消費";
        ButtonRestartStone.Interactable = IsFree || held >= price;
        (ButtonGameEnd.Interactable, ButtonRetry.Interactable) = (true, true);
    }

    public override void Close()
    {
        isClosing = true;
        HideByScreenName(Name);
    }

    /// <summary>Pays for the live to go on. It completes without a value when the server answers with an error.</summary>
    public IObservable<Unit> CloseRestartStone()
    {
        if (IsFree)
        {
            var maker = new EditModeLiveModel().ApiManager;
            return maker.LivestageContinue().Where(_ => maker.IsOk).Do(_ =>
            {
                ScreenManager.Data<EditModeLiveResultController.Data>().continueCnt++;
                Restart();
            }).AsUnit();
        }

        var api = StageApi();
        return api.LivestageStonecontinue().Where(_ => api.IsOk).Do(reply =>
        {
            if (!reply.status)
                throw new RefusedException("コンティニューできない");

            Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.LiveContinue);
            Player.Model.UpdatePoint(reply.jewel, reply.freeJewel);
            Restart();
        }).AsUnit();
    }

    /// <summary>
    /// Continues for an advertisement, which pays for one continue of a live. No button offers it, for the game
    /// shows no advertisements.
    /// </summary>
    public IObservable<Unit> CloseRestartAds()
    {
        var api = StageApi();
        return api.LivestageAdscontinue().Where(_ => api.IsOk).Do(_ =>
        {
            Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.LiveContinue);
            Restart();
        }).AsUnit();
    }

    /// <summary>Ends the live as lost, without a retry; unless a retry has been chosen already.</summary>
    public IObservable<Unit> CloseGameEnd()
    {
        if (Lost.liveStageGame is { } live && live.TryLeave())
            live.GameEnd(isRetry: false);
        Close();
        return Frames.Done;
    }

    public void CloseRetry()
    {
        if (isBusy)
            return;

        if (Manager.GetScreen(Manager.CrntScreenName) is LiveHostController { Name: ScreenName.LiveStagePlayers } live)
            live.Retry();
        else
            ShowByScreenName(ScreenName.LiveRetry);
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    /// <summary>A lost live has nothing but these buttons, so the back key leaves them in view.</summary>
    void IPopupCloser.CloseByBackKey() { }

    private static LiveStageModelApiManager StageApi() =>
        LiveStageModel.OfStage(Lost.liveStageGame?.masterStage?.id ?? 0).ApiManager;

    private void Restart()
    {
        Lost.liveStageGame?.GameRestartStone();
        Close();
    }

    /// <summary>Holds all three buttons until the work is done, whether it succeeds or not.</summary>
    private IObservable<Unit> WhileBusy(Func<IObservable<Unit>> work)
    {
        if (isBusy)
            return Frames.Done;

        isBusy = true;
        ButtonRestartStone.Interactable = ButtonGameEnd.Interactable = ButtonRetry.Interactable = false;
        return Observable.Defer(work).Finally(() =>
        {
            isBusy = false;
            if (!isClosing)
                Render();
        });
    }
}
