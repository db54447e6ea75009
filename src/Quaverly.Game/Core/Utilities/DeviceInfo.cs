namespace Quaverly.Game.Core.Utilities;

/// <summary>Tells the devices that need a layout of their own.</summary>
public static class DeviceInfo
{
    public const float IPAD_SCALE_CHARACTER_CARD = 1.15f;
    public const float IPAD_SCALE_STORY_BG = 1.2f;

    public static bool IsIPad => Device.Current.Model.Contains("iPad");

    public static bool IsIPhoneX => false;

    public static bool IsIPhoneSpecialLayout => false;
}

public static class AndroidVersion
{
    public readonly record struct PackageInfo(string versionName, int versionCode);

    public static PackageInfo GetPackageInfo() => new(Device.Current.AppVersion, Device.Current.AppVersionCode);

    public static int GetVersionCode() => GetPackageInfo().versionCode;
}

public static class IOSVersion
{
    /// <summary>Null: this is not an iOS build.</summary>
    public static string? GetBuildNumber() => null;
}

/// <summary>The free space where the game keeps its data, in whole mebibytes.</summary>
public static class Storage
{
    public const long MEGA_BYTES = 1048576;

    public static int AndroidFreeMB => (int)AndroidFreeMB2;

    public static long AndroidFreeMB2 => Device.Current.FreeBytes / MEGA_BYTES;

    public static int FreeMB() => AndroidFreeMB;

    public static long FreeMB_Android() => AndroidFreeMB2;
}
