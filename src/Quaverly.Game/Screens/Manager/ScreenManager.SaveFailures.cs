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
    /// Tells the player of each file that this run could not read, set aside or left in place, once, in a dialog of its
    /// own: one shown while another is open would only join it. Files met before the screens were there are told first.
    /// A file left in place is met again at each read, and told only the first time.
    /// </summary>
    private void TellSetAsideFiles() =>
        AtomicFile.SetAsideFiles.Select(name => SaveFailureNotice.Unreadable(name))
            .Merge(AtomicFile.LeftInPlaceFiles.Distinct()
                .Select(name => SaveFailureNotice.Unreadable(name, isSetAside: false)))
            .Select(message => Frames.EveryFrame().FirstAsync(_ => !Dialog.IsShow)
                .Then(() => Dialog.Show("エラー", message, ConnectionNotice.Button, "")))
            .Concat()
            .Subscribe(this, _ => { });
}
