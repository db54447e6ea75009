/*
 * Asks the player before each bulk download or removal of voices, then carries it out. A download
 * closes the settings screen and passes its type to the controller that hosts the pane, which
 * opens the loader. A removal stays on the screen and ends with a toast. Every action is a stream
 * that does its work only once subscribed to and the player has agreed.
 */
using Family = Quaverly.Game.Assets.LoaderScenarioController.Type;

namespace Quaverly.Game.Account;

/// <summary>The pane that starts bulk downloads, and deletes the stories' voices.</summary>
public sealed partial class SettingDownload : UIController
{
    private const string DownloadTitle = "ダウンロード";
    private const string RemovalTitle = "ボイスデータ削除";

    /// <summary>Served by the controller of the screen that holds the pane.</summary>
    public interface ISettingDownload
    {
        IObservable<Unit> OnClick(Family type);
    }

    /// <summary>
    /// Picks the question by type. Cards name the quality they will come in, where variant 0 is
    /// normal and any other is high; the stories share one question.
    /// </summary>
    public IObservable<Unit> OnClick(Family type) => OnClick(type, type switch
    {
        Family.Cards when LocalData.GetAssetBundleVariant() == 0 => "通常画質カードのダウンロード開始しますか？",
        Family.Cards => "高画質カードのダウンロード開始しますか？",
        _ => "ダウンロードを開始しますか？",
    });

    public IObservable<Unit> OnClick(Family type, string message)
    {
        // The host is looked up before the question and before the settings screen is left, while
        // the pane is still under its root. First throws if no component there implements the
        // interface.
        var host = Node.Root.Components.OfType<ISettingDownload>().First();
        // The steps run in sequence: a yes, then the change from the settings to no screen, then
        // the host's change to the loader. After a no nothing is emitted, so neither change
        // starts.
        return Confirmed(DownloadTitle, message)
            .SelectMany(_ => ScreenManager.Required.ChangeScreen(ScreenName.GameSettings, ScreenName.None))
            .SelectMany(_ => host.OnClick(type))
            .AsSingleUnit();
    }

    public IObservable<Unit> RemoveStoryVoiceData_main() =>
        Remove(RemovalTitle, "メインストーリーのボイスデータを削除しますか？", QuorinCueAudioLoader.RemoveMainStory);

    public IObservable<Unit> RemoveStoryVoiceData_card() =>
        Remove(RemovalTitle, "キャラストーリーのボイスデータを削除しますか？", QuorinCueAudioLoader.RemoveCardStory);

    public IObservable<Unit> RemoveStoryVoiceData_origin() =>
        Remove(DownloadTitle, "Corvexaのボイスデータを削除しますか？", QuorinCueAudioLoader.RemoveOriginStory);

    protected override void OnCreated()
    {
        // Each handler returns its stream, so that the helper can tell when the action has ended
        // and the button may be used again.
        ClickEventWithLockUnlockByStream(ButtonDownloadCards, () => OnClick(Family.Cards));
        ClickEventWithLockUnlockByStream(ButtonDownloadScenarioMain, () => OnClick(Family.ScenarioMain));
        ClickEventWithLockUnlockByStream(ButtonDownloadScenarioCard, () => OnClick(Family.ScenarioCard));
        ClickEventWithLockUnlockByStream(ButtonDownloadScenarioOriginal, () => OnClick(Family.ScenarioOrigin));
        ClickEventWithLockUnlockByStream(ButtonRemoveScenarioMain, RemoveStoryVoiceData_main);
        ClickEventWithLockUnlockByStream(ButtonRemoveScenarioCard, RemoveStoryVoiceData_card);
        ClickEventWithLockUnlockByStream(ButtonRemoveScenarioOriginal, RemoveStoryVoiceData_origin);
    }

    /// <summary>Emits only if the player agrees.</summary>
    private static IObservable<bool> Confirmed(string title, string message) =>
        Dialog.Show(title, message, "はい", "いいえ").Where(isOk => isOk);

    private static IObservable<Unit> Remove(string title, string message, Action remove) => Confirmed(title, message)
        .Do(_ =>
        {
            // The toast comes after the removal, so if that throws, the error goes down the stream
            // and no success is announced.
            remove();
            Toast.Show("削除しました。");
        })
        .AsSingleUnit();
}
