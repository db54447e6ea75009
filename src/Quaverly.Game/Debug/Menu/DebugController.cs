/*
 * Prepares the menu when it opens: binds the controls, copies the settings in force into their
 * switches and fills the version and storage labels. DebugScene.Build creates the controls and
 * assigns them to the properties here, which must happen before OnInitialize, since it uses them
 * without a null check. After that the work is driven by clicks and switches, each bound in
 * BindControls to a method of this class or to a setting. The typed id passes through _inputUUID,
 * which OnEndEdit fills and UpdateUUID applies and empties.
 */
using System.Globalization;
using Quaverly.Engine.Inspection;
using Quaverly.Game.Live.Play;
using static Quaverly.Game.Screens.Animation.QuorinScreenAnimation.Type;

namespace Quaverly.Game.Debug.Menu;

/// <summary>
/// The developers' menu, shown only when a run starts at it. Its tools act at once and on this device, except the two
/// tutorial ones, which also tell the server; OK goes on to the splash screen and the normal start.
/// </summary>
public sealed partial class DebugController : ScreenController
{
    /// <summary>
    /// Whatever rewrites the id label puts this in front again, because the label's whole text is
    /// replaced each time.
    /// </summary>
    private const string UUIDPrefix = "UUID: ";

    /// <summary>
    /// The null! on these properties only quiets the compiler: they hold nothing until
    /// DebugScene.Build has assigned them.
    /// </summary>
    public Label _textBuildVersion { get; set; } = null!;
    public Label _textAssetBundleVersion { get; set; } = null!;
    public Label _textUUID { get; set; } = null!;
    public InputField _inputFieldUUID { get; set; } = null!;
    public Button _buttonShowUUID { get; set; } = null!;
    public Button _buttonUpdateUUID { get; set; } = null!;
    public Button _buttonReset { get; set; } = null!;
    public Toggle _toggleOutputLog { get; set; } = null!;
    public Toggle _toggleUseEncryptedAssetBundle { get; set; } = null!;
    public Toggle _toggleAllocMem { get; set; } = null!;
    public Toggle _toggleColliders { get; set; } = null!;
    public Toggle _toggleInGameDebugMode { get; set; } = null!;
    public Toggle _toggleHasCard { get; set; } = null!;
    public Button _buttonOK { get; set; } = null!;
    public Label _textStorageFreeSpace { get; set; } = null!;
    public MemoryStats _allocMem { get; set; } = null!;
    public LogViewer _reporter { get; set; } = null!;

    /// <summary>Typed and not yet applied.</summary>
    private string _inputUUID = "";

    /// <summary>
    /// Has no yield before its end, so everything runs in the first step of the enumerator. The
    /// callback reports success last, once the controls are bound and the labels filled.
    /// </summary>
    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        BindControls();
        // The placeholder stays until ShowUUID, UpdateUUID or Reset writes the label.
        _textUUID.Text = UUIDPrefix + "（非表示）";
        // These three switches read the setting they control, so that a reopened menu shows what
        // is in force and not a default.
        _toggleOutputLog.SetSilently(Log.Enabled);
        _toggleInGameDebugMode.SetSilently(LiveStageGame.DebugMode);
        _toggleHasCard.SetSilently(ScreenManager.Data<CardCollectionController.Data>().checkHasCard);
        // Outlines are not read into their switch like the settings above but turned off at each
        // initialization.
        ColliderOutlines.IsOn = false;

        // The build label shows the Android version code; the iOS build number appears only in the
        // log.
        var versionCode = AndroidVersion.GetVersionCode();
        Log.Info($"<color=blue>App Version: {Device.Current.AppVersion}</color>");
        Log.Info($"<color=blue>iOS Build Number: {IOSVersion.GetBuildNumber()}</color>");
        Log.Info($"<color=blue>Android Version Code: {versionCode}</color>");
        _textBuildVersion.Text = "Build Version:" + versionCode.ToString(CultureInfo.InvariantCulture);
        _textAssetBundleVersion.Text = "AssetBundle Version: " + AssetBundleConfig.Layout;
        _textStorageFreeSpace.Text = FreeSpace();
        callback(true);
        yield break;
    }

    public override void ShowAnimation(TransitionInfo info) => Slide(ShowNone, info);

    /// <summary>
    /// Going back slides the menu out to the right, going on slides it to the left.
    /// </summary>
    public override void HideAnimation(TransitionInfo info) => Slide(info.isBack ? HideToRight : HideToLeft, info);

    /// <summary>
    /// The history is emptied as the menu begins to show, so no screen visited earlier is left to
    /// go back to.
    /// </summary>
    protected override void OnShowStart(TransitionInfo info) => Manager.ClearHistory();

    protected override void OnShowComplete(TransitionInfo info)
    {
        Log.Info($"<color=red>iPhone Special Layout : </color>{DeviceInfo.IsIPhoneSpecialLayout}");
        Log.Info($"<color=red>iPhone X : </color>{DeviceInfo.IsIPhoneX}");
        // The probe loops over many names in one go, so it waits until the transition is over and
        // a delay has passed.
        After(2, TesGetManifestName);
    }

    /// <summary>
    /// Gives the label text either way: the free megabytes, such as 2048MB, or the error's message
    /// if storage can't be read. Any other kind of exception passes through to OnInitialize and
    /// stops it before its callback.
    /// </summary>
    private static string FreeSpace()
    {
        try
        {
            return Storage.FreeMB_Android().ToString(CultureInfo.InvariantCulture) + "MB";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// Controls that have a property are bound through it, the rest by object name. Those names
    /// must match the ones in DebugScene letter for letter, including the double spaces in some and
    /// the spelling "Modues"; change both places together.
    /// </summary>
    private void BindControls()
    {
        ClickEvent(_buttonReset, Reset);
        // This form of binding takes a method that returns a stream, which is why the screen
        // changes bound with it return theirs instead of calling Forget.
        ClickEventWithLockUnlockByStream(_buttonOK, OK);
        ClickEvent(_buttonShowUUID, ShowUUID);
        ClickEvent(_buttonUpdateUUID, UpdateUUID);
        ClickEvent("Button  Reset Tutorial", ResetTutorial);
        ClickEvent("Button  End Tutorial", EndTutorial);
        ClickEvent("Button  Reset Tutorial Modues", ResetTutorialModules);
        ClickEventWithLockUnlockByStream("Button  Card Collection", ToCardCollection);
        ClickEventWithLockUnlockByStream("Button DebugLive", ToDebugLiveTop);
        ClickEventWithLockUnlockByStream("Button DebugLive Medley", ToDebugMedleyTop);
        ClickEventWithLockUnlockByStream("Button To Home", ToHome);
        ClickEventWithLockUnlockByStream("Button To EditModeTop", ToEditModeTop);
        ClickEvent("Button Test Adv Player", TestAdvPlayer);
        ClickEvent("Button Debug Edit Mode Data", DebugEditModeData);
        ClickEvent("Button Test Live Medley", ToTestLiveMedley);
        ClickEvent("Button Test Play Movie On Stage", ToTestPlayMovieOnStage);
        ClickEvent("Button Story Voice Size", StoryVoiceFileSizeInfo);
        ClickEvent("Button Remove Main Voice", RemoveStoryVoiceData_main);
        ClickEvent("Button Remove Card Voice", RemoveStoryVoiceData_card);
        ClickEvent("Button Remove Origin Voice", RemoveStoryVoiceData_origin);
        // The text is taken over when editing ends, not at each keystroke, and nothing is applied
        // until the update button is clicked.
        _inputFieldUUID.EditEnded.Subscribe(this, OnEndEdit);
        _toggleOutputLog.Changed.Subscribe(this, ToggleOutputLog);
        _toggleUseEncryptedAssetBundle.Changed.Subscribe(this, ToggleUseEncryptedAssetBundle);
        _toggleAllocMem.Changed.Subscribe(this, ToggleAllocMem);
        _toggleColliders.Changed.Subscribe(this, on => ColliderOutlines.IsOn = on);
        _toggleInGameDebugMode.Changed.Subscribe(this, ToggleInGameDebugMode);
        _toggleHasCard.Changed.Subscribe(this, OnValueChangedHasCard);
    }
}
