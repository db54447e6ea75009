using System.Diagnostics;
using System.Runtime.InteropServices;
using Quaverly.Engine.Bundles;

namespace Quaverly.Engine.Platform;

public enum ScreenOrientation
{
    AutoRotation,
    LandscapeRight,
    LandscapeLeft,
}

public enum SleepTimeout
{
    SystemSetting = -2,
    NeverSleep = -1,
}

/// <summary>The machine that a run is on, and the app as installed there. The host provides it.</summary>
public sealed class Device(string dataFolder)
{
    public static Device Current => App.Current.Get<Device>();

    /// <summary>Holds saves, preferences and downloads. It exists from the start.</summary>
    public string DataFolder { get; } = Directory.CreateDirectory(dataFolder).FullName;

    /// <summary>Holds the sounds and pictures that ship with the game. The host sets it before the game starts.</summary>
    public string ShippedFolder { get; set; } = ShippedFiles.StreamingAssetsPath;

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>Grows with every release; the server compares it to ask for an update.</summary>
    public int AppVersionCode { get; init; } = 1;

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string Name { get; init; } = Environment.MachineName;

    public long FreeBytes => new DriveInfo(DataFolder).AvailableFreeSpace;

    /// <summary>The game's wish. A window does not rotate.</summary>
    public ScreenOrientation Orientation { get; set; }

    /// <summary>The game's wish, for the host to pass on to the screen saver.</summary>
    public SleepTimeout SleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    public bool IsGyroscopeEnabled { get; set; }

    /// <summary>How the device is held. A desktop lies still.</summary>
    public Quaternion Attitude { get; set; } = Quaternion.Identity;

    /// <summary>Hands an address to another program. Tests put a recorder here.</summary>
    public Action<Uri> Opener { get; init; } = OpenWithSystem;

    /// <summary>Opens a web page, a mail or a store page outside the game. Any other address is refused.</summary>
    public void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https" or "mailto" or "market")
            Opener(address);
        else
            Log.Warning($"Not an address to open: {url}");
    }

    private static void OpenWithSystem(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Log.Warning($"No program opens {address.Scheme} addresses: {error.Message}");
        }
    }
}
