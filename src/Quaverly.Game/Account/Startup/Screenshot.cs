namespace Quaverly.Game.Account;

/// <summary>The file that holds a capture of the screen while it is being shared.</summary>
public static class Screenshot
{
    public static string ScreenshotPath => Path.Combine(Device.Current.DataFolder, "Screenshot.png");

    /// <summary>A capture that the device will not let go of costs only its room, and the next title tries again.</summary>
    public static void Delete()
    {
        try
        {
            File.Delete(ScreenshotPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
        }
    }
}
