namespace Quaverly.Game.Account;

/// <summary>The file that holds a capture of the screen while it is being shared.</summary>
public static class Screenshot
{
    public static string ScreenshotPath => Path.Combine(Device.Current.DataFolder, "Screenshot.png");

    public static void Delete() => File.Delete(ScreenshotPath);
}
