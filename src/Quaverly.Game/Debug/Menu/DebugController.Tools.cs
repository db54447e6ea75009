using System.Globalization;
using Quaverly.Engine.Inspection;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Story;

namespace Quaverly.Game.Debug.Menu;

// The menu's tools. The device id is the account's only credential, so it is shown and logged only on request.
public sealed partial class DebugController
{
    private const string RemovedToast = "削除しました。";
    private const float MegaBytesPerByte = 1f / (1 << 20);

    public void OnEndEdit(string text)
    {
        _inputUUID = text;
        Log.Info("上書きするUUID: " + text);
    }

    /// <summary>Shows the device id in use, and logs the copy that the preferences hold.</summary>
    public void ShowUUID()
    {
        _textUUID.Text = UUIDPrefix + (LocalData.Instance.uuid ?? "");
        Log.Info("uuid: " + Preferences.GetString("uuid"));
    }

    /// <summary>Unbinds the device from its account: the next start creates a new one.</summary>
    public void Reset() =>
        Dialog.Show("リセット", "端末とサーバーデータとの紐付けを解除します。\nよろしいですか？", "はい", "いいえ")
            .Where(isYes => isYes)
            .Subscribe(this, _ =>
            {
                Preferences.DeleteAll();
                LocalData.Instance.uuid = "";
                LocalData.Instance.Save();
                Player.DebugReset();
                _textUUID.Text = UUIDPrefix + "解除しました。";
            });

    /// <summary>
    /// Makes the typed id the device's. Both stores take it and the player forgets the id read before, so that the
    /// next login is that account's.
    /// </summary>
    public void UpdateUUID()
    {
        if (_inputUUID == "")
            return;

        var uuid = _inputUUID;
        Log.Info("UUIDを上書きしました >>> " + uuid);
        Player.SaveUUID(uuid);
        Player.DebugReset();
        Player.Init();
        _textUUID.Text = UUIDPrefix + uuid;
        _inputUUID = "";
        _inputFieldUUID.Text = "";
    }

    public void ResetTutorial() =>
        SendTutorial(agree: false, TutorialAdvHandler.ResetTutorial, TutorialProgress.Start, "チュートリアルやり直し");

    public void EndTutorial() =>
        SendTutorial(agree: true, TutorialAdvHandler.EndTutorial, TutorialProgress.End, "チュートリアル突破！！！");

    /// <summary>Lets every screen's first-visit tutorial play again, without touching the first-run tutorial.</summary>
    public void ResetTutorialModules()
    {
        TutorialAdvHandler.ResetTutorial();
        Toast.Show("初回遷移時のチュートリアルをリセットしました。");
    }

    /// <summary>Plays the test scenario without its sound over this menu, which it returns to.</summary>
    public void TestAdvPlayer() => TutorialAdvHandler.Required.Play("test_scenario", useAudio: false, ScreenName.Debug);

    public void ToggleOutputLog(bool on)
    {
        Log.Enabled = on;
        _reporter.Enabled = on;
        _reporter.Node.SetActive(on);
    }

    /// <summary>Changes nothing: the game opens every protected bundle enciphered, whatever the switch says.</summary>
    public void ToggleUseEncryptedAssetBundle(bool on)
    {
    }

    public void ToggleAllocMem(bool on)
    {
        _allocMem.Enabled = on;
        _allocMem.show = on;
        _allocMem.Node.SetActive(on);
        if (on)
            World.Keep(_allocMem.Node);
    }

    public void ToggleColliders(bool on) => ColliderOutlines.IsOn = on;

    public void ToggleInGameDebugMode(bool on) => LiveStageGame.DebugMode = on;

    public void OnValueChangedHasCard(bool on) => ScreenManager.Data<CardCollectionController.Data>().checkHasCard = on;

    public void StoryVoiceFileSizeInfo()
    {
        Log.Info("All: " + MegaBytes(QuorinCueAudioLoader.GetSizeStoryAll()) + "MB");
        Log.Info("Main: " + MegaBytes(QuorinCueAudioLoader.GetSizeMainStory()) + "MB");
        Log.Info("Card: " + MegaBytes(QuorinCueAudioLoader.GetSizeCardStory()) + "MB");
        Log.Info("Origin: " + MegaBytes(QuorinCueAudioLoader.GetSizeOriginStory()) + "MB");
    }

    public void RemoveStoryVoiceData_main()
    {
        QuorinCueAudioLoader.RemoveMainStory();
        Toast.Show(RemovedToast);
    }

    public void RemoveStoryVoiceData_card()
    {
        QuorinCueAudioLoader.RemoveCardStory();
        Toast.Show(RemovedToast);
    }

    public void RemoveStoryVoiceData_origin()
    {
        QuorinCueAudioLoader.RemoveOriginStory();
        Toast.Show(RemovedToast);
    }

    private static string MegaBytes(long bytes) => (bytes * MegaBytesPerByte).ToString(CultureInfo.InvariantCulture);

    /// <summary>Sets the consent and the tutorial's progress, and toasts once the server has taken the progress.</summary>
    private void SendTutorial(bool agree, Action screenTutorials, TutorialProgress progress, string done)
    {
        LocalData.Instance.agree = agree;
        LocalData.Instance.Save();
        screenTutorials();
        GameData.InitializeData().Subscribe(this, onError: _ => { }, onCompleted: () =>
        {
            Log.Info($"User : {Player.Model.name}");
            Player.Model.Tutorial = progress;
            var api = Player.Model.ApiManager;
            api.Tutorial().Subscribe(this, _ =>
            {
                if (!api.IsOk)
                    return;
                Player.Init();
                Toast.Show(done);
            }, onError: _ => { });
        });
    }
}
