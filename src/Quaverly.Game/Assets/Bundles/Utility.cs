namespace Mirulo.AssetBundles;

public enum RuntimePlatform
{
    Other,
    IPhonePlayer,
    Android,
    WebGLPlayer,
    OSXPlayer,
    WindowsPlayer,
}

/// <summary>The platform names under which the resource server files its bundles.</summary>
public static class Utility
{
    /// <summary>Every build reads the same bundles, which the server keeps under this platform.</summary>
    private const RuntimePlatform ContentPlatform = RuntimePlatform.Android;

    public static string GetPlatformName() => GetPlatformForAssetBundles(ContentPlatform)!;

    public static string GetPlatformManifestFileName() => GetManifestFileName(ContentPlatform)!;

    public static string? GetManifestFileName(RuntimePlatform platform) => GetPlatformForAssetBundles(platform);

    public static string? GetPlatformForAssetBundles(RuntimePlatform platform) => platform switch
    {
        RuntimePlatform.IPhonePlayer => "iOS",
        RuntimePlatform.Android => "Android",
        RuntimePlatform.WebGLPlayer => "WebGL",
        RuntimePlatform.OSXPlayer => "OSX",
        RuntimePlatform.WindowsPlayer => "Windows",
        _ => null,
    };
}
