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

    /// <summary>
    /// Tells the player of each file that this run could not read and set aside, once, in a dialog of its own: one
    /// shown while another is open would only join it. Files set aside before the screens were there are told first.
    /// </summary>
    private void TellSetAsideFiles() =>
        AtomicFile.SetAsideFiles
            .Select(name => Frames.EveryFrame().FirstAsync(_ => !Dialog.IsShow)
                .Then(() => Dialog.Show("エラー", SaveFailureNotice.Unreadable(name), ConnectionNotice.Button, "")))
            .Concat()
            .Subscribe(this, _ => { });
}
