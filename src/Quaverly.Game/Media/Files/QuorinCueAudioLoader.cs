using Quaverly.Engine.Audio;

namespace Quaverly.Game.Media;

/// <summary>Holds the audio version list, names the songs' cue sheets, and makes sheets ready to play.</summary>
public sealed partial class QuorinCueAudioLoader : CueAudioLoader, IScreenManagerReload
{
    /// <summary>The cue that holds the song, in its own sheet and in its preview's.</summary>
    public const string MUSIC_CUE_NAME = "music";

    public const string CUE_AUDIO_VERSION_LIST = CueAudioVersionList.AssetName;

    private const float TimeoutSeconds = 30;

    private static readonly PerRun<CueAudioVersionList?> Versions = new();
    private static readonly PerRun<Subject<float>> Percent = new(() => new Subject<float>());

    public static IObservable<Unit> PrepareCueAUdioVersionList() => LoadCueAUdioVersionList().AsUnit();

    public static IObservable<CueAudioVersionList> LoadCueAUdioVersionList() => Versions.Value is { } loaded
        ? Observable.Return(loaded)
        : AssetBundleLoader
            .LoadAsset<CueAudioVersionList>(CUE_AUDIO_VERSION_LIST, CUE_AUDIO_VERSION_LIST, TimeoutSeconds)
            .Do(list => Versions.Value = list);

    public static bool IsAcbVersionOK(string name) => IsAcbVersionOK(name, Versions.Value);

    public static bool IsAwbVersionOK(string name) => IsAwbVersionOK(name, Versions.Value);

    public static bool IsUsmVersionOK(string name) => IsUsmVersionOK(name, Versions.Value);

    public static string GetCueSheetName(MasterStage stage) => FindCueSheetName(stage)
        ?? throw new ArgumentException($"The stage label \"{stage.stage_label}\" names no song.", nameof(stage));

    /// <summary>
    /// The song's sheet, or none when the stage's label names no song: a content update newer than the game may leave
    /// the label null, though the data names it as text.
    /// </summary>
    public static string? FindCueSheetName(MasterStage stage) =>
        stage.stage_label?.Split('_') is [var song, _, ..] ? song : null;

    /// <summary>The sheet of the song's preview.</summary>
    public static string GetCueSheetNameShort(MasterStage stage) =>
        GetCueSheetName(stage).Replace("stage", "stageShort");

    /// <summary>The progress of every <see cref="PrepareACB"/> download, in percent. Each ends with one 100.</summary>
    public static IObservable<float> OnLoadACBObservable() => Percent.Value;

    /// <summary>
    /// Registers the song and waits until it is decoded, so that it sounds the moment it is played. It fails if the
    /// song cannot be heard, before the live has cost anything.
    /// </summary>
    public static IObservable<Unit> PrepareLiveMusic(MasterStage stage)
    {
        var name = GetCueSheetName(stage);
        return PrepareACB(name).Then(() => Mixer.Current.Decoded(name, MUSIC_CUE_NAME));
    }

    public static IObservable<Unit> PrepareShortMusic(MasterStage stage) => PrepareACB(GetCueSheetNameShort(stage));

    /// <summary>
    /// Registers a sheet: within this call if it is current, or else after a download. That begins on subscription,
    /// and goes on if the subscriber leaves.
    /// </summary>
    public static IObservable<Unit> PrepareACB(string name)
    {
        if (IsAcbVersionOK(name) && RegisterAcb(name))
            return Frames.Done;

        return Detached(() =>
        {
            Log.Info($"<color=yellow>オーディオファイルが存在しない、または古いバージョンのためダウンロード > {name}</color>");
            return ReinstallAcb(name, installer => ReportProgress(installer, Percent.Value.OnNext)).Do(path =>
            {
                Require(RegisterAcb(name, path), name);
                Percent.Value.OnNext(100);
                Log.Info("<color=yellow>Complete</color>");
            });
        });
    }

    /// <summary>Like <see cref="PrepareACB"/>, for a sheet that has a wave bank.</summary>
    public static IObservable<Unit> PrepareAcbAwbBPair(string name)
    {
        if (IsAwbVersionOK(name) && RegisterAcbAwb(name))
            return Frames.Done;

        return Detached(() => ReinstallAcbAwb(name, installer => ReportProgress(installer, percent => Log.Info($"{name} : {percent}%")))
            .Do(_ => Require(RegisterAcbAwb(name), name)));
    }

    public void Reload() => Versions.Value = null;

    private static IObservable<Unit> Detached<T>(Func<IObservable<T>> download) => Observable.Create<Unit>(observer =>
    {
        download().AsUnit().Subscribe(Required, observer.OnNext, observer.OnError, observer.OnCompleted);
        return Disposable.Empty;
    });

    private static void ReportProgress(CueAudioInstaller installer, Action<float> percent) =>
        Frames.EveryFrame().Subscribe(installer, _ =>
        {
            if (installer.InstallRequest is { IsDone: false } request)
                percent(request.Progress * 100);
        });

    private static void Require(bool isRegistered, string name)
    {
        if (!isRegistered)
            throw new InvalidDataException($"What was downloaded as {name} is no cue sheet.");
    }
}
