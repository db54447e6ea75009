using Quaverly.Engine.Audio;
using Quaverly.Engine.Bundles;

namespace Quaverly.Game.Media;

/// <summary>
/// Finds, checks and registers sound and movie files. Their names come from the server, so one that could lead out of
/// its folder is never installed, read or deleted.
/// </summary>
public partial class CueAudioLoader : LastingSingleton<CueAudioLoader>
{
    public const string Acf = ".acf";
    public const string Acb = ".acb";
    public const string Awb = ".awb";
    public const string Usm = ".usm";

    private const string InstallFolderName = "audio";
    private const string SettingsFileName = "Quaverly" + Acf;

    private static readonly PerRun<string> Address = new(() => "");

    /// <summary>The kinds of file: sound settings, cue sheet, wave bank and movie.</summary>
    public enum Type
    {
        Acf,
        Acb,
        Awb,
        Usm,
    }

    /// <summary>The file server's audio folder. It ends in a slash.</summary>
    public static string downloadURL
    {
        get => Address.Value;
        set => Address.Value = value;
    }

    private static string InstallFolder => Path.Combine(Device.Current.DataFolder, InstallFolderName);

    public static CueAudioInstaller CreateLoader() => Required.Node.Add(new CueAudioInstaller(downloadURL));

    /// <summary>The folder of the downloaded files, or of those that ship with the game.</summary>
    public static string GetInstalledPath(bool isSearchStreamingAssetsPath = false) =>
        isSearchStreamingAssetsPath ? Device.Current.ShippedFolder : Directory.CreateDirectory(InstallFolder).FullName;

    /// <exception cref="ArgumentException">The name could lead out of the folder.</exception>
    public static string PathOf(string fileName, bool isSearchStreamingAssetsPath = false) =>
        FileNames.Join(GetInstalledPath(isSearchStreamingAssetsPath), fileName);

    public static bool IsInstalled(string fileName, bool isSearchStreamingAssetsPath = false) =>
        FileNames.IsPlain(fileName) && File.Exists(PathOf(fileName, isSearchStreamingAssetsPath));

    public static bool IsInstalledAcf(string name, bool isSearchStreamingAssetsPath = false) =>
        IsInstalled(name + Acf, isSearchStreamingAssetsPath);

    public static bool IsInstalledAcb(string name, bool isSearchStreamingAssetsPath = false) =>
        IsInstalled(name + Acb, isSearchStreamingAssetsPath);

    public static bool IsInstalledAwb(string name, bool isSearchStreamingAssetsPath = false) =>
        IsInstalled(name + Awb, isSearchStreamingAssetsPath);

    public static bool IsInstalledUsm(string name, bool isSearchStreamingAssetsPath = false) =>
        IsInstalled(name + Usm, isSearchStreamingAssetsPath);

    public static bool IsInstalledAcbAwb(string name) => IsInstalledAcb(name) && IsInstalledAwb(name);

    public static string GetCRC(string path) => CRC32.Text(File.ReadAllBytes(path));

    /// <summary>Whether the file is installed, and has the checksum of the list's first entry of its name.</summary>
    public static bool IsVersionOK(string fileName, CueAudioVersionList? versionList) =>
        IsInstalled(fileName)
        && versionList?.versions.Find(entry => entry.cueSheetName == fileName) is { } current
        && current.crc == GetCRC(PathOf(fileName));

    public static bool IsAcbVersionOK(string name, CueAudioVersionList? versionList) =>
        IsVersionOK(name + Acb, versionList);

    /// <summary>The sheet has only to be there: the wave bank's version stands for both.</summary>
    public static bool IsAwbVersionOK(string name, CueAudioVersionList? versionList) =>
        IsInstalledAcb(name) && IsVersionOK(name + Awb, versionList);

    public static bool IsUsmVersionOK(string name, CueAudioVersionList? versionList) =>
        IsVersionOK(name + Usm, versionList);

    /// <summary>Registers the shipped sound settings and the common sheet. It resets the category volumes.</summary>
    public static void RegisterCommonSounds()
    {
        if (IsInstalled(SettingsFileName, isSearchStreamingAssetsPath: true))
            RegisterAcf(PathOf(SettingsFileName, isSearchStreamingAssetsPath: true));
        RegisterShipped(CueAudioManager.CommonSheet);
    }

    public static void RegisterAcf(string installPath) =>
        Mixer.Current.Configure(AudioConfiguration.Read(File.ReadAllBytes(installPath)));

    public static void UnregisterAcf() => Mixer.Current.Configure(null);

    /// <summary>Makes a sheet's cues playable. False, with an error in the log, if a file cannot be read.</summary>
    public static bool RegisterAcbAwb(string cueSheetName, string installPathAcb, string? installPathAwb) =>
        Mixer.Current.Register(cueSheetName, installPathAcb, installPathAwb);

    public static bool RegisterAcbAwb(string cueSheetName) =>
        RegisterAcbAwb(cueSheetName, PathOf(cueSheetName + Acb), PathOf(cueSheetName + Awb));

    public static bool RegisterAcb(string cueSheetName, string installPath) =>
        RegisterAcbAwb(cueSheetName, installPath, null);

    public static bool RegisterAcb(string cueSheetName) => RegisterAcb(cueSheetName, PathOf(cueSheetName + Acb));

    /// <summary>Registers a sheet that ships with the game, with its wave bank if it has one.</summary>
    public static bool RegisterShipped(string cueSheetName)
    {
        var sheet = PathOf(cueSheetName + Acb, isSearchStreamingAssetsPath: true);
        var bank = Path.ChangeExtension(sheet, Awb);
        return RegisterAcbAwb(cueSheetName, sheet, File.Exists(bank) ? bank : null);
    }

    /// <summary>Also stops the sheet's cues, unless they are already fading out.</summary>
    public static void UnregisterAcb(string cueSheetName) => Mixer.Current.Unregister(cueSheetName);
}
