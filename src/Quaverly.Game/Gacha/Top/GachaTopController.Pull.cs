using Quaverly.Game.Screens.Productions;
using Mirulo.Animation;
using Quaverly.Game.Gacha.Production;
using Quaverly.Game.Gacha.Result;

namespace Quaverly.Game.Gacha.Top;

/// <summary>
/// The pull: after the server's yes, the price comes off here and either the production plays over this screen, with
/// a song of the player's as its music, or the result opens at once.
/// </summary>
public sealed partial class GachaTopController : IButtonGachaExecute, IProductionGachaHost
{
    public const string ProductionSceneName = nameof(ProductionType.ProductionGacha);

    private const float PlayDelaySeconds = 0.2f;

    /// <summary>The page content, which slides off to the right while the production plays.</summary>
    public Node containerGacha { get; set; } = null!;

    /// <summary>The gacha's picture, which slides off to the left.</summary>
    public Node containerImage { get; set; } = null!;

    public float durationUI { get; set; } = 0.4f;

    /// <summary>The cue sheet of the song that plays under the production; empty when none does.</summary>
    public string beforeShortMusicCueSheetName { get; private set; } = "";

    /// <summary>The production's scene has been asked for and not yet put away.</summary>
    private bool isProductionLoaded;

    public IObservable<Unit> OnClick(GachaModel model, MasterGachaDetail detail)
    {
        NotificationPresentBox.Hide();
        var record = model.GachaPlayerModel!;
        var api = record.ApiManager;
        return api.GachaPlay(detail.id)
            .SelectMany(reply => api.IsOk && reply.AreOwnedCardsUnread
                ? ReadCardsAgain(reply, record)
                : Observable.Return(reply))
            .Do(
                reply =>
                {
                    if (!api.IsOk)
                    {
                        LowerWalls();
                        return;
                    }

                    Analytics.Current.TrackEvent(AppSettings.Current.EventTokens.GachaPull);
                    model.ConsumeItemNum(detail);
                    reply.DataToGachaModel(record);
                    gachaManager.UpdateView();
                    if (record.IsOnlyCharacter)
                        PlayProductionGacha(model);
                    else
                        ShowResult(model, isPlayedProductionGacha: false, observer: null);
                },
                _ => LowerWalls())
            .AsUnit();
    }

    /// <summary>
    /// The pull has been paid for and its cards given, so the result opens whether or not they could be read again:
    /// then it shows those that it knows.
    /// </summary>
    private static IObservable<ResponseGachaPlay> ReadCardsAgain(ResponseGachaPlay reply, GachaPlayerModel record) =>
        Player.playerCards.ApiManager.ReadAgain()
            .Do(again => reply.TakeCardsReadAgain(again, record))
            .Select(_ => reply)
            .Catch((Exception error) =>
            {
                Log.Warning($"The pull's cards could not be read again: {error.Message}");
                return Observable.Return(reply);
            });

    /// <summary>
    /// Loads the song's short cue sheet and starts it as the music, unless another screen or music has come meanwhile,
    /// or a live has the music channel by then.
    /// </summary>
    public IObservable<Unit> PlayShortMusic(MasterMusic music)
    {
        var sheet = beforeShortMusicCueSheetName = $"stageShort{music.id}";
        return BgmHandler.Required.LoopWhenLoaded(sheet, CharacterVoicePlayer.LoadAudio(sheet));
    }

    /// <summary>
    /// Plays a song of the player's under the production. Without one to play, or when it does not load, the
    /// production plays in silence rather than leave the screen blocked.
    /// </summary>
    public void PlayProductionGacha(GachaModel model)
    {
        ScreenHistory.DisableBackButton();
        var songs = QuorinMasterData.Tables.music
            .FindAll(music => music.IsAvailable && Player.Model.liveStage.HasMusicByMusicId(music.id));
        var preview = songs.Count > 0 ? PlayShortMusic(songs[Dice.Range(0, songs.Count)]) : Frames.Done;
        preview
            .Catch((Exception error) =>
            {
                Log.Warning($"試聴曲を再生できません: {error.Message}");
                beforeShortMusicCueSheetName = "";
                return Frames.Done;
            })
            .Subscribe(this, _ => StartRoutine(LoadProductionGacha(model)));
    }

    public IEnumerator LoadProductionGacha(GachaModel model)
    {
        ProtectiveWall.Show();
        BlocksRaycasts = false;
        isProductionLoaded = true;
        World.LoadAdditive(ProductionSceneName);
        ProductionGacha? production;
        while ((production = ProductionGacha.InstanceOrNull) is null)
            yield return null;

        production.Initialized(model, this);
        while (!production.IsInitialized)
            yield return null;
        yield return Wait.Seconds(PlayDelaySeconds);

        production.Play();
        ProtectiveWall.Show();
        HideUI().Subscribe(this, _ => ProtectiveWall2.Hide());
    }

    /// <summary>Opens the result over the production, which goes on when it closes.</summary>
    public void Result(GachaModel model, IObserver<Unit> observer) =>
        ShowResult(model, isPlayedProductionGacha: true, observer);

    public void CloseProductionGacha() => UnloadProductionGacha();

    public IObservable<Unit> HideUI()
    {
        HideByScreenName(ScreenName.SubMenu);
        return MoveUI(progress => (WidthOfScreen * progress, -WidthOfScreen * progress, 1 - progress));
    }

    public IObservable<Unit> ShowUI()
    {
        ShowByScreenName(ScreenName.SubMenu);
        return MoveUI(progress => (1 - progress, 1 - progress, progress));
    }

    private float WidthOfScreen => Screen.Size.X;

    private void UnloadProductionGacha() => ShowUI().Subscribe(this, _ =>
    {
        if (!PutProductionAway())
            return;
        ScreenHistory.EnableBackButton();
        BgmHandler.PlayBgm();
    });

    /// <summary>
    /// The production's scene outlives screens, and its full-screen skip would lie over every one that follows, so it
    /// goes with this screen however the screen goes (a jump elsewhere or a reload may come at any point of the show).
    /// The screen that follows rules the back key and the music.
    /// </summary>
    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        PutProductionAway();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PutProductionAway();
    }

    /// <summary>Unloads the production and releases its song; false when it was already away.</summary>
    private bool PutProductionAway()
    {
        if (!isProductionLoaded)
            return false;
        isProductionLoaded = false;
        World.Unload(ProductionSceneName);
        BlocksRaycasts = true;
        if (beforeShortMusicCueSheetName != "")
            CharacterVoicePlayer.Unregist(beforeShortMusicCueSheetName);
        beforeShortMusicCueSheetName = "";
        return true;
    }

    /// <summary>Places both groups and fades them, by the share of the UI's duration that has passed.</summary>
    private IObservable<Unit> MoveUI(Func<float, (float GachaX, float ImageX, float Alpha)> at) =>
        AnimationUtility.FromToNum(0, 1, durationUI).Do(progress =>
        {
            var (gachaX, imageX, alpha) = at(progress);
            containerGacha.AnchoredPosition = containerGacha.AnchoredPosition with { X = gachaX };
            containerImage.AnchoredPosition = containerImage.AnchoredPosition with { X = imageX };
            containerGacha.Get<CanvasGroup>()!.Alpha = alpha;
            containerImage.Get<CanvasGroup>()!.Alpha = alpha;
        }).LastOrDefaultAsync().AsUnit();

    private void ShowResult(GachaModel model, bool isPlayedProductionGacha, IObserver<Unit>? observer)
    {
        var data = ScreenManager.Data<GachaResultController.Data>();
        data.gachaModel = model;
        data.isPlayedProductionGacha = isPlayedProductionGacha;
        data.OnProductionGachaEndObserver = observer;
        ShowByScreenName(ScreenName.GachaResult);
    }

    private static void LowerWalls()
    {
        ProtectiveWall.Hide();
        ProtectiveWall2.Hide();
        ScreenHistory.EnableBackButton();
    }
}
