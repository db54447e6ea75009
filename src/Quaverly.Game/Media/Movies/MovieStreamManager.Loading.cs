namespace Quaverly.Game.Media;

public sealed partial class MovieStreamManager
{
    private static readonly PerRun<Subject<float>?> InstallProgress = new();

    public static string GetInstallDirectory() => CueAudioLoader.GetInstalledPath();

    public static string GetFileName(MasterStageMovie movie) => movie.mv_label;

    /// <summary>
    /// The video, or none when it names no file. A content update newer than the game may leave a video's label null
    /// or empty, though the data names it as text; ".usm" alone names no file, and asking for it would fail the live's
    /// download and end at the title. A live with such a video plays, is sized and is loaded as one without a video.
    /// </summary>
    public static MasterStageMovie? Playable(MasterStageMovie? movie) =>
        string.IsNullOrEmpty(movie?.mv_label) ? null : movie;

    /// <summary>
    /// The progress of the next <see cref="Load"/>, from 0 to 1. It completes only if the movie is downloaded.
    /// </summary>
    public static IObservable<float> OnInstallProgressObservable() => InstallProgress.Value ??= new Subject<float>();

    /// <summary>Emits the path of the movie, which is downloaded first unless the installed one is current.</summary>
    public static IObservable<string> Load(string fileName)
    {
        if (!QuorinCueAudioLoader.IsUsmVersionOK(fileName))
        {
            CueAudioLoader.RemoveUsm(fileName);
            return Observable.Defer(() => Install(fileName));
        }

        Log.Info($"Movie Version OK - {fileName}");
        return Observable.Defer(() =>
        {
            TakeProgress()?.OnNext(1);
            return Observable.Return(CueAudioLoader.PathOf(fileName + CueAudioLoader.Usm));
        });
    }

    /// <summary>Hands a file to the display's player, and tells whether that accepts it.</summary>
    public static bool Set(string installedPath) => Movie.SetFile(installedPath);

    /// <summary>Emits when the movie is ready to play.</summary>
    public static IObservable<Unit> LoadAndSet(string fileName, float volume = 1)
    {
        Required.ForgetPlayback();
        return Observable.Defer(() => Load(fileName)).Do(path =>
        {
            if (!Set(path))
                throw new InvalidDataException($"動画のSet失敗 {path}");

            Log.Info("動画データのセット完了");
            SetMasterVolume(volume);
        }).AsUnit();
    }

    private static IObservable<string> Install(string fileName)
    {
        Log.Info($"Install movie - {fileName}");
        var installer = CueAudioLoader.CreateLoader();
        if (InstallProgress.Value is { } progress)
            installer.OnInstallProgressObservable().Subscribe(progress);

        return installer.LoadMovie(fileName).Do(
            path =>
            {
                Log.Info($"Complete installation - {path}");
                TakeProgress();
            },
            _ => TakeProgress());
    }

    /// <summary>Each progress stream serves one load.</summary>
    private static Subject<float>? TakeProgress()
    {
        var progress = InstallProgress.Value;
        InstallProgress.Value = null;
        return progress;
    }
}
