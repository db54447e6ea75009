/*
 * Runs the popup menu for one chart, either a local save slot or an uploaded chart. OnInitialize
 * wires the buttons, takes the chart's number from the menu's screen data and shows the matching
 * half. For a slot, RenderLocalStatus works out whether it can be uploaded and tints the buttons;
 * the click handlers rely on the canUpload, makerId and musicId that rendering leaves behind.
 * Category toggles save at once through SelectCategory. Chart data is shared through
 * EditModeLocalData.Instance, so Load must come before each use.
 */
using System.Globalization;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Maker;
using Quaverly.Game.Editor.Search;

namespace Quaverly.Game.Editor.Slots;

/// <summary>
/// Acts on one chart of the slots screen: a slot's upload, categories, deletion, copy and paste, or an uploaded
/// chart's details; and shares a chart id. Every action loads the slot it works on.
/// </summary>
public sealed partial class EditDataSelectMenuController : PopupScreenController
{
    /// <summary>
    /// Below zero because slot 0 is a valid source: the paste checks accept any copyId from 0 up.
    /// </summary>
    public const int NoCopy = -1;
    /// <summary>
    /// Has to stay 255, since LooksUsable recognises a usable button by a pure white tint.
    /// </summary>
    public const byte ENABLE_COLOR = 255;
    public const byte DISABLE_COLOR = 180;

    private int dataId;
    /// <summary>
    /// Id of the uploaded chart, set by either render; zero or less means not uploaded.
    /// </summary>
    private int makerId;
    private int musicId;
    /// <summary>
    /// Set by RenderLocalStatus and cleared after an upload; OnClickUpload trusts it without
    /// working it out again.
    /// </summary>
    private bool canUpload;

    public Node LocalPart { get; set; } = null!;
    public Node ServerPart { get; set; } = null!;
    public Label TextStatusTitle { get; set; } = null!;
    public Label TextStatusDetail { get; set; } = null!;
    public IReadOnlyList<Toggle> Category1Toggles { get; set; } = [];
    public IReadOnlyList<Toggle> Category2Toggles { get; set; } = [];
    public Button ButtonUpload { get; set; } = null!;
    public Button ButtonDelete { get; set; } = null!;
    public Button ButtonCopy { get; set; } = null!;
    public Button ButtonPaste { get; set; } = null!;
    public Button ButtonShareLocal { get; set; } = null!;
    public Button ButtonShareServer { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;
    public Label TextServerId { get; set; } = null!;
    public Label TextServerDate { get; set; } = null!;
    public Label TextServerMusic { get; set; } = null!;
    public Image ServerJacket { get; set; } = null!;
    public StackLayout ServerCategory1 { get; set; } = null!;
    public StackLayout ServerCategory2 { get; set; } = null!;

    public bool CanUpload => canUpload;
    public int MakerId => makerId;

    private static Data Menu => ScreenManager.Data<Data>();

    /// <summary>
    /// The slots screen's data, read here for the number of upload items held.
    /// </summary>
    private static EditDataSelectController.Data Shelf => ScreenManager.Data<EditDataSelectController.Data>();

    private IEnumerable<Button> ShareButtons => [ButtonShareLocal, ButtonShareServer];

    public static bool Hide() => HideIfOpen<EditDataSelectMenuController>();

    /// <summary>
    /// Both wordings end in a line break, so the address that Share appends starts on its own line.
    /// </summary>
    public static string ShareText(MasterMusic? music, int makerId) => music is null
        ? $"#クァヴリ の譜面メーカーで譜面を作ったよ♪遊んでみてね！\n譜面ID：{makerId}\n"
        : $"#クァヴリ の譜面メーカーで「{music.name}」の譜面を作ったよ♪遊んでみてね！\n譜面ID：{makerId}\n";

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEvent(ButtonUpload, OnClickUpload);
        ClickEvent(ButtonDelete, OnClickDelete);
        ClickEvent(ButtonCopy, OnClickCopy);
        ClickEvent(ButtonPaste, OnClickPaste);
        foreach (var button in ShareButtons)
            ClickEvent(button, OnClickSNS);
        // Must be set before RenderLocal, whose Load uses it to pick the slot.
        dataId = Menu.dataId;

        var isLocal = Menu.menuKind == MENU_KIND.LOCAL;
        LocalPart.SetActive(isLocal);
        ServerPart.SetActive(!isLocal);
        if (isLocal)
            RenderLocal();
        else
            RenderServer();
        // Everything above finishes at once, so success is reported straight away and the returned
        // enumerator has no steps.
        callback(true);
        return Enumerable.Empty<object>().GetEnumerator();
    }

    public void RenderLocal()
    {
        var chart = Load();
        RenderLocalStatus();
        // Handlers are attached before the starting toggles are set, so a change raised by that
        // goes through SelectCategory; choosing the category already stored leaves the version
        // alone.
        foreach (var (k, toggle) in Category1Toggles.Index())
            toggle.Changed.Subscribe(this, isOn => SelectCategory1(isOn, k));
        // The second group continues the numbering: toggles 0 to 3 pass 4 to 7, which
        // SelectCategory stores as categories 5 to 8.
        foreach (var (k, toggle) in Category2Toggles.Index())
            toggle.Changed.Subscribe(this, isOn => SelectCategory2(isOn, k + 4));
        // Stored categories start at 1 and toggles at 0. The clamp keeps odd values in range: 0
        // gives -1 and picks the first toggle, 9 gives 8 and picks the last.
        Category1Toggles[Math.Clamp(chart.category1 - 1, 0, 3)].IsOn = true;
        Category2Toggles[Math.Clamp(EditModeSearchModel.Category2(chart.category2) - 1, 0, 3)].IsOn = true;
    }

    /// <summary>
    /// Reloads the slot and derives everything from it, so it can be called after any change. A
    /// chart never uploaded needs only its combo status to pass; an uploaded one must also have
    /// changed since.
    /// </summary>
    public void RenderLocalStatus()
    {
        var chart = Load();
        (makerId, musicId) = (chart.uploadId, chart.musicId);
        if (!chart.isSaved)
        {
            (TextStatusTitle.Text, TextStatusDetail.Text, canUpload) = ("-", "-", false);
        }
        else if (chart.uploadId <= 0)
        {
            (TextStatusTitle.Text, TextStatusDetail.Text, canUpload) = ("-", "-", chart.ComboStatus());
        }
        else
        {
            (TextStatusTitle.Text, TextStatusDetail.Text) = ($"{chart.uploadId}", chart.uploadDate ?? "");
            canUpload = chart.IsChangedSinceUpload && chart.ComboStatus();
        }
        // Comes after the chart's own conditions and overrides them: without an upload item
        // nothing can be uploaded.
        if (Shelf.uploadItem.item_num <= 0)
            canUpload = false;

        Grey(ButtonDelete, chart.isSaved);
        Grey(ButtonCopy, chart.isSaved);
        foreach (var button in ShareButtons)
            Grey(button, chart.isSaved && chart.uploadId > 0);
        Grey(ButtonUpload, chart.isSaved && canUpload);
        // With slot 2 marked, paste looks usable in slot 5 but grey in slot 2. Whether the source
        // still holds data is checked only on click.
        Grey(ButtonPaste, Menu.copyId >= 0 && Menu.copyId != dataId);
    }

    public void RenderServer()
    {
        // Without a model an empty one stands in, so the labels show its default values instead of
        // failing on null.
        var model = Menu.model ?? new EditModeSearchModel();
        (makerId, musicId) = (model.maker_id, model.music_id);
        TextServerId.Text = $"譜面ID :  {model.maker_id}   version{model.version}";
        TextServerDate.Text = model.upload_date;
        ServerCategory1.CaptionLabel.Text = ChartCategories.FirstName(model.category_1);
        ServerCategory2.CaptionLabel.Text = ChartCategories.SecondName(model.category_2);
        var music = QuorinMasterData.Tables.music.Find(row => row.id == model.music_id);
        TextServerMusic.Text = music?.name ?? "";
        // An unavailable song keeps its name on show but loses its jacket.
        ServerJacket.SetActive(music is { IsAvailable: true });
        if (music is { IsAvailable: true })
            ImageManager.Set(music.id, ImageManager.Type.Music, ServerJacket);
    }

    public void SelectCategory1(bool isOn, int index) => SelectCategory(isOn, index, first: true);

    public void SelectCategory2(bool isOn, int index) => SelectCategory(isOn, index, first: false);

    /// <summary>
    /// Drops the row and model so the screen data does not hold on to them after the popup is gone;
    /// copyId stays, so a copy can be pasted from another slot's menu.
    /// </summary>
    protected override void OnHideComplete(TransitionInfo info)
    {
        (Menu.parent, Menu.model) = (null, null);
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private void SelectCategory(bool isOn, int index, bool first)
    {
        // Switching choice can also report the toggle that went off; only the one turned on
        // carries the new category.
        if (!isOn)
            return;
        var chart = Load();
        var category = index + 1;
        // Compared before the new category is assigned, or no change would be seen. With local and
        // upload versions both 3, the first change makes the local one 4; further changes find 4
        // against 3 and leave it.
        var raised = (first ? chart.category1 : chart.category2) != category
            && chart.localVersion == chart.uploadVersion && chart.isSaved;
        if (raised)
            chart.localVersion++;
        if (first)
            chart.category1 = category;
        else
            chart.category2 = category;
        var name = first ? "SelectCategory1" : "SelectCategory2";
        // Checked after the change but before Save, so an inconsistent chart is not written.
        if (!chart.IsValid())
        {
            Log.Info($"<color=red>EditDataSelectMeneController {name}</color>");
            Toast.Show(EditModeLocalData.BrokenDataMessage);
            return;
        }
        chart.Save();
        Log.Info($"<color=#2ED9CE>EditDataSelectMeneController {name}</color>");
        // Upload state is redrawn only when the version went up, as a category alone is not shown
        // there.
        if (raised)
            RenderLocalStatus();
    }

    /// <summary>
    /// Moves the shared instance to this slot and returns it. Loading any other slot afterwards
    /// calls for another Load.
    /// </summary>
    private EditModeLocalData Load()
    {
        EditModeLocalData.Instance.UpdateLoadData(dataId);
        return EditModeLocalData.Instance;
    }

    /// <summary>Only a look: the button stays clickable, and explains a refusal itself.</summary>
    private static void Grey(Button button, bool usable)
    {
        var level = usable ? ENABLE_COLOR : DISABLE_COLOR;
        button.Node.Get<ButtonSkin>()!.Tint = Color.FromBytes(level, level, level);
    }

    /// <summary>Whether a button looks usable.</summary>
    public static bool LooksUsable(Button button) => button.Node.Get<ButtonSkin>()!.Tint == Color.White;

    /// <summary>
    /// Groups digits with commas whatever the system culture: 1234 gives "1,234" and 0 gives "0".
    /// </summary>
    private static string HeldText() => Shelf.uploadItem.item_num.ToString("#,0", CultureInfo.InvariantCulture);
}
