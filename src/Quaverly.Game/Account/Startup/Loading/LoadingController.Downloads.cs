/*
 * Drives the download bar on the loading screen, either by a movie's progress or by counting
 * finished songs. Both share one slider and one subscription, so starting a bar ends the one
 * before. HideDownloadBar puts the texts and the slider back to their start.
 */
namespace Quaverly.Game.Account;

// The bar for a movie, or for the songs of a medley.
public sealed partial class LoadingController
{
    private const int FewestSongsForBar = 2;

    private IDisposable? progress;

    public Node MvProgressContainer { get; set; } = null!;

    public Label TextProgress { get; set; } = null!;

    public Label TextProgressMessage { get; set; } = null!;

    public Slider SliderProgress { get; set; } = null!;

    public void MovieDownloadProgress(MasterStageMovie movie)
    {
        // No bar is needed if the install folder exists and the movie's version is up to date.
        if (Directory.Exists(MovieStreamManager.GetInstallDirectory())
            && QuorinCueAudioLoader.IsUsmVersionOK(movie.mv_label))
        {
            return;
        }

        // With a maximum of 1 the slider takes the reported progress as it is. The message is
        // already the movie's, set by HideDownloadBar.
        ShowDownloadBar(1);
        progress = MovieStreamManager.OnInstallProgressObservable()
            .Subscribe(this, ShowProgress, onCompleted: () => TextProgressMessage.Text = "動画ダウンロード完了");
    }

    public void MusicDownloadProgress(IEnumerable<int> stageMedleyDetailIds)
    {
        var files = new List<string>();
        foreach (var (name, kind) in AssetBundleVersionLoader.GetCheckMusicCueSheetNames(stageMedleyDetailIds))
            QuorinCueAudioLoader.SetCueSheetName(files, name, kind);

        Log.Info($"ロード対象楽曲数: {files.Count}");
        // A single file gets no bar, as it could only jump from nothing to done.
        if (files.Count < FewestSongsForBar)
            return;

        TextProgressMessage.Text = "楽曲ダウンロード中...";
        ShowDownloadBar(files.Count);
        progress = QuorinCueAudioLoader.OnLoadACBObservable()
            .Do(percent => Log.Info($"{percent}"))
            .Where(percent => percent == 100)
            .Subscribe(this, _ => OnSongDownloaded());
    }

    private void OnSongDownloaded()
    {
        // One step for each song: with three files the bar goes to 1, 2 and 3, and the last equals
        // Max and changes the message.
        ShowProgress(SliderProgress.Value + 1);
        if (SliderProgress.Value == SliderProgress.Max)
            TextProgressMessage.Text = "楽曲ダウンロード完了";
    }

    private void ShowProgress(float done)
    {
        SliderProgress.Value = done;
        TextProgress.Text = SliderProgress.PercentText;
    }

    private void ShowDownloadBar(int steps)
    {
        progress?.Dispose();
        SliderProgress.Max = steps;
        MvProgressContainer.SetActive(true);
    }

    private void HideDownloadBar()
    {
        // Disposed first, so that no late report moves the bar after its reset.
        progress?.Dispose();
        MvProgressContainer.SetActive(false);
        (TextProgress.Text, TextProgressMessage.Text, SliderProgress.Value) = ("0%", "動画ダウンロード中...", 0);
    }
}
