namespace Quaverly.Game.Screens.Manager;

public sealed partial class ScreenManager
{
    /// <summary>
    /// Tells the player, once a run, that the device refused a save. The save layer answers its caller false and
    /// the run goes on with what it holds, so a player who is told can free space before the next save.
    /// </summary>
    private void TellSaveFailures() =>
        SaveFailureNotice.OnFailed.Take(1).Subscribe(this, message =>
            Dialog.Show("エラー", message, ConnectionNotice.Button, "").Subscribe());
}
