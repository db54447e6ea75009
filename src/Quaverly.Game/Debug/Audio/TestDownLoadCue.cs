/*
 * Downloads one cue sheet when the scene starts, registers it from the path it arrives at, and
 * logs whether it then counts as installed. SampleSingleFile sets _installer and _installing,
 * which OnUpdate reads to log progress while the installer runs.
 */
using System.Globalization;
using Quaverly.Engine.Bundles;
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Audio;

/// <summary>One cue sheet downloaded into the install folder and registered, with its progress in the log.</summary>
public sealed class TestDownLoadCue : TestScene
{
    private const string SampleCueSheet = "TestServerData";

    private CueAudioInstaller? _installer;
    private string _installing = "";

    protected override IEnumerable<SceneObject> Layout() =>
        [Page.Sky(), Kit.Text("ダウンロードからインストール動作確認", TypeScale.Heading.OverArt())];

    protected override void OnStart()
    {
        Log.Info("==== ダウンロードからインストール動作確認");
        SampleSingleFile(SampleCueSheet);
        Log.Info(ShippedFiles.StreamingAssetsPath);
    }

    protected override void OnUpdate()
    {
        // Nothing is logged until there is an installer that is running and has a request; a
        // progress of 0.25 is written as 25%.
        if (_installer is { } installer && installer.Exists() && installer.InstallerIsRrunning() && installer.InstallRequest is { } request)
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{_installing} : {request.Progress * 100}%"));
    }

    private void SampleSingleFile(string name)
    {
        // The address is set before the loader is made and asked for the sheet.
        CueAudioLoader.downloadURL = GameSettings.DownloadURLForCUE;
        _installer = CueAudioLoader.CreateLoader();
        _installing = name;
        _installer.LoadAcb(name).Subscribe(this, path =>
        {
            CueAudioLoader.RegisterAcb(name, path);
            // The search leaves out the streaming assets, so a copy shipped there is not what is
            // asked about.
            if (CueAudioLoader.IsInstalled(name + CueAudioLoader.Acb, isSearchStreamingAssetsPath: false))
                Log.Info($"{name}.acb インストール済み");
            Log.Info(path);
        }, error => Log.Info(error.Message));
    }
}
