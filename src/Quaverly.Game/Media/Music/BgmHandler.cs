using Quaverly.Game.Live.Play;

namespace Quaverly.Game.Media;

/// <summary>Decides which music plays: each screen's own, a song's preview, or none.</summary>
public sealed partial class BgmHandler : LastingSingleton<BgmHandler>
{
    private const string CommonSheet = CueAudioManager.CommonSheet;
    private const string TitleSheet = "titleBgm";
    private const string SongCue = QuorinCueAudioLoader.MUSIC_CUE_NAME;
    private const float FadeSeconds = 0.2f;

    private Track _current = Track.None;

    /// <summary>The last screen music, also after a stop: the timing test goes back to it.</summary>
    private Track _remembered = Track.None;

    /// <summary>The sheet of the last preview, which stays registered while it may play.</summary>
    private string _beforeShortMusicCueSheetName = "";

    /// <summary>Counts the changes of music, so that a download can tell that it comes too late.</summary>
    private int _changes;

    /// <summary>Counts the screens shown, so that music that waits for one screen can tell that it has gone.</summary>
    private int _screensShown;

    /// <summary>Plays the current screen music again.</summary>
    public static void PlayBgm() => Required.Replay(Required._current);

    public static void PlayBgmForAdjustTimingSettingScreen() => Required.Replay(Required._remembered);

    /// <summary>
    /// Loops a cue as the screen music. Unless forced, the cue that is current goes on undisturbed. While a live's song
    /// is under way nothing changes: the live keeps the music channel.
    /// </summary>
    public void PlayBGM(string cueSheetName, string cueName, bool isForce = false)
    {
        if ((!isForce && cueName == _current.Cue) || LiveStageGame.IsSongUnderWay)
            return;

        _current = _remembered = new Track(cueSheetName, cueName);
        var change = DropWaitingMusic();
        if (cueSheetName == CommonSheet || RegisterFromDevice(cueSheetName))
        {
            Loop(cueSheetName, cueName);
            return;
        }

        CueAudioLoader.CreateLoader().LoadAcbAwbPair(cueSheetName).Where(_ => change == _changes).Subscribe(
            this,
            paths =>
            {
                CueAudioLoader.RegisterAcbAwb(cueSheetName, paths[0], paths[1]);
                Loop(cueSheetName, cueName, FadeSeconds);
            },
            error => Log.Error(error.Message));
    }

    /// <summary>
    /// Loops a cue sheet that is being loaded as the music once it has arrived, as the pull's song under its production
    /// does, unless another screen or music has come by then: it is that screen's music alone, and arriving late it
    /// would take the place of the next one's. The stream emits when the sheet has arrived, played or not.
    /// </summary>
    public IObservable<Unit> LoopWhenLoaded(string cueSheetName, IObservable<Unit> loading)
    {
        var isWanted = WaitForThisScreen();
        return loading.Do(_ =>
        {
            if (isWanted())
                Loop(cueSheetName, SongCue);
        });
    }

    public void PlayPreviousBgm()
    {
        if (_current.Sheet == CommonSheet)
            Replay(_current);
    }

    public void StopBgm()
    {
        DropWaitingMusic();
        CueAudioManager.StopBGM(FadeSeconds);
        CueAudioLoader.UnregisterAcb(TitleSheet);
        if (_current.Sheet is not ("" or CommonSheet))
            CueAudioLoader.UnregisterAcb(_current.Sheet);
        _current = Track.None;
    }

    /// <summary>
    /// Loops a cue on the music channel, unless a live's song is under way there: music that was waited for, a
    /// download or a preview, may arrive after a live has begun.
    /// </summary>
    private static void Loop(string cueSheetName, string cueName, float fadeTime = 0)
    {
        if (!LiveStageGame.IsSongUnderWay)
            CueAudioManager.PlayBGM(cueSheetName, cueName, loop: true, fadeTime: fadeTime);
    }

    private static bool RegisterFromDevice(string cueSheetName) =>
        CueAudioLoader.IsInstalledAcb(cueSheetName, isSearchStreamingAssetsPath: true)
            ? CueAudioLoader.RegisterShipped(cueSheetName)
            : CueAudioLoader.IsInstalledAcbAwb(cueSheetName) && CueAudioLoader.RegisterAcbAwb(cueSheetName);

    /// <summary>Keeps music that is still being downloaded from starting, and numbers the change at hand.</summary>
    private int DropWaitingMusic() => ++_changes;

    /// <summary>
    /// Numbers a change of music that waits, on a timer or a load, for the screen at hand alone. What it returns tells
    /// whether the music is still wanted: neither a later change of music nor another screen has come since.
    /// </summary>
    private Func<bool> WaitForThisScreen()
    {
        var (change, screen) = (DropWaitingMusic(), _screensShown);
        return () => change == _changes && screen == _screensShown;
    }

    private void Replay(Track track)
    {
        if (track != Track.None)
            PlayBGM(track.Sheet, track.Cue, isForce: true);
    }

    private readonly record struct Track(string Sheet, string Cue)
    {
        public static Track None => new("", "");
    }
}
