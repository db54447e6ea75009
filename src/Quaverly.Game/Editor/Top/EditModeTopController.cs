using Quaverly.Game.Story;
using Quaverly.Game.Editor.Maker;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Editor.Slots;

namespace Quaverly.Game.Editor.Top;

/// <summary>
/// The entry of the chart editor: the player's own charts, other players' charts and the live settings. It asks the
/// server how many slots the player has opened and how many upload items they hold.
/// </summary>
public sealed class EditModeTopController : SlidingScreenController, IScreenInfo
{
    public const string InfoRefusedMessage = "譜面メーカーの情報を取得できませんでした。もう一度お試しください。";

    private int saveSlot;
    private EditModeItem uploadItem;

    /// <summary>Whether the last "maker/info" was answered with its values; the own charts wait for that.</summary>
    private bool hasInfo;

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "";

    public Button ButtonMyData { get; set; } = null!;
    public Button ButtonOtherPlayerData { get; set; } = null!;
    public Button ButtonLiveSetting { get; set; } = null!;
    public Button ButtonHelpIntro { get; set; } = null!;
    public Button ButtonHelpOperation { get; set; } = null!;
    public Button ButtonHelpTips { get; set; } = null!;
    public Button ButtonHelpUp { get; set; } = null!;
    public Button ButtonHelpPlay { get; set; } = null!;

    public int SaveSlot => saveSlot;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonMyData, OnClickMyData);
        ClickEventWithLockUnlockByStream(ButtonOtherPlayerData, OnClickOtherPlayerData);
        ClickEvent(ButtonLiveSetting, OpenLiveSettings);
        ClickEvent(ButtonHelpIntro, OnClickHelpIntro);
        ClickEvent(ButtonHelpOperation, OnClickHelpOperation);
        ClickEvent(ButtonHelpTips, OnClickHelpTips);
        ClickEvent(ButtonHelpUp, OnClickHelpUp);
        ClickEvent(ButtonHelpPlay, OnClickHelpPlay);
        return ReportWhenDone(GameData.InitializeData().Then(() =>
        {
            Log.Info($"User : {Player.Model.name}");
            return FetchInfo();
        }), callback);
    }

    /// <summary>
    /// Opens the own charts only with the slot count that the server gave: without it every slot would look locked,
    /// and an unlock already paid for would be offered again. Without it the server is asked once more.
    /// </summary>
    public IObservable<Unit> OnClickMyData()
    {
        if (hasInfo)
            return OpenSlots();
        return FetchInfo().Then(() =>
        {
            if (hasInfo)
                return OpenSlots();
            Toast.Show(InfoRefusedMessage);
            return Frames.Done;
        }).Catch((Exception _) => Frames.Done);
    }

    public void OnClickHelpIntro() => PlayHelp(1);

    public void OnClickHelpOperation() => PlayHelp(2);

    public void OnClickHelpTips() => PlayHelp(3);

    public void OnClickHelpUp() => PlayHelp(4);

    public void OnClickHelpPlay() => PlayHelp(5);

    /// <summary>Plays one of the editor's help scenes, with sound, as this screen's tutorial.</summary>
    private void PlayHelp(int number) =>
        TutorialAdvHandler.Required.Play($"tutorial_stagemaker{number}", true, ScreenName.EditModeTop);

    private IObservable<Unit> OpenSlots()
    {
        var slots = ScreenManager.Data<EditDataSelectController.Data>();
        (slots.saveSlot, slots.uploadItem) = (saveSlot, uploadItem);
        return ChangeScreen(ScreenName.EditDataSelect);
    }

    public IObservable<Unit> OnClickOtherPlayerData()
    {
        var search = ScreenManager.Data<EditModeSearchController.Data>();
        (search.dataId, search.dataKindMain, search.dataKindSub) =
            (0, EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL);
        return ChangeScreen(ScreenName.EditModeSearch);
    }

    protected override void OnShowComplete(TransitionInfo info) => LoadingScreen.Hide();

    private IObservable<Unit> FetchInfo()
    {
        // Seeded with the slots read before, which a count of the reply that cannot be read leaves as they are.
        var model = new EditModeModel { save_slot = saveSlot };
        var api = model.ApiManager;
        return api.EditDataInfo().Do(_ =>
        {
            hasInfo = api.IsOk;
            if (api.IsOk)
                (saveSlot, uploadItem) = (model.save_slot, model.upload_item);
        }).AsSingleUnit();
    }

    private void OpenLiveSettings()
    {
        ScreenManager.Data<GameSettingsController.Data>().startContentIndex = 1;
        ShowByScreenName(ScreenName.GameSettings);
    }
}
