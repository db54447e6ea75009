namespace Quaverly.Game.Core.Save;

/// <summary>Tells the player, once a run, that what the game keeps on the device could not be written.</summary>
internal static class SaveFailureNotice
{
    private static readonly PerRun<bool> HasShown = new();

    public static void Show(string message)
    {
        Log.Warning(message);
        if (HasShown.Value)
            return;
        HasShown.Value = true;
        Dialog.Show("エラー", message, ConnectionNotice.Button, "").Subscribe();
    }
}
