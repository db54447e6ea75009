namespace Quaverly.Game.Media;

// Putting a missing or stale sheet in place: its old files go first, then a new installer fetches it.
public partial class CueAudioLoader
{
    /// <summary>Deletes the sheet's installed file and downloads it anew. <paramref name="watch"/> sees the installer.</summary>
    public static IObservable<string> ReinstallAcb(string name, Action<CueAudioInstaller>? watch = null)
    {
        RemoveAcb(name);
        var installer = CreateLoader();
        watch?.Invoke(installer);
        return installer.LoadAcb(name);
    }

    /// <inheritdoc cref="ReinstallAcb"/>
    public static IObservable<string[]> ReinstallAcbAwb(string name, Action<CueAudioInstaller>? watch = null)
    {
        RemoveAcbAwb(name);
        var installer = CreateLoader();
        watch?.Invoke(installer);
        return installer.LoadAcbAwbPair(name);
    }

    /// <summary>Nothing when the installed sheet is the one that the list names; otherwise it is installed anew.</summary>
    public static IObservable<Unit> InstallAcbIfStale(string name, CueAudioVersionList? versionList) =>
        IsAcbVersionOK(name, versionList) ? Frames.Done : ReinstallAcb(name).AsSingleUnit();

    /// <inheritdoc cref="InstallAcbIfStale"/>
    public static IObservable<Unit> InstallAcbAwbIfStale(string name, CueAudioVersionList? versionList) =>
        IsAwbVersionOK(name, versionList) ? Frames.Done : ReinstallAcbAwb(name).AsSingleUnit();
}
