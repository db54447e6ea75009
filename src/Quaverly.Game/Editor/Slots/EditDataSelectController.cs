using System.Globalization;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Maker;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Editor.Stage;
using Quaverly.Game.Editor.Top;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.Editor.Slots;

/// <summary>
/// The player's own charts: the save slots on the device, and the charts they have published. Slots are opened
/// in the editor, named, and bought with jewels.
/// </summary>
public sealed partial class EditDataSelectController : SlidingScreenController, IScreenInfo,
    EditDataSelectList.IEditDataSelectList
{
    /// <summary>How many charts a player may publish; the server holds the same limit.</summary>
    public const int MostPublished = 50;

    public const string NoStageMessage = "この楽曲では譜面を作成できません";

    private int saveSlot;
    private EditModeItem uploadItem;
    private DATA_TYPE tab;

    /// <summary>
    /// Whether a slot's purchase is being confirmed or is on its way to the server. One runs at a time: the wall over
    /// a call lifts after half a second, and a second purchase under way would be confirmed with the jewels from
    /// before the first reply, and would leave the balance to whichever reply is read last, which need not be the
    /// one that the server sent last.
    /// </summary>
    private bool isUnlocking;

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "作成データ一覧";

    public Toggle ToggleLocal { get; set; } = null!;
    public Toggle ToggleServer { get; set; } = null!;
    public Node LocalContent { get; set; } = null!;
    public Node ServerContent { get; set; } = null!;
    public Node LocalList { get; set; } = null!;
    public Label TextUploadItem { get; set; } = null!;
    public Label TextUploadCount { get; set; } = null!;

    public EditModeSearchCollection Collection { get; private set; } = new();
    public EditDataSelectListServerManager ServerList { get; } = new();
    public List<EditDataListData> Records { get; } = [];
    public List<EditDataSelectList> Rows { get; } = [];

    public int SaveSlot => saveSlot;
    public DATA_TYPE Tab => tab;

    private static Data Shown => ScreenManager.Data<Data>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        if (!LocalData.Instance.isSaveDefaultAdjustParam)
        {
            Dialog.Show("タイミング調整確認", "端末のタイミング設定をしてください\n計測画面を表示します", "O K", null)
                .Subscribe(this, _ => ShowByScreenName(ScreenName.AdjustTimingSetting));
        }

        ToggleLocal.SetSilently(true);
        ToggleLocal.Changed.Subscribe(this, isOn => OnToggleValueChangedSearchType(isOn, DATA_TYPE.LOCAL));
        ToggleServer.Changed.Subscribe(this, isOn => OnToggleValueChangedSearchType(isOn, DATA_TYPE.SERVER));
        SwitchContent();
        Collection = new EditModeSearchCollection();
        LocalList.DestroyChildren();
        ServerList.Container.DestroyChildren();
        ServerList.SetCollection(Collection.userSearchCollection);
        (saveSlot, uploadItem) = (Shown.saveSlot, Shown.uploadItem);
        RenderUploadItem();
        ScreenManager.Data<EditDataSelectMenuController.Data>().copyId = EditDataSelectMenuController.NoCopy;

        return ReportWhenLoggedIn(callback, () =>
        {
            var api = Collection.ApiManager;
            api.EditModePlayerList($"{Player.Model.id}").Subscribe(this, _ =>
            {
                RenderUploadCount();
                BuildRows();
            }, _ => { });
        });
    }

    /// <summary>The song of a new chart, chosen in the music select: the editor opens on its first stage.</summary>
    public void UpdateSelectMusic(MasterMusic music) => OpenEditor(music.id);

    public void OnClickListLocal(int slot, bool isSaved, int[] colorSetting)
    {
        // The stage plays the first unit in full, and makes its guest of the unit's first card: without a unit, or
        // with an empty slot, its test play could not be loaded. The slot stays closed, and the player is told as the
        // unit selection tells it.
        if (Player.Model.units.FirstOrDefault() is not { } unit || unit.Members.FirstOrDefault() is not { } card
            || !unit.IsAvailableOnStage())
        {
            Toast.Show(LiveUnitSelectionController.IncompleteUnit);
            return;
        }
        var stage = ScreenManager.Data<LiveStageEditModeController.Data>();
        stage.colorSetting = colorSetting;
        stage.friendModel = EditModeSearchController.SubstituteFriend(card);
        stage.unitModel = unit;
        stage.effectAp = 1;
        stage.dataId = slot;
        stage.isSaved = isSaved;
        if (isSaved)
        {
            EditModeLocalData.Instance.UpdateLoadData(slot);
            OpenEditor(EditModeLocalData.Instance.musicId);
            return;
        }
        ScreenManager.Data<EditMusicSelectController.Data>().parent = ScreenName.EditDataSelect;
        ShowByScreenName(ScreenName.EditMusicSelect);
    }

    public void OnClickUnlock(int slot)
    {
        if (isUnlocking)
            return;
        var price = QuorinMasterData.Tables.EditModeSaveSlotJewel();
        var held = Player.Model.point.Value;
        if (held < price)
        {
            Toast.Show($"ジュエルが{price}個 必要です({price - held}個 不足)");
            return;
        }
        isUnlocking = true;
        Dialog.Show("ロック解除", $"{price}ジュエルを消費して\nセーブスロットを1つ解放しますか？\n(ジュエル{held} → {held - price}個)", "はい", "いいえ")
            .Subscribe(this, yes =>
            {
                if (yes)
                    Unlock();
                else
                    isUnlocking = false;
            });
    }

    public void OnClickMenu(EditDataSelectList row)
    {
        var menu = ScreenManager.Data<EditDataSelectMenuController.Data>();
        (menu.parent, menu.dataId, menu.menuKind) = (row, row.Slot, MENU_KIND.LOCAL);
        ShowByScreenName(ScreenName.EditDataSelectMenu);
    }

    public void OnClickListServer(EditModeSearchModel model)
    {
        var menu = ScreenManager.Data<EditDataSelectMenuController.Data>();
        (menu.menuKind, menu.model, menu.dataId) = (MENU_KIND.SERVER, model, model.maker_id);
        ShowByScreenName(ScreenName.EditDataSelectMenu);
    }

    public void OnClickPaste(int slot) => BuildRows();

    /// <summary>Books an upload that the server has accepted: one item fewer, one more chart published.</summary>
    public void OnClickUpload(EditModeSearchModel model)
    {
        uploadItem = uploadItem with { item_num = uploadItem.item_num - 1 };
        Shown.uploadItem = uploadItem;
        RenderUploadItem();
        Collection.userSearchCollection.Add(model);
        RenderUploadCount();
    }

    /// <summary>A count of slots that the reply sends but that cannot be read leaves those shown as they were.</summary>
    private void Unlock()
    {
        var model = new EditModeModel { save_slot = saveSlot };
        var api = model.ApiManager;
        api.EditDataUnlock().Finally(() => isUnlocking = false).Subscribe(this, _ =>
        {
            if (!api.IsOk)
                return;
            saveSlot = Shown.saveSlot = model.save_slot;
            if (Rows.FirstOrDefault(row => row.Record.isLocked && row.Slot < saveSlot) is { } unlocked)
            {
                Records[unlocked.Slot] = EditDataListData.Empty;
                unlocked.UnlockData();
            }
        }, _ => { });
    }

    /// <summary>One row a slot up to the limit; each slot is read from the device as it is listed.</summary>
    public void BuildRows()
    {
        foreach (var row in Rows)
            row.Node.Destroy();
        Rows.Clear();
        Records.Clear();
        var limit = QuorinMasterData.Tables.EditModeSaveSlotLimit();
        for (var slot = 0; slot < limit; slot++)
        {
            EditModeLocalData.Instance.UpdateLoadData(slot);
            var chart = EditModeLocalData.Instance;
            var record = slot >= saveSlot ? EditDataListData.Locked
                : chart.isSaved
                    ? new EditDataListData(true, chart.musicId, chart.dataName ?? "", chart.updateDate ?? "", false)
                : EditDataListData.Empty;
            Records.Add(record);
            var row = EditDataSelectList.Build();
            row.Node.SetParent(LocalList, keepWorldPosition: false);
            row.InitList(record, slot);
            row.Render();
            Rows.Add(row);
        }
        LoadingScreen.Hide();
    }

    private void OnToggleValueChangedSearchType(bool isOn, DATA_TYPE index)
    {
        if (!isOn)
            return;
        tab = index;
        SwitchContent();
    }

    private void SwitchContent()
    {
        LocalContent.SetActive(tab == DATA_TYPE.LOCAL);
        ServerContent.SetActive(tab == DATA_TYPE.SERVER);
    }

    /// <summary>
    /// The editor on the song's stage; a song that the master data gives no such stage cannot be charted.
    /// </summary>
    private void OpenEditor(int musicId)
    {
        if (EditorStage.Of(musicId) is not { } stage)
        {
            Log.Warning($"譜面を作成できる楽曲ステージがありません: music {musicId}");
            Toast.Show(NoStageMessage);
            return;
        }
        ScreenManager.Data<LiveStageEditModeController.Data>().masterStage = stage;
        LoadingScreen.Show(Name, ScreenName.LiveStageEditMode);
    }

    private void RenderUploadItem() =>
        TextUploadItem.Text = uploadItem.item_num.ToString("#,0", CultureInfo.InvariantCulture);

    private void RenderUploadCount() =>
        TextUploadCount.Text = $"{Collection.userSearchCollection.Count} / {MostPublished}";
}
