using Quaverly.Game.Live.Play;
using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Game.Media;

// What the music does when a screen appears.
public sealed partial class BgmHandler : IScreenManagerReload
{
    private const double TitleDelaySeconds = 0.5;
    private const double TitleCallTailSeconds = 0.2;

    private IDisposable? _listening;

    public void Init()
    {
        _current = Track.None;
        ForgetPreview();
        var screens = ScreenManager.Required;
        _listening?.Dispose();
        _listening = new CompositeDisposable(
            screens.OnShowStartObservableFullTime().Where(Matters).Subscribe(this, OnShowing),
            screens.OnHideStartObservableFullTime().Where(Matters).Subscribe(this, OnHiding));

        bool Matters(TransitionNotice notice) => !screens.IsInitialScreens(notice.Screen);
    }

    public void Reload() => Init();

    protected override void OnKept() => Init();

    private static string? MusicOf(ScreenName screen) => screen switch
    {
        CharacterTop or CharacterUnitModify or CharacterUnitModify2 => "BGM_character",
        GachaTop => "BGM_gacha",
        ScreenName.Home or RankingTop or RankingMusic => "BGM_mypage",
        LiveResult or Event02LiveResult or EditModeLiveResult or EventMedleyLiveResult => "BGM_result",
        ShopTop => "BGM_shop",
        Stories or StoryTop => "BGM_story",
        Event01Top => "BGM_event",
        VoteTop or EditDataSelect or EditModeTop or EditModeSearch => "BGM_guild",
        _ => null,
    };

    private static bool IsPlainLive(ScreenName screen) =>
        screen is LiveStage or LiveStageEditMode or LiveStagePlayers or LiveStageTutorial or LiveStageMedley;

    /// <summary>
    /// Sets the music of the screen being shown. While a live's song is under way, a screen shown over it or in its
    /// place plays, stops and restarts nothing: the song on the music channel is the live's clock.
    /// </summary>
    private void OnShowing(TransitionNotice notice)
    {
        _screensShown++;
        if (LiveStageGame.IsSongUnderWay)
            return;

        var (screen, from) = (notice.Screen, notice.Info.screenName);
        if (MusicOf(screen) is { } cue)
        {
            StopShortMusic();
            PlayBGM(CommonSheet, cue);
        }

        switch (screen)
        {
            case ScreenName.Home:
                CharacterVoicePlayer.PlayForHome();
                break;
            case Event02LiveStage or EventMedleyLiveStage:
            case var _ when IsPlainLive(screen):
                StopBgm();
                break;
            case ScreenName.Story:
                StopShortMusic();
                StopBgm();
                break;
            case LiveUnitSelection:
                PlayShortMusic();
                break;
            case LiveTop:
                EnterLiveTop(from);
                break;
            case Event02Top:
                EnterEventTop(from, Event02LiveStage);
                PlayShortMusicEvent02();
                break;
            case EventMedleyTop:
                EnterEventTop(from, EventMedleyLiveStage);
                PlayShortMusicEventMedley();
                break;
            case Title:
                PlayTitle();
                break;
            case InputName:
                RestartTitle();
                break;
            case AdjustTimingSetting:
                DropWaitingMusic();
                break;
        }
    }

    /// <summary>
    /// The timing test has played its own beat, so what played before it starts again; but never over a live whose
    /// song is under way, as that song is the live's clock.
    /// </summary>
    private void OnHiding(TransitionNotice notice)
    {
        if (notice.Screen != AdjustTimingSetting || LiveStageGame.IsSongUnderWay)
            return;

        if (ScreenManager.Required.CrntScreenName is not (LiveTop or LiveFriendSelection or LiveUnitSelection))
            PlayBgmForAdjustTimingSettingScreen();
        else if (_beforeShortMusicCueSheetName != "")
            Loop(_beforeShortMusicCueSheetName, SongCue);
    }

    private void EnterLiveTop(ScreenName from)
    {
        if (from is LiveFriendSelection or LiveResult or LiveUnitSelection or LiveReward or Event02LiveResult)
            return;

        if (IsPlainLive(from))
            ForgetPreview();
        else
            StopBgm();
    }

    private void EnterEventTop(ScreenName from, ScreenName eventLive)
    {
        if (from is Event01Ranking or Event01Reward or Event02UnitModify or Event02CharacterDetail
            or EventMedleyUnitModify)
            return;

        StopBgm();
        if (from == eventLive)
            ForgetPreview();
    }

    private void PlayTitle()
    {
        DropWaitingMusic();
        CueAudioLoader.RegisterShipped(TitleSheet);
        Loop(TitleSheet, SongCue);
        After(TitleDelaySeconds, () =>
        {
            var length = CharacterVoicePlayer.PlayTitleVoice();
            Log.Info($"Title Voice Time: {length}");
            After(length + TitleCallTailSeconds, CharacterVoicePlayer.UnregistTitle);
        });
    }

    /// <summary>
    /// The title music starts again a moment after it is dropped, for the name input alone: another screen or a later
    /// change of music drops it, and so does a live's song begun meanwhile. Unlike the title's call, which plays on
    /// whatever comes, this music would otherwise take the place of the next screen's, or of a live's song.
    /// </summary>
    private void RestartTitle()
    {
        var isWanted = WaitForThisScreen();
        CueAudioLoader.UnregisterAcb(TitleSheet);
        After(TitleDelaySeconds, () =>
        {
            if (!isWanted() || LiveStageGame.IsSongUnderWay)
                return;

            CueAudioLoader.RegisterShipped(TitleSheet);
            CueAudioManager.PrepareBGM(TitleSheet, SongCue, loop: true);
            CueAudioManager.StartBGM();
        });
    }
}
